/*
 * Sdk.showMarket decides whether the stars or the single rate button appear, and a tap on either
 * goes through Choose, which opens a page and gives way to WinPanel half a second later. Going
 * back leads to WinPanel too, without the wait. The level is unlocked in Show, so progress does
 * not hang on the player's choice.
 */
namespace Quorvik.Game;

/// <summary>Ends the rate level: asks for stars, or offers one button, and leads on to the win screen whatever is chosen.</summary>
public sealed class RatePanel : PopUpPanel
{
    readonly Label _GuideText = Paragraph(64), rateGuideObj = Paragraph(46);
    readonly TextButton rateBtn = new("", Palette.Green) { Name = "rate" };
    readonly StarRow starContent;

    public RatePanel()
    {
        rateGuideObj.Color = Palette.OrangeShade;
        Card.With(
            new Picture("shop/heart"), _GuideText, starContent = new(StarBtnClick), rateBtn.Does(() => Choose(Sdk.OpenRate)), rateGuideObj);
    }

    public override void Show()
    {
        Levels.UnLockLevel();
        base.Show();
    }

    public override void UpdateText()
    {
        Title.Caption.Says("rate_title");
        _GuideText.Says("rate_guide");
        rateBtn.Caption.Says("menu_rate");
        rateGuideObj.Says("rate_reward");
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        Sdk.UpdateShowMarket();
        (starContent.Active, rateBtn.Active) = (Sdk.showMarket, !Sdk.showMarket);
        // The reward line needs both the stars and a GetRateReward of 0; beside the single button
        // it stays hidden.
        rateGuideObj.Active = Sdk.showMarket && Sdk.GetRateReward() == 0;
        starContent.Light(0);
    }

    /// <summary>No button does this at present.</summary>
    public void FeedBackBtnClick() => Choose(Sdk.OpenFeedBack);

    protected override void BackGameBtnClick()
    {
        ClickSound();
        GiveWayTo("WinPanel");
    }

    void StarBtnClick(int stars)
    {
        Log.Info($"rate Index:{stars}");
        Sdk.OnEventValue("rate", stars);
        // StarRow.All is 5, so the fifth star opens the rating page and 1 to 4 open feedback.
        Choose(stars == StarRow.All ? Sdk.OpenRate : Sdk.OpenFeedBack);
    }

    void Choose(ActionNone openPage)
    {
        openPage();
        After(0.5f, () => GiveWayTo("WinPanel"));
    }
}
