namespace Quorvik.Game;

/// <summary>Frames the level being played: its buttons, the key counter, the masks, and the timers of the offers.</summary>
public sealed partial class PlayPanel : UIPanelBase, IKeyCounter
{
    const float tipConScaleRate = 1.2f, tipConScaleSp = 0.5f, PollInterval = 0.2f;

    // The timers of the hint pulse, the share prompt, the hint bubble and the readiness poll; null while not running.
    float? timmer, shareTimmer, bubbleTimmer, adBubblTimmer;
    TipHighLightConfig? pulseRule;
    int? tempBottom;
    int shareStatus, failIndex;
    bool pause, ReLvCap;
    string lastLevelName = "";

    public static PlayPanel _Instance { get; private set; } = null!;

    static string LevelName => LanguageManager._Instance.CurrentLevelName;

    static int PaidSteps => Game.GetLvTipsStatus(LevelName);

    static bool AllHintsPaid => Texts.CurrentLevel.guides is { } steps && PaidSteps >= steps.Length;

    static bool HintsOff => Game._CurrentLevelType == LevelType.game99;

    static bool BulbStyle => UISpriteManager._Instance._KeyStyle == KeyStyle.bulb;

    /// <summary>At a pack's last level there is nothing to skip to.</summary>
    static bool CanSkip => !Levels.IsEndLevel && !Levels.IsPackEnd;

    /// <summary>Takes a level number, or a trail game's name; 0 or less restarts the current level.</summary>
    public override void Show(object? para)
    {
        Show();
        Levels.SetLevelParent(playContent);
        if (para is string { Length: > 0 } trail)
            Levels.LoadLevel(trail);
        else if (para is int number and > 0)
            Levels.LoadLevel(number);
        else
            Levels.RestartLevel(false);
    }

    public override void Show()
    {
        base.Show();
        if (Panels.GetPanel("BeginPanel") is { Active: true } home)
            home.Hide();
    }

    public override void Hide()
    {
        LeaveLevel();
        Panels._keyPanel = "";
        base.Hide();
    }

    public override void Escape() => LevelBtnClick();

    public override void UpdatePanel()
    {
        Panels._keyPanel = _PanelName;
        ClickedWaveAnimation._Mask = false;
        UpdateTips();
        base.UpdatePanel();
        UpdateLvName();
        shopBtn.Active = Sdk.pay_estimate;
        ShowSkip(CanSkip);
    }

    public override void UpdateTips() => UpdateTips(Utils.Digits(Game._Tips));

    public void UpdateTips(string str)
    {
        shopBtn.Count.Text = str;
        bool hasKeys = Game._Tips > 0;
        if (Sdk.pay_estimate)
        {
            if (hasKeys || HintsOff || Sdk.OffersVideos)
                botAddGuideObj.Active = !hasKeys && !HintsOff && !AllHintsPaid;
            return;
        }
        if (hasKeys)
            AdBubbleHide();
        else if (!AllHintsPaid)
            AdBubbleShow();
        botTipImg.Color = hasKeys ? UISpriteManager._Instance.bulbNumShowCol : UISpriteManager._Instance.freeBtnDisActCol;
        _tipsText.Text = hasKeys ? str : Sdk.OffersVideos ? "AD" : "0";
        botTipImg.Size = (Math.Max(_tipsText.PreferredWidth + 30, 80), botTipImg.Size.Y);
        tipBtn.Size = (Math.Max(250, botTipImg.Size.X + 160), tipBtn.Size.Y);
    }

    public void UpdateLvName()
    {
        string number = Utils.Digits(Levels.currentLevel);
        _LevelText.Text = Levels.IsTrailLevel ? Levels.GetTrailShowIndex(Levels.currentLevelName) : Levels.IsEndLevel ? "" : $"No.{number}";

        // Digits differ in width, so the dot moves a little from one number to the next.
        if (_LevelText.CharacterBox("No".Length) is { } dot && _LvPointAns.ElementAtOrDefault(number.Length - 1) is { } mark)
            mark.AnchoredPosition = mark.AnchoredPosition with { X = dot.Centre.X };
    }

