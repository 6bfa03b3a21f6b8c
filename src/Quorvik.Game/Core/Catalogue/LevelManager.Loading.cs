namespace Quorvik.Game;

// Exactly one level object exists at a time: loading one destroys the one before.
public sealed partial class LevelManager
{
    Node? levelParent;

    /// <summary>The level last loaded; it stays here, destroyed, after the player has left it.</summary>
    public LevelBase? levelBase { get; private set; }

    /// <summary>Its number in its series; for a trail game, the number it is registered for.</summary>
    public int currentLevel { get; private set; } = -1;

    public string currentLevelName { get; private set; } = "";

    public bool IsTrailLevel { get; private set; }

    public LevelPassStatus _CurrentLevelStatus { get; private set; } = LevelPassStatus.Solved;

    public int currentTips { get; private set; } = -1;

    public bool IsEndLevel => currentLevelName is "end" or "endAd";

    public bool IsPackEnd => Series != LevelType.normal && currentLevel == LevelsOf(Series).Count;

    static GameManager Game => GameManager._Instance;

    static LevelType Series => Game._CurrentLevelType;

    public void SetLevelParent(Node trans) => levelParent = trans;

    /// <param name="action">Runs once the level has been marked reached.</param>
    /// <param name="isRepairRect">A reload that only repairs the layout, and is not reported as a start.</param>
    public void LoadLevel(int level, ActionNone? action = null, bool isRepairRect = false)
    {
        IsTrailLevel = false;
        level = Math.Min(Math.Max(level, 1), LevelsOf(Series).Count);
        if (Series == LevelType.xmas)
            SDKManager._Instance.AdjustEvent("ns5jv0", true);
        Log.Info($"LevelManger Level: {level}");
        if (!Open(level, ""))
            return;
        Game.CurrentSeries.Enter(currentLevel);
        Game.SkipLevel(currentLevel, action);
        BDLevelStartEvent(isRepairRect);
    }

    /// <summary>Loads a trail game.</summary>
    public void LoadLevel(string name, ActionNone? action = null)
    {
        IsTrailLevel = true;
        if (!Open(-1, name))
            return;
        Game._CurrentLevel = currentLevel;
        Game.SkipLevel(name, action);
    }

    public LevelBase? GetLevel(int level, string name)
    {
        currentTips = 0;
        _CurrentLevelStatus = LevelPassStatus.Solved;
        var template = IsTrailLevel ? allLevelPairs.GetValueOrDefault(name) : LevelsOf(Series).ElementAtOrDefault(level - 1);
        if (template is null)
            return null;
        currentLevelName = template.Name;
        currentLevel = IsTrailLevel ? _TrailLvIndexPairs.GetValueOrDefault(name, Game._CurrentLevel) : level;
        return levelParent?.Add(template.Create());
    }

    public void HideLevel()
    {
        if (levelBase is { IsDestroyed: false })
            levelBase.Hide();
    }

    public void LevelPause() => levelBase?.Pause();

    public void RestartLevel(bool isRepairRect)
    {
        if (levelBase is not { IsDestroyed: false })
            return;
        if (IsTrailLevel && Series == LevelType.normal && IsAllowedTrail(currentLevelName))
        {
            LoadLevel(currentLevelName);
            return;
        }
        if (_CurrentLanSort?.xmas != true)
        {
            Game._CurrentLevelType = LevelType.normal;
            currentLevel = Game._CurrentLevel;
        }
        LoadLevel(currentLevel, null, isRepairRect);
    }

    public void LoadNextLevel(ActionNone? action = null)
    {
        if (Series == LevelType.normal && IsTrailLevel)
            LoadLevel(currentLevel, action);
        else if (TrailBefore(currentLevel + 1) is { } trail)
            LoadLevel(trail, action);
        else
            LoadLevel(currentLevel + 1, action);
    }

    public void LoadLastLevel()
    {
        if (TrailBefore(currentLevel) is { } trail)
            LoadLevel(trail);
        else
            LoadLevel(currentLevel - 1);
    }

    /// <summary>Records the loaded level as solved.</summary>
    public void UnLockLevel()
    {
        if (IsTrailLevel)
            Game.UnLockLevel(currentLevelName);
        else
            Game.UnLockLevel(currentLevel);
    }

    /// <summary>The bookkeeping at the end of a level, after a win or a skip.</summary>
    public void NorLvAdJust(bool isSkip)
    {
        SDKManager._Instance.LevelsAdJust(currentLevel);
        BDLevelEndAdEvent(0);
        if (!isSkip)
            UnLockLevel();
        if (IsTrailLevel)
            return;
        Game.SkipLevel(currentLevel + 1);
        if (Series == LevelType.normal)
            SDKManager._Instance.UpdateADJustTallLv(currentLevel + 1);
    }

    /// <summary>A hook for reporting how a level ended; nothing is reported.</summary>
    public void LevelAdJust(int res) { }

    public void BDLevelStartEvent(bool isRepairRect)
    {
        if (!isRepairRect && Series == LevelType.normal)
            SDKManager._Instance.StartLevel(currentLevel);
    }

    public void BDLevelEndAdEvent(int res)
    {
        if (Series == LevelType.normal)
            SDKManager._Instance.FinishLevel(currentLevel);
    }

    public void UpdateLevelPassStatus(LevelPassStatus status) => _CurrentLevelStatus = (status, _CurrentLevelStatus) switch
    {
        (LevelPassStatus.Skipped, LevelPassStatus.HintViewedAgain) => LevelPassStatus.SkippedAfterHintAgain,
        (LevelPassStatus.Skipped, LevelPassStatus.HintViewed) => LevelPassStatus.SkippedAfterHint,
        _ => status < _CurrentLevelStatus ? status : _CurrentLevelStatus,
    };

    public void UpdateCurTips(int curTip) => currentTips = curTip;

    string? TrailBefore(int level) => Series == LevelType.normal ? _TrailNamePairs.GetValueOrDefault(level) : null;

    bool Open(int level, string name)
    {
        HideLevel();

        // The garbage of the level just left goes now, in a collection that has little to look at, and not in the middle of
        // the next level, after long enough for it to take a frame or more; and the native memory that it freed goes back.
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        NativeHeap.GiveBack();
        levelBase = GetLevel(level, name);
        if (levelBase is null)
            return false;
        Device.AnnounceLevel();
        levelBase.Show(currentLevel);
        return true;
    }
}
