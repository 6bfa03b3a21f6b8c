using VessaSDK;
using static Quorvik.Game.SDKHelper;

namespace Quorvik.Game;

public sealed record TrailGame(string gameName, int level);

/// <summary>The game's one facade over the host. Every call is guarded: a failure gives the neutral answer.</summary>
public sealed partial class SDKManager : Node
{
    public const int NATIVE_AD_HEIGHT = 400;

    (Node Owner, ActionString Call)? initLevelToolsCallBack;
    ActionNone? xmasRewardCallBack, initShopCallBack;
    int adJustUnLockTallLv;
    bool ShareStatus, shareFlag;

    public static SDKManager _Instance { get; private set; } = null!;

    /// <summary>The trail and campaign lists. Their requests fetch nothing yet, so they stay empty.</summary>
    public List<TrailGame> TrailGames { get; } = [];

    public List<string> SpLevelList { get; } = [];

    public ActionNone? initTrailGameCall { get; private set; }

    public ActionNone? initSpLevelCall { get; private set; }

    static SettingsStore Store => Device.Settings;

    static GameManager Game => GameManager._Instance;

    static UIPanelManager Panels => UIPanelManager._Insance;

    /// <summary>Starts the level picked in a list; a negative number goes to the home screen.</summary>
    public void LevelListSend(LevelType levelType, int level, string? lvName = null)
    {
        Game._CurrentLevelType = Enum.IsDefined(levelType) ? levelType : LevelType.normal;
        bool pack = Game._CurrentLevelType != LevelType.normal, trail = !pack && !string.IsNullOrEmpty(lvName);
        string panel = level < 0 && !trail ? "BeginPanel" : "PlayPanel";
        if (pack && level >= 0)
            ThemeManager._Instance.ThemeLevelOpen(levelType);
        if (panel == "BeginPanel")
            Panels.ShowPanel(panel);
        else
            Panels.ShowPanel(panel, trail ? lvName : level);
        xmasRewardCallBack?.Invoke();
        Panels.UpdateShareRect(panel);
        Log.Info($"LevelList:{level}");
    }

    public void OpenLevelListPanel(byte[] data) => Log.Info($"{data.Length}:{string.Join(',', data)}");

    public void RegisterInitShopCall(ActionNone callback) => initShopCallBack = callback;

    public void RegisterXmasRewardEvent(ActionNone? callback) => xmasRewardCallBack = callback;

    public void StartLevel(int level)
    {
        if (Store.GetInt($"Finishlevel_{level}") != 1)
            Report("StartLevel:", level, SDKHelper.StartLevel);
    }

    public void FinishLevel(int level)
    {
        if (FirstTime($"Finishlevel_{level}"))
            Report("FinishLevel:", level, SDKHelper.FinishLevel);
    }

    public void LevelsAdJust(int level)
    {
        if (FirstTime($"NorLv_{level}"))
            Report("LevelPass:", level, SendUmengEvent);
    }

    public void UpdateADJustTallLv(int cur)
    {
        if (cur <= adJustUnLockTallLv)
            return;
        Store.SetInt("ADjustTallestLvKey", adJustUnLockTallLv = cur);
        OnUnlockLevel(cur);
    }

    public void OnUnlockLevel(int cur) => Try(() => onUnlockLevel($"level_{cur}"));

    public void Use(int number)
    {
        Log.Info($"消耗统计：{number}");
        Try(() => SDKHelper.Use("key", number, 1.2f));
    }

    public void OnEvent(string eventType) => Try(() => SDKHelper.OnEvent(eventType));

    public void OnEventValue(string eventType, int value) => Try(() => SDKHelper.OnEventValue(eventType, value));

    public void AdJustADGift(string value) => Log.Info(value);

    public void SetPlayingGame(bool value) => Try(() => setPlayingGame(value), logFailure: true);

    // Hooks for services that are not connected: the game calls them, and nothing is sent or fetched.
    public void AdjustEvent(string _event, bool isLevel) { }
    public void TaskIn(int num) { }
    public void TaskInGetKey(int num) { }
    public void TaskInDoubleKey(int num) { }
    public void GetGameTrail() { }
    public void GetSpLevel() { }
    public void LoadTrailData() { }
    public void InitAdConfig() { }
    public void InitSale() { }
    public void OpenDownload(string gameName) { }
    public void OpenDownloadWithAppID(string pck) { }
    public void RestorePurchase() { }