    public override void UpdateShareRect()
    {
        base.UpdateShareRect();
        UpdatePlayContentWithShareRect();
    }

    /// <summary>Follows the banner's inset. A level lays itself out once, so a change reloads it.</summary>
    public void UpdatePlayContentWithShareRect()
    {
        shareRectI = Panels.shareRectI;
        if (tempBottom == shareRectI.Bottom)
            return;
        tempBottom = shareRectI.Bottom;
        topContent.At((0, Common.PLAYPANEL_BULB_TOPANS.X)).SizeDelta = (0, Common.PLAYPANEL_BULB_TOPANS.Y);
        bottomContent.At((0, 110 + shareRectI.Bottom));
        Levels.RestartLevel(true);
    }

    /// <summary>Takes the question's height off the top of the play area, and sets the level's offers up.</summary>
    public void UpdatePlayContent(float height)
    {
        bottomContent.Active = !(BulbStyle && Levels.IsEndLevel);
        playContent.OffsetMax = (0, Common.PLAYPANEL_BULB_PLAYCON.X - height);
        playContent.OffsetMin = (0, (bottomContent.Active ? Common.PLAYPANEL_BULB_PLAYCON.Y : 0) + shareRectI.Bottom);
        UpdateLvName();
        InitTipGuide();
    }

    public void InitTipGuide()
    {
        bool capturing = ReLvCap;
        if (capturing)
            PlayCapture(false);
        shareTimmer = LevelName != lastLevelName && PaidSteps == 0 ? 0 : null;
        lastLevelName = LevelName;
        UpdateShareStatus(capturing);
        failIndex = 0;

        StopPulse();
        bulbAni.SetBool("bulbDisable", HintsOff);
        bubbleTimmer = null;
        BubbleBtn.HideBtn(false);
        BubbleBtn.Active = false;
        if (HintsOff)
            botAddGuideObj.Active = botTipImg.Active = false;
        else if (BulbStyle && Sdk.OffersVideos)
            ArmOffers();
        UpdateBulbStates();
    }

    public void UpdateShareStatus(bool ReLvCap)
    {
        if (ReLvCap)
            return;
        shareStatus = ShareManager._Instance.ShowSharePop();
        ShareBtn.Active = shareStatus >= 0;
        if (shareStatus >= 0)
            ShareBtn.InitShareBtn(shareStatus);
        if (shareStatus == 2)
            shareTimmer = null;
    }

    public void UpdateBulbStates()
    {
        if (HintsOff)
            return;
        if (PaidSteps > 0)
            StopPulse();
        bool bulbLight = AllHintsPaid, wantsKeys = !bulbLight && Game._Tips <= 0;
        bulbAni.SetBool("bulbLight", bulbLight);
        botTipImg.Active = !bulbLight && !Sdk.pay_estimate;
        botAddGuideObj.Active = wantsKeys && Sdk.pay_estimate;
        if (wantsKeys && !Sdk.pay_estimate)
            AdBubbleShow();
        else
            AdBubbleHide();
    }

    /// <summary>Counts a wrong answer towards the share prompt.</summary>
    public void OpenShare()
    {
        if (shareStatus == 1 && ++failIndex >= ShareManager._Instance.GetShareConfig().LimitFail)
            Panels.ShowPanel("SharePanel", true);
    }

    /// <summary>Takes the share picture now, or with <paramref name="restart"/> when the level has next been set up.</summary>
    public void PlayCapture(bool restart)
    {
        ReLvCap = restart;
        if (!restart)
            ShareManager._Instance.Capture(capObj);
    }

    /// <summary>Blocks the screen's buttons and stops its timers.</summary>
    public void ControlMask(bool va) => mask.Active = pause = va;

    /// <summary>Gives the level its input back unless another panel still lies over it.</summary>
    public void CheckCurLayer(bool hide)
    {
        var topmost = Device.Scene.Raycast(layerCheckImg.Position).FirstOrDefault();
        ClickedWaveAnimation._Mask = topmost is not null && topmost != layerCheckImg;
        if (!ClickedWaveAnimation._Mask)
            Panels._currentPanel = _PanelName;
    }

