using System.Diagnostics;
using SkiaSharp;

namespace Quorvik.Playtest;

/// <summary>
/// Plays the walkthroughs to their win screens and draws every changed frame as the window does. The times are those of the
/// first pass, in which each level's code is new and its pictures have never been drawn; the second pass only shows whether memory grows.
/// </summary>
sealed class Benchmark : IDisposable
{
    const int SlowestShown = 10;
    const double Megabyte = 1024 * 1024;

    static readonly SKImageInfo Window = new(1080, 1920, SKColorType.Bgra8888, SKAlphaType.Premul);

    readonly SKSurface surface = SKSurface.Create(Window);

    /// <param name="Milliseconds">The game's step and the drawing, without what the walkthrough spends on looking.</param>
    readonly record struct FrameTime(double Milliseconds, bool Drawn);

    /// <param name="Load">From booting the game into the level until its first picture is drawn.</param>
    sealed record LevelTimes(string Name, double Load, List<FrameTime> Frames);

    public void Run(IReadOnlyList<string> names)
    {
        // No more warm-up than a player gets: the one beside the opening of the window, the one that the splash starts, and a first level.
        WarmUp.Painting(LaunchManager.FirstPicture).Wait();
        WarmUp.Start().Wait();
        Play(names[0]);
        var levels = names.Select(Play).ToList();
        double afterFirstPass = SettledMemory();
        foreach (string name in names)
            Play(name);
        double growth = SettledMemory() - afterFirstPass;

        Console.WriteLine($"{"level",-12}{"p99 ms",8}{"max ms",8}{"load ms",9}{"frames",8}{"drawn",7}");
        var slowest = levels.OrderByDescending(level => P99(level.Frames)).Take(SlowestShown)
            .Union(levels.OrderByDescending(level => level.Load).Take(SlowestShown / 2));
        foreach (var (name, load, times) in slowest)
        {
            double longest = times.Max(frame => frame.Milliseconds);
            Print($"{name,-12}{P99(times),8:F1}{longest,8:F1}{load,9:F1}{times.Count,8}{times.Count(frame => frame.Drawn),7}");
        }

        var switches = Switches();
        foreach (var (level, ms) in switches.OrderByDescending(entry => entry.Milliseconds).Take(SlowestShown / 2))
            Print($"switch to level {level}: {ms:F1} ms");

        var frames = levels.SelectMany(level => level.Frames).ToList();
        foreach (var kind in frames.GroupBy(frame => frame.Drawn))
            Print($"{kind.Count()} frames {(kind.Key ? "drawn" : "still")}: mean {kind.Average(frame => frame.Milliseconds):F2} ms, p99 {P99(kind):F2} ms");
        (string Name, double Value)[] figures =
        [
            ("frame_p99_ms", P99(frames)),
            ("worst_level_p99_ms", levels.Max(level => P99(level.Frames))),
            ("load_max_ms", levels.Max(level => level.Load)),
            ("switch_p99_ms", P99(switches.Select(entry => new FrameTime(entry.Milliseconds, true)))),
            ("switch_max_ms", switches.Max(entry => entry.Milliseconds)),
            ("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte),
            ("growth_mb", growth),
        ];
        Console.WriteLine(string.Join(' ', figures.Select(figure => FormattableString.Invariant($"{figure.Name}={figure.Value:F1}"))));
    }

    public void Dispose() => surface.Dispose();

    LevelTimes Play(string name)
    {
        List<FrameTime> frames = [];
        double load = 0;
        var watch = Stopwatch.StartNew();
        Walkthrough.Play(name, watch: player =>
        {
            Renderer renderer = new(Device.Scene, Device.Overlay);
            renderer.Update();
            renderer.Draw(surface, Window.Rect, everything: true);
            load = watch.Elapsed.TotalMilliseconds;
            player.Stepping += watch.Restart;
            player.Stepped += () =>
            {
                bool changed = renderer.Update();
                if (changed)
                    renderer.Draw(surface, Window.Rect);
                frames.Add(new(watch.Elapsed.TotalMilliseconds, changed));
            };
        });
        return new(name, load, frames);
    }

    /// <summary>
    /// Each level of the main series loaded in one running game, as a player goes from one to the next: from the call to
    /// its first picture drawn. The boot that each walkthrough's fresh game begins with is not in these. After a whole run the
    /// levels have all been played; named one level, the bench times the first load of each, its code and pictures new.
    /// </summary>
    List<(int Level, double Milliseconds)> Switches()
    {
        using var player = new Player("1");
        Renderer renderer = new(Device.Scene, Device.Overlay);
        int count = LevelManager._Instance.LevelsOf(LevelType.normal).Count;
        List<(int, double)> times = [];
        for (int level = 2; level <= count; level++)
        {
            var watch = Stopwatch.StartNew();
            LevelManager._Instance.LoadLevel(level);
            player.Frames(1);
            renderer.Update();
            renderer.Draw(surface, Window.Rect, everything: true);
            times.Add((level, watch.Elapsed.TotalMilliseconds));
        }
        return times;
    }

    static double P99(IEnumerable<FrameTime> frames)
    {
        double[] sorted = [.. frames.Select(frame => frame.Milliseconds).Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
    }

    /// <summary>Resident megabytes, native ones included, once the garbage has gone.</summary>
    static double SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / Megabyte;
    }

    static void Print(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));
}
