namespace Quorvik.Game;

public enum EventEnum { None, Xmas, SpecialOffer }

/// <param name="limitTime">The end of the special offer, in UTC.</param>
/// <param name="xmasSecs">Seconds from the first configuration to the pack's unlock.</param>
/// <param name="lvLimit">From this level on the pack unlocks at once.</param>
public sealed record SpecialEvent(DateTime limitTime, int xmasSecs, int lvLimit, bool isOpen);

/// <summary>The seasonal event around the Christmas pack. It lies dormant until something calls <see cref="StartInit"/>.</summary>
public sealed class XmasManager : Node
{
    public const string _PayKey = "xmas_sale", _OldPrice = "¥6.00", _NewPrice = "¥1.00";

    const int CompletionReward = 6;

    readonly List<EventEnum> eventEnumList = [];

    public static XmasManager _Instance { get; private set; } = null!;

    /// <summary>When the pack unlocks, in UTC; the minimum date until known.</summary>
    public DateTime _XmasLimitTime { get; private set; }

    public DateTime _SaleLimitTime { get; private set; }

    static SettingsStore Store => Device.Settings;

    static bool XmasIsOpen => ThemeManager._Instance.GetThemeIsOpen(LevelType.xmas);

    static bool HasAds => GameManager._Instance.GetNoAdStatus() == 0;

    public void StartInit()
    {
        SDKManager._Instance.RegisterXmasEvent(SetXmasBeginDateTime);
        SDKManager._Instance.RegisterSaleEvent(SetSaleBeginDateTime);
        eventEnumList.Clear();
        After(Wait.FrameEnd, GetXmasConfig);
    }

    public void InitConfig()
    {
        if (_XmasLimitTime == DateTime.MinValue)
            GetXmasConfig();
    }

    public void XmasLevelOpen() => ThemeManager._Instance.ThemeLevelOpen(LevelType.xmas);

    /// <summary>Opens the next queued pop-up, unless one is showing.</summary>
    public void XmasPanelCloseCallBack(EventEnum closed)
    {
        if (!UIPanelManager._Insance.GetPanel("XmasPanel")!.Active && eventEnumList is [var next, ..])
            OpenPanel(next);
    }

    /// <summary>Asks for the special offer, which is of no use to a player without ads.</summary>
    public void GetSaleConfig()
    {
        if (HasAds)
            SDKManager._Instance.InitSale();
    }

    protected override void OnCreated() => _Instance = this;

    void QueueOpen(EventEnum popUp)
    {
        eventEnumList.Add(popUp);
        XmasPanelCloseCallBack(EventEnum.None);
    }

    void OpenPanel(EventEnum popUp)
    {
        eventEnumList.Remove(popUp);
        if ((popUp == EventEnum.SpecialOffer && _SaleLimitTime > Device.UtcNow && HasAds) || (popUp == EventEnum.Xmas && !XmasIsOpen))
            UIPanelManager._Insance.ShowPanel("XmasPanel", popUp);
    }

    void GetXmasConfig()
    {
        if (XmasIsOpen && Store.GetString("XmasConfigData") is { Length: > 0 } stored)
            SetXmasBeginDateTime(stored);
        else
            SDKManager._Instance.InitXmas();
    }

    /// <summary>The first accepted configuration fixes the unlock time for good.</summary>
    void SetXmasBeginDateTime(string data)
    {
        if (Parse(data) is not { } config || (!config.isOpen && !XmasIsOpen))
            return;
        SDKManager._Instance.RegisterXmasRewardEvent(XmasRewardCall);
        _XmasLimitTime = Store.GetDate("XmasBeginTime") is { Ticks: > 0 } kept
            ? kept
            : Device.UtcNow.AddSeconds(GameManager._Instance._TallestLv < config.lvLimit ? config.xmasSecs : -30);
        Store.SetDate("XmasBeginTime", _XmasLimitTime);
        Store.SetString("XmasConfigData", data);
        Store.Save();
    }

    void SetSaleBeginDateTime(string data)
    {
        if (Parse(data) is not { isOpen: true } config)
            return;
        _SaleLimitTime = config.limitTime;
        Store.SetString("SaleConfigData", data);
        Store.Save();
        QueueOpen(EventEnum.SpecialOffer);
    }

    static void XmasRewardCall()
    {
        if (Store.GetInt("XmasIsReward") != 0 || Store.GetInt("XmasCompleted") != 1)
            return;
        Store.SetInt("XmasIsReward", 1);
        GameManager._Instance.Reward(CompletionReward);
    }

    static SpecialEvent? Parse(string data) => data == "" ? null : Utils.JsonDeserialize<SpecialEvent>(data);
}
