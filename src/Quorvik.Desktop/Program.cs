using System.Runtime.InteropServices;

namespace Quorvik.Desktop;

static class Program
{
    static volatile bool signalled;

    static int Main(string[] args)
    {
        NativeHeap.ShareArenas();
        try
        {
            var options = Options.Parse(args);
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else if (options.Version)
                Console.WriteLine($"Quorvik {typeof(Program).Assembly.GetName().Version!.ToString(3)}");
            else
                Play(options);
            return 0;
        }
        catch (Exception e) when (e.GetBaseException() is DesktopException or DataFolderInUseException or DllNotFoundException)
        {
            Console.Error.WriteLine(e.GetBaseException().Message.Split('\n')[0]);
            return 1;
        }
    }

    static void Play(Options options)
    {
        if (options.Verbose)
            Log.Written += (level, line) => Console.WriteLine(level == LogLevel.Info ? line : $"{level}: {line}");

        // The fonts and the save are slow the first time, and need neither each other nor the window. Nothing waits for the
        // painting: the first frame takes what of it is done.
        var fonts = Task.Run(() => new Label("Quorvik").PreferredWidth);
        _ = WarmUp.Painting(LaunchManager.FirstPicture);
        var opening = Task.Run(() => options.Level is null ? SettingsStore.Open(options.DataDir, Console.Error, SaveShape.Judge) : new());

        using var window = new Window(Desk.ShapeFor(options.Screen));
        using var settings = opening.Result;
        using var terminate = QuitOn(PosixSignal.SIGTERM, settings);
        using var interrupt = QuitOn(PosixSignal.SIGINT, settings);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, settings);
        Device.Boot(new() { ScreenSize = options.Screen, Settings = settings, DataFolder = options.DataDir, Seed = Random.Shared.Next() });
        fonts.Wait();

        var desk = new Desk(greetsNewPlayer: options.Level is null);
        SDKHelper.Host = new DesktopHost(HostSettings.Load(options.DataDir, Console.Error), Window.OpenAddress);
        App.Start(new() { Level = options.Level });
        try
        {
            new MainLoop(window, desk).Run(until: () => signalled || Device.QuitRequested);
        }
        finally
        {
            // Closing is the last loss of focus: the game notes what it wants kept, and the settings are written.
            desk.Phone.LoseFocus();
        }
    }

    /// <summary>Saves at once, in case the main loop is stuck. The first signal then ends the game in good order; a second ends it outright.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, SettingsStore settings) => PosixSignalRegistration.Create(signal, context =>
    {
        settings.Save();
        (context.Cancel, signalled) = (!signalled, true);
    });
}
