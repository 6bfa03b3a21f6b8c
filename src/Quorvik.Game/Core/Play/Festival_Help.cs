namespace Quorvik.Game;

/// <summary>The steps of a hint of several steps: those paid for, and the title of the next.</summary>
public sealed class Festival_Help : LevelHelp
{
    readonly Column contentLayout = new() { Size = (PopUpPanel.TextWidth, 0), Spacing = 20 };
    readonly ScrollView scrollRect;

    public Festival_Help() => scrollRect = Add(new ScrollView(contentLayout).Stretched());

    public void Clear()
    {
        foreach (var piece in contentLayout.Children.ToArray())
        {
            if (piece is LevelHelp drawing)
                drawing.Hide();
            else
                piece.Destroy();
        }
    }

    /// <param name="step">The number of steps paid for.</param>
    /// <param name="reserved">Height that the buttons below this view need.</param>
    public Vec2 GetWH(LevelInfo levelInfo, int step, float reserved)
    {
        Clear();
        foreach (var (pos, text) in levelInfo.guides!.Take(step + 1).Index())
        {
            AddText($"{LanguageManager._Instance.GetLevelGuide("tip_title").question} {pos + 1}", 80).Color =
                pos < step ? Palette.OrangeShade : Palette.GreyShade.WithAlpha(0.45f);
            if (pos == step)
                break;
            LevelManager._Instance.UpdateLevelPassStatus(LevelPassStatus.HintViewedAgain);
            LevelManager._Instance.UpdateCurTips(step);
            if (text != "")
                AddText(text, 64);
            var drawing = LevelHelpManager._Instance.GetLevelHelp($"{LanguageManager._Instance.CurrentLevelName}_{pos}");
            drawing?.InParent(contentLayout);
            drawing?.GetWH(1);
        }
        Size = (PopUpPanel.TextWidth, Math.Min(contentLayout.Size.Y, Common.HELP_TIPS_LIMIT_H - reserved));
        scrollRect.VerticalPosition = step <= 1 ? 1 : 0;
        return Size;
    }

    Label AddText(string text, float fontSize)
    {
        var label = contentLayout.Add(new Festival_TextChild(fontSize));
        Utils.ArabicFixLines(label, text, true);
        return label;
    }
}

/// <summary>A title or a paragraph in a hint of several steps.</summary>
public sealed class Festival_TextChild : Label
{
    public Festival_TextChild(float fontSize) : base("", fontSize) =>
        (Size, Alignment) = ((PopUpPanel.TextWidth, 0), Texts.IsArabic ? Side.Right : Side.Left);
}
