namespace Quorvik.Game;

public enum LanEnum { en, cn, hant, ja, fr, de, ru, ko, es, it, pt, vi, ar, idn, th, tr }

/// <summary>One row of the text table. A row with fewer than four fields has no guide, steps or win text.</summary>
/// <param name="level">The row's position in the file.</param>
/// <param name="guides">The hint split into its steps.</param>
public sealed record LevelInfo(
    int level = 0, string lanKey = "", string question = "", string guide = "", string[]? guides = null, string winGuide = "");

/// <summary>The level order file.</summary>
public sealed record LanSort
{
    public string[] norSort { get; init; } = [];
    public string[] trails { get; init; } = [];

    /// <summary>Whether a restart stays in the current pack.</summary>
    public bool xmas { get; init; }

    public bool sale { get; init; }

    /// <summary>What the end screens' make button opens; empty hides the button.</summary>
    public string markUrl { get; init; } = "";
}

/// <summary>Owns every text the player reads. There is one table, whichever language is chosen.</summary>
public sealed class LanguageManager : Node
{
    readonly Dictionary<string, LevelInfo> _LanguagePairs = [];

    public static LanguageManager _Instance { get; private set; } = null!;

    public static event ActionNone? OnLoaded;

    public LanEnum CurrentLan { get; set; }

    /// <summary>The name of the loaded level, from which its text keys are built.</summary>
    public string CurrentLevelName { get; set; } = "";

    /// <summary>Keys that were asked for and have no row. The game shows nothing for them; playtests fail on them.</summary>
    public HashSet<string> MissingKeys { get; } = [];

    public string LoadData(string fileName) => Assets.ReadText("Configs/" + fileName);

    public void ReLoadLanConfig(string dataStr)
    {
        string[] lines = dataStr.Split('\n');
        Log.Info($"语言资源行数：{lines.Length}");
        _LanguagePairs.Clear();
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].Replace('`', '\n').Split('^') is not [var key, var question, .. var more])
                continue;
            _LanguagePairs.TryAdd(key, more is [var guide, var win, ..]
                ? new(i, key, question, guide, guide.Split('@'), win)
                : new(i, key, question));
        }
        OnLoaded?.Invoke();
    }

    public void LoadDefaultLanConfigs()
    {
        CurrentLan = LanEnum.cn;
        ReLoadLanConfig(LoadData("Language-cn"));
    }

    public void LoadCurrentLan()
    {
        LoadDefaultLanConfigs();
        Log.Info($"当前语言：{CurrentLan}");
        SaveCurrentLan();
    }

    public void SaveCurrentLan()
    {
        Device.Settings.SetInt("CurrentLANKey", (int)CurrentLan);
        Device.Settings.Save();
    }

    public void ChangeCurLan(LanEnum lan)
    {
        CurrentLan = lan;
        SaveCurrentLan();
        LoadCurrentLan();
        UIPanelManager._Insance.GetPanel("MenuPanel")?.UpdateText();
        ChangeLanSort();
        LevelManager._Instance.RestartLevel(false);
        PlayPanel._Instance.CheckCurLayer(false);
    }

    public void ChangeLanSort() => LevelManager._Instance.UpdateLevelList(LoadLanSort());

    public LanSort LoadLanSort() => Utils.JsonDeserialize<LanSort>(LoadData("cn-sort")) ?? new();

    public bool HasText(string key) => _LanguagePairs.ContainsKey(key);

    public LevelInfo GetLevelGuide(string key)
    {
        if (_LanguagePairs.TryGetValue(key, out var row))
            return row;
        MissingKeys.Add(key);
        return new();
    }

    public LevelInfo GetLevelGuideWithLevel(string levelName) => levelName == "" ? new() : GetLevelGuide($"level_info_{levelName}");

    public string LanArabicFixer(string value) => CurrentLan == LanEnum.ar ? Arabic.Shape(value) : value;

    // The places for a language's own font. Inter with the system's fallbacks serves them all.
    public void ChangeFont(Label text) { }
    public void SetThFont(Label text) { }
    public void SetDefaultFont(Label text) { }

    protected override void OnCreated()
    {
        _Instance = this;
        LoadCurrentLan();
    }
}
