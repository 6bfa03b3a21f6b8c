/*
 * Keeps the record of the themed packs: the configuration in use, the opened and paid flags in the
 * settings, and the payment for completed packs. GetCurThemeConfig also fills themeItemPairs, from
 * which GetThemeItemWithName and the payment read. ThemeRewardCall is registered with the SDK at
 * the start and goes through the packs when called.
 */
namespace Quorvik.Game;

/// <summary>Knows which themed packs are on offer and opened, and pays for each completed one once.</summary>
public sealed class ThemeManager : Node
{
    /// <summary>
    /// Doubles as the list of supported packs: a type without an entry is not offered, counts as
    /// not opened and is not paid. The names are stored settings keys, so renaming one loses what
    /// players have saved under it.
    /// </summary>
    static readonly Dictionary<LevelType, (string Opened, string Paid)> Keys = new()
    {
        [LevelType.xmas] = ("XmasIsOpen", "XmasIsReward"),
        [LevelType.health] = ("HealthIsOpen", "HealthIsRewardKey"),
        [LevelType.game99] = ("Game99IsOpen", "Game99IsReward"),
        [LevelType.fleeOut] = ("FleeOutIsOpen", "FleeOutIsReward"),
    };

    readonly Dictionary<LevelType, ThemeItem> themeItemPairs = [];

    readonly ThemeConfig defaultConfig = new()
    {
        isOpen = true,
        lvLimit = Common.THEME_LIMIT_LV,
        themes = [new("fleeOut", 1, 10), new("game99", 1, 10), new("health", 1, 10), new("xmas", 2, 10)],
    };

    public static ThemeManager _Instance { get; private set; } = null!;

    public ThemeConfig GetCurThemeConfig()
    {
        var config = SDKManager._Instance.GetCurrentThemeConfig() ?? defaultConfig;
        // Filled from the first configuration that has items, and kept from then on even if a
        // later call returns another. Of two items for the same pack the first wins.
        if (themeItemPairs.Count == 0)
            config.themes?.ForEach(item => themeItemPairs.TryAdd(TypeOf(item), item));
        return config;
    }

    /// <summary>The packs among the items, each once. A pack that has no level yet is not offered.</summary>
    public List<LevelType> GetThemeNames(List<ThemeItem> items) =>
        [.. items.Select(TypeOf).Distinct().Where(type => Keys.ContainsKey(type) && LevelManager._Instance.LevelsOf(type).Count > 0)];

    /// <summary>
    /// Gives null for a pack that is not configured, and for all packs until GetCurThemeConfig has
    /// filled the lookup.
    /// </summary>
    public ThemeItem? GetThemeItemWithName(LevelType type) => themeItemPairs.GetValueOrDefault(type);

    public bool GetThemeIsOpen(LevelType type) => Keys.TryGetValue(type, out var keys) && Device.Settings.GetInt(keys.Opened) == 1;

    public void ThemeLevelOpen(LevelType type)
    {
        if (Keys.TryGetValue(type, out var keys))
            Device.Settings.SetInt(keys.Opened, 1);
        Device.Settings.Save();
    }

    public void ThemeRewardCall()
    {
        // This call must come first even when the packs are open, because it fills the lookup used
        // in the loop.
        if (!GetCurThemeConfig().isOpen)
            return;
        var (store, game) = (Device.Settings, GameManager._Instance);
        foreach (var (type, keys) in Keys)
        {
            if (store.GetInt(keys.Paid) != 0 || store.GetInt(game.Progress(type).CompletedKey) != 1
                || GetThemeItemWithName(type) is not { reward: > 0 } item)
                continue;
            // The flag goes in with the payment, so the next call skips this pack. A pack without
            // an item or with a reward of 0 stays unflagged and can still be paid later.
            store.SetInt(keys.Paid, 1);
            game.Reward(item.reward);
        }
    }

    protected override void OnCreated() => _Instance = this;

    protected override void OnStarted() => SDKManager._Instance.RegisterXmasRewardEvent(ThemeRewardCall);

    static LevelType TypeOf(ThemeItem? item) => Utils.StringToEnum<LevelType>(item?.name);
}
