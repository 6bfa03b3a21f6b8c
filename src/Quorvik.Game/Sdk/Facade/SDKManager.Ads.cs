/*
 * Paces the interstitials, banner and reward videos that the host is asked to show. Game screens
 * call in to request ads, the host's reports come back through Callback, and OnFrame advances the
 * timers for polling, the interstitial interval and the banner. The flag successTableAdShow ties a
 * win's request to the later TableAdShowCall, so other counted interstitials do not reset the win
 * pacing. Pacing numbers and the banner mode are read from remote configuration when needed, and
 * the first usable value stays.
 */
using System.Net.NetworkInformation;
using static Quorvik.Game.SDKHelper;

namespace Quorvik.Game;

// The host shows the ads; this decides when to ask. A pacing number that is null has not arrived.
public sealed partial class SDKManager
{
    const float bannerTimeCold = 30, closeBannerTimeCold = 5, timeCold = 3;

    int? tableAdLvLimit, tableAdInterval, tableAdStep, returnAdStep, returnAdStepTheme;
    int _WinCount, _oldWinCount, listReturn, themeReturn;
    float tableAdTimmer, bannerTimmer, timmer;
    float? closeBannerTimmer;
    bool tableTimmerBegin, successTableAdShow, isFirstTableBegin = true, checkBannerAd, HasIncentiveVideo;
    string bConData = "";
    string? IncentiveVideoEventType;
    (Node Owner, ActionBool Call)? IncentiveCallBack;

    /// <summary>The last polled readiness of the reward video.</summary>
    public bool AdReady { get; private set; }

    bool newBanner => bConData == "A";

    public void OpenTableAd(int type, string eventType)
    {
        Log.Info((type == 0 ? "插屏》》》》》" : "插屏视频》》》》》") + eventType);
        Try(type == 0 ? () => ShowInterstitialAd(eventType) : () => ShowInterstitialVideoAd(eventType));
    }

    public void ShowSuccessAd(string code)
    {
        // Until all three numbers are known, every fourth call here asks for an ad. The numbers
        // are read after that, so new ones first count at the next win.
        if (tableAdLvLimit is null || tableAdInterval is null || tableAdStep is null)
        {
            if (++_oldWinCount % 4 == 0)
                OpenTableAd(1, code);
            InitTableAdConfig();
            return;
        }
        if (Game._TallestLv < tableAdLvLimit)
            return;
        // The first paced request skips both tests. Later, with a step of 3 and an interval of 60,
        // a shown ad resets both counts: wins 1 and 2 return, and win 3 asks only if tableAdTimmer
        // has reached 60. If it has not, win 4 tries again.
        if (!isFirstTableBegin)
        {
            Log.Info($"tableInterval>>>>>{tableAdTimmer}");
            if (++_WinCount < tableAdStep || tableAdTimmer < tableAdInterval)
                return;
        }
        (isFirstTableBegin, successTableAdShow, tableTimmerBegin) = (false, true, true);
        OpenTableAd(1, code);
    }

    public void ShowListReturnAd(string code) => ShowCountedAd("Return", ++listReturn, returnAdStep, InitTableAdConfigReturn, code);

    public void ShowReturnAdTheme(string code) =>
        ShowCountedAd("themeReturn", ++themeReturn, returnAdStepTheme, InitTableAdConfigReturnTheme, code);

    public void TableAdShowCall()
    {
        // The pacing restarts when the host reports the ad shown, not when it is requested, so a
        // request that shows nothing does not use up the counts.
        Log.Info($"TableAdShowCall>>>>>{successTableAdShow}");
        if (successTableAdShow)
            (_WinCount, tableAdTimmer, tableTimmerBegin) = (0, 0, true);
    }

    public void ShowBanner()
    {
        InitBannerConfig();
        Log.Info("ShowBanner>>>>>");
        // A banner already requested is left alone; HideBanner or BannerGone must clear the flag
        // first.
        if (checkBannerAd)
            return;
        (checkBannerAd, bannerTimmer) = (true, 0);
        UpdateBannerAd();
    }

    public void HideBanner()
    {
        (checkBannerAd, closeBannerTimmer) = (false, null);
        Log.Info("HideBanner>>>>>>");
        // The qualifier matters: a bare HideBanner would name this method, which would then call
        // itself.
        Try(SDKHelper.HideBanner);
    }

    public void CloseBannerCall()
    {
        InitBannerConfig();
        closeBannerTimmer = 0;
    }

    public void ShowNativeAd(string scene) => Try(() => showNativeAd(scene), logFailure: true);

    public void HideNativeAd() => Try(hideNativeAd, logFailure: true);

    /// <summary>Starts, or points at another placement, the poll whose answer lands in <see cref="AdReady"/>.</summary>
    public void BeginCheckAd(string eventType)
    {
        // Setting timmer to timeCold makes the next frame poll at once; AdReady keeps its previous
        // answer until then.
        Log.Info("BeginCheckAd");
        (IncentiveVideoEventType, timmer) = (eventType, timeCold);
    }

    /// <summary>The poll is cheap, and is left running.</summary>
    public void EndCheckAd() { }

    public bool UpdateGetIncentiveVideoState() => AdReady;

    /// <summary>A yes is remembered, for every placement, until a video is opened.</summary>
    public bool IncentiveVideoIsReady(string eventType)
    {
        if (HasIncentiveVideo || eventType == "" || !OffersVideos)
            return HasIncentiveVideo;
        Log.Info("IncentiveVideoIsReady>>>>>" + eventType);
        return HasIncentiveVideo = Ask(() => HasRewardAd(eventType), false);
    }

