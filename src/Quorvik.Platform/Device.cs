namespace Quorvik.Platform;

/// <summary>Everything that is handed in from outside; the defaults give a repeatable run that keeps no progress.</summary>
public sealed record DeviceSetup
{
    public Vec2 ScreenSize { get; init; } = Scene.ReferenceSize;
    public SettingsStore Settings { get; init; } = new();
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "quorvik-" + Path.GetRandomFileName());
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public bool HasGyroscope { get; init; } = true;
    public bool MultiTouch { get; init; } = true;
}

/// <summary>The phone as the game sees it. There is one for the process; booting again replaces it.</summary>
public static class Device
{
    static DeviceSetup setup = new();

    public static Scene Scene { get; private set; } = new(Scene.ReferenceSize);

    /// <summary>Pages of the host, drawn over the game. While one is up it gets the input and the game stands still.</summary>
    public static Scene Overlay { get; private set; } = new(Scene.ReferenceSize);

    public static DeviceInput Input { get; private set; } = new();
    public static Mixer Mixer { get; private set; } = new();
    public static bool QuitRequested { get; private set; }

    public static Vec2 ScreenSize => setup.ScreenSize;
    public static SettingsStore Settings => setup.Settings;
    public static string DataFolder => setup.DataFolder;
    public static bool HasGyroscope => setup.HasGyroscope;
    public static bool MultiTouch => setup.MultiTouch;
    public static DateTime Now => setup.Clock.GetLocalNow().DateTime;
    public static DateTime UtcNow => setup.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The scene that has the player's attention.</summary>
    public static Scene FrontScene => Overlay.Canvas.Children.Count > 0 ? Overlay : Scene;

    public static event Action? Vibrated;
    public static event Action? LevelLoaded;
    public static event Action? PopUpOpened;

    /// <summary>True for volume up.</summary>
    public static event Action<bool>? VolumeKeyPressed;

    public static void Boot(DeviceSetup newSetup)
    {
        setup = newSetup;
        Scene = new(setup.ScreenSize);
        Overlay = new(setup.ScreenSize);
        Input = new();
        Mixer = new();
        QuitRequested = false;
        Vibrated = LevelLoaded = PopUpOpened = null;
        VolumeKeyPressed = null;
        Rng.Seed(setup.Seed);
    }

    /// <summary>Runs one frame on what is in <see cref="Input"/>.</summary>
    public static void Step() => FrontScene.Step(Input);

    /// <summary>Tells the game that it has gained or lost the focus; losing it saves the settings.</summary>
    public static void SetFocus(bool focused)
    {
        // Under a page of the host the game has no focus, even when the window has.
        Scene.NotifyFocus(focused && FrontScene == Scene);
        if (!focused)
            Settings.Save();
    }

    /// <summary>The game's screen, or a part of it in screen pixels, as PNG data.</summary>
    public static byte[] CaptureScreen(Rect? area = null) => new Renderer(Scene).ToPng(area);

    public static void Quit() => QuitRequested = true;

    public static void Vibrate() => Vibrated?.Invoke();

    public static void PressVolumeKey(bool up) => Log.Guard(() => VolumeKeyPressed?.Invoke(up));

    /// <summary>Lets the phone lift its pinned fingers and come to rest.</summary>
    public static void AnnounceLevel() => LevelLoaded?.Invoke();

    /// <summary>Lets the phone lift its pinned fingers.</summary>
    public static void AnnouncePopUp() => PopUpOpened?.Invoke();
}
