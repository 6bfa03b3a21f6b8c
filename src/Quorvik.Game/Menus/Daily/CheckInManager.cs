namespace Quorvik.Game;

/// <summary>One check-in each local day, along a cycle of seven that a missed day never resets.</summary>
public sealed class CheckInManager : Node
{
    static readonly Dictionary<int, string> CountEvents = new() { [0] = "zt6mo3", [2] = "gy3lq4", [4] = "rm0yq7", [6] = "", [29] = "dk2wb8" };

    public static CheckInManager _Instance { get; private set; } = null!;

    /// <summary>Pays the day's keys; the daily panel sets it before each check-in.</summary>
    public ActionNone? RewardCallBack { get; set; }

    public event ActionNone? CheckInCompleted;

    static SettingsStore Store => Device.Settings;

    static DateTime? LastCheckIn => StringToDateTime(Store.GetString("CheckInTime"));

    public static string GetDateTimeStr(DateTime time) => StoredDates.Write(time);

    public static DateTime? StringToDateTime(string text) => StoredDates.Read(text);

    public bool CanCheckIn() => LastCheckIn is null || CanCheckIn(Device.Now);

    /// <summary>Due on any day but that of the last check-in: one stored on a later day, by a clock that was set ahead, counts as due too.</summary>
    public bool CanCheckIn(DateTime time) => LastCheckIn is not { } last || last.Date != time.Date;

    public void CheckIn()
    {
        Store.SetInt("CheckInDays", Store.GetInt("CheckInDays") + 1);
        Store.SetString("CheckInTime", GetDateTimeStr(Device.Now.Date));
        int total = Store.GetInt("CheckDaysAll");
        if (CountEvents.TryGetValue(total, out string? token))
            SDKManager._Instance.AdjustEvent(token, false);
        Store.SetInt("CheckDaysAll", total + 1);
        CheckInCompleted?.Invoke();
        RewardCallBack?.Invoke();
    }

    /// <summary>The check-ins of this cycle. A full cycle starts again once a new day has come.</summary>
    public int GetCheckTimes()
    {
        if (Store.GetInt("CheckInDays") >= Common.CHECKIN_DAY_REWARDS.Length && CanCheckIn())
            Store.SetInt("CheckInDays", 0);
        return Store.GetInt("CheckInDays");
    }

    /// <summary>For testing: moves the last check-in back by a day, so that the next is due.</summary>
    public void TestCheckIn()
    {
        if (LastCheckIn is not { } last)
            return;
        Store.SetString("CheckInTime", GetDateTimeStr(last.AddDays(-1)));
        CheckInCompleted?.Invoke();
    }

    protected override void OnCreated() => _Instance = this;
}
