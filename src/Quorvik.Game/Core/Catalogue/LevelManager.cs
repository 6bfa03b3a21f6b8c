/*
 * Keeps one list of templates per series, in which a level's position gives its number, and a
 * separate register of trail games, which are played between normal levels. UpdateLevelList makes
 * the normal list from the order file, drops what the phone cannot play, adds the end level and
 * swaps in variants; it then calls InitLevel and SpLevelReplace. Both of these also serve as SDK
 * callbacks, so they can run again later. Changing a list shifts the numbers of the levels behind
 * the change.
 */
namespace Quorvik.Game;

/// <summary>Turns the level templates into the numbered orders of the five series.</summary>
public sealed partial class LevelManager(IReadOnlyList<LevelTemplate> templates) : Node
{
    const int NarrowScreen = 720;

    static readonly Dictionary<string, string> SpLevelDic = new() { ["peeklane"] = "159_sp" };

    readonly Dictionary<string, LevelTemplate> allLevelPairs = templates.ToDictionary(template => template.Name);
    readonly Dictionary<string, int> _TrailIndexPairs = [];
    readonly Dictionary<int, string> _TrailNamePairs = [];
    bool mark;

    /// <summary>
    /// The array is indexed by the enum's value, so LevelType must count up from 0 without gaps.
    /// The sort is stable: levels with equal numbers keep the order in which they were given.
    /// </summary>
    readonly List<LevelTemplate>[] orders =
    [
        .. Enum.GetValues<LevelType>().Select(type =>
            templates.Where(t => t.Info.Pack == type && t.Info.Kind == TemplateKind.Level && t.Name is not ("end" or "endAd"))
                .OrderBy(t => t.Info.Number).ToList()),
    ];

    public static LevelManager _Instance { get; private set; } = null!;

    /// <summary>Keeps the templates in the order they were given, built once, in place of the order file's.</summary>
    public bool Sortversion { get; init; }

    /// <summary>
    /// Null until the first UpdateLevelList.
    /// </summary>
    public LanSort? _CurrentLanSort { get; private set; }

    /// <summary>Registered trail games with the number each is played before, lowest first.</summary>
    public OrderedDictionary<string, int> _TrailLvIndexPairs { get; } = [];

    /// <summary>The number of normal levels, the end level included.</summary>
    public int _MaxLevel => mark ? levelObjs.Count : 0;

    public int _XmasMaxLevel => LevelsOf(LevelType.xmas).Count;
    public int _HealthMaxLevel => LevelsOf(LevelType.health).Count;
    public int _Game99MaxLevel => LevelsOf(LevelType.game99).Count;
    public int _FleeOutMaxLevel => LevelsOf(LevelType.fleeOut).Count;

    List<LevelTemplate> levelObjs => orders[0];

    /// <summary>A series in play order; a level's number is its position here, counted from 1.</summary>
    public IReadOnlyList<LevelTemplate> LevelsOf(LevelType type) => orders[(int)type];

    public void UpdateLevelList(LanSort lanSort)
    {
        _CurrentLanSort = lanSort;
        // With Sortversion the lists are prepared only once; otherwise an empty order leaves them
        // as they are.
        if (Sortversion ? mark : lanSort.norSort.Length == 0)
            return;
        // Repeated names count once, at their first place, and names without a template drop out.
        // The pack lists are not rebuilt.
        if (!Sortversion)
            orders[0] = [
                .. lanSort.norSort.Distinct().Select(name => allLevelPairs.GetValueOrDefault(name)).OfType<LevelTemplate>()
                    .Where(template => template.Info.Kind != TemplateKind.Placeholder),
            ];

        bool narrow = Device.ScreenSize.X <= NarrowScreen;
        Log.Info($"MultiTouch:{GameManager.MultiTouch}");
        Log.Info($"screenWidth:{Device.ScreenSize.X}");
        // A phone without a gyroscope and with a narrow screen lacks 1 | 4 = 5, so a level that
        // needs only MultiTouch (2) stays.
        var lacking = (GameManager.BeGyro ? 0 : Needs.Gyroscope) | (GameManager.MultiTouch ? 0 : Needs.MultiTouch) | (narrow ? Needs.WideScreen : 0);
        foreach (var template in templates.Where(template => (template.Info.Needs & lacking) != 0))
            orders.FirstOrDefault(order => order.Contains(template))?.Remove(template);
        // Added after the filtering, so that it closes the list.
        if (allLevelPairs.GetValueOrDefault("end") is { } endLevelObj)
            levelObjs.Add(endLevelObj);
        if (narrow)
            SwapIn(templates.Where(template => template.Info.Kind == TemplateKind.NarrowVariant), orders);
        // Must come before InitLevel: while mark is false, _MaxLevel is 0 and trail games with a
        // level of 1 or more would be turned away.
        mark = true;
        InitLevel();
        SpLevelReplace();
    }

