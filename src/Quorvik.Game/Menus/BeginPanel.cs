/*
 * Builds the home screen once in the constructor and refills it through the Update methods. Show
 * marks the panel as the key panel, plays the greeting and may open the daily panel on top; Hide
 * undoes the mark and the first-show flag. Ranks, tasks and check-ins are read from their managers
 * at each refresh, and Sdk flags decide which shop, gift and more buttons can be used. Other
 * panels reach it through _Instance, as CheckInPanel does when it closes.
 */
namespace Quorvik.Game;

/// <summary>The home screen: the logo, the player's rank, and the ways to everything else.</summary>
public sealed class BeginPanel : SlidingPanel, IKeyCounter
{
    readonly KeyCounter shopTipBtn = new() { Pivot = Side.Right };
    readonly Button logoBtn = new() { Name = "rank" };
    readonly Label logoTitle = new("", 60) { Bold = true };
    readonly Note logoGuideText = new();
    readonly TextButton playBtn = new("", Palette.Green, (620, 210), "ui/play") { Name = "play" };
    readonly TextButton taskBtn = new("", Palette.Yellow, (400, 150), "ui/calendar") { Name = "daily" };
    readonly TextButton shopBtn = new("", Palette.Blue, (400, 150), "ui/shop") { Name = "shop" };
    readonly Button giftPopBtn = new("ui/gift") { Name = "offer" }, moreBtn = new IconButton("ui/more");
    readonly Picture taskAttentObj = Ui.Dot(), logo = new("ui/logo"), mascot = new("ui/mascot") { Pivot = Side.Bottom };
    /// <summary>
    /// Holds everything but the top row, so that FollowInset can lift the whole content by changing
    /// one offset.
    /// </summary>
    readonly Node viewPort = new Node().Stretched();
    bool isFirstShow;

    public BeginPanel()
    {
        _BackBtn.Active = false;
        playBtn.Caption.FontSize = 88;
        topContent.With(
            new IconButton("ui/settings").At((108, 0), Side.Left).Does(() => OpenPanel("MenuPanel")),
            moreBtn.At((244, 0), Side.Left).Does(MoreBtnClick),
            shopTipBtn.At((-48, 0), Side.Right).Does(() => OpenPanel("ShopPanel")));
        panelContent.Add(viewPort).With(
            new Picture("nature/cloud").At((190, 300)).Scaled(0.7f),
            logo.At((0, 580)),
            new Picture("nature/meadow").At((0, -90)),
            mascot.At((-220, -170)),
            logoBtn.At((250, 20)).Does(() => OpenPanel("RankPanel")),
            new Row(Ui.Pill) { Color = Palette.Violet, Padding = new(50, 50, 16, 28) }.With(logoTitle).At((0, -235)),
            logoGuideText.At((0, -340)),
            playBtn.At((0, -540)).Does(PlayClick),
            new Row { Spacing = 40 }.At((0, -780))
                .With(taskBtn.Does(() => OpenPanel("CheckInPanel")), shopBtn.Does(() => OpenPanel("ShopPanel"))),
            giftPopBtn.At((400, 310)).Does(GiftBtnClick).With(new Picture("ui/sale-badge").At((60, 60))));
        taskBtn.Add(taskAttentObj.At((-14, -8), Side.TopRight));
    }

    public static BeginPanel _Instance { get; private set; } = null!;

    /// <summary>With true, as at start-up, it opens the daily panel when a check-in is due.</summary>
    public override void Show(object? para)
    {
        // Must be set before Show() reads it. Null, or anything else but true, counts as an
        // ordinary show.
        isFirstShow = para is true;
        Show();
    }

    public override void Show()
    {
        GameManager.IsNewUser = false;
        Panels._keyPanel = _PanelName;
        Backdrop.Color = Palette.Paper;
        base.Show();
        Greet();
        // Comes after base.Show and Greet, so the home screen is already up beneath the daily
        // panel.
        if (isFirstShow && CheckInManager._Instance.CanCheckIn())
            Panels.ShowPanel("CheckInPanel", true);
    }

    public override void Hide()
    {
        // A panel opened from here may have put its own name in _keyPanel, as CheckInPanel.Show
        // does; clearing it without this check would wipe that name.
        if (Panels._keyPanel == _PanelName)
            Panels._keyPanel = "";
        // Without this, a later Show() that comes without a parameter would open the daily panel
        // again.
        isFirstShow = false;
        base.Hide();
    }

