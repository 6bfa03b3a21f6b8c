using VessaSDK.Internal;

namespace Quorvik.Game;

public sealed record AppOptions
{
    /// <summary>A template to open at once, without the splash.</summary>
    public string? Level { get; init; }

    public bool Splash { get; init; } = true;

    public IReadOnlyList<LevelTemplate> Templates { get => field ?? Game.Templates.Levels; init; }

    /// <summary>Orders the normal levels by their templates' numbers instead of by the order file.</summary>
    public bool Sortversion { get; init; }
}

/// <summary>Starts the game on the device that has just been booted.</summary>
public static class App
{
    public static void Start(AppOptions options)
    {
        VessaSyncContextUtils.Install();
        if (options.Splash && options.Level is null)
            Device.Scene.Canvas.Add(new LaunchManager(() => LoadMainScene(options)));
        else
            LoadMainScene(options);
    }

    /// <summary>The managers live for the whole run. Each may use those before it as it is created.</summary>
    static void LoadMainScene(AppOptions options)
    {
        var root = Device.Scene.Canvas;
        root.With(
            new LanguageManager(), new UISpriteManager(), new AudioManager(), new CustomAnimation(),
            new GameManager { StartTemplate = options.Level },
            new LevelManager(options.Templates) { Sortversion = options.Sortversion }, new LevelHelpManager(),
            new SDKManager(), new Callback(), new ShareManager(), new BubbleManager(), new ResUpdateManager(),
            new ThemeManager(), new TaskManager(), new CheckInManager(), new XmasManager());
        root.With(new UIPanelManager().Stretched(), new ClickedWaveAnimation().Stretched());
    }
}
