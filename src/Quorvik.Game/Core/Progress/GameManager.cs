namespace Quorvik.Game;

/// <summary>A panel that shows the key count.</summary>
public interface IKeyCounter
{
    void UpdateTips(string str);
}

/// <summary>Owns the player's progress and keys, and writes every change to the settings store at once.</summary>
public sealed partial class GameManager : Node
{
    const int TrailSolved = 1, TrailReached = 2, TrailUnreached = 3;

    readonly Curve numAddCurve = Curve.Linear;
    readonly Dictionary<string, int> _TrailLevelStatus = [];
    readonly OrderedDictionary<string, int> _LVTipsStatus = [];
    SeriesProgress[] series = [];
    LevelType currentLevelType;

    public static GameManager _Instance { get; private set; } = null!;

    public static bool IsNewUser { get; set; }

    public static bool BeGyro => Device.HasGyroscope;

    public static bool MultiTouch => Device.MultiTouch;

    /// <summary>The key count.</summary>
    public int _Tips { get; private set; }

    /// <summary>The highest normal level solved or skipped.</summary>
    public int _TallestCompletedLv { get; private set; }

    public LevelType _CurrentLevelType
    {
        get => currentLevelType;
        set
        {
            currentLevelType = value;
            AudioManager._Instance.ChangeBgm((int)value);
            Device.Settings.SetInt("levelType", (int)value);
        }
    }

    public SeriesProgress CurrentSeries => Progress(currentLevelType);

    public int _CurrentLevel { get => Progress(LevelType.normal).Current; set => Progress(LevelType.normal).Enter(value); }
    public int _XmasCurrentLevel { get => Progress(LevelType.xmas).Current; set => Progress(LevelType.xmas).Enter(value); }
    public int _HealthCurrentLevel { get => Progress(LevelType.health).Current; set => Progress(LevelType.health).Enter(value); }
    public int _Game99CurrentLevel { get => Progress(LevelType.game99).Current; set => Progress(LevelType.game99).Enter(value); }
    public int _FleeOutCurrentLevel { get => Progress(LevelType.fleeOut).Current; set => Progress(LevelType.fleeOut).Enter(value); }

    public int _TallestLv => Progress(LevelType.normal).Tallest;
    public int _XmasTallestLv => Progress(LevelType.xmas).Tallest;
    public int _HealthTallestLv => Progress(LevelType.health).Tallest;
    public int _Game99TallestLv => Progress(LevelType.game99).Tallest;
    public int _FleeOutTallestLv => Progress(LevelType.fleeOut).Tallest;

    /// <summary>The reached levels of the normal series.</summary>
    public List<int> _SkipLevels => Progress(LevelType.normal).Reached;

    /// <summary>The solved levels of the normal series.</summary>
    public List<int> _UnLockLevels => Progress(LevelType.normal).Solved;

    public SeriesProgress Progress(LevelType type) => series[Enum.IsDefined(type) ? (int)type : 0];

    public void UpdateTallestLevel(int cur) => Progress(LevelType.normal).RaiseTallest(cur);
    public void UpdateXmasTallestLevel(int cur) => Progress(LevelType.xmas).RaiseTallest(cur);
    public void UpdateHealthTallestLevel(int cur) => Progress(LevelType.health).RaiseTallest(cur);
    public void UpdateGame99TallestLevel(int cur) => Progress(LevelType.game99).RaiseTallest(cur);
    public void UpdateFleeOutTallestLevel(int cur) => Progress(LevelType.fleeOut).RaiseTallest(cur);

    public void UpdateTallestCompletedLevel(int cur)
    {
        if (cur <= _TallestCompletedLv)
            return;
        Device.Settings.SetInt("TallestCompletedLevel", _TallestCompletedLv = cur);
        Device.Settings.Save();
    }

    /// <summary>Marks a level reached: in the normal series with <paramref name="init"/>, else in the current one.</summary>
    public void SkipLevel(int level, ActionNone? action = null, bool init = false)
    {
        (init ? Progress(LevelType.normal) : CurrentSeries).Reach(level);
        if (!init)
            action?.Invoke();
    }

    /// <summary>Marks a trail game reached.</summary>
    public void SkipLevel(string name, ActionNone? action = null)
    {
        UpdateTrailStatusPairs(name, TrailReached);
        action?.Invoke();
    }

    /// <summary>Marks a level of the current series solved.</summary>
    public void UnLockLevel(int level) => CurrentSeries.Solve(level);

    public void UnLockLevel(string name) => UpdateTrailStatusPairs(name, TrailSolved);

    public void SaveLevelStatusData(LevelType type) => Progress(type).Save();

    public void UpdateTrailStatusPairs(string name, int status)
    {
        _TrailLevelStatus[name] = Math.Min(status, _TrailLevelStatus.GetValueOrDefault(name, status));
        SaveTrailStatus();
    }

    public void SaveTrailStatus()
    {
        foreach (var (name, status) in _TrailLevelStatus)
            Device.Settings.SetInt($"Trail_Status_{name}", status);
    }

    public int GetTrailStatus(string name)
    {
        Log.Info(name);
        return _TrailLevelStatus.GetValueOrDefault(name, TrailUnreached);
    }

