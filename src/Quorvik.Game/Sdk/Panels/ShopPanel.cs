/*
 * Lists one shelf for a free video and four for goods, each built as an Entry whose button calls
 * one of the two OptionBtnClick overloads. A free video depends on FreeVideoDue, which joins a
 * stored count with the canFree flag; opening one raises the count and clears the flag until a
 * timer sets it again. Another panel can open the shop with a callback, which Hide runs once, and
 * can set panelIndex to have video taps counted on itself.
 */
namespace Quorvik.Game;

/// <summary>Sells keys, and gives one for a video: ten times on an installation, with a wait between two.</summary>
public sealed class ShopPanel : SlidingPanel, IKeyShop, IKeyCounter
{
    const int FreeVideos = 10;
    const float timeCold = 30, ShelfGap = 26;

    static readonly Sprite[] GoodsPictures = ["shop/bulb-bunch", "shop/bulb-bag", "shop/bulb-crate", "shop/bulb-chest"];

    readonly Ribbon title = new();
    readonly KeyCounter counter = new() { Pivot = Side.Left, PressDepth = 0 };
    readonly Column btnGroup = new() { Spacing = ShelfGap };
    readonly Entry freeObj = new("free", "shop/television", "ui/video");
    readonly Entry[] goodsEntries = [.. GoodsPictures.Select((picture, i) => new Entry($"goods{i + 1}", picture))];
    readonly Label guideText = new("", 42) { Color = Palette.GreyShade };
    readonly TextButton restoreBtn = new("", Palette.Blue, (260, 120), "ui/restart") { Name = "restore" };
    /// <summary>
    /// Taken from the argument of Show, and null if that is no ActionNone. While it is set, a free
    /// video tap is also counted on the panel that panelIndex names.
    /// </summary>
    ActionNone? hideCallBack;
    /// <summary>
    /// False for the 30 seconds after a counted video. Unlike the count it is not stored, so it
    /// starts out true in a new panel.
    /// </summary>
    bool canFree = true;

    public ShopPanel()
    {
        // The video argument only selects the overload for free videos; without it the call would
        // go to the one that opens a payment.
        freeObj.Button.Does(() => OptionBtnClick(0, video: false));
        // Goods ids start at 1, so the shelf at index 0 asks for id 1 and the last of the four for
        // id 4.
        foreach (var (i, entry) in goodsEntries.Index())
            entry.Button.Does(() => OptionBtnClick(i + 1));
        topContent.With(counter.At((184, 0), Side.Left), restoreBtn.At((-178, 0), Side.Right).Does(RestoreBtnClick));
        panelContent.With(
            new Picture("shop/awning").At((0, -290), Side.Top), title.At((0, -268), Side.Top),
            btnGroup.At((0, -130)).With([freeObj, .. goodsEntries]), guideText.At((0, 80), Side.Bottom));
    }

    public static ShopPanel _Instance { get; private set; } = null!;

    /// <summary>
    /// 1 stands for HelpPanel and 2 for SkipPanel. Hide puts it back to -1, even when the shop is
    /// already hidden.
    /// </summary>
    public int panelIndex { get; set; } = -1;

    /// <summary>Free videos opened so far, whether or not they were watched to the end.</summary>
    public int ShopFreeCount
    {
        get => Device.Settings.GetInt("ShopFreeCountKey");
        private set => Device.Settings.SetInt("ShopFreeCountKey", value);
    }

    bool FreeVideoDue => canFree && ShopFreeCount < FreeVideos;

    public override void Show(object? para)
    {
        hideCallBack = para as ActionNone;
        Show();
    }

    public override void Hide()
    {
        panelIndex = -1;
        // A second call stops here, so the steps below run once for each time the shop is closed.
        if (!Active || IsHide())
            return;
        base.Hide();
        // The field is emptied before the callback runs; cleared afterwards, it would lose a new
        // callback if this one opened the shop again.
        var next = hideCallBack;
        hideCallBack = null;
        next?.Invoke();
        Panels._keyPanel = "";
        Sdk.ShowGiftPanel();
        BeginPanel._Instance.UpdatePOPBTN();
    }

