/*
 * Reads the host's remote switches and JSON texts and keeps them for the life of the manager.
 * OnCreated calls InitEnable for the switches, and OnStarted calls InitRemoteTexts for the texts.
 * The getters go through the same Init methods, so a record that is still null is fetched again on
 * demand. A switch can be refreshed and keeps its old value when the read fails, while a parsed
 * record is never replaced.
 */
using static Quorvik.Game.SDKHelper;

namespace Quorvik.Game;

// The remote switches and texts. A text that has not arrived, or was rejected, is asked for again at its next use.
public sealed partial class SDKManager
{
    readonly TipHighLightConfig defaultTipHL = new() { level = 10, secs = 30 };
    TipHighLightConfig? TipHighLightConfig;
    ShareConfig? ShareConfig;
    ThemeConfig? ThemeConfig;
    PckConfig? PckConfig;
    AdBubbleConfig? realBubbleConfig;
    ActionString? initXmasCallBack;
    string xmasData = "";

    public bool IsIncludeAd { get; private set; }
    public bool incentive_ad_2 { get; private set; }
    public bool pay_estimate { get; private set; }
    public bool removead { get; private set; }
    public bool showMarket { get; private set; }
    public bool kefu { get; private set; }
    public bool share { get; private set; }
    public bool showAdTip { get; private set; }

    /// <summary>The more-games button is shown.</summary>
    public bool more { get; private set; }

    public ActionString? initSaleCallBack { get; private set; }

    /// <summary>
    /// Both must be on; otherwise IncentiveVideoIsReady does not ask the host at all.
    /// </summary>
    public bool OffersVideos => IsIncludeAd && incentive_ad_2;

    public void UpdateIncentiveAd_2() => incentive_ad_2 = Switch("incentive_ad_2", incentive_ad_2);

    public void UpdateShowMarket() => showMarket = Switch("showMarket", showMarket);

    public void UpdateKefu() => kefu = Switch("kefu", kefu);

    public void UpdateRemoved() => removead = Switch("removead", removead);

    public void UpdateShowAdTip() => showAdTip = Ask(ShowAdTip, showAdTip);

    /// <summary>
    /// The comparison is exact, and a failed lookup gives an empty text, which hides the button.
    /// </summary>
    public void UpdateMoreStatus() => more = GetChannelName() == "oppo";

    public string GetChannelName()
    {
        string channel = Ask(getChannelName, "");
        Log.Info("ChannelName:" + channel);
        return channel;
    }

    public string GetRemoteConfig(string key)
    {
        Log.Info("获取远程参数");
        // Qualified because the bare name would be this method, calling itself. The readers of
        // these texts take the empty fallback as not arrived.
        return Ask(() => SDKHelper.GetRemoteConfig(key), "");
    }

    public bool GetRemoteConfigBool(string key)
    {
        Log.Info("获取远程参数开关 bool");
        return Ask(() => SDKHelper.GetRemoteConfigBool(key), false);
    }

    public PckConfig? GetCurrentAdGiftConfig() => InitAdGiftConfig();

    public ShareConfig? GetCurrentShareConfig() => InitShareConfig();

    public ThemeConfig? GetCurrentThemeConfig() => InitThemeConfig();

    /// <summary>Until the remote record arrives, a stored one stands in for it.</summary>
    public AdBubbleConfig? GetBubbleConfig() => InitBubbleConfig() ?? Parse<AdBubbleConfig>(Store.GetString("BubbleConfigCacheKey"), null);

    /// <summary>The call that first fetches a remote record still answers the default.</summary>
    public TipHighLightConfig GetTipHighLight()
    {
        // Read before InitTipHighLight can fill the field. If the fetch at start-up gave nothing,
        // this call answers level 10 and 30 secs, and a record fetched now is returned from the
        // next call on.
        var known = TipHighLightConfig;
        InitTipHighLight();
        return known ?? defaultTipHL;
    }

    public void InitTipHighLight() => TipHighLightConfig ??= Parse<TipHighLightConfig>(GetRemoteConfig("TipHighLight"), "TipHighLight:");

