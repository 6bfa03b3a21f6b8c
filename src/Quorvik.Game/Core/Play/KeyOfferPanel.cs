namespace Quorvik.Game;

/// <summary>What the hint and skip panels share: with too few keys they offer a reward video, the shop, or both.</summary>
/// <param name="panelIndex">Tells the shop who opened it.</param>
/// <param name="firstTapEvent">Reported at the first tap on a video button in one showing.</param>
/// <param name="gaveUpEvent">Reported when the panel closes after such a tap without having served.</param>
public abstract class KeyOfferPanel(int panelIndex, string firstTapEvent, string gaveUpEvent) : PopUpPanel
{
    readonly Picture spOfferGuide = new("ui/sale-badge");

    /// <summary>Taps on a video button since the panel was shown, the shop's included.</summary>
    public int AdJustIndex { get; private set; }

    protected Row Offers { get; } = new() { Spacing = 30 };

    protected GetTipBtn _GetKeyBtn { get; } = new(385);

    protected TextButton _ShopBtn { get; } = new("", Palette.Blue, (385, 150), "ui/shop") { Name = "shop" };

    /// <summary>The player got what the panel is for.</summary>
    protected bool Served { get; set; }

    public override void Show()
    {
        (AdJustIndex, Served) = (0, false);
        UISpriteManager._Instance.Dress([.. Card.Descendants().OfType<TextButton>()]);
        base.Show();
        UpdateAdState(_GetKeyBtn.UpdateAdStatus);
    }

    public override void Hide()
    {
        if (AdJustIndex > 0 && !Served)
            Sdk.AdjustEvent(gaveUpEvent, false);
        Sdk.EndCheckAd();
        base.Hide();
    }

    public void CountVideoTap()
    {
        if (AdJustIndex++ == 0)
            Sdk.AdjustEvent(firstTapEvent, false);
    }

    protected override void OnCreated()
    {
        Offers.With(_GetKeyBtn.Does(KeyBtnClick), _ShopBtn.Does(ShopBtnClick));
        _ShopBtn.Add(spOfferGuide.At((-16, -10), Side.TopRight));
    }

    protected void ShowOffers(bool wanted)
    {
        _GetKeyBtn.Active = Sdk.OffersVideos;
        _GetKeyBtn.InitStyle();
        _ShopBtn.Active = Sdk.pay_estimate;
        _ShopBtn.Caption.Says("tip_shop");
        spOfferGuide.Active = Sdk.GiftOfferRunning;
        Offers.Active = wanted && (_GetKeyBtn.Active || _ShopBtn.Active);
    }

    /// <summary>Offers the video; its reward grants one key and then runs <paramref name="then"/>.</summary>
    protected void WatchVideo(string placement, string rewardEvent, ActionNone then)
    {
        CountVideoTap();
        Sdk.OfferKeyVideo(this, placement, rewardEvent, then);
    }

    protected abstract void KeyBtnClick();

    void ShopBtnClick()
    {
        ClickSound();
        Hide();
        if (spOfferGuide.Active)
        {
            Panels.ShowPanel("GiftShopPanel");
            return;
        }
        Panels.ShowPanel("ShopPanel", (ActionNone)Sdk.ShowGiftPanel);
        (Panels.GetPanel("ShopPanel") as IKeyShop)?.panelIndex = panelIndex;
    }
}

public interface IKeyShop
{
    /// <summary>Who opened the shop: 1 the hint panel, 2 the skip panel, -1 anyone else.</summary>
    int panelIndex { get; set; }
}
