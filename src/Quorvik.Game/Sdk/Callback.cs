/*
 * Receives the host's notifications and hands each one to the current SDKManager. Messages that
 * carry text go through Hear, which logs them before it returns the manager, so a failing handler
 * still leaves a trace. Banner and interstitial notices go straight to the manager.
 */
namespace Quorvik.Game;

/// <summary>Where the host delivers its messages.</summary>
public sealed class Callback : Node
{
    public static Callback _Instance { get; private set; } = null!;

    static SDKManager Sdk => SDKManager._Instance;

    public void OnPaySuccess(string productId) => Hear(nameof(OnPaySuccess), productId).PayReward(productId);

    /// <summary>
    /// The host's message reaches only the log; the player sees a fixed text.
    /// </summary>
    public void OnPayFailed(string message) => Hear(nameof(OnPayFailed), message).Toast("支付取消");

    /// <summary>
    /// The argument is dropped, so the log line ends at the colon.
    /// </summary>
    public void OnReward(string notUse) => Hear(nameof(OnReward), "").IncentiveAdInvoke();

    public void OnRateReward(string productId) => Hear(nameof(OnRateReward), productId).UpdateRateReward();

    public void onRedemptionCodeSuccess(string productId) => Hear(nameof(onRedemptionCodeSuccess), productId).PayReward(productId);

    public void onRedemptionCodeFailed(string message) => Hear(nameof(onRedemptionCodeFailed), message).Toast("兑换码无效或已使用");

    public void OnVolumeChanged(string value) => Hear(nameof(OnVolumeChanged), value).InvokeToolsCallBack(value);

    public void OnBannerClick() => Sdk.BannerGone(clicked: true);

    public void OnBannerClose() => Sdk.BannerGone(clicked: false);

    public void OnInterstitialVideoShow() => Sdk.TableAdShowCall();

    protected override void OnCreated() => _Instance = this;

    static SDKManager Hear(string message, string argument)
    {
        Log.Info($"{message}:{argument}");
        return Sdk;
    }
}
