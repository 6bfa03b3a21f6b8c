/*
 * Gives each host method a typed wrapper, which sends the method name and its arguments through
 * Call to the current Host. Call throws when no host is set, and exceptions from the host or from
 * converting its answer pass through the wrappers. Callers that can do without the result use Try,
 * and those that need a value use Ask, which keeps a neutral answer on failure.
 */
namespace Quorvik.Game;

/// <summary>One operation for each method of the host. Failures pass to the caller, whose job the guard is.</summary>
public static class SDKHelper
{
    /// <summary>With none, every call fails and the game plays on with the neutral answers.</summary>
    public static ISdkHost? Host { get; set; }

    public static void ShowBanner() => Call("showBanner");
    public static void HideBanner() => Call("hideBanner");
    public static void ShowInterstitialAd(string placement) => Call("showInterstitialAd", placement);
    public static void ShowInterstitialVideoAd(string placement) => Call("showInterstitialVideoAd", placement);
    public static void ShowRewardAd(string placement) => Call("showRewardAd", placement);
    /// <summary>
    /// The answer must be a boxed bool: null or another type throws here, which Ask turns into its
    /// neutral answer. The other bool wrappers behave alike.
    /// </summary>
    public static bool HasRewardAd(string placement) => (bool)Call("hasRewardAd", placement)!;
    public static void showNativeAd(string scene) => Call("showNativeAd", scene);
    public static void hideNativeAd() => Call("hideNativeAd");
    public static bool IsIncludeAd() => (bool)Call("isIncludeAd")!;
    public static bool ShowAdTip() => (bool)Call("showAdTip")!;

    public static void LaunchPurchase(int productId, int price, string name, string description) =>
        Call("launchPurchase", productId, price, name, description);

    public static void UseRedemptionCode(string code) => Call("useRedemptionCode", code);
    /// <summary>
    /// Unboxing needs exactly a float. A host that returns a double or an int makes this throw,
    /// even for a whole number such as 6.
    /// </summary>
    public static float GetNoAdAmount() => (float)Call("getNoAdAmount")!;
    public static float GetPayAmount() => (float)Call("getPayAmount")!;
    /// <summary>
    /// A null or non-string answer becomes an empty string, so callers need not check for null. A
    /// failing call still throws.
    /// </summary>
    public static string GetPendingProduct() => Call("getPendingProduct") as string ?? "";

    public static void GotoMarket() => Call("gotoMarket");
    public static void ShowPrivateDialog() => Call("showPrivateDialog");
    public static void LaunchFeedbackEmail() => Call("launchFeedbackEmail");
    public static void LaunchPrivatePolicy() => Call("launchPrivatePolicy");
    public static void LaunchTerms() => Call("launchTerms");
    public static void LaunchLeisure() => Call("launchLeisure");
    public static void LaunchShare() => Call("launchShare");
    /// <summary>
    /// Differs from LaunchShare only in the case of its first letter. Both reach the same host
    /// method, this one with an image file name as its argument.
    /// </summary>
    public static void launchShare(string imageFileName) => Call("launchShare", imageFileName);
    public static void OpenUrl(string url) => Call("openUrl", url);

    /// <summary>
    /// The switch name is an argument to one general host method, so a new switch needs no new
    /// wrapper.
    /// </summary>
    public static bool IsEnabled(string switchName) => (bool)Call("isEnabled", switchName)!;
    public static string GetRemoteConfig(string key) => Call("getRemoteConfig", key) as string ?? "";
    public static bool GetRemoteConfigBool(string key) => (bool)Call("getRemoteConfigBool", key)!;
    public static string GetUpdateAddress() => Call("getUpdateAddress") as string ?? "";
    /// <summary>
    /// Unlike the other text answers, a null is passed on as null, and a value that is not a string
    /// throws.
    /// </summary>
    public static string getFileDir() => (string)Call("getFileDir")!;
    public static string getChannelName() => Call("getChannelName") as string ?? "";

    public static void SendUmengEvent(string eventType) => Call("sendUmengEvent", eventType);
    public static void StartLevel(string level) => Call("startLevel", level);
    public static void FinishLevel(string level) => Call("finishLevel", level);
    public static void onUnlockLevel(string level) => Call("onUnlockLevel", level);
    /// <summary>
    /// The host receives an int and a double in boxed form, in this order, and has to unbox them as
    /// those types.
    /// </summary>
    public static void Use(string productId, int number, double price) => Call("use", productId, number, price);
    public static void OnEventValue(string eventType, int value) => Call("onEventValue", eventType, value);
    public static void OnEvent(string eventType) => Call("onEvent", eventType);

    public static bool BackPressed() => (bool)Call("backPressed")!;
    public static void Exit() => Call("exit");
    public static void setContentHeight(int contentHeight) => Call("setContentHeight", contentHeight);
    public static void setPlayingGame(bool play) => Call("setPlayingGame", play);

    /// <summary>Makes a call whose failure does not matter; true when it went through.</summary>
    public static bool Try(Action call, bool logFailure = false)
    {
        // Whatever the call throws ends here, including the exception for a missing host. A
        // failure is silent unless logFailure is set, so the return value is then its only sign.
        try
        {
            call();
            return true;
        }
        catch (Exception e)
        {
            if (logFailure)
                Log.Error(e.Message);
            return false;
        }
    }

    /// <summary>Asks a question, with the answer to fall back on.</summary>
    public static T Ask<T>(Func<T> question, T neutral)
    {
        // The parameter is overwritten only after the question has returned. If it throws, the
        // assignment never happens and the caller's own value comes back: asking IsIncludeAd with
        // false as the neutral answer gives false when there is no host.
        Try(() => neutral = question());
        return neutral;
    }

    /// <summary>
    /// The host is read on each call, so it can be set or replaced at any time. The method name
    /// must match the host's spelling, since the compiler cannot check it and the host throws for a
    /// name it lacks.
    /// </summary>
    internal static object? Call(string method, params object[] arguments) =>
        (Host ?? throw new InvalidOperationException("There is no SDK host.")).Call(method, arguments);
}
