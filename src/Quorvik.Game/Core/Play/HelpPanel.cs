/*
 * Shows the current level's hint and takes the payment for it. UpdatePanel pays the first step if
 * there is a key, then picks the buttons and fills festival_Help for several steps or midLayout
 * for one. The next button pays a further step and runs UpdatePanel again, so the paid count kept
 * in Game decides what is seen.
 */
namespace Quorvik.Game;

/// <summary>The hint. Each step costs a key the first time it is seen and is free from then on.</summary>
public sealed class HelpPanel : KeyOfferPanel
{
    readonly Label _GuideText = Paragraph(64);
    readonly Column midLayout = new() { Spacing = 36 };
    readonly Festival_Help festival_Help = new();
    readonly TextButton showNextBtn = new("", Palette.Green, (560, 150)) { Name = "nextHint" };
    LevelHelp? levelHelp;

    public HelpPanel() : base(1, "wr8ny1", "mp8ca0")
    {
        showNextBtn.Line.Add(new Picture("ui/bulb-small"));
        Card.With(midLayout.With(_GuideText), festival_Help, showNextBtn.Does(TipsShowNextClick), Offers);
    }

    static string curN => LanguageManager._Instance.CurrentLevelName;

    /// <summary>
    /// Read afresh at each use, so it already counts a step that PayStep has just paid.
    /// </summary>
    static int PaidSteps => Game.GetLvTipsStatus(curN);

    public override void UpdateText()
    {
        Title.Caption.Says("tip_title");
        showNextBtn.Caption.Says("tip_next");
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (PaidSteps == 0 && Game._Tips <= 0 && !Sdk.OffersVideos && !Sdk.pay_estimate)
        {
            Hide();
            return;
        }
        // Paid before the values below are taken: with three steps and two keys, the first opening
        // leaves one step paid and the next button usable.
        if (PaidSteps == 0 && Game._Tips > 0)
            PayStep();
        if (Game._Tips <= 0)
            Sdk.BeginCheckAd("free");

        var level = Texts.CurrentLevel;
        int steps = level.guides?.Length ?? 1;
        bool more = PaidSteps < steps;
        ShowOffers(more && Game._Tips <= 0);
        // The offers take this button's place when the keys run out. With neither video nor shop
        // to offer, it stays, greyed and without effect.
        showNextBtn.Active = more && !Offers.Active;
        showNextBtn.Interactable = Game._Tips > 0;
        showNextBtn.Color = Game._Tips > 0 ? UISpriteManager._Instance.btnNormalCol : UISpriteManager._Instance.freeBtnDisActCol;
        festival_Help.Active = steps > 1;
        midLayout.Active = steps <= 1;
        if (steps > 1)
            festival_Help.GetWH(level, PaidSteps, more ? 200 : 0);
        else
            SingleTipShow(level);
    }

    public override void Hide()
    {
        levelHelp?.Hide();
        levelHelp = null;
        festival_Help.Clear();
        base.Hide();
    }

    /// <summary>Hands a picture of the level to the share sheet.</summary>
    public void HelpBtnClick()
    {
        Hide();
        Sdk.OpenShare(Utils.Capture());
    }

    protected override void KeyBtnClick() => WatchVideo("free", "se7ur3", () =>
    {
        // Must come before Hide, which reports a tapped but unserved panel as given up.
        Served = true;
        Hide();
    });

    void SingleTipShow(LevelInfo level)
    {
        _GuideText.Text = PaidSteps > 0 ? level.guide : Texts.Of("tip_nokeys");
        _GuideText.Active = _GuideText.Text != "";
        if (PaidSteps == 0)
            return;
        Served = true;
        Levels.UpdateLevelPassStatus(LevelPassStatus.HintViewed);
        levelHelp = LevelHelpManager._Instance.GetLevelHelp(curN);
        levelHelp?.InParent(midLayout);
        levelHelp?.GetWH(1);
    }

    void TipsShowNextClick()
    {
        // Needs a key, which the button's Interactable ensures. UpdatePanel does not pay again, as
        // PaidSteps is then at least 1.
        PayStep();
        UpdatePanel();
    }

    static void PayStep()
    {
        Sdk.Use(1);
        Game.Reward(-1);
        Game.UpdateLvTipStatus(curN, PaidSteps + 1);
    }
}
