/*
 * Shows one pop-up in two guises, chosen by the kind passed to Show: the wait for the seasonal
 * pack, or the paid offer. UpdatePanel reads the matching deadline from XmasManager and decides
 * from it what appears. The countdown calls UpdatePanel again when it ends, and the continuation
 * set in Show hands control back to XmasManager, which may open the next queued pop-up.
 */
namespace Quorvik.Game;

/// <summary>The event's pop-up: the wait for the pack, or the special offer. It takes an <see cref="EventEnum"/>.</summary>
public sealed class XmasPanel : PopUpPanel
{
    readonly Picture picture = new();
    readonly Countdown countdown = new() { ShowsDays = true };
    readonly Label noadsText = Paragraph(), priceOldAdText = new("", 56) { Color = Palette.GreyShade };
    readonly TextButton _GetOpenBtn = new("", Palette.Green), _PayBtn = new(XmasManager._NewPrice, Palette.Green) { Name = "pay" };
    EventEnum kind;

    public XmasPanel()
    {
        Title.Caption.FontSize = 64;
        priceOldAdText.Add(
            new Picture(Sprite.Solid) { AnchorMin = Side.Left, AnchorMax = Side.Right, SizeDelta = (20, 4), Color = Palette.RedShade });
        Card.With(picture, noadsText, countdown, priceOldAdText, _GetOpenBtn.Does(BackGameBtnClick), _PayBtn.Does(PayBtnClick));
        countdown.TimeEndCall = UpdatePanel;
    }

    static XmasManager Event => XmasManager._Instance;

    public override void Show(object? para)
    {
        // The kind is set before Show() so that a refresh from there on reads the right deadline.
        // Null or a value of another type counts as Xmas.
        kind = para as EventEnum? ?? EventEnum.Xmas;
        Continuation = () => Event.XmasPanelCloseCallBack(kind);
        Show();
    }

    public override void UpdatePanel()
    {
        bool sale = kind == EventEnum.SpecialOffer;
        var limit = sale ? Event._SaleLimitTime : Event._XmasLimitTime;
        bool running = limit > Device.UtcNow;
        Title.Caption.Says(sale ? "xmas_sale_title" : "xmas_title");
        picture.Sprite = sale ? "packs/xmas-parcel" : "packs/xmas";
        noadsText.Says("noAds").Active = priceOldAdText.Active = _PayBtn.Active = sale;
        priceOldAdText.Text = XmasManager._OldPrice;
        _PayBtn.Color = running ? UISpriteManager._Instance.btnNormalCol : UISpriteManager._Instance.freeBtnDisActCol;
        _GetOpenBtn.Caption.Says("xmas_open");
        // For the Xmas kind this button and the countdown exclude each other, as both hang on the
        // same limit.
        _GetOpenBtn.Active = !sale && !running;
        countdown.Active = running;
        countdown.Init(limit);
    }

    void PayBtnClick()
    {
        // An expired offer greys the button but leaves it active, so the click has to check the
        // time again.
        if (Event._SaleLimitTime <= Device.UtcNow)
            return;
        Sdk.SpOfferPay(XmasManager._PayKey);
        BackGameBtnClick();
    }
}
