namespace Quorvik.Game;

// The first panel after start-up, and the way into the level lists.
public sealed partial class GameManager
{
    const int DefaultPackUnlock = 10;

    public LevelInfoModel? levelInfo { get; private set; }

    /// <summary>Opened at start-up in place of the usual first panel.</summary>
    public string? StartTemplate { get; init; }

    public static string ListPanelOf(LevelType type) => type switch
    {
        LevelType.xmas => "LevelXmasPanel",
        LevelType.health => "LevelHealthPanel",
        LevelType.game99 => "LevelGame99Panel",
        LevelType.fleeOut => "LevelFleeOutPanel",
        _ => "LevelPanel",
    };

    public LevelInfoModel GetLevelListJsonData(int listType, bool backCt)
    {
        var levels = LevelManager._Instance;
        TrailItem[] trails =
        [
            .. levels._TrailLvIndexPairs.Select(trail =>
                new TrailItem(trail.Key, levels.GetTrailShowIndex(trail.Key), trail.Value - 1, GetTrailStatus(trail.Key))),
        ];
        return new(
            Texts.Of("list_title"), Texts.Of("list_new"), Texts.Of("guide_levelMax"), Progress(LevelType.normal).StatusCodes(levels._MaxLevel),
            trails, listType, AudioManager._Instance.CanSound(), backCt, DescribePacks());
    }

    /// <summary>Opens the list of the current series, or the normal list when that pack is not on offer.</summary>
    public void OpenLevelPanel()
    {
        levelInfo = GetLevelListJsonData((int)_CurrentLevelType, false);
        if (levelInfo.themeConfig?.themePairs.GetValueOrDefault(_CurrentLevelType) is { } pack)
            UIPanelManager._Insance.ShowPanel(ListPanelOf(_CurrentLevelType), pack);
        else
            ThemeBackToNorLvPanel();
    }

    public void ThemeBackToNorLvPanel() => UIPanelManager._Insance.ShowPanel("LevelPanel", levelInfo);

    public int GetCurrentTypeTallestLv(bool isNormal) => isNormal || GetCurrentType() == 0 ? _TallestLv : CurrentSeries.Tallest;

    public int GetCurrentType() => _CurrentLevelType is LevelType.xmas or LevelType.health ? (int)_CurrentLevelType : 0;

    protected override void OnStarted()
    {
        AudioManager._Instance.ChangeBgm((int)_CurrentLevelType);
        After(Wait.FrameEnd, OpenFirstPanel);
    }

    void OpenFirstPanel()
    {
        SDKManager._Instance.SetPlayingGame(false);
        Log.Info($"_CurrentLevel:{_CurrentLevel}\n_XmasCurrentLevel:{_XmasCurrentLevel}");
        _CurrentLevelType = LevelType.normal;
        LanguageManager._Instance.ChangeLanSort();
        if (StartTemplate is not null)
        {
            UIPanelManager._Insance.ShowPanel("PlayPanel", LevelManager._Instance.Admit(StartTemplate));
        }
        else if (IsNewUser)
        {
            UIPanelManager._Insance.ShowPanel("PlayPanel", _CurrentLevel);
            if (CheckInManager._Instance.CanCheckIn())
                UIPanelManager._Insance.ShowPanel("CheckInPanel", true);
        }
        else
        {
            UIPanelManager._Insance.ShowPanel("BeginPanel", true);
        }
    }

    ThemeInfo? DescribePacks()
    {
        var packs = ThemeManager._Instance;
        if (packs.GetCurThemeConfig() is not { isOpen: true, themes.Count: > 0 } config
            || packs.GetThemeNames(config.themes) is not { Count: > 0 } names)
            return null;
        return new()
        {
            tallestLv = _TallestCompletedLv,
            themes = names,
            showGuide = _TallestLv < config.lvLimit,
            themePairs = names.Distinct().ToDictionary(type => type, type => new ThemeItemInfo
            {
                levelType = type,
                lvUnlock = packs.GetThemeItemWithName(type)?.lvUnlock ?? DefaultPackUnlock,
                reward = packs.GetThemeItemWithName(type)?.reward ?? 0,
                isOpen = packs.GetThemeIsOpen(type),
                isNew = type is LevelType.game99 or LevelType.fleeOut && !packs.GetThemeIsOpen(type),
                levelStatus = Progress(type).StatusCodes(LevelManager._Instance.LevelsOf(type).Count),
                completed = Device.Settings.GetInt(Progress(type).CompletedKey) == 1,
            }),
        };
    }
}
