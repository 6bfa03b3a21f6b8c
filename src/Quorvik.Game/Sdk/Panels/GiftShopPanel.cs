/*
 * Sells the starter pack until a set span after the date that Sdk gives. UpdateText fills in the
 * goods, UpdatePanel refreshes the amount paid and sets up the countdown, and OnFrame keeps the
 * day count current. The end time is worked out anew at each use, so the days and the purchase
 * check follow the same source.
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
        // True when the pack's price would bring the total paid up to NoAdAmount or past it, and
        // both flags are set: 6 paid plus 4 meets a mark of 10.
        noAdsTran.Active = Sdk.PayAmount < Sdk.NoAdAmount && Sdk.NoAdAmount <= Sdk.PayAmount + Pack.price && Sdk.removead && Sdk.showAdTip;
        UpdateDays();
        countdown.Init(EndTime);
        countdown.TimeEndCall = SpecialOfferTimeEnd;
    }

    protected override void OnCreated() => _Instance = this;

    protected override void OnFrame() => UpdateDays();

    void UpdateDays()
    {
        // Days drops the hours, so the row is hidden through the last 24 hours.
        int days = (EndTime - Device.UtcNow).Days;
        (dayTran.Active, dayText.Text) = (days > 0, $"{days:00}");
    }

    void SpecialOfferTimeEnd() => _PayBtn.Color = UISpriteManager._Instance.freeBtnDisActCol;

    /// <summary>
    /// The panel closes only when payment is opened; from the end time on, a click does nothing.
    /// </summary>
    void PayBtnClick()
    {
        if (Device.UtcNow >= EndTime)
            return;
        Sdk.OpenPayment(Pack.id);
        BackGameBtnClick();
    }
}