    /// <summary>The hint steps paid for in a level.</summary>
    public int GetLvTipsStatus(string lvName) => _LVTipsStatus.GetValueOrDefault(lvName);

    public void LVTipsStatusAdd(string lvName, int status) => _LVTipsStatus[lvName] = status;

    /// <summary>A count that does not parse is dropped.</summary>
    public void LVTipsStatusAdd(string lvName, string status)
    {
        if (Utils.ParseInt(status) is { } paid)
            LVTipsStatusAdd(lvName, paid);
    }

    public void UpdateLvTipStatus(string lvName, int status)
    {
        LVTipsStatusAdd(lvName, status);
        SaveLvTipsStatus();
        if (UISpriteManager._Instance._KeyStyle == KeyStyle.bulb)
            PlayPanel._Instance.UpdateBulbStates();
    }

    public void SaveLvTipsStatus()
    {
        if (_LVTipsStatus.Count > 0)
            Device.Settings.SetString("LevelTipsStatus", string.Concat(_LVTipsStatus.Select(entry => $"{entry.Key}:{entry.Value},")));
    }

    public int GetNoAdStatus() => Device.Settings.GetInt("noAdsKey");

    public void SaveNoAdStatus()
    {
        Device.Settings.SetInt("noAdsKey", 1);
        Device.Settings.Save();
    }

    /// <summary>
    /// Grants keys, or charges them for a negative amount. The count stays between none and the most an int holds, whatever
    /// the amount. <paramref name="call"/> runs when the key message is done.
    /// </summary>
    public void Reward(int num, string? message = null, ActionNone? call = null)
    {
        int before = _Tips;
        Device.Settings.SetInt("Tips", _Tips = KeysAfter(before, num));
        // Whatever paid it (a pack's end, the check-in, a gift) has set its flag by now: both are kept at once, so that a
        // game closed or killed next can neither lose the reward nor pay it again.
        Device.Settings.Save();
        if (string.IsNullOrEmpty(message))
            AnnounceKeys(num, before, call);
        else
            UIPanelManager._Insance.ShowPanel("TipsPanel", message);
        Log.Info($"发放奖励: {num}");
    }

    static int KeysAfter(int count, int change) => (int)Math.Clamp((long)count + change, 0, int.MaxValue);

    /// <summary>Counts the key labels from one number to another, by at most one a frame.</summary>
    public void NumAdd(int startNum, int endNum, ActionNone? call, float time)
    {
        if (startNum != endNum)
            Run(Count());

        Routine Count()
        {
            int distance = Math.Abs(endNum - startNum), steps = 0;
            for (float elapsed = 0; ; elapsed += Time.Delta)
            {
                if (numAddCurve.Evaluate(elapsed / time) >= (float)steps / distance)
                    ShowKeyCount(startNum + ++steps * Math.Sign(endNum - startNum));
                if (steps == distance)
                    break;
                yield return Wait.Frame;
            }
            call?.Invoke();
        }
    }

    protected override void OnCreated()
    {
        _Instance = this;
        LoadData();
        // Level 1 is open in every series, also after a damaged list.
        if (!_SkipLevels.Contains(1))
            SkipLevel(1, init: true);
        foreach (var pack in series.Where(pack => !pack.Reached.Contains(1)))
            pack.Reached.Add(1);
    }

    void LoadData()
    {
        var store = Device.Settings;
        IsNewUser = !store.HasKey("CurrentLevel");
        if (IsNewUser)
            Log.Error("新用户");
        _Tips = KeysAfter(store.GetInt("Tips"), 0);
        currentLevelType = (LevelType)store.GetInt("levelType");
        _TallestCompletedLv = store.GetInt("TallestCompletedLevel");
        series = [.. Enum.GetValues<LevelType>().Select(type => new SeriesProgress(type))];
        if (_SkipLevels.Count > 0)
        {
            UpdateTallestLevel(_SkipLevels.Max());
            if (_TallestCompletedLv == 0)
                UpdateTallestCompletedLevel(_SkipLevels.Max() - 1);
        }
        foreach (string trail in Common.TRAIL_LEVELS)
            UpdateTrailStatusPairs(trail, store.GetInt($"Trail_Status_{trail}", TrailUnreached));
        foreach (string entry in store.GetString("LevelTipsStatus").Split(','))
        {
            if (entry.Split(':') is [var name, var count, ..])
                LVTipsStatusAdd(name, count);
        }
    }

    void AnnounceKeys(int num, int before, ActionNone? call)
    {
        if (num > 0)
            AudioManager._Instance.PlayAddKey();
        else
            AudioManager._Instance.PlayDeKey();
        bool countUp = SDKManager._Instance.pay_estimate;
        UIPanelManager._Insance.ShowPanel("TipsPanel", new TipMessage(TipType.UpdateKey, (num > 0 ? "+" : "") + Utils.Digits(num), () =>
        {
            // Whichever count ends last leaves the true number, also when another reward came in between.
            if (countUp)
                NumAdd(before, before + num, () => ShowKeyCount(_Tips), 2);
            call?.Invoke();
        }));
        if (!countUp)
            ShowKeyCount(_Tips);
    }

    static void ShowKeyCount(int count)
    {
        foreach (var counter in UIPanelManager._Insance.Panels.OfType<IKeyCounter>())
            counter.UpdateTips(Utils.Digits(count));
    }
}
