using System.Text.Json;
using Quorvik.Desktop;

namespace Quorvik.Tests;

/// <summary>The real game around probe levels, so that the tests of the core and the menus hold whatever the real levels are.</summary>
public sealed class TestGame
{
    public static readonly LevelType[] Packs = [LevelType.xmas, LevelType.health, LevelType.game99, LevelType.fleeOut];

    /// <param name="levels">The normal levels "p1", "p2" and so on, before the end level. Each pack has two.</param>
    public TestGame(int levels = 20) => Templates =
    [
        .. Enumerable.Range(1, levels).Select(n => ProbeLevel.Template(new($"p{n}") { Number = n })),
        .. Packs.SelectMany(pack => Enumerable.Range(1, 2).Select(n => ProbeLevel.Template(new($"{pack}{n}") { Pack = pack, Number = n }))),
        Game.Templates.Levels.Single(template => template.Name == "end"),
    ];

    public List<LevelTemplate> Templates { get; }
    public SettingsStore Store { get; } = new();
    public GameClock Clock { get; } = new();
    public HostSettings Host { get; } = new();
    public DeviceSetup Phone { get; set; } = new();

    public static GameManager Progress => GameManager._Instance;
    public static LevelManager Catalogue => LevelManager._Instance;
    public static UIPanelManager Panels => UIPanelManager._Insance;
    public static ProbeLevel Level => (ProbeLevel)Catalogue.levelBase!;
    public static int Keys => Progress._Tips;

    /// <summary>Level "p2" has a hint of three steps, and every other probe a single one.</summary>
    public static void SupplyTexts(string level)
    {
        var texts = LanguageManager._Instance;
        if (texts.HasText($"level_info_{level}")) return;
        string hint = level == "p2" ? "First step@Second step@Third step" : "The only hint";
        texts.ReLoadLanConfig($"{texts.LoadData("Language-cn")}\nlevel_info_{level}^Tap the right one.^{hint}^Well tapped");
    }

    /// <summary>A returning player who has solved the first levels, and has checked in today.</summary>
    public TestGame Solved(int levels, int keys = 0)
    {
        Store.SetDate("CheckInTime", Clock.Now.Date);
        return With("CurrentLevel", levels + 1).With("Tips", keys)
            .With("UnlockLevels", string.Join(',', Enumerable.Range(1, levels)))
            .With("SkipLevels", string.Join(',', Enumerable.Range(1, levels + 1)));
    }

    public TestGame With(string key, object value)
    {
        if (value is int number) Store.SetInt(key, number);
        else Store.SetString(key, (string)value);
        return this;
    }

    public TestGame Switch(string name, bool on = true)
    {
        Host.Switches[name] = on;
        return this;
    }

    public TestGame Remote(string key, string json)
    {
        Host.Remote[key] = JsonElement.Parse(json);
        return this;
    }

    /// <summary>Starts the game, or starts it again on the same store and clock.</summary>
    public Player Start() => new Player(new PlayerSetup
    {
        Clock = Clock,
        Device = Phone with { Settings = Store },
        App = new() { Splash = false, Templates = Templates, Sortversion = true },
        Host = () => new DesktopHost(Host, Log.Info),
    }).Wait(0.5f);

    /// <summary>Starts the game and goes from the home screen to a level, as its list does.</summary>
    public Player Play(int level, LevelType series = LevelType.normal)
    {
        var player = Start();
        SDKManager._Instance.LevelListSend(series, level);
        return player.Wait(0.5f);
    }
}

/// <summary>A player's moves between the screens.</summary>
public static class ScreenMoves
{
    /// <summary>Clicks what must be in reach, and waits for the panels to settle.</summary>
    public static Player Push(this Player player, string button)
    {
        var touched = player.TopmostAt(button);
        Assert.True(player.All(button).Any(node => node == touched || node.Descendants().Contains(touched)),
            $"'{touched.Name}' covers '{button}'");
        return player.Click(button).Wait(0.5f);
    }

    public static Player Back(this Player player) => player.Tap(Key.Escape).Wait(0.5f);

    /// <summary>Fails unless that panel is the one a finger would touch.</summary>
    public static Player IsAt(this Player player, string panel)
    {
        Node? touched = Device.Scene.Raycast((4, 4)).FirstOrDefault();
        while (touched is not (null or UIPanelBase)) touched = touched.Parent;
        Assert.Equal(panel, touched?.Name);
        return player;
    }

    /// <summary>Fails unless the level of that name shows and takes a tap.</summary>
    public static Player IsPlaying(this Player player, string level)
    {
        Assert.Equal(level, TestGame.Level.Name);
        int taps = TestGame.Level.Count("click apple");
        player.IsAt("PlayPanel").Click("apple");
        Assert.Equal(taps + 1, TestGame.Level.Count("click apple"));
        return player;
    }

    /// <summary>Taps the right cell and waits for what follows the tick.</summary>
    public static Player Answer(this Player player) => player.Click("right").Wait(1.2f);

    public static Player WatchVideo(this Player player, string button) =>
        player.Push(button).WaitUntil(() => !player.Sees("videoCard"), "the video's end").Wait(0.5f);
}
