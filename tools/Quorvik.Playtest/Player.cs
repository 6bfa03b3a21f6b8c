using Quorvik.Desktop;

namespace Quorvik.Playtest;

public sealed class PlaytestException(string message) : Exception(message);

/// <summary>A clock that follows game time, and that a test can set forward.</summary>
public sealed class GameClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 3, 14, 15, 7, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}

public sealed record PlayerSetup
{
    /// <summary>A template to open at once; without one the game starts as it does for a player, less the splash.</summary>
    public string? Level { get; init; }

    public DeviceSetup Device { get; init; } = new();

    public GameClock Clock { get; init; } = new();

    public AppOptions App { get; init; } = new() { Splash = false };

    /// <summary>Makes the host behind the SDK bridge: the desktop's, which here opens nothing. With none, every answer is neutral.</summary>
    public Func<ISdkHost?> Host { get; init; } = () => new DesktopHost(new(), Log.Info);
}

/// <summary>
/// Plays the real game on the simulated phone, without a window. It looks at the screen and uses the mouse and keys,
/// at a person's pace, and nothing else. Any fault that the game logs ends the run with an exception.
/// </summary>
public sealed partial class Player : IDisposable
{
    readonly List<string> faults = [];
    readonly string dataFolder;

    public Player(string level, int seed = 0) : this(new PlayerSetup { Level = level, Device = new() { Seed = seed } }) { }

    public Player(PlayerSetup setup)
    {
        (Clock, dataFolder) = (setup.Clock, setup.Device.DataFolder);
        Log.Written += Hear;
        try
        {
            Device.Boot(setup.Device with { Clock = Clock });
            Phone = new();
            SDKHelper.Host = setup.Host();
            App.Start(setup.App with { Level = setup.Level });
            Frames(3);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Phone Phone { get; }

    public GameClock Clock { get; }

    /// <summary>Everything the game has logged.</summary>
    public List<string> Logged { get; } = [];

    public event Action? Stepping;

    public event Action? Stepped;

    public bool SeesTick => ResultController._Instance.trueList.Count > 0;

    public bool SeesCross => ResultController._Instance.falseList.Any(cross => cross.Alpha > 0);

    public bool Sees(string name) => Visible().Any(node => node.Name == name);

    public bool SeesText(string text) => Visible().Any(node => node is Label label && label.Text.Contains(text));

    /// <summary>All that shows on the screen, topmost first.</summary>
    public IEnumerable<Node> Visible() => Device.FrontScene.Canvas.Descendants().Where(node => node.ActiveInScene).Reverse();

    public List<Node> All(string name) => [.. Visible().Where(node => node.Name == name)];

    /// <summary>The topmost thing of that name, which is its picture's file name unless the template gave it another.</summary>
    public Node Find(string name) => All(name).FirstOrDefault() ?? throw new PlaytestException($"nothing named '{name}' is showing");

    public Vec2 Where(Spot spot) => spot.Point ?? (spot.Node ?? Find(spot.Name!)).Bounds.Centre;

    /// <summary>What a finger would touch there.</summary>
    public Node TopmostAt(Spot spot) =>
        Device.FrontScene.Raycast(Where(spot)).OfType<Button>().FirstOrDefault() ?? throw new PlaytestException($"nothing to touch at {Where(spot)}");

    public Player Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Clock.Now += TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
            Stepping?.Invoke();
            Phone.Step();
            Stepped?.Invoke();
            if (faults.Count > 0)
                throw new PlaytestException(faults[0]);
            if (LanguageManager._Instance?.MissingKeys.FirstOrDefault() is { } key)
                throw new PlaytestException($"the text table has no row '{key}'");
        }
        return this;
    }

    public Player Wait(float seconds) => Frames(Time.Frames(seconds));

    public Player WaitUntil(Func<bool> condition, string what, float seconds = 15)
    {
        for (int left = Time.Frames(seconds); left > 0 && !condition(); left--)
            Frames(1);
        return Expect(condition(), $"waited in vain for {what}");
    }

    /// <summary>Waits for a thing or a panel to show, and to finish popping in.</summary>
    public Player WaitFor(string name) => WaitUntil(() => Sees(name), name).Wait(0.5f);

    public Player Expect(bool holds, string complaint) => holds ? this : throw new PlaytestException(complaint);

    /// <summary>Waits out any cross, and fails if the move before has won the level.</summary>
    public Player NotWon()
    {
        for (int frame = 0; frame < 80; frame++)
            Frames(1).Expect(!SeesTick && !Sees("WinPanel"), "a wrong move won the level");
        return this;
    }

    /// <summary>As <see cref="NotWon"/>, and the move before must have earned a cross.</summary>
    public Player Crossed() => WaitUntil(() => SeesCross, "a cross", 5).NotWon();

    /// <summary>Waits for the win screen, closing the rank and task pop-ups that come before it.</summary>
    public Player Won()
    {
        string[] popUps = ["PckPanel", "RankPopPanel", "TaskPopPanel"];
        for (int closed = 0; closed <= popUps.Length; closed++)
        {
            if (WaitUntil(() => Sees("WinPanel") || popUps.Any(Sees), "the win screen").Sees("WinPanel"))
                break;
            Wait(0.5f).Tap(Key.Escape);
        }
        return WaitFor("WinPanel");
    }

    public Player Shot(string path)
    {
        File.WriteAllBytes(path, new Renderer(Device.Scene, Device.Overlay).ToPng());
        return this;
    }

    public void Dispose()
    {
        Log.Written -= Hear;

        // Only the throw-away folder of a default set-up; one that was handed in is the caller's.
        if (Path.GetFileName(dataFolder).StartsWith("quorvik-", StringComparison.Ordinal) && Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);
    }

    void Hear(LogLevel level, string line) => (level == LogLevel.Fault ? faults : Logged).Add(line);
}

/// <summary>A place on the screen: a thing's name, the thing itself, or a point in screen pixels.</summary>
public readonly record struct Spot(string? Name = null, Node? Node = null, Vec2? Point = null)
{
    public static implicit operator Spot(string name) => new(Name: name);

    public static implicit operator Spot(Node node) => new(Node: node);

    public static implicit operator Spot(Vec2 point) => new(Point: point);

    public static implicit operator Spot((float X, float Y) point) => new(Point: point);
}
