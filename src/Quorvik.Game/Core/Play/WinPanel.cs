namespace Quorvik.Game;

/// <summary>The win screen: the player's rank, the trick explained, and the way on, with a video or share offer beside it.</summary>
public sealed class WinPanel : PopUpPanel
{
    readonly Picture manImg = new(), clapTran = new("ui/clap");
    readonly Label rankLvText = new("", 44) { Bold = true }, _WinGuideText = Paragraph(64), shareRewT = new("", 40) { Bold = true };
    readonly TextButton _NextBtn = new("", Palette.Green) { Name = "next" };
    readonly TextButton shareBtn = new("", Palette.Blue, (385, 150), "ui/share") { Name = "share" };
    readonly Row shareRewGuide = new(Ui.Pill) { Color = Palette.Yellow, Padding = new(20, 20, 8, 16), Spacing = 6 };
    readonly GetTipBtn _GetKeyBtn = new(385);
    readonly Row btnTrans = new() { Spacing = 30 };
    readonly Node clapTarget = new();
    Tween? ClapTweener;

    public WinPanel()
    {
        CloseButton.Active = false;
        Backdrop.Color = Palette.Ink.WithAlpha(0.8f);
        var rankTag = new Row(Ui.Pill) { Color = Palette.Violet, Padding = new(28, 28, 8, 18) }.With(rankLvText);
        shareBtn.Add(shareRewGuide.At((-50, 4), Side.TopRight)).With(shareRewT, new Picture("ui/bulb-small") { Size = (42, 56) });
        Card.With(
            manImg.With(rankTag.At((0, 14), Side.Bottom)), _WinGuideText,
            btnTrans.With(_NextBtn.Does(NextBtnClick), _GetKeyBtn.Does(KeyBtnClick), shareBtn.Does(ShareBtnClick)));
        Add(new Picture("ui/confetti").At((0, -290), Side.Top)).SiblingIndex = 1;

        // The applause fills the band that is kept free below the card.
        this.With(clapTarget.At((0, 420), Side.Bottom), clapTran);
    }

    public override void Show()
    {
        if (Active)
            return;
        UpdateShareRect();
        base.Show();
        Levels.UnLockLevel();
    }

    public override void Hide()
    {
        AudioManager._Instance.ClapRingDown();
        Sdk.EndCheckAd();
        base.Hide();
        Sdk.ShowBanner();
        Sdk.HideNativeAd();
    }

    public override void Escape() => NextBtnClick();

    public override void UpdateText()
    {
        int rank = TaskManager._Instance.GetCurrentRankLv();
        manImg.Sprite = UISpriteManager._Instance.GetRankSprite(rank);
        rankLvText.Text = $"Lv.{rank + 1}";
        Title.Caption.Says("win_title");
        _NextBtn.Caption.Says(Levels.IsPackEnd ? "exit_cancel" : "win_next");
        shareBtn.Caption.Says("share_win");
        _WinGuideText.Text = Texts.CurrentLevel.winGuide;
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        Sdk.SetPlayingGame(false);
        if (Levels.IsPackEnd)
        {
            Device.Settings.SetInt(Game.CurrentSeries.CompletedKey, 1);
            Device.Settings.Save();
        }
        ArrangeButtons();
        Sdk.HideBanner();
        StandAboveNativeAd("success");
        ClapTweener?.Pause();
        CustomAnimation._Instance.RecoverClap(clapTran);
    }

    public void UpdateShareGuide()
    {
        shareRewGuide.Active = ShareManager._Instance.ShowSharePop() == 1;
        shareRewT.Text = $"+ {ShareManager._Instance.GetShareConfig().reward}";
    }

    protected override void OnStarted() => ShareManager._Instance.UpdateShareStateAction = UpdateShareGuide;

    protected override void OnPoppedIn()
    {
        AudioManager._Instance.PlayWinClap();
        ClapTweener ??= CustomAnimation._Instance.PlayPosition(clapTran, clapTarget, null, 0.7f);
        ClapTweener.Restart();
    }

    void ArrangeButtons()
    {
        shareBtn.Active = ShareManager._Instance.ShowSharePop() >= 0;
        _GetKeyBtn.Active = !shareBtn.Active && Sdk.OffersVideos;
        _NextBtn.Interactable = !Levels.IsEndLevel;
        _NextBtn.Size = (shareBtn.Active || _GetKeyBtn.Active ? 385 : 460, 150);
        _NextBtn.SiblingIndex = Rng.Range(0, 2) * btnTrans.Children.Count;
        UISpriteManager._Instance.Dress([_NextBtn, _GetKeyBtn, shareBtn]);
        UpdateShareGuide();
        if (!_GetKeyBtn.Active)
            return;
        Sdk.BeginCheckAd("success");
        UpdateAdState(_GetKeyBtn.UpdateAdStatus);
    }

    void NextBtnClick()
    {
        ClickSound();
        if (Levels.IsPackEnd)
        {
            Levels.HideLevel();
            Game.OpenLevelPanel();
        }
        else
        {
            Sdk.ShowSuccessAd("success");
            Levels.LoadNextLevel();
        }
        Hide();
    }

    void KeyBtnClick() => Sdk.OfferKeyVideo(this, "success");

    /// <summary>Reloads the level behind this screen, so that the shared picture shows the puzzle and not its answer.</summary>
    void ShareBtnClick()
    {
        PlayPanel._Instance.PlayCapture(true);
        Levels.RestartLevel(true);
        Levels.LevelPause();
    }
}
