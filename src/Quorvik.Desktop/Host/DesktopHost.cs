using System.Security.Cryptography;
using System.Text;

namespace Quorvik.Desktop;

/// <summary>
/// Stands in for a phone's SDK, and says so: no ads are fetched, no money moves and nothing is reported anywhere. Its records
/// share the game's settings store, so that a delivery and the keys it brings reach the disk in one write.
/// </summary>
public sealed partial class DesktopHost : ISdkHost
{
    const string PaidKey = "HostPaidTotal", PendingKey = "HostPendingProduct";

    readonly HostSettings settings;
    readonly Action<string> open;

    /// <summary>Make one after booting the device.</summary>
    /// <param name="open">Hands a web address or a folder's address to the desktop.</param>
    public DesktopHost(HostSettings settings, Action<string> open)
    {
        (this.settings, this.open) = (settings, open);
        Device.VolumeKeyPressed += up =>
        {
            // Nobody listens during the splash, or while a card covers the game.
            if (Callback._Instance?.Scene == Device.FrontScene)
                Callback._Instance.OnVolumeChanged(up ? "+" : "-");
        };
    }

    static SettingsStore Store => Device.Settings;

    static string CaptureFolder => Path.Combine(Device.DataFolder, "Captures");

    public object? Call(string method, params object[] arguments) => (method, arguments) switch
    {
        ("isIncludeAd", []) => settings.IsIncludeAd,
        ("showAdTip", []) => settings.ShowAdTip,
        ("isEnabled", [string name]) => settings.IsEnabled(name),
        ("getRemoteConfig", [string key]) => settings.RemoteText(key),
        ("getRemoteConfigBool", [string key]) => settings.RemoteText(key) == "true",
        ("getChannelName", []) => settings.Channel,
        ("getUpdateAddress", []) => settings.UpdateAddress,
        ("getNoAdAmount", []) => settings.NoAdAmount,
        ("getPayAmount", []) => settings.PayAmount + Store.GetInt(PaidKey),
        ("getPendingProduct", []) => TakePending(),
        ("getFileDir", []) => CaptureFolder,
        ("hasRewardAd", [string]) => true,
        ("backPressed", []) => DismissCard(),
        _ => Perform(method, arguments),
    };

    object? Perform(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case ("showRewardAd", [string]): ShowBreather(); break;
            case ("launchPurchase", [int id, int price, string name, string about]): ShowPurchase(id, price, name, about); break;
            case ("useRedemptionCode", [string code]): Redeem(code); break;
            case ("launchShare", [string fileName]): ShowPicture(fileName); break;
            case ("launchShare", []): ShowNotice("share", "ui/icon"); break;
            case ("launchTerms", []): ShowNotice("terms", "shop/scroll"); break;
            case ("launchPrivatePolicy", []): ShowNotice("privacy", "shop/shield"); break;
            case ("launchFeedbackEmail", []): ShowNotice("feedback", "places/postbox-red"); break;
            case ("launchLeisure", []): ShowNotice("more", "ui/studio-logo"); break;
            case ("gotoMarket", []): ShowNotice("rate", "shop/heart", ReportRating); break;
            case ("openUrl", [string url]) when Http.IsWebAddress(url): open(url); break;
            case ("exit", []): Device.Quit(); break;
            case ("startLevel" or "finishLevel" or "onUnlockLevel" or "sendUmengEvent" or "use" or "onEvent" or "onEventValue", _):
                Log.Info($"Analytics, not sent: {method}({string.Join(", ", arguments)})");
                break;
            case ("showBanner" or "hideBanner" or "showInterstitialAd" or "showInterstitialVideoAd" or "showNativeAd" or "hideNativeAd", _):
            case ("showPrivateDialog" or "setContentHeight" or "setPlayingGame", _):
                break;
            default: throw new MissingMethodException(nameof(DesktopHost), method);
        }
        return null;
    }

    /// <summary>Messages arrive in the game's next frame, never inside the call that caused them. What they grant is saved at once.</summary>
    static void Send(Action<Callback> message) => Device.Scene.Canvas.After(Wait.Frame, () =>
    {
        message(Callback._Instance);
        Store.Save();
    });

    static void Pay(int id, int price)
    {
        Store.SetInt(PaidKey, Store.GetInt(PaidKey) + price);
        Store.SetString(PendingKey, Utils.Digits(id));
        Store.Save();
        Send(game => game.OnPaySuccess(TakePending()));
    }

    static string TakePending()
    {
        string id = Store.GetString(PendingKey);
        Store.DeleteKey(PendingKey);
        return id;
    }

    /// <summary>A used code is remembered by its hash, so that a progress file gives none away.</summary>
    void Redeem(string typed) => Send(game =>
    {
        var (code, goods) = settings.Codes.FirstOrDefault(entry => entry.Key.Equals(typed.Trim(), StringComparison.OrdinalIgnoreCase));
        string usedKey = "HostCodeUsed_" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(typed.Trim().ToUpperInvariant())));
        if (code is null || Store.HasKey(usedKey) || !SDKManager._Instance.ShopPairs.ContainsKey(goods))
        {
            game.onRedemptionCodeFailed("unknown or used");
            return;
        }
        Store.SetInt(usedKey, 1);
        game.onRedemptionCodeSuccess(Utils.Digits(goods));
    });

    /// <summary>The game promises its rating gift only while this switch is on.</summary>
    void ReportRating()
    {
        if (settings.IsEnabled("showMarket"))
            Send(game => game.OnRateReward("6"));
    }
}
