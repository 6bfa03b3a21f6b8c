using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Quorvik.Tests.Levels;

/// <summary>
/// Plays templates in processes of the headless player, side by side. The game is one per process, so in this one the tests
/// take turns, and the tables that play every template would take minutes one after another. The first row of any table hands
/// every table to the workers at once, in slices of each taken in turn, so that no worker waits for a table to begin; every
/// row then waits for the line its own template gets.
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

    static readonly List<Table> Known = [];
    static readonly BlockingCollection<Job> Jobs = [];
    static readonly ConcurrentDictionary<(string Verb, string Name), TaskCompletionSource<string>> Lines = new();
    static readonly Lazy<bool> Handed = new(HandAll);

    /// <summary>A table: the player's verb, played on every template, and how a line of its output names its template.</summary>
    public sealed class Table
    {
        public Table(string verb, Func<string, string> nameIn)
        {
            (Verb, NameIn) = (verb, nameIn);
            lock (Known)
                Known.Add(this);
        }

        public string Verb { get; }

        public Func<string, string> NameIn { get; }
    }

    sealed record Job(Table Table, string[] Names);

    /// <summary>Fails with the whole line the player wrote for the template, where that is not the line expected.</summary>
    public static void Expect(Table table, string name, string line)
    {
        _ = Handed.Value;
        string written = Lines[(table.Verb, name)].Task.GetAwaiter().GetResult();
        Assert.True(written == line, written);
    }

    static bool HandAll()
    {
        Assert.True(File.Exists(Tool), $"The headless player is not built at {Tool}.");
        string[] names = [.. Templates.Levels.Select(template => template.Name)];
        Table[] tables;
        lock (Known)
            tables = [.. Known];
        foreach (var table in tables)
        {
            foreach (string name in names)
                Lines[(table.Verb, name)] = new();
        }
        // A few slices a worker from each table, so that the workers end together however long their templates take.
        var slices = names.Chunk((int)Math.Ceiling(names.Length / (3.0 * Workers))).ToArray();
        foreach (string[] slice in slices)
        {
            foreach (var table in tables)
                Jobs.Add(new(table, slice));
        }
        Jobs.CompleteAdding();
        return StartWorkers();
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

    static (int Exit, string Errors) Play(Table table, string[] names)
    {
        ProcessStartInfo start = new("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in (string[])[Tool, table.Verb, .. names])
            start.ArgumentList.Add(arg);
        using var player = Process.Start(start)!;
        StringBuilder errors = new();
        player.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        player.BeginErrorReadLine();
        while (player.StandardOutput.ReadLine() is { } line)
        {
            if (Lines.TryGetValue((table.Verb, table.NameIn(line)), out var waiting))
                waiting.TrySetResult(line);
        }
        player.WaitForExit();
        return (player.ExitCode, errors.ToString().Trim());
    }
}
