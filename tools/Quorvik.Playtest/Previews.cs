using System.Text.Json;
using Quorvik.Desktop;

namespace Quorvik.Playtest;

/// <summary>Puts a panel on the screen by itself, over a game in progress, for a screenshot.</summary>
static class Previews
{
    public static Player Open(Type panel)
    {
        SettingsStore progress = new();
        progress.SetInt("Tips", 5);
        progress.SetString("SkipLevels", string.Join(',', Enumerable.Range(1, 17)));
        progress.SetString("UnlockLevels", string.Join(',', Enumerable.Range(1, 16).Except([9])));
        HostSettings host = new() { Remote = { ["AdGift"] = JsonElement.Parse("""{ "reward": 2, "LimitSec": 8 }""") } };
        Player player = new(new PlayerSetup { Level = "8", Device = new() { Settings = progress }, Host = () => new DesktopHost(host, Log.Info) });
        Show(panel);
        return player;
    }

    public static void Show(Type panel)
    {
        var panels = UIPanelManager._Insance;
        string name = UIPanelManager.NameOf(panel);
        if (panels.GetPanel(name) is null)
            panels.Register(panel);
        SDKManager._Instance.GiftCheckIn();
        panels.ShowPanel(name, ParameterOf(name));
    }

    static ThemeItemInfo Pack(LevelType type, int unlock = 10) =>
        new() { levelType = type, levelStatus = [1, 1, 2, 3, 3, 3], reward = 2, lvUnlock = unlock };

    static object? ParameterOf(string panel) => panel switch
    {
        "LevelPanel" => GameManager._Instance.GetLevelListJsonData(0, false),
        "SharePanel" => true,
        "TipsPanel" => Texts.Of("adnotready"),
        "ThemeLockRatePanel" => Pack(LevelType.xmas, unlock: 20),
        "ThemeGuidePanel" or "ThemeRewardPanel" => Pack(LevelType.xmas),
        _ => Enum.GetValues<LevelType>().Where(type => GameManager.ListPanelOf(type) == panel).Select(type => Pack(type)).FirstOrDefault(),
    };
}