    public override void UpdateText()
    {
        title.Caption.Says("shop_title");
        guideText.Says("shop_guide");
        restoreBtn.Active = false;
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        Panels._keyPanel = _PanelName;
        Sdk.SetFirstInShop();
        freeObj.Active = Sdk.OffersVideos;
        if (FreeVideoDue)
            Sdk.BeginCheckAd("shop");
        UpdateAdState(UpdateAdStatus);
        UpdateShopInfo();
        UISpriteManager._Instance.Dress([.. btnGroup.Descendants().OfType<TextButton>()]);
    }

    public override void UpdateTips() => UpdateTips(Utils.Digits(Game._Tips));

    public void UpdateTips(string str) => counter.Count.Text = str;

    /// <summary>Spreads the shelves out once ads are removed.</summary>
    public void UpdateBtns() => btnGroup.Spacing = ShelfGap + (Game.GetNoAdStatus() != 0 ? 20 : 0);

    public void ShopFreeReset() => ShopFreeCount = 0;

    protected override void OnCreated() => _Instance = this;

    void UpdateShopInfo()
    {
        freeObj.Amount.Text = $"× {Common.TIPS[0]}";
        // Zip stops at the shorter side: with three pairs, the fourth shelf would keep the texts
        // it had.
        foreach (var (entry, goods) in goodsEntries.Zip(Sdk.ShopPairs.Values))
            (entry.Amount.Text, entry.Button.Caption.Text) = ($"× {goods.count}", goods.priceStr);
    }

    void UpdateAdStatus(bool status)
    {
        // A ready ad is not enough: during the wait, or once ten videos are counted, the button
        // still shows the waiting text.
        bool offered = status && FreeVideoDue;
        freeObj.Button.ShowReady(offered).Caption.Says(offered ? "shop_free" : "adwait");
    }

    void OptionBtnClick(int goodsId)
    {
        ClickSound();
        Sdk.OpenPayment(goodsId);
    }

    static void RestoreBtnClick() => Sdk.RestorePurchase();

    /// <summary>Entry 0 is the free video.</summary>
    void OptionBtnClick(int index, bool video)
    {
        ClickSound();
        if (index != 0)
            return;
        if (!FreeVideoDue)
        {
            Panels.ShowPanel("TipsPanel", Texts.Of("adnotready"));
            return;
        }
        Log.Info("看广告，得金币");
        if (hideCallBack is not null)
            (Panels.GetPanel(panelIndex switch { 1 => "HelpPanel", 2 => "SkipPanel", _ => null }) as KeyOfferPanel)?.CountVideoTap();

        // Counted before the video opens, which saves the settings: quitting during it gives no try back.
        bool ready = Sdk.UpdateGetIncentiveVideoState();
        // Without a ready video, neither a try nor the 30-second wait is spent.
        if (ready)
            CountFreeVideo();
        // Gets the same answer that decided the count, so the two cannot disagree. The keys are
        // given only in the callback.
        Sdk.OfferVideo(this, "shop", ready, () =>
        {
            Sdk.AdjustEvent("gk2ux9", false);
            Sdk.AdjustEvent("ho7rx4", false);
            Game.Reward(Common.TIPS[0]);
        });
    }

    /// <summary>The wait runs on the facade, so that it goes on while the shop is closed.</summary>
    void CountFreeVideo()
    {
        (ShopFreeCount, canFree) = (ShopFreeCount + 1, false);
        Sdk.After(timeCold, () =>
        {
            canFree = true;
            // With the shop closed no check begins here; UpdatePanel begins one when it next runs
            // and a video is due. After the tenth video neither does.
            if (FreeVideoDue && !IsHide())
                Sdk.BeginCheckAd("shop");
        });
    }

    /// <summary>One shelf: a picture, the number of keys, and the button that gets them.</summary>
    sealed class Entry : Picture
    {
        public Entry(string name, Sprite picture, Sprite? icon = null) : base(Ui.Card)
        {
            Size = (960, 250);
            Button = new("", Palette.Green, (310, 140), icon) { Name = name };
            // Pivoted on its left edge, the amount starts at the same place however long its text
            // grows.
            Amount.Pivot = Side.Left;
            this.With(new Picture(picture).At((165, 0), Side.Left), Amount.At((325, 0), Side.Left), Button.At((-200, 0), Side.Right));
        }

        public Label Amount { get; } = new("", 84) { Bold = true };

        public TextButton Button { get; }
    }
}
