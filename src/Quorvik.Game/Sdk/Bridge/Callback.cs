/*
 * Receives the host's messages and forwards each to SDKManager. Messages with a result go through
 * Hear, which logs them and returns the manager so that the reaction can be chained. Purchases and
 * redemption codes end in the same PayReward call.
 */
namespace Quorvik.Game;

/// <summary>Where the host delivers its messages.</summary>
public sealed class Callback : Node
{
    public static Callback _Instance { get; private set; } = null!;

    static SDKManager Sdk => SDKManager._Instance;

    public void OnPaySuccess(string productId) => Hear("OnPaySuccess:", productId).PayReward(productId);

    /// <summary>
    /// The host's message goes only to the log; the player sees a fixed text.
    /// </summary>
    public void OnPayFailed(string message) => Hear("OnPayFailed:", message).Toast("支付取消");

    /// <summary>
    /// The argument is left out of the log as well as the call.
    /// </summary>
    public void OnReward(string notUse) => Hear("OnReward:", "").IncentiveAdInvoke();

    public void OnRateReward(string productId) => Hear("OnRateReward:", productId).UpdateRateReward();

    public void onRedemptionCodeSuccess(string productId) => Hear("兑换码兑换成功>>>>>>>", productId).PayReward(productId);

    public void onRedemptionCodeFailed(string message) => Hear("兑换码兑换失败>>>>>>>", message).Toast("兑换码无效或已使用");

    public void OnVolumeChanged(string value) => Hear("OnVolumeChanged:", value).InvokeToolsCallBack(value);

    public void OnBannerClick() => Sdk.BannerGone(clicked: true);

    public void OnBannerClose() => Sdk.BannerGone(clicked: false);

    public void OnInterstitialVideoShow() => Sdk.TableAdShowCall();

    protected override void OnCreated() => _Instance = this;

    static SDKManager Hear(string logPrefix, string argument)
    {
        Log.Info(logPrefix + argument);
        return Sdk;
    }
}