    /// <summary>The home screen is the bottom of the back path; the panel manager quits from here.</summary>
    public override void Escape() { }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        Sdk.UpdateIncentiveAd_2();
        Sdk.UpdateMoreStatus();
        // Without payments the shop button goes, while the key counter stays visible as a plain
        // count that can't be tapped.
        shopBtn.Active = shopTipBtn.Interactable = Sdk.pay_estimate;
        moreBtn.Active = Sdk.more;
        UpdatePOPBTN();
    }

    public override void UpdateShareRect()
    {
        base.UpdateShareRect();
        FollowInset();
    }

    public override void UpdateText()
    {
        playBtn.Caption.Says("theme_play");
        shopBtn.Caption.Says("shop_title");
        taskBtn.Caption.Says("task_title");
        int rank = TaskManager._Instance.GetCurrentRankLv();
        logoBtn.Sprite = UISpriteManager._Instance.GetRankSprite(rank);
        logoTitle.Text = $"Lv.{rank + 1} {Texts.Of(Common.RANK_NAMES[rank])}";
        // The highest rank has no next limit, so the note is hidden and the index past the end is
        // never read. With ten limits, rank 9 gives 10 < 10, which is false.
        logoGuideText.Active = rank + 1 < Common.RANK_LIMITS.Length;
        // The number shown is the levels still to go: a next limit of 30 with 24 completed gives
        // 6.
        if (logoGuideText.Active)
            logoGuideText.Caption.Text = Texts.Of("rank_guide", Ui.Highlight(Common.RANK_LIMITS[rank + 1] - Game._TallestCompletedLv));
    }

    public override void UpdateTips()
    {
        UpdateTips(Utils.Digits(Game._Tips));
        var tasks = TaskManager._Instance;
        // The dot is lit by a check-in that is due or by a first unclaimed task that can be
        // claimed. GetRecentTask also sets CurrentTaskIndex, so this refresh changes which task
        // TaskNext would claim.
        taskAttentObj.Active = CheckInManager._Instance.CanCheckIn() || tasks.CanClaim(tasks.GetRecentTask());
    }

    public void UpdateTips(string str) => shopTipBtn.Count.Text = str;

    /// <summary>
    /// Runs from UpdatePanel and again on each Sdk.Delivered, so the offer can go or come while the
    /// screen is open.
    /// </summary>
    public void UpdatePOPBTN() => giftPopBtn.Active = Sdk.pay_estimate && Sdk.GiftOfferRunning;

    /// <summary>Goes straight to the current level, past the list. No button does this at present.</summary>
    public void PlayBtnClick() => Panels.ShowPanel(
        "PlayPanel", Levels.IsTrailLevel ? Levels.currentLevelName : Game.CurrentSeries.Current);

    protected override void OnCreated()
    {
        _Instance = this;
        Sdk.Delivered += UpdatePOPBTN;
        Panels.ShareRectUpdateAction += FollowInset;
    }

    void FollowInset() => viewPort.OffsetMin = (0, Panels.shareRectI.Bottom);

    /// <summary>A few hops of welcome, and then rest, so that a home screen left open costs nothing.</summary>
    void Greet()
    {
        // Show may come again while the last greeting is still running. Scale and angle are reset
        // and old tweens dropped, or the new hops would start from a half-finished pose.
        foreach (var node in new Node[] { mascot, logo, playBtn })
            node.Scaled(1).Turned(0).KillTweens();
        mascot.TweenScale((0.96f, 1.07f), 0.3f).Eased(Ease.InOutSine).Yoyo(8).Delayed(0.3f);
        logo.PunchRotation(4, 1.4f, 4).Delayed(0.3f);
        playBtn.TweenScale(1.06f, 0.45f).Eased(Ease.InOutSine).Yoyo(6).Delayed(0.8f);
    }

    void PlayClick()
    {
        Sdk.UpdateIncentiveAd_2();
        ClickSound();
        Game.OpenLevelPanel();
        Hide();
    }

    static void GiftBtnClick()
    {
        Log.Info("GIFT>>>>");
        Panels.ShowPanel("GiftShopPanel");
    }

    static void MoreBtnClick()
    {
        Log.Info("More>>>>");
        Sdk.LaunchLeisure();
    }
}
