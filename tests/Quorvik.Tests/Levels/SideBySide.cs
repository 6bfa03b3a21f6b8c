using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Quorvik.Tests.Levels;

/// <summary>
/// Plays templates in processes of the headless player, side by side. The game is one per process, so in this one the tests
/// take turns, and the tables that play every template would take minutes one after another. Tables are handed to the
/// workers together, in slices of each taken in turn, so that no worker waits for a table to begin; every row then waits for
/// the line its own template gets.
/// </summary>
static class SideBySide
{
    /// <summary>
    /// All the cores but two: one for the rest of the suite, which takes turns in this process, and one for what runs beside it
    /// (CI plays the walkthroughs on three seeds, in a few processes that go on alone once the tests are done).
    /// </summary>
    static readonly int Workers = Math.Max(1, Environment.ProcessorCount - 2);

    /// <summary>The player in its own folder, as it is built to run: compiled ahead.</summary>
    static readonly string Tool = Path.GetFullPath(
        typeof(SideBySide).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "Player").Value!);

    static readonly HashSet<string> Handed = [];
    static readonly BlockingCollection<Job> Jobs = [];
    static readonly ConcurrentDictionary<(string Verb, string Name), TaskCompletionSource<string>> Lines = new();
    static readonly Lazy<bool> Started = new(StartWorkers);

    /// <summary>A table: the player's verb, played on every template, and how a line of its output names its template.</summary>
    public sealed record Table(string Verb, Func<string, string> NameIn);

    sealed record Job(Table Table, string[] Names);

    /// <summary>Hands the tables not yet handed to the workers, all at once.</summary>
    public static void Hand(params Table[] tables)
    {
        lock (Handed)
        {
            var fresh = tables.Where(table => Handed.Add(table.Verb)).ToArray();
            if (fresh.Length == 0)
                return;
            Assert.True(File.Exists(Tool), $"The headless player is not built at {Tool}.");
            string[] names = [.. Templates.Levels.Select(template => template.Name)];
            foreach (var table in fresh)
            {
                foreach (string name in names)
                    Lines[(table.Verb, name)] = new();
            }
            // A few slices a worker from each table, so that the workers end together however long their templates take.
            foreach (string[] slice in names.Chunk((int)Math.Ceiling(names.Length / (3.0 * Workers))))
            {
                foreach (var table in fresh)
                    Jobs.Add(new(table, slice));
            }
            _ = Started.Value;
        }
    }

    /// <summary>Fails with the whole line the player wrote for the template, where that is not the line expected.</summary>
    public static void Expect(Table table, string name, string line)
    {
        Hand(table);
        string written = Lines[(table.Verb, name)].Task.GetAwaiter().GetResult();
        Assert.True(written == line, written);
    }

    /// <summary>Runs the player once, in a process of its own beside the workers: its exit code, and all it wrote.</summary>
    public static (int Exit, string Output) Run(params string[] args)
    {
        StringBuilder output = new();
        var (exit, errors) = Play(args, line => output.AppendLine(line));
        return (exit, $"{output}{errors}".Trim());
    }

    static bool StartWorkers()
    {
        for (int i = 0; i < Workers; i++)
            new Thread(Work) { IsBackground = true, Name = $"player {i}" }.Start();
        return true;
    }

    static void Work()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
        {
            // A player that dies takes the blame for the template it was playing, and the rest of its slice is played anew.
            for (var names = job.Names; names.Length > 0;)
            {
                var (exit, errors) = Play(job.Table, names);
                names = [.. names.Where(name => !Lines[(job.Table.Verb, name)].Task.IsCompleted)];
                if (names.Length == 0)
                    break;
                Lines[(job.Table.Verb, names[0])].TrySetResult($"the player stopped while playing it, with exit code {exit}: {errors}");
                names = names[1..];
            }
        }
    }

    static (int Exit, string Errors) Play(Table table, string[] names) => Play([table.Verb, .. names], line =>
    {
        if (Lines.TryGetValue((table.Verb, table.NameIn(line)), out var waiting))
            waiting.TrySetResult(line);
    });

    static (int Exit, string Errors) Play(string[] args, Action<string> heard)
    {
        ProcessStartInfo start = new("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in (string[])[Tool, .. args])
            start.ArgumentList.Add(arg);
        using var player = Process.Start(start)!;
        StringBuilder errors = new();
        player.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        player.BeginErrorReadLine();
        while (player.StandardOutput.ReadLine() is { } line)
            heard(line);
        player.WaitForExit();
        return (player.ExitCode, errors.ToString().Trim());
    }
}
