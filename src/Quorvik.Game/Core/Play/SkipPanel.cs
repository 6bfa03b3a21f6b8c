namespace Quorvik.Game;

/// <summary>Leaves the level unsolved for two keys, which are charged once the next level has been entered.</summary>
public sealed class SkipPanel : KeyOfferPanel
{
    const int Price = 2;

    readonly Label _GuideText = Paragraph(64);
    readonly TextButton _SkipBtn = new("", Palette.Green, icon: "ui/skip") { Name = "confirmSkip" };

    public SkipPanel() : base(2, "ke8tu5", "iz6fm1") => Card.With(
        new Row { Spacing = 10 }.With(Enumerable.Range(0, Price).Select(_ => new Picture("ui/bulb"))),
        _GuideText, _SkipBtn.Does(SkipBtnClick), Offers);

    public override void UpdateText()
    {
        Title.Caption.Says("skip_title");
        _SkipBtn.Caption.Says("skip_skip");
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        _SkipBtn.Active = Game._Tips >= Price;
        ShowOffers(!_SkipBtn.Active);
        _GuideText.Says(Offers.Active ? "skip_guide" : "skip_guide_2");
        if (!_SkipBtn.Active)
            Sdk.BeginCheckAd("skip");
    }

    protected override void KeyBtnClick()
    {
        ClickSound();
        WatchVideo("skip", "xc4zr8", UpdatePanel);
    }

    void SkipBtnClick()
    {
        ClickSound();
        Levels.UpdateLevelPassStatus(LevelPassStatus.Skipped);
        Levels.NorLvAdJust(true);
        Levels.LevelAdJust(0);
        if (!Levels.IsTrailLevel && Game._CurrentLevelType == LevelType.normal)
            Game.UpdateTallestCompletedLevel(Levels.currentLevel);
        Levels.LoadNextLevel(() =>
        {
            Sdk.Use(Price);
            Game.Reward(-Price);
            PlayPanel._Instance.UpdateBulbStates();
        });
        Served = true;
        Hide();
    }
}
