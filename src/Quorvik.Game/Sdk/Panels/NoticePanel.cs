namespace Quorvik.Game;

/// <summary>A picture, a few lines, and an OK button that does what the close cross does.</summary>
public abstract class NoticePanel : PopUpPanel
{
    readonly Label _GuideText = Paragraph(50);
    readonly TextButton _GetOkBtn = new("", Palette.Green) { Name = "ok" };
    readonly string titleKey, textKey;

    protected NoticePanel(Sprite picture, string titleKey, string textKey)
    {
        (this.titleKey, this.textKey) = (titleKey, textKey);
        Card.With(new Picture(picture), _GuideText, _GetOkBtn.Does(BackGameBtnClick));
    }

    public override void UpdateText()
    {
        Title.Caption.Says(titleKey);
        _GuideText.Says(textKey);
        _GetOkBtn.Caption.Says("level_ok");
    }
}

/// <summary>Explains how the banner is removed.</summary>
public sealed class NoadsPanel() : NoticePanel("shop/no-ads", "noads_title", "noads_guide");

/// <summary>A plain notice that keeps its callback and never runs it. It is not in the panel list, so the game never creates it.</summary>
public sealed class RewardPanel() : NoticePanel("shop/bulb-bunch", "reward_title", "reward_guide")
{
    public ActionNone? compeledAction { get; private set; }

    public override void Show(object? para)
    {
        compeledAction = para as ActionNone ?? compeledAction;
        Show();
    }
}
