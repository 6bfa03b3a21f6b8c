/*
 * Boots a game at level 8 with made-up progress and puts one panel over it. Open builds the player
 * and hands over to Show, which works on the game's own managers, so a game must be running before
 * Show is called by itself. Show gives the panel the argument that ParameterOf picks by its name.
 */
using System.Text.Json;
using Quorvik.Desktop;

namespace Quorvik.Playtest;

/// <summary>Puts a panel on the screen by itself, over a game in progress, for a screenshot.</summary>
static class Previews
{
    /// <summary>
    /// Steps no frame after showing the panel, so the caller waits before taking a picture, and
    /// disposes the player.
    /// </summary>
    public static Player Open(Type panel)
    {
        SettingsStore progress = new();
        progress.SetInt("Tips", 5);
        progress.SetString("SkipLevels", string.Join(',', Enumerable.Range(1, 17)));
        // Gives 1 to 8 and 10 to 16: 9 stays out here, though SkipLevels holds it.
        progress.SetString("UnlockLevels", string.Join(',', Enumerable.Range(1, 16).Except([9])));
        HostSettings host = new() { Remote = { ["AdGift"] = JsonElement.Parse("""{ "reward": 2, "LimitSec": 8 }""") } };
        Player player = new(new PlayerSetup { Level = "8", Device = new() { Settings = progress }, Host = () => new DesktopHost(host, Log.Info) });
        Show(panel, sampleCells: true);
        return player;
    }

    /// <param name="sampleCells">Fills a pack's list with cells to look at, also where it has no level to play yet.</param>
    public static void Show(Type panel, bool sampleCells = false)
    {
        var panels = UIPanelManager._Insance;
        string name = UIPanelManager.NameOf(panel);
        if (panels.GetPanel(name) is null)
            panels.Register(panel);
        SDKManager._Instance.GiftCheckIn();
        panels.ShowPanel(name, ParameterOf(name, sampleCells));
    }

    static ThemeItemInfo Pack(LevelType type, int unlock = 10, bool sampleCells = false) => new()
    {
        levelType = type,
        levelStatus = sampleCells || LevelManager._Instance.LevelsOf(type).Count > 0 ? [1, 1, 2, 3, 3, 3] : [],
        reward = 2,
        lvUnlock = unlock,
    };

    /// <summary>
    /// The last arm looks up the series whose list panel has this name; a panel that belongs to
    /// none gets null.
    /// </summary>
    static object? ParameterOf(string panel, bool sampleCells) => panel switch
    {
        "LevelPanel" => GameManager._Instance.GetLevelListJsonData(0, false),
        "SharePanel" => true,
        "TipsPanel" => Texts.Of("adnotready"),
        "ThemeLockRatePanel" => Pack(LevelType.xmas, unlock: 20),
        "ThemeGuidePanel" or "ThemeRewardPanel" => Pack(LevelType.xmas),
        _ => Enum.GetValues<LevelType>().Where(type => GameManager.ListPanelOf(type) == panel)
            .Select(type => Pack(type, sampleCells: sampleCells)).FirstOrDefault(),
    };
}
