/*
 * Holds three pop-ups that give or sell keys, and the gift picture in which each shows its amount.
 * The starter pack is bought through Sdk until its end time, the check-in gift pays through a
 * callback passed to Show, and the video gift pays from the callback given to Sdk.OfferVideo. Each
 * fills its texts in UpdateText and keeps its state in fields, set when it is shown or refreshed
 * and moved on by OnFrame where time matters.
 */
namespace Quorvik.Game;

/// <summary>The starter pack, with the time that is left to buy it.</summary>
public sealed class GiftShopPanel : PopUpPanel
{
    readonly GiftPicture gift = new("shop/starter-pack");
    readonly Label guideText = Paragraph(50), noAdsTran = Paragraph(46), dayText = new("", 60) { Bold = true }, dayUnit = new("", 44);
    readonly Row dayTran = new() { Spacing = 10 };
    readonly Countdown countdown = new();
    readonly TextButton _PayBtn = new("", Palette.Green) { Name = "pay" };

    public GiftShopPanel()
    {
        noAdsTran.Color = Palette.GreenShade;
        Card.With(
            gift, noAdsTran, guideText, new Row { Spacing = 28 }.With(dayTran.With(dayText, dayUnit), countdown), _PayBtn.Does(PayBtnClick));
    }

    /// <summary>
    /// Null until OnCreated has run, in spite of the non-null type.
    /// </summary>
    public static GiftShopPanel _Instance { get; private set; } = null!;

    static GOODS Pack => Sdk.ShopPairs[SDKManager.StarterPack];

    static DateTime EndTime => Sdk.GetCheckGiftDT() + Common.GiftLimitSP;

    public override void UpdateText()
    {
        Title.Caption.Text = Texts.Translated(Pack.productName);
        (gift.Keys, _PayBtn.Caption.Text) = (Pack.count, Pack.priceStr);
        guideText.Says("gift_ends");
        noAdsTran.Says("gift_noads");
        dayUnit.Says("gift_day");
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        Sdk.UpdatePayAmount();
        // Shown only if this purchase carries the total to the ad-free mark and both flags are
        // set: with a mark of 10 and a price of 4, a total of 6 shows it, 5 and 10 do not. The
        // total is refreshed first for this test.
        noAdsTran.Active = Sdk.PayAmount < Sdk.NoAdAmount && Sdk.NoAdAmount <= Sdk.PayAmount + Pack.price && Sdk.removead && Sdk.showAdTip;
        UpdateDays();
        countdown.Init(EndTime);
        countdown.TimeEndCall = SpecialOfferTimeEnd;
    }

    protected override void OnCreated() => _Instance = this;

    protected override void OnFrame() => UpdateDays();

    void UpdateDays()
    {
        // Whole days only, cut toward zero: 2 days 5 hours gives "02", and under a day the row is
        // hidden.
        int days = (EndTime - Device.UtcNow).Days;
        (dayTran.Active, dayText.Text) = (days > 0, $"{days:00}");
    }

    /// <summary>
    /// Changes the colour alone; the time check in PayBtnClick is what stops a late purchase.
    /// </summary>
    void SpecialOfferTimeEnd() => _PayBtn.Color = UISpriteManager._Instance.freeBtnDisActCol;

    void PayBtnClick()
    {
        if (Device.UtcNow >= EndTime)
            return;
        Sdk.OpenPayment(Pack.id);
        BackGameBtnClick();
    }
}

/// <summary>The seventh day's check-in gift. Its callback runs only when the gift is collected.</summary>
public sealed class GiftPanel : PopUpPanel
{
    readonly Label guideText = Paragraph();
    readonly TextButton shareBtn = new("", Palette.Green) { Name = "collect" };
    ActionNone? getActionCall;

    public GiftPanel() =>
        Card.With(new GiftPicture("shop/gift-box") { Keys = Common.CHECKIN_DAY_REWARDS[^1] }, guideText, shareBtn.Does(ShareBtnClick));

