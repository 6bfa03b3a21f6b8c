/*
 * Puts the quit question in a pop-up card with two buttons. The red one plays a click and asks the
 * SDK to return home, while the green one uses the inherited way back to the game.
 */
namespace Quorvik.Game;

/// <summary>Asks before quitting.</summary>
public sealed class ExitPanel : PopUpPanel
{
    readonly Label _GuideText = Paragraph(64);
    readonly TextButton okBtn = new("", Palette.Red, (385, 150)) { Name = "quit" }, cancleBtn = new("", Palette.Green, (385, 150));

    public ExitPanel() => Card.With(
        new Picture("animals/rabbit"), _GuideText, new Row { Spacing = 30 }.With(okBtn.Does(OkBtnClick), cancleBtn.Does(BackGameBtnClick)));

    public override void UpdateText()
    {
        Title.Caption.Says("exit_title");
        _GuideText.Says("exit_guide");
        okBtn.Caption.Says("exit_ok");
        cancleBtn.Caption.Says("exit_cancel");
        // Both buttons are dressed together, on each text update.
        UISpriteManager._Instance.Dress([okBtn, cancleBtn]);
    }

    static void OkBtnClick()
    {
        ClickSound();
        Sdk.ReturnHome();
    }
}
