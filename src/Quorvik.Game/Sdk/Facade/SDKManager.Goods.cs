using static Quorvik.Game.SDKHelper;

namespace Quorvik.Game;

/// <param name="price">In whole yuan.</param>
/// <param name="count">The keys it grants.</param>
public sealed record GOODS(int id, int price, int count, string productName, string productDesc)
{
    public string priceStr => $"¥{price}.00";
}

// Purchases, the one-time gifts, the starter pack and the no-ads rule.
public sealed partial class SDKManager
{
    public const int StarterPack = 5;

    bool removeADS;

    /// <summary>Everything the game can deliver, by id.</summary>
    public static IReadOnlyDictionary<int, GOODS> Goods { get; } = new GOODS[]
    {
        new(1, 6, 5, "5个钥匙", "获取5个钥匙"),
        new(2, 12, 10, "10个钥匙", "获取10个钥匙"),
        new(3, 18, 20, "20个钥匙", "获取20个钥匙"),
        new(4, 30, 40, "40个钥匙", "获取40个钥匙"),
        new(StarterPack, 1, 3, "新手礼包", "获取3个钥匙"),
        new(6, 0, 2, "2个钥匙", "赠送2个钥匙"),
    }.ToDictionary(goods => goods.id);

    public IReadOnlyDictionary<int, GOODS> ShopPairs => Goods;

    public ActionInt PayCallBack { get; private set; } = count => Game.Reward(count);

    /// <summary>The total that must be paid to remove the banner.</summary>
    public float NoAdAmount { get; private set; }

    public float PayAmount { get; private set; }

    /// <summary>The starter pack is on offer: started, not bought, and not yet run out.</summary>
    public bool GiftOfferRunning => !IsPayGiftCompleted() && Device.UtcNow - GetCheckGiftDT() < Common.GiftLimitSP;

    /// <summary>Raised after goods have been delivered, for the screens that show offers.</summary>
    public event ActionNone? Delivered;

    /// <summary>Replaces what is done with the key count of delivered goods.</summary>
    public void RegisterPayEvent(ActionInt callback) => PayCallBack = callback;

    public void OpenPayment(int id)
    {
        if (ShopPairs.GetValueOrDefault(id) is { } goods)
            Try(() => LaunchPurchase(id, goods.price, goods.productName, goods.productDesc));
    }

    public void SpOfferPay(string key) => OpenPayment(StarterPack);

    public void UseCDK(string code) => Try(() => UseRedemptionCode(code));

    public void PayReward(string id)
    {
        Log.Info("PayReward>>>>>>>" + id);
        if (ShopPairs.GetValueOrDefault(Utils.ParseInt(id) ?? 0) is { } goods)
        {
            PayCallBack(goods.count);
            if (goods.id == StarterPack)
                Store.SetInt("PayGiftCompletedKey", 1);
            Delivered?.Invoke();
        }
        CheckRemoveAds();
    }

    public void UpdatePayAmount()
    {
        Log.Info("UpdatePayAmount");
        Try(() =>
        {
            NoAdAmount = GetNoAdAmount();
            PayAmount = GetPayAmount();
            Log.Info($"GetNoAdAmount:{NoAdAmount},PayAmount:{PayAmount}");
        });
    }

    public void CheckRemoveAds()
    {
        UpdatePayAmount();
        if (PayAmount >= NoAdAmount)
            RemoveADS();
    }

    public bool IsRemoveADS() => removeADS;

    public void RemoveADS()
    {
        removeADS = true;
        HideBanner();
    }

    public int GetRateReward() => Store.GetInt("rateRewardKey");

    public int GetShareReward() => Store.GetInt("shareRewardKey");

    public void UpdateRateReward()
    {
        if (FirstTime("rateRewardKey"))
            PayReward("6");
    }

    public void UpdateShareReward()
    {
        if (!FirstTime("shareRewardKey"))
            return;
        PayReward("6");
        OnEvent("share");
    }

    public void SetFirstInShop()
    {
        if (Game._TallestLv > 5 || Game._XmasTallestLv > 5)
            Store.SetInt("FirstInShopKey", 1);
    }

    /// <summary>Starts the starter-pack offer, once, when a player who has paid nothing leaves the shop.</summary>
    public void ShowGiftPanel()
    {
        UpdatePayAmount();
        if (IsPayGiftCompleted() || Store.GetInt("FirstInShopKey") != 1 || GetCheckGiftDT() != DateTime.MinValue || PayAmount > 0)
            return;
        GiftCheckIn();
        Panels.ShowPanel("GiftShopPanel");
    }

    public void GiftCheckIn()
    {
        if (Store.GetDate("GiftCheckInKey") is null)
            Store.SetDate("GiftCheckInKey", Device.UtcNow);
    }

    public DateTime GetCheckGiftDT() => Store.GetDate("GiftCheckInKey") ?? DateTime.MinValue;

    public bool IsPayGiftCompleted() => Store.GetInt("PayGiftCompletedKey") == 1;
}
