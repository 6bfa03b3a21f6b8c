using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvik.Desktop;

namespace Quorvik.Tests.Sdk;

/// <summary>One installation of the game, with its files on disk, behind a desktop host whose calls are recorded.</summary>
public abstract class Installation : IDisposable, ISdkHost
{
    DesktopHost desktop = null!;
    Player? running;
    SettingsStore? store;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("installation-").FullName;

    protected HostSettings Settings { get; set; } = new();

    protected GameClock Clock { get; } = new();

    /// <summary>The game's calls, each as its method and arguments with spaces between.</summary>
    protected List<string> Calls { get; } = [];

    /// <summary>Methods that fail instead of reaching the host.</summary>
    protected HashSet<string> Broken { get; } = [];

    /// <summary>Addresses that the host handed to the desktop.</summary>
    protected List<string> Opened { get; } = [];

    protected static int Keys => GameManager._Instance._Tips;

    protected static SDKManager Sdk => SDKManager._Instance;

    public object? Call(string method, params object[] arguments)
    {
        Calls.Add(string.Join(' ', [method, .. arguments]));
        return Broken.Contains(method) ? throw new InvalidOperationException(method) : desktop.Call(method, arguments);
    }

    public void Dispose()
    {
        running?.Dispose();
        store?.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game on the worm level. A run before it is cut off without saving, as by a crash.</summary>
    protected Player Start(Action<SettingsStore>? prepare = null)
    {
        running?.Dispose();
        store?.Dispose();
        store = SettingsStore.Open(Folder, TextWriter.Null);
        prepare?.Invoke(store);
        return running = new(new PlayerSetup
        {
            Level = "8",
            Clock = Clock,
            Device = new() { Settings = store, DataFolder = Folder },
            Host = () =>
            {
                desktop = new(Settings, Opened.Add);
                return this;
            },
        });
    }

    /// <summary>Takes the documented example. A list named as "Record.list" is widened to every level, whatever their order.</summary>
    protected void UseExample(string? everywhere = null)
    {
        StringWriter errors = new();
        Settings = HostSettings.Load(Path.Combine(AppContext.BaseDirectory, "Example"), errors);
        Assert.Equal("", errors.ToString());
        Settings.Remote["ShareConfig"] = Changed("ShareConfig", "normalLvs", []);
        Settings.Remote["AdGift"] = Changed("AdGift", "levelList", []);
        if (everywhere?.Split('.') is [var record, var list])
            Settings.Remote[record] = Changed(record, list, [.. Enumerable.Range(1, 400)]);

        JsonElement Changed(string key, string field, JsonArray levels)
        {
            var node = JsonObject.Create(Settings.Remote[key])!;
            node[field] = levels;
            return JsonSerializer.SerializeToElement(node);
        }
    }

    protected void SetRemote(string key, string text) => Settings.Remote[key] = JsonSerializer.SerializeToElement(text);

    protected int Count(string call) => Calls.Count(made => made == call);

    protected static void PastLevelFive(SettingsStore progress) => progress.SetString("SkipLevels", "1,2,3,4,5,6");
}

static class SdkMoves
{
    public static Player Open(this Player player, string panel, object? para = null)
    {
        UIPanelManager._Insance.ShowPanel(panel, para);
        return player.Wait(0.5f);
    }

    public static Player SolveWorm(this Player player) => player.DragAway(player.TopmostAt("worm")).Click("worm");

    public static Player WatchVideo(this Player player) =>
        player.WaitFor("videoCard").WaitUntil(() => !player.Sees("videoCard"), "the video's end", 5).Frames(3);

    /// <summary>Presses a button on a card of the host.</summary>
    public static Player Answer(this Player player, string card, string button) => player.WaitFor(card).Click(button).Frames(3);

    public static Player Back(this Player player) => player.Tap(Key.Escape).Wait(0.5f);
}
