/*
 * Shows the game's logos, a text and a feedback button in one column. The constructor builds the
 * layout with empty captions, and UpdateText fills them in from text keys.
 */
namespace Quorvik.Game;

public sealed class AboutPanel : SlidingPanel
{
    readonly Ribbon title;
    readonly Label aboutText = new("", 50) { Size = (860, 0) };
    readonly TextButton feedBtn = new("", Palette.Blue, (520, 150)) { Name = "feedback" };

    public AboutPanel()
    {
        title = AddTitle();
        panelContent.Add(new Column { Spacing = 60 }.At((0, -60)))
            .With(new Picture("ui/logo"), aboutText, new Picture("ui/studio-logo"), feedBtn.Does(FeedBackBtnClick));
    }

    public override void UpdateText()
    {
        title.Caption.Says("menu_about");
        aboutText.Says("about_text");
        feedBtn.Caption.Says("about_feedback");
    }

    void FeedBackBtnClick()
    {
        // The feedback page is requested first; the panel then hides through the WaitHide routine,
        // not directly in this call.
        Sdk.OpenFeedBack();
        Run(WaitHide());
    }
}