    /// <summary>Makes <paramref name="action"/> the one reward callback, for as long as its owner lives.</summary>
    public void RegisterIncentiveEvent(Node owner, ActionBool action) => IncentiveCallBack = (owner, action);

    public void OpenIncentiveVideo(string message)
    {
        // Both must be cleared: a remembered yes would keep IncentiveVideoIsReady from asking the
        // host again, and AdReady would stay true until the next poll.
        HasIncentiveVideo = AdReady = false;
        Log.Info("OpenIncentiveVideo:" + message);
        Try(() => ShowRewardAd(message));
    }

    public void IncentiveAdInvoke()
    {
        if (IncentiveCallBack is { Owner.IsDestroyed: false } reward)
            reward.Call(true);
    }

    /// <summary>What every video button does: opens the video when it is ready, and otherwise says why not.</summary>
    public void OfferVideo(Node owner, string placement, bool ready, ActionNone rewarded)
    {
        if (!ready)
        {
            Panels.ShowPanel("TipsPanel", Texts.Of(NoNetWork() ? "noNetWork" : "adnotready"));
            return;
        }
        // Registered before the video opens, so the reward cannot arrive ahead of its callback.
        RegisterIncentiveEvent(owner, _ => rewarded());
        OpenIncentiveVideo(placement);
    }

    /// <summary>The usual offer, on the polled readiness: one key for a video.</summary>
    public void OfferKeyVideo(Node owner, string placement, string rewardEvent = "se7ur3", ActionNone? then = null) =>
        OfferVideo(owner, placement, AdReady, () =>
        {
            AdjustEvent("gk2ux9", false);
            AdjustEvent(rewardEvent, false);
            Game.Reward(1);
            then?.Invoke();
        });

    /// <summary>
    /// A failed query counts as online. The check sees only whether some network interface is up,
    /// not whether the ad service can be reached.
    /// </summary>
    public bool NoNetWork() => !Ask(NetworkInterface.GetIsNetworkAvailable, true);

    public bool CanOpenAdGift(int curLv) => Store.GetInt($"ADGift_GET_Key_{curLv}") != 1;

    public void ADGiftIn(int curLV) => Store.SetInt($"ADGift_GET_Key_{curLV}", 1);

    /// <summary>Only the new banner mode reacts: a clicked banner comes back at once, a closed one after a while.</summary>
    internal void BannerGone(bool clicked)
    {
        if (!newBanner)
            return;
        // Cleared first, or ShowBanner would return early.
        checkBannerAd = false;
        if (clicked)
            ShowBanner();
        else
            CloseBannerCall();
    }

    protected override void OnFrame()
    {
        if (IncentiveVideoEventType is not null && (timmer += Time.Delta) >= timeCold)
            (AdReady, timmer) = (IncentiveVideoIsReady(IncentiveVideoEventType), 0);
        if (tableTimmerBegin && (tableAdTimmer += Time.Delta) >= tableAdInterval)
            tableTimmerBegin = false;
        // In the new mode only a closed banner is timed: closeBannerTimmer is null otherwise, and
        // null plus a delta stays null, so the test fails. In the old mode a requested banner is
        // asked for again each time bannerTimmer reaches 30.
        if (newBanner ? (closeBannerTimmer += Time.Delta) >= closeBannerTimeCold : checkBannerAd && (bannerTimmer += Time.Delta) >= bannerTimeCold)
        {
            (bannerTimmer, closeBannerTimmer) = (0, null);
            UpdateBannerAd();
        }
    }

    void UpdateBannerAd()
    {
        Log.Info("UpdateBannerAd>>>>>");
        // removeADS blocks only the call to the host; the banner flag and timers run on as before.
        if (!removeADS)
            Try(SDKHelper.ShowBanner);
    }

    void ShowCountedAd(string logLine, int count, int? step, ActionNone readStep, string code)
    {
        Log.Info(logLine);
        // The caller has already raised count, so with a step of 3, calls 3, 6 and 9 ask. readStep
        // runs last, so a step that arrives now applies from the next call.
        if (count % (step ?? 3) == 0)
        {
            successTableAdShow = false;
            OpenTableAd(1, code);
        }
        readStep();
    }

    void InitTableAdConfig()
    {
        tableAdLvLimit ??= RemoteNumber("x", least: 0);
        tableAdInterval ??= RemoteNumber("y", least: 0);
        tableAdStep ??= RemoteNumber("z", least: 0);
    }

    void InitTableAdConfigReturn() => returnAdStep ??= RemoteStep("b");

    void InitTableAdConfigReturnTheme() => returnAdStepTheme ??= RemoteStep("c");

    void InitBannerConfig()
    {
        if (bConData == "")
            bConData = GetRemoteConfig("banner");
    }

    /// <summary>A step is a divisor, so 0 counts as unset.</summary>
    int? RemoteStep(string key) => RemoteNumber(key, least: 1);

    /// <summary>
    /// Text that is no integer, or is below least, gives null and is read again later. A "0" is
    /// therefore a valid tableAdStep, but leaves returnAdStep null and its fallback of 3 in use.
    /// </summary>
    int? RemoteNumber(string key, int least) => Utils.ParseInt(GetRemoteConfig(key)) is { } number && number >= least ? number : null;
}