    public void RegisterXmasEvent(ActionString callback) => initXmasCallBack = callback;

    /// <summary>No sale configuration is fetched yet, so this callback is only kept.</summary>
    public void RegisterSaleEvent(ActionString callback) => initSaleCallBack = callback;

    public void InitXmas()
    {
        // Fetched until a text arrives, then reused. The callback runs on each call, with an empty
        // text too, so it must be registered beforehand and accept that.
        if (xmasData == "")
            xmasData = GetRemoteConfig("Christmas_module");
        Log.Info("XmasConfigs:>>>>>>>>>>>>>>>>>>>>" + xmasData);
        initXmasCallBack?.Invoke(xmasData);
    }

    void InitEnable()
    {
        IsIncludeAd = Ask(SDKHelper.IsIncludeAd, false);
        (share, pay_estimate) = (Switch("share", false), Switch("pay_estimate", false));
        UpdateIncentiveAd_2();
        UpdateShowMarket();
        UpdateKefu();
        UpdateRemoved();
        UpdateShowAdTip();
        UpdateMoreStatus();
        Log.Info($"IsIncludeAd>>>{IsIncludeAd}");
        CheckRemoveAds();
        // A host without ads is treated like a paid removal, so removeADS stops later banner
        // requests whatever the player has paid.
        if (!IsIncludeAd)
            RemoveADS();
    }

    void InitRemoteTexts()
    {
        // Whatever fails here stays unset, and the getters and ad methods ask for it again.
        InitAdGiftConfig();
        InitThemeConfig();
        InitShareConfig();
        InitTipHighLight();
        InitBubbleConfig();
        InitTableAdConfig();
        InitTableAdConfigReturn();
        InitTableAdConfigReturnTheme();
        InitBannerConfig();
    }

    PckConfig? InitAdGiftConfig() => PckConfig ??= Parse<PckConfig>(GetRemoteConfig("AdGift"), null);

    ShareConfig? InitShareConfig() => ShareConfig ??= Parse<ShareConfig>(GetRemoteConfig("ShareConfig"), "ShareConfig:");

    AdBubbleConfig? InitBubbleConfig() => realBubbleConfig ??= Parse<AdBubbleConfig>(GetRemoteConfig("AdBubbleConfig"), "TipHighLight:");

    /// <summary>The first pack configuration that parses is kept for good.</summary>
    ThemeConfig? InitThemeConfig()
    {
        // The stored copy wins: remote text is fetched only when none parses, so a later remote
        // change does not reach a player who has one.
        ThemeConfig ??= Parse<ThemeConfig>(Store.GetString("ThemeConfigCacheKey"), "ThemeConfig:");
        // The var pattern always matches and only names the text. It is stored as received, and
        // only once it parses, so the next run can read it back.
        if (ThemeConfig is null && GetRemoteConfig("ThemeConfigPlus") is var text
            && (ThemeConfig = Parse<ThemeConfig>(text, "ThemeConfig:")) is not null)
            Store.SetString("ThemeConfigCacheKey", text);
        return ThemeConfig;
    }

    /// <summary>
    /// The current value is the fallback, so a failed refresh changes nothing.
    /// </summary>
    static bool Switch(string name, bool current) => Ask(() => IsEnabled(name), current);

    static T? Parse<T>(string text, string? logPrefix) where T : class
    {
        // Returning null lets the callers' ??= try again at the next use.
        if (text == "")
            return null;
        if (logPrefix is not null)
            Log.Info(logPrefix + text);
        return Utils.JsonDeserialize<T>(text);
    }
}

/// <summary>The levels after which the video gift pack is offered.</summary>
public sealed class PckConfig
{
    /// <summary>
    /// A text that leaves this out gives false, and one without levelList gives null there.
    /// </summary>
    public bool isOpen { get; set; }

    public List<int>? levelList { get; set; }

    /// <summary>The keys of the single reward; the double reward is twice this.</summary>
    public int reward { get; set; }

    /// <summary>How long the double reward is on offer.</summary>
    public int LimitSec { get; set; }
}