    // A number kept for each trail game, 0 until it is first saved.
    public void SaveTrailData(string name, int trailLevel) => Store.SetInt($"Trail_{name}", trailLevel);
    public int LoadTrailIndex(string name) => Store.GetInt($"Trail_{name}");
    public int GetTrailDateLevel(string name) => LoadTrailIndex(name);
    public bool CanLoadTrail(string name) => LoadTrailIndex(name) == 0;

    /// <summary>Who is waiting for the list of other games.</summary>
    public ActionT<AdInfoConfig>? initAdInfoCall { get; private set; }

    public void InitAdConfigCall(ActionT<AdInfoConfig> call) => initAdInfoCall = call;

    public void RegisterInitTrailGamesCall(ActionNone call) => initTrailGameCall = call;

    public void RegisterInitSpLevelCall(ActionNone call) => initSpLevelCall = call;

    /// <summary>Makes <paramref name="callback"/> the one listener for the volume keys, for as long as its owner lives.</summary>
    public void RegisterLevelToolsEvent(Node owner, ActionString callback) => initLevelToolsCallBack = (owner, callback);

    public void InvokeToolsCallBack(string value)
    {
        if (initLevelToolsCallBack is { Owner.IsDestroyed: false } listener)
            listener.Call(value is "+" or "-" ? value + value : value);
    }

    public void TermsOfServer() => Try(LaunchTerms);

    public void PrivacyClause() => Try(LaunchPrivatePolicy);

    public void OpenRate() => Try(GotoMarket);

    public void LaunchLeisure() => Try(SDKHelper.LaunchLeisure);

    public void OpenFeedBack()
    {
        Log.Info("FeedBack");
        Try(LaunchFeedbackEmail);
    }

    /// <summary>Shares an image by file name, or the game itself without one. True when the host took it.</summary>
    public bool OpenShare(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            // Set first: the host may take the focus before the call returns.
            (ShareStatus, shareFlag) = (true, false);
            bool taken = Try(LaunchShare);
            ShareStatus &= taken;
            return taken;
        }
        Log.Info("图片名：" + path);
        return Try(() => launchShare(path));
    }

    public string GetCaptureFileDir() => Ask(getFileDir, PathUtils.CacheDir);

    public void OpenMakeUrl(string url)
    {
        if (Http.IsWebAddress(url))
            Try(() => OpenUrl(url));
    }

    /// <summary>Saves and quits.</summary>
    public void ReturnHome() => Run(WaitFrame());

    /// <summary>Shows a text of the code's own, or its row in the text table where it has one.</summary>
    internal void Toast(string text) => Panels.ShowPanel("TipsPanel", Texts.Translated(text));

    protected override void OnCreated()
    {
        _Instance = this;
        InitEnable();
    }

    protected override void OnStarted()
    {
        InitShop();
        After(Wait.FrameEnd, () => Try(ShowPrivateDialog));
        Panels._keyPanel = "BeginPanel";
        Log.Info(">>>>>>>>>>GetPendingProduct");
        PayReward(Ask(GetPendingProduct, ""));
        UpdateIncentiveAd_2();
        InitRemoteTexts();
        adJustUnLockTallLv = Store.GetInt("ADjustTallestLvKey");
        if (adJustUnLockTallLv <= 0)
            UpdateADJustTallLv(Math.Max(1, Game._TallestLv));
        Try(() => setContentHeight((int)Device.ScreenSize.Y - NATIVE_AD_HEIGHT));
    }

    protected override void OnAppFocus(bool focused)
    {
        shareFlag |= !focused;
        if (!focused || !ShareStatus || !shareFlag)
            return;
        ShareStatus = shareFlag = false;
        UpdateShareReward();
    }

    void InitShop() => Try(() => initShopCallBack?.Invoke());

    static Routine WaitFrame()
    {
        Store.Save();
        yield return Wait.FrameEnd;
        yield return Wait.FrameEnd;
        Device.Quit();
    }

    /// <summary>Sets a stored flag, and tells whether it was clear.</summary>
    static bool FirstTime(string key)
    {
        bool first = Store.GetInt(key) == 0;
        Store.SetInt(key, 1);
        return first;
    }

    static void Report(string logPrefix, int level, ActionString send)
    {
        Log.Info($"{logPrefix}level_{level}");
        Try(() => send($"level_{level}"));
    }
}