    public void AdBubbleShow() => adBubblTimmer = PollInterval;

    public void AdBubbleHide() => adBubblTimmer = null;

    public void UpdateAdStatus(bool status) =>
        botTipImg.Color = status ? UISpriteManager._Instance.freeBtnActiveCol : UISpriteManager._Instance.freeBtnDisActCol;

    public void HideBubbltBtn()
    {
        if (BulbStyle)
            BubbleBtn.HideBtn(true);
    }

    protected override void OnCreated() => _Instance = this;

    protected override void OnStarted()
    {
        Panels.ShareRectUpdateAction += UpdatePlayContentWithShareRect;
        RepaireBorder();
    }

    protected override void OnFrame()
    {
        if (pause)
            return;
        if (Due(ref timmer, () => pulseRule!.secs) && !Levels.IsEndLevel)
            tipBtn.TweenScale(tipConScaleRate, tipConScaleSp).Yoyo();
        if (shareStatus == 1 && Due(ref shareTimmer, () => ShareManager._Instance.GetShareConfig().LimitSec))
            Panels.ShowPanel("SharePanel", true);
        if (Due(ref bubbleTimmer, () => BubbleManager._Instance.AdBubbleConfig!.limitSec) && Game._Tips <= 0)
        {
            BubbleBtn.Active = true;
            BubbleBtn.InitShareBtn(BubbleManager._Instance.AdBubbleConfig!.appearSec);
        }
        if (Due(ref adBubblTimmer, () => PollInterval))
        {
            adBubblTimmer = 0;
            UpdateAdStatus(Sdk.AdReady);
        }
    }

    /// <summary>Advances a running timer, and stops it when it reaches its limit.</summary>
    static bool Due(ref float? timer, Func<float> limit)
    {
        if (timer is null || (timer += Time.Delta) < limit())
            return false;
        timer = null;
        return true;
    }

    void ArmOffers()
    {
        pulseRule = Sdk.GetTipHighLight();
        timmer = Game._TallestLv <= pulseRule.level ? 0 : null;
        if (BubbleManager._Instance.OpenBubble() < 1)
            return;
        Sdk.BeginCheckAd("free");
        bubbleTimmer = 0;
    }

    void StopPulse()
    {
        timmer = null;
        tipBtn.Scaled(1).KillTweens();
    }

    /// <summary>With the level gone nothing would pause the timers, and a prompt would open over the list.</summary>
    void LeaveLevel()
    {
        Levels.HideLevel();
        AdBubbleHide();
        StopPulse();
        shareTimmer = bubbleTimmer = null;
        Sdk.SetPlayingGame(false);
    }

    void LevelBtnClick()
    {
        ClickSound();
        LeaveLevel();
        if (GameManager.IsNewUser)
            Panels.ShowPanel("BeginPanel");
        else
            Game.OpenLevelPanel();
    }

    void RestartBtnAdBtnClick()
    {
        ClickSound();
        Levels.RestartLevel(false);
    }

    void SkipBtnClick() => OpenPanel("SkipPanel");

    void ShopBtnClick() => OpenPanel("ShopPanel");

    void HelpBtnClick() => PlayCapture(false);

    void TipBtnClick()
    {
        if (HintsOff || Levels.IsEndLevel)
            return;
        ClickSound();
        if (PaidSteps > 0 || Game._Tips > 0 || Sdk.pay_estimate)
        {
            Panels.ShowPanel("HelpPanel");
        }
        else if (Sdk.OffersVideos)
        {
            bool ready = Sdk.IncentiveVideoIsReady("free");
            Sdk.OfferVideo(this, "free", ready, () => Game.Reward(1));
            if (ready)
                HideBubbltBtn();
        }
    }
}

/// <summary>The hint button pulses after <see cref="secs"/> on a level, for players who are not past <see cref="level"/>.</summary>
public sealed class TipHighLightConfig
{
    public int level { get; set; }

    public int secs { get; set; }
}
