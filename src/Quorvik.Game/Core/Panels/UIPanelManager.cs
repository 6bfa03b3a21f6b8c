using VessaSDK;

namespace Quorvik.Game;

/// <summary>Creates every panel once, opens them by name, walks the back stack, and is the parent they are drawn in.</summary>
public sealed class UIPanelManager : Node
{
    public const int TextureWidth = 1080, TextureHeight = 1920;

    readonly Dictionary<string, UIPanelBase> _panelPairs = [];
    readonly Stack<string> uiPanelStack = new();
    int BannerHeight;

    public static UIPanelManager _Insance { get; private set; } = null!;

    public string _currentPanel { get; set; } = "";

    /// <summary>The panel that shows the key count at present.</summary>
    public string _keyPanel { get; set; } = "";

    public float _ScreenWidth => Device.ScreenSize.X;
    public float _ScreenHeight => Device.ScreenSize.Y;
    public float _CanvasWidth => Size.X;
    public float _CanvasHeight => Size.Y;

    /// <summary>The screen's diagonal in pixels.</summary>
    public float _ScreenExtent => Device.ScreenSize.Length;

    public ShareRectI shareRectI { get; private set; }

    public IEnumerable<UIPanelBase> Panels => _panelPairs.Values;

    public event ActionNone? ShareRectUpdateAction;

    public UIPanelBase? GetPanel(string? panelName) => _panelPairs.GetValueOrDefault(panelName ?? "");

    /// <summary>Creates a panel, inactive and above those before it.</summary>
    public UIPanelBase Register(Type panelType)
    {
        var panel = (UIPanelBase)Activator.CreateInstance(panelType)!;
        return _panelPairs[NameOf(panelType)] = Add(panel.Named(NameOf(panelType)).Hidden());
    }

    /// <summary>A panel is named after its class, as the panel list spells it.</summary>
    public static string NameOf(Type panelType) =>
        Common.UI_PANELS.FirstOrDefault(name => name.Equals(panelType.Name, StringComparison.OrdinalIgnoreCase), panelType.Name);

    public void ShowPanel(string panelName) => Enter(panelName)?.Show();

    /// <summary>A callback given as <paramref name="para"/> runs once, when the panel closes.</summary>
    public void ShowPanel(string panelName, object? para) => Enter(panelName)?.Show(para);

    public void HidePanel(string panelName) => GetPanel(panelName)?.Hide();

    public void SetPanelNext(string panelName) => GetPanel(_currentPanel)?._NextPanel = panelName;

    public void SetPanelLast(string panelName) => GetPanel(_currentPanel)?._LastPanel = panelName;

    public void ShowPanelNext() => Follow(GetPanel(_currentPanel)?._NextPanel);

    public void ShowPanelLast() => Follow(GetPanel(_currentPanel)?._LastPanel);

    /// <summary>The insets for a panel: room for the banner everywhere but on the level lists.</summary>
    public ShareRectI UpdateShareRect(string panelName)
    {
        Log.Info("UpdateShareRect:" + panelName);
        var sdk = SDKManager._Instance;
        bool list = panelName == "LevelPanel";
        shareRectI = new() { Bottom = list || sdk.IsRemoveADS() ? 0 : BannerHeight };
        if (list)
            sdk.HideBanner();
        else
            sdk.ShowBanner();
        Common.HELP_TIPS_LIMIT_H = _CanvasHeight - shareRectI.Top - shareRectI.Bottom - 500;
        ShareRectUpdateAction?.Invoke();
        return shareRectI;
    }

    public int CalculateBannerHeight(float dp) => (int)ToCanvas(MathF.Round(DisplayMetricsAndroid.Density * dp + 0.5f));

    /// <summary>Asks for a native ad, and returns the height left above its band and the band's own.</summary>
    public (float Above, float Band) CalculateVessaHeightWithNative(string scene)
    {
        SDKManager._Instance.ShowNativeAd(scene);
        return (ToCanvas(_ScreenHeight - SDKManager.NATIVE_AD_HEIGHT), ToCanvas(SDKManager.NATIVE_AD_HEIGHT));
    }

    public Node GetShowKeyCellTran() => (GetPanel(_keyPanel) ?? PlayPanel._Instance).GetContentTran();

    protected override void OnCreated()
    {
        _Insance = this;
        BannerHeight = CalculateBannerHeight(90) is >= 0 and int height ? height : 200;
        var listed = Templates.Panels.Where(type => Common.UI_PANELS.Contains(NameOf(type)));
        foreach (var type in listed.OrderBy(type => type == typeof(PlayPanel) ? -1 : Array.IndexOf(Common.UI_PANELS, NameOf(type))))
            Register(type);
    }

    protected override void OnFrame()
    {
        if (!Device.Input.BackReleased)
            return;
        if (SDKHelper.Ask(SDKHelper.BackPressed, false))
        {
            Log.Info("Escape 原生已处理");
            return;
        }
        while (uiPanelStack.TryPop(out string? name))
        {
            if (GetPanel(name) is { } panel && !panel.IsHide())
            {
                panel.Escape();
                return;
            }
        }
        Log.Info("Escape 调用 SDK 退出");
        Device.Settings.Save();
        SDKHelper.Try(SDKHelper.Exit);
    }

    /// <summary>A link that was never set leads nowhere, which is no fault.</summary>
    void Follow(string? link)
    {
        if (!string.IsNullOrEmpty(link))
            ShowPanel(link);
    }

    UIPanelBase? Enter(string panelName)
    {
        if (GetPanel(panelName) is not { } panel)
        {
            Log.Fault($"No panel is named '{panelName}'.");
            return null;
        }
        if (panelName == "BeginPanel")
            uiPanelStack.Clear();
        else if (panelName != "TipsPanel")
            uiPanelStack.Push(panelName);
        _currentPanel = panelName;
        Log.Info($"ShowPanel:{panelName}");
        return panel;
    }

    float ToCanvas(float pixels) => MathF.Round(_CanvasHeight * pixels / _ScreenHeight);
}