    public override void Show(object? para)
    {
        // Anything but an ActionNone, null included, leaves no callback, so the button then just
        // closes the panel.
        getActionCall = para as ActionNone;
        Show();
    }

    public override void Hide()
    {
        getActionCall = null;
        base.Hide();
    }

    public override void UpdateText()
    {
        Title.Caption.Says("gift_week_title");
        guideText.Says("gift_week");
        shareBtn.Caption.Says("checkin_get");
    }

    void ShareBtnClick()
    {
        getActionCall?.Invoke();
        Hide();
    }
}

/// <summary>Keys for a video after certain levels, doubled while a countdown runs.</summary>
public sealed class PckPanel : PopUpPanel
{
    readonly GiftPicture gift = new("shop/gift-box");
    readonly Label guideText = Paragraph();
    readonly TextButton okBtn = new("", Palette.Grey, (560, 150), "ui/video") { Name = "video" };
    PckConfig? PckConfig;
    float timmer;
    int curLv;
    bool canDoube, adLoad;

    public PckPanel() => Card.With(gift, guideText, okBtn.Does(OkBtnClick));

    public override void Show()
    {
        // Without a config the panel still opens, with 0 keys, no doubling and no report of its
        // opening.
        PckConfig = Sdk.GetCurrentAdGiftConfig();
        (canDoube, adLoad, curLv) = (PckConfig is not null, false, Levels.currentLevel);
        (gift.Keys, timmer) = (PckConfig?.reward ?? 0, PckConfig?.LimitSec ?? 0);
        if (canDoube)
            Report("弹出");
        base.Show();
    }

    public override void Hide()
    {
        // adLoad stays true once a video was ready at any check in this showing, so this reports
        // only showings that never had one.
        if (!adLoad)
            Report("广告未准备好");
        base.Hide();
    }

    public override void UpdateText()
    {
        Title.Caption.Says("pck_title");
        guideText.Says("pck_guide");
        UpdateOkBtn();
    }

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        Sdk.BeginCheckAd("adgift");
        UpdateAdState(ready =>
        {
            okBtn.ShowReady(ready);
            adLoad |= ready;
        });
    }

    protected override void OnFrame()
    {
        if (!canDoube)
            return;
        // The frame that reaches zero still refreshes the button, which puts back the plain
        // caption and size; later frames return above.
        canDoube = (timmer -= Time.Delta) > 0;
        UpdateOkBtn();
    }

    protected override void BackGameBtnClick()
    {
        Report("点击关闭退出");
        Hide();
    }

    void UpdateOkBtn()
    {
        // With 4.2 seconds left the caption reads 5; the sine makes one swing a second, between
        // 0.96 and 1.04 of full size.
        okBtn.Caption.Text = canDoube ? $"{Texts.Of("task_pop_double")}({MathF.Ceiling(timmer)})" : Texts.Of("tip_gettip");
        okBtn.Scaled(canDoube ? 1 + 0.04f * MathF.Sin(timmer * MathF.Tau) : 1);
    }

    void OkBtnClick()
    {
        ClickSound();
        bool ready = Sdk.UpdateGetIncentiveVideoState() && PckConfig is not null;
        // Fixed at the click, so a countdown that ends during the video does not take the doubling
        // away.
        int times = canDoube ? 2 : 1;
        adLoad |= ready;
        Sdk.OfferVideo(this, "adgift", ready, () => Pay(times));
    }

    void Pay(int times)
    {
        Sdk.OnEventValue("adgift", times);
        Report(times == 2 ? "点击双倍奖励" : "点击单倍奖励");
        Sdk.ADGiftIn(curLv);
        PayAndClose(PckConfig!.reward * times);
    }

    void Report(string what) => Sdk.AdJustADGift($"{curLv}-{what}");
}

/// <summary>A present, with a tag that says how many keys it holds.</summary>
sealed class GiftPicture : Column
{
    readonly KeyAmount amount = new(76);

    public GiftPicture(Sprite present)
    {
        Spacing = 12;
        this.With(new Picture(present), amount);
    }

    public int Keys { set => amount.Caption.Text = $"+ {value}"; }
}
