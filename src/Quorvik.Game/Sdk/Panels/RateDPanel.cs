/*
 * Shows one of two faces, a star row or a feedback button, and feedBtn.Active is the state that
 * tells them apart. UpdatePanel starts on the stars; a tap on all of them goes to Choose, while
 * fewer switch to the feedback face, whose button goes to Choose as well. Choose opens the page
 * and then runs the hiding of the panel.
 */
namespace Quorvik.Game;

/// <summary>A rating page on which fewer than all stars turn it into a request for feedback.</summary>
public sealed class RateDPanel : SlidingPanel
{
    readonly Label _GuideText = new("", 64) { Size = (900, 0) };
    readonly TextButton feedBtn = new("", Palette.Blue) { Name = "feedback" };
    readonly StarRow starContent;
    readonly Ribbon title;

    public RateDPanel()
    {
        title = AddTitle();
        panelContent.Add(new Column { Spacing = 80 }.At((0, 40))).With(
            new Picture("ui/mascot"), _GuideText, starContent = new(StarBtnClick), feedBtn.Does(() => Choose(Sdk.OpenFeedBack)));
    }

    public override void UpdateText()
    {
        title.Caption.Says(feedBtn.Active ? "menu_feedback" : "rate_title");
        _GuideText.Says(feedBtn.Active ? "rate_feed_guide" : "rate_guide");
        feedBtn.Caption.Says("menu_feedback");
    }

    public override void UpdatePanel()
    {
        starContent.Light(0);
        ShowFace(feedback: false);
    }

    void ShowFace(bool feedback)
    {
        (feedBtn.Active, starContent.Active) = (feedback, !feedback);
        // The captions are picked from feedBtn.Active, so this has to follow the switch.
        UpdateText();
    }

    void StarBtnClick(int stars)
    {
        if (stars == StarRow.All)
            Choose(Sdk.OpenRate);
        else
            ShowFace(feedback: true);
    }

    void Choose(ActionNone openPage)
    {
        openPage();
        Run(WaitHide());
    }
}
