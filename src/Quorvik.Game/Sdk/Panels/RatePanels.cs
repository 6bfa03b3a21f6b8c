/*
 * Holds two rating panels and the star row they share. StarRow lights the tapped stars and passes
 * their number, 1 to 5, to the callback its panel gave it. RatePanel then opens the rating or the
 * feedback page and moves on to WinPanel, whereas RateDPanel opens the rating page only for all
 * five and otherwise swaps the stars for a feedback button. Both panels clear the stars in
 * UpdatePanel.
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
        // Unlocks before the panel is shown, so leaving by the back button costs the player no
        // progress.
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
        Choose(stars == StarRow.All ? Sdk.OpenRate : Sdk.OpenFeedBack);
    }

    void Choose(ActionNone openPage)
    {
        openPage();
        // The page is opened first, and WinPanel takes over half a second after that call returns.
        After(0.5f, () => GiveWayTo("WinPanel"));
    }
}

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
        // Puts out the stars of an earlier tap, which would otherwise still be lit.
        starContent.Light(0);
        ShowFace(feedback: false);
    }

    void ShowFace(bool feedback)
    {
        (feedBtn.Active, starContent.Active) = (feedback, !feedback);
        UpdateText();
    }

    void StarBtnClick(int stars)
    {
        // Fewer than five stars open nothing yet: the panel stays, and the player must tap the
        // feedback button to go on.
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

/// <summary>Five stars. A tap lights them up to the one tapped, and reports how many that is.</summary>
sealed class StarRow : Row
{
    public const int All = 5;

    readonly Button[] starBtns;

    public StarRow(ActionInt rated)
    {
        // Each button's lambda keeps its own number from 1 to 5. The row is lit before the
        // callback runs, so the panel reacts to a row that already shows the rating.
        starBtns = [.. Enumerable.Range(1, All).Select(stars => new Button("shop/star").Named($"star{stars}").Does(() =>
        {
            AudioManager._Instance.PlayBtnClick();
            Light(stars);
            rated(stars);
        }))];
        Spacing = 16;
        this.With(starBtns);
    }

    public void Light(int stars)
    {
        // The index counts from 0 and stars from 1: Light(3) turns indexes 0, 1 and 2 yellow and
        // the other two white, and Light(0) clears the row.
        foreach (var (i, star) in starBtns.Index())
            star.Color = i < stars ? Palette.Yellow : Palette.White;
    }
}