    /// <summary>Registers the trail games of the SDK's list.</summary>
    public void InitLevel()
    {
        // Without games or an order file the earlier registrations stay; IsAllowedTrail also
        // relies on the order file being there.
        if (SDKManager._Instance.TrailGames is not { Count: > 0 } games || _CurrentLanSort is null)
            return;
        _TrailLvIndexPairs.Clear();
        _TrailNamePairs.Clear();
        // The sort gives the register its lowest-first order, from which the places shown to the
        // player are counted below.
        foreach (var game in games.Where(game => IsAllowedTrail(game.gameName) && game.level <= _MaxLevel).OrderBy(game => game.level))
        {
            AddLevelIndex(game.gameName, game.level);
            // A player who is already past this point gets the trail game marked as reached.
            if (GameManager._Instance._TallestLv >= game.level)
                GameManager._Instance.SkipLevel(game.gameName);
        }
        _TrailIndexPairs.Clear();
        foreach (var (place, name) in _TrailLvIndexPairs.Keys.Index())
            _TrailIndexPairs[name] = place;
    }

    public void AddLevelIndex(string name, int index)
    {
        // The first entry wins in both directions: of two games at the same level, only the first
        // is found by that number.
        _TrailLvIndexPairs.TryAdd(name, index);
        _TrailNamePairs.TryAdd(index, name);
    }

    /// <summary>
    /// Place 0 shows as "SP.01" in the default format, and an unregistered name as "SP.XX".
    /// </summary>
    public string GetTrailShowIndex(string trailName) => string.Format(
        Texts.Of("level_sp") is { Length: > 0 } format ? format : "SP.{0}",
        _TrailIndexPairs.TryGetValue(trailName, out int place) ? $"{place + 1:00}" : "XX");

    /// <summary>Swaps in the special variants of the SDK's campaign list.</summary>
    public void SpLevelReplace()
    {
        // A campaign missing from SpLevelDic yields null, which matches no template.
        var wanted = SDKManager._Instance.SpLevelList.Select(campaign => SpLevelDic.GetValueOrDefault(campaign));
        SwapIn(templates.Where(template => template.Info.Kind == TemplateKind.SpecialVariant && wanted.Contains(template.Name)), [levelObjs]);
    }

    /// <summary>
    /// The index counts from 1, like level numbers; one beyond the list's end plus one throws.
    /// </summary>
    public void InsertLevelObj(int index, LevelTemplate obj)
    {
        if (!levelObjs.Contains(obj))
            levelObjs.Insert(index - 1, obj);
    }

    /// <summary>
    /// Makes any template playable, also one that no list holds, and switches to its series. Returns what the play
    /// screen opens it with: its number, or its name for a trail game.
    /// </summary>
    public object Admit(string name)
    {
        // An unknown name throws here.
        var template = allLevelPairs[name];
        if (template.Info.Kind == TemplateKind.Trail)
        {
            AddLevelIndex(name, 1);
            _TrailIndexPairs.TryAdd(name, 0);
            return name;
        }
        var order = orders[(int)template.Info.Pack];
        // A level goes in before the last entry, which keeps "end" last: in a normal list of ten
        // it becomes number 10 and "end" number 11. The Max covers an empty list.
        if (!order.Contains(template))
            order.Insert(template.Name == "endAd" ? order.Count : Math.Max(0, order.Count - 1), template);
        GameManager._Instance._CurrentLevelType = template.Info.Pack;
        return order.IndexOf(template) + 1;
    }

    protected override void OnCreated() => _Instance = this;

    protected override void OnStarted() => InitTrailLevel();

    void InitTrailLevel()
    {
        var sdk = SDKManager._Instance;
        sdk.RegisterInitTrailGamesCall(InitLevel);
        // Both callbacks are registered before the requests, so that even an immediate answer
        // would find them.
        sdk.RegisterInitSpLevelCall(SpLevelReplace);
        sdk.GetGameTrail();
        sdk.GetSpLevel();
    }

    /// <summary>
    /// An unknown name fails the first test, but a trail name needs _CurrentLanSort to be set.
    /// </summary>
    bool IsAllowedTrail(string name) =>
        allLevelPairs.GetValueOrDefault(name)?.Info.Kind == TemplateKind.Trail && _CurrentLanSort!.trails.Contains(name);

    static void SwapIn(IEnumerable<LevelTemplate> variants, List<LevelTemplate>[] into)
    {
        foreach (var variant in variants)
        {
            foreach (var order in into)
            {
                // Once swapped in, a variant no longer bears the base name, so a repeated run
                // finds nothing to replace.
                if (order.FindIndex(level => level.Name == variant.BaseName) is >= 0 and int position)
                    order[position] = variant;
            }
        }
    }
}
