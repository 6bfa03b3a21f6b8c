/*
 * Runs a pack's own level list, with hooks for what differs between packs. Show takes the pack's
 * info, and UpdatePanel lays out the cells, scrolls to the current level and then follows the
 * completed or the open branch. A flag in the settings makes the guide and the completion pop-up
 * appear once per pack. The sealed classes below choose the pack and, where needed, change its
 * mascot or add a sound.
 */
namespace Quorvik.Game;

/// <summary>A pack's list of levels beneath its mascot. Its guide and its completion pop-up each come once.</summary>
public abstract class ThemePanelBase : LevelListPanel
{
    readonly Ribbon title;
    ThemeItemInfo thisThemeInfo = null!;

    protected ThemePanelBase(LevelType type)
    {
        // Has to come first, since Look is derived from it and the lines below use Look.
        levelType = type;
        panelContent.Color = Color.Lerp(Look.Pale, Palette.Paper, 0.5f);
        title = AddTitle();
        title.Caption.FontSize = 64;
        manImg = _LevelContentAll.Add(new Picture(Look.Mascot));
    }

    protected override LevelType levelType { get; }

    protected Picture manImg { get; }

    PackLook Look => PackLook.Of(levelType);
    /// <summary>
    /// The prefix keeps the packs apart: the Christmas pack gets XmasGuide1Key for its guide and
    /// XmasGuide2Key for its completion.
    /// </summary>
    string GuideKey => Look.Prefix + "Guide1Key";
    string CompletionKey => Look.Prefix + "Guide2Key";

    /// <summary>Takes the pack's <see cref="ThemeItemInfo"/>.</summary>
    public override void Show(object? para)
    {
        if (para is not ThemeItemInfo info)
        {
            Hide();
            return;
        }
        // Stored ahead of Show, because that runs UpdatePanel, which reads it.
        thisThemeInfo = info;
        Show();
    }

    public override void UpdatePanel()
    {
        title.Caption.Says(Look.TitleKey);
        ClearOptions();
        // AddGrid runs as an argument, so the cells are in place before ScrollTo rebuilds the
        // column and scrolls.
        ScrollTo((int)GetCurLevel(), AddGrid(MakeCells(thisThemeInfo.levelStatus)));
        if (thisThemeInfo.completed)
        {
            ThemeComAction();
            if (GetThemeCompeletedStatus() != 0) return;
            // Comes after ScrollTo on purpose of order: its offset of 0 replaces the position of
            // the current level. An override should call the base method to keep that.
            ThemeFirstComepeted();
            SetCompeletedStatus();
        }
        else
        {
            ThemeOpen();
            // If showGuide is off, the method leaves without setting the flag, so the guide can
            // still come on a later show.
            if (!thisThemeInfo.showGuide || GetThemeGuideStatus() != 0) return;
            SetGuideStatus();
            ThemeFirstIn();
        }
    }

    public float GetCurLevel() => Game.Progress(levelType).Current;
    public int GetThemeGuideStatus() => Device.Settings.GetInt(GuideKey);
    public int GetThemeCompeletedStatus() => Device.Settings.GetInt(CompletionKey);
    public void SetGuideStatus() => ShowAndFlag("ThemeGuidePanel", GuideKey);
    public void SetCompeletedStatus() => ShowAndFlag("ThemeRewardPanel", CompletionKey);

    /// <summary>Every show of a completed pack.</summary>
    protected virtual void ThemeComAction() { }

    /// <summary>Every show of a pack not yet completed.</summary>
    protected virtual void ThemeOpen() { }

    protected virtual void ThemeFirstComepeted() => _ScrollRect.Offset = 0;

    protected virtual void ThemeFirstIn() { }

    protected override void BackBtnClick()
    {
        base.BackBtnClick();
        Game.ThemeBackToNorLvPanel();
    }

    void ShowAndFlag(string panel, string flag)
    {
        // Set before the pop-up opens, so that a further UpdatePanel finds the flag and does not
        // open it again.
        Device.Settings.SetInt(flag, 1);
        Panels.ShowPanel(panel, thisThemeInfo);
    }
}

/// <summary>The mascot stays in its parcel until the pack is completed, and comes out laughing.</summary>
public sealed class LevelXmasPanel() : ThemePanelBase(LevelType.xmas)
{
    protected override void ThemeComAction() => manImg.Sprite = "packs/xmas";

    /// <summary>
    /// Replaces the unwrapped mascot that the base constructor puts in, since Look.Mascot is the
    /// same picture as for the completed pack.
    /// </summary>
    protected override void ThemeOpen() => manImg.Sprite = "packs/xmas-parcel";

    protected override void ThemeFirstComepeted()
    {
        base.ThemeFirstComepeted();
        AudioManager._Instance.PlayLaugh();
    }
}

/// <summary>The mascot has a cold until the pack is completed.</summary>
public sealed class LevelHealthPanel() : ThemePanelBase(LevelType.health)
{
    protected override void ThemeComAction() => manImg.Sprite = "packs/health-well";

    protected override void ThemeOpen() => manImg.Sprite = "packs/health";
}

/// <summary>
/// Overrides no hook, so the mascot stays the same before and after completion.
/// </summary>
public sealed class LevelGame99Panel() : ThemePanelBase(LevelType.game99);

public sealed class LevelFleeOutPanel() : ThemePanelBase(LevelType.fleeOut);
