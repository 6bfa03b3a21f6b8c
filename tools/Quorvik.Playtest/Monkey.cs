using Quorvik.Desktop;

namespace Quorvik.Playtest;

/// <summary>
/// Random input at random moments. It plays in rounds, each a fresh start of the game on the same progress, at the next level
/// or panel and under the default, the example or absurd host settings. Every round must end with the back key leading out of the game.
/// </summary>
public sealed class Monkey(int seed)
{
    const int StepsPerRound = 250, MostBackPresses = 20;
    const float Patience = 12;

    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Except([Key.Escape])];
    static readonly HostSettings ExampleHost = HostSettings.Load(Path.Combine(AppContext.BaseDirectory, "example"), Console.Error);

    /// <summary>
    /// What no host.json may say any more, handed over directly, as a broken host or server might: amounts past any sense, limits
    /// below zero, rewards at the ends of the integers, and codes with no name.
    /// </summary>
    static readonly HostSettings AbsurdHost = new()
    {
        ShowAdTip = true,
        Switches = new[] { "incentive_ad_2", "share", "kefu", "pay_estimate", "removead", "showMarket" }.ToDictionary(name => name, _ => true),
        NoAdAmount = float.MaxValue,
        PayAmount = -1e9f,
        Channel = "oppo",
        Remote =
        {
            ["AdGift"] = Json("""{ "isOpen": true, "levelList": [-1, 0, 2, 2147483647], "reward": 2147483647, "LimitSec": -5 }"""),
            ["AdBubbleConfig"] = Json("""{ "isOpen": true, "lvLimit": -3, "limitSec": 0, "appearSec": -1 }"""),
            ["ShareConfig"] = Json("""{ "isOpen": true, "normalLvs": [1, 2, 3], "healthLvs": [1], "reward": -2147483648, "LimitSec": -1, "LimitFail": 0 }"""),
            ["TipHighLight"] = Json("""{ "level": -1, "secs": 0 }"""),
        },
        Codes = { [""] = 99, [" "] = -1, ["ALL"] = 5 },
    };

    readonly Random random = new(seed);
    readonly FrameCheck frames = new();
    SettingsStore store = new();
    GameClock clock = new();
    Player player = null!;
    int[] progress = [];
    int step;

    public HashSet<string> LevelsSeen { get; } = [];

    public HashSet<string> PanelsSeen { get; } = [];

    /// <summary>Pieces left outside the scene's frame or over a button of the play screen, and things drawn moving beyond the frame.</summary>
    public IEnumerable<string> FramesBroken => frames.Findings.Values;

    Phone Phone => player.Phone;

    /// <summary>
    /// Throws, naming the seed and the step, at the first thing that goes wrong. Given <paramref name="only"/>, every round
    /// starts at one of those templates (it may still wander on to others), to look again at what an earlier run found.
    /// </summary>
    public void Run(int steps, IReadOnlyList<string>? only = null)
    {
        string[] starts = only is { Count: > 0 } ? [.. only]
            : [.. Templates.Levels.Select(level => level.Name), .. Templates.Panels.Select(UIPanelManager.NameOf), .. Enumerable.Repeat("", 20)];
        random.Shuffle(starts);
        for (int round = 0; step < steps; round++)
        {
            string start = starts[round % starts.Length];
            try
            {
                PlayRound(start, Math.Min(steps, step + StepsPerRound));
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"seed {seed}, step {step}, in a round from '{start}': {failure.Message}");
            }
        }
    }

    void PlayRound(string start, int lastStep)
    {
        if (random.Next(12) == 0)
            (store, progress, clock) = (new(), [], new());
        clock.Now += TimeSpan.FromHours(random.Next(20));
        var host = random.Next(3) switch { 0 => new(), 1 => ExampleHost, _ => AbsurdHost };
        using var _ = player = new(new PlayerSetup
        {
            Level = Templates.Exists(start) ? start : start == "" ? null : "8",
            Clock = clock,
            Device = new() { Settings = store, Seed = random.Next() },
            Host = () => new DesktopHost(host, Log.Info),
        });
        player.Stepped += Watch;
        if (Templates.Panels.FirstOrDefault(panel => UIPanelManager.NameOf(panel) == start) is { } panel)
            Previews.Show(panel);
        else if (start != "" && random.Next(3) == 0)
            Walkthrough.Attempt(start, player);
        while (step < lastStep && !Device.QuitRequested)
        {
            step++;
            Act();
            player.Frames(random.Next(10) == 0 ? random.Next(90) : random.Next(4));
        }
        LetGo();
        ExpectLiveScreen();
        for (int presses = 0; presses < MostBackPresses && !Device.QuitRequested; presses++)
            player.Tap(Key.Escape).Wait(0.5f);
        player.Expect(Device.QuitRequested, $"the back key does not lead out of {Showing()}");
    }

    static System.Text.Json.JsonElement Json(string text) => System.Text.Json.JsonElement.Parse(text);

    void Act()
    {
        var key = Keys[random.Next(Keys.Length)];
        switch (random.Next(100))
        {
            case < 34: Click(MouseButton.Left, Aim()); break;
            case < 39: Click(MouseButton.Right, Aim()); break;
            case < 48:
                Phone.MouseMove(Aim());
                Press(MouseButton.Left);
                break;
            case < 64: Phone.MouseMove(Aim()); break;
            case < 72: Release(MouseButton.Left); break;
            case < 77: Phone.Wheel(random.Next(-3, 4)); break;
            case < 85: Phone.KeyDown(key); break;
            case < 93: Array.ForEach(Keys, Phone.KeyUp); break;
            case < 96: Phone.Type($"{random.Next(-5, 30)}"); break;
            case < 97:
                Phone.LoseFocus();
                Phone.GainFocus();
                break;
            case < 98: player.Wait(6); break;
            default:
                Phone.KeyDown(Key.Escape);
                Phone.KeyUp(Key.Escape);
                break;
        }
    }

    void Click(MouseButton button, Vec2 at)
    {
        Release(button);
        Phone.MouseMove(at);
        Press(button);
        player.Frames(random.Next(3));
        Release(button);
    }

    void Press(MouseButton button) => Phone.MouseDown(button);

    void Release(MouseButton button) => Phone.MouseUp(button);

    /// <summary>Mostly something that can be touched, and otherwise anywhere, a little beyond the screen included.</summary>
    Vec2 Aim()
    {
        Vec2[] targets = [.. player.Visible().OfType<Button>().Select(button => button.Bounds.Centre).Where(new Rect(Vec2.Zero, Device.ScreenSize).Contains)];
        var anywhere = Device.ScreenSize * (random.NextSingle() * 1.1f - 0.05f, random.NextSingle() * 1.1f - 0.05f);

        // The list is topmost first, and the top is what a finger reaches.
        return targets.Length == 0 || random.Next(4) == 0 ? anywhere : targets[random.Next(random.Next(targets.Length) + 1)];
    }

    void LetGo()
    {
        Phone.LoseFocus();
        Phone.GainFocus();
        foreach (var dot in Phone.Dots.ToList())
            player.RightClick(dot);
        player.Frames(10);
    }

    /// <summary>Left alone, the game must come to a panel, or to a level whose screen takes clicks.</summary>
    void ExpectLiveScreen() => player.WaitUntil(
        () => Device.QuitRequested || Device.FrontScene != Device.Scene || OpenPanels().Any(name => name is not ("PlayPanel" or "TipsPanel"))
            || (LevelManager._Instance.levelBase is { IsDestroyed: false } && !player.Sees("mask")),
        $"a screen that takes input, in {Showing()}", Patience);

    void Watch()
    {
        frames.Watch();
        var game = GameManager._Instance;
        int[] now =
        [
            game._TallestCompletedLv,
            .. Enum.GetValues<LevelType>().Select(game.Progress).SelectMany(series => new[] { series.Tallest, series.Reached.Count, series.Solved.Count }),
        ];
        player.Expect(game._Tips >= 0, "the key count is negative");
        player.Expect(!now.Zip(progress).Any(pair => pair.First < pair.Second), "the progress has shrunk");
        progress = now;
        if (LevelManager._Instance.levelBase is { } level)
            LevelsSeen.Add(level.Name);
        PanelsSeen.UnionWith(OpenPanels());
    }

    static IEnumerable<string> OpenPanels() => UIPanelManager._Insance.Panels.Where(panel => panel.Active && !panel.IsHide()).Select(panel => panel.Name);

    static string Showing() => $"{string.Join(", ", OpenPanels())} at level '{LevelManager._Instance.currentLevelName}'";
}
