/*
 * Runs one verb and turns its outcome into an exit code: 0 when all went well, 1 when a check
 * failed, 2 for bad arguments, a file failure or a playtest exception that no verb caught. Main
 * picks the method by the shape of the arguments. Options are taken out of the list first, so that
 * TemplatesNamed sees only names. The solve and still verbs catch a failure per template and carry
 * on with the next.
 */
namespace Quorvik.Playtest;

/// <summary>The headless player's command line.</summary>
static class Program
{
    const string Usage = """
        Usage: Quorvik.Playtest VERB
          list                         every template: name, series, number
          solve [NAME...] [--seeds N]  play the walkthroughs, all by default
          still [NAME...]              cover each level with a pop-up for ten seconds: what of it moved, and is it still won
          rest [NAME...]               leave each level untouched for six and a half seconds: has it come to rest
          shot NAME OUT.png            a template or a panel, as the player sees it
          sheet OUT.png [NAME...]      each level at its start, at its tick and just before its win card
          monkey --seed S --steps N [NAME...]
                               random input through all levels and panels, or rounds that start at the named templates
          bench [NAME...]              time the frames and loads of the walkthroughs, and watch the memory
        """;

    static int Main(string[] args)
    {
        NativeHeap.ShareArenas();
        try
        {
            // The patterns match the whole line: "shot NAME" without a path, "list" with an extra
            // word, or no arguments at all fall through to the usage text.
            return args switch
            {
                ["list"] => List(),
                ["solve", .. var rest] => Solve([.. rest]),
                ["still", .. var names] => StandStill(names),
                ["rest", .. var names] => ComeToRest(names),
                ["shot", var name, var path] => Shot(name, path),
                ["sheet", var path, .. var names] => Sheet(path, names),
                ["monkey", .. var options] => PlayAtRandom([.. options]),
                ["bench", .. var names] => Bench(names),
                _ => throw new PlaytestException(Usage),
            };
        }
        catch (Exception e) when (e is PlaytestException || Utils.IsFileFailure(e))
        {
            // The usage text arrives here too, as an exception's message. Exceptions of other
            // kinds pass through uncaught.
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }

    static int List()
    {
        // Reading the catalogue boots a game. Templates that no list holds come last, with series
        // "none" and number 0.
        foreach (var (name, series, number) in Walkthrough.Catalogue())
            Console.WriteLine($"{name}\t{series}\t{number}");
        return 0;
    }

    static int Solve(List<string> args)
    {
        int seeds = TakeOption(args, "--seeds", 1), failures = 0;
        foreach (string name in TemplatesNamed(args))
        {
            // Declared outside the try so that the catch can name the seed that failed. The first
            // failure ends the template: with --seeds 5 and a fault at seed 2, seeds 3 and 4 are
            // not played.
            int seed = 0;
            try
            {
                for (; seed < seeds; seed++)
                    Walkthrough.Play(name, seed);
                Console.WriteLine($"ok {name}");
            }
            catch (PlaytestException failure)
            {
                failures++;
                // Line breaks in the message become spaces, to keep one line of output per
                // template.
                Console.WriteLine($"FAIL {name} {failure.Message.ReplaceLineEndings(" ")} (seed {seed})");
            }
        }
        // Seven failures still exit with 1, which keeps 2 free for Main's catch.
        return Math.Min(failures, 1);
    }

    static int StandStill(string[] names)
    {
        int failures = 0;
        foreach (string name in TemplatesNamed(names))
        {
            try
            {
                int moved = Still.Check(name);
                // A template counts once, however many of its pictures moved.
                failures += moved > 0 ? 1 : 0;
                Console.WriteLine($"{name} moved={moved}");
            }
            catch (PlaytestException failure)
            {
                failures++;
                Console.WriteLine($"{name} FAIL {failure.Message.ReplaceLineEndings(" ")}");
            }
        }
        return Math.Min(failures, 1);
    }

    /// <summary>Where everything of each level is drawn after six and a half seconds untouched, and again a moment later.</summary>
    static int ComeToRest(string[] names)
    {
        int moving = 0;
        foreach (string name in TemplatesNamed(names))
        {
            using var player = new Player(name);
            // Both calls step the same player, so their order matters: the second looks 0.23
            // seconds after the first.
            Rect[] settled = Places(6.5f), later = Places(0.23f);
            // Compares bounds in drawing order, so a thing that appears, vanishes or changes
            // layers can count as moving, while a change of colour alone does not.
            bool rests = settled.SequenceEqual(later);
            moving += rests ? 0 : 1;
            Console.WriteLine($"{name} {(rests ? "rests" : "moves")}");

            Rect[] Places(float seconds) => [.. player.Wait(seconds).Visible().Select(node => node.Bounds)];
        }
        return Math.Min(moving, 1);
    }

    static int Shot(string name, string path)
    {
        // A panel goes by its type's name or its game name, and is tried before the templates.
        using var player = Templates.Panels.FirstOrDefault(type => type.Name == name || UIPanelManager.NameOf(type) == name) is { } panel
            ? Previews.Open(panel)
            : new Player(TemplatesNamed([name])[0]);
        // Gives a panel time to pop in before the picture.
        player.Wait(1.2f).Shot(path);
        return 0;
    }

    static int Sheet(string path, string[] names)
    {
        ContactSheet.Write(path, TemplatesNamed(names));
        return 0;
    }

    static int PlayAtRandom(List<string> args)
    {
        int seed = TakeOption(args, "--seed", 0), steps = TakeOption(args, "--steps", 100_000);
        // Only the first use of each option has been taken out, so a repeated one is refused here
        // like an unknown one.
        if (args.Any(arg => arg.StartsWith('-')))
            throw new PlaytestException(Usage);
        Monkey monkey = new(seed);
        // Null, not the full list: without names the monkey is not tied to starting templates.
        monkey.Run(steps, args.Count > 0 ? TemplatesNamed(args) : null);
        string[] broken = [.. monkey.FramesBroken];
        foreach (string finding in broken)
            Console.WriteLine(finding);
        Console.WriteLine($"{(broken.Length == 0 ? "ok" : $"FAIL {broken.Length} pieces out of place,")} seed {seed}: {steps} steps through {monkey.LevelsSeen.Count} levels and {monkey.PanelsSeen.Count} panels");
        return Math.Min(broken.Length, 1);
    }

    static int Bench(string[] names)
    {
        using Benchmark benchmark = new();
        benchmark.Run(TemplatesNamed(names));
        return 0;
    }

    /// <summary>No names means all.</summary>
    static IReadOnlyList<string> TemplatesNamed(IReadOnlyList<string> names) =>
        names.FirstOrDefault(name => !Templates.Exists(name)) is { } unknown ? throw new PlaytestException($"No template is named '{unknown}'.")
        : names.Count > 0 ? names
        : [.. Walkthrough.Catalogue().Select(entry => entry.Name)];

    /// <summary>
    /// Removes the option and its value from the caller's list: "end --seeds 3" returns 3 and
    /// leaves "end". Without the option the list stays as it is.
    /// </summary>
    static int TakeOption(List<string> args, string option, int fallback)
    {
        int at = args.IndexOf(option);
        if (at < 0)
            return fallback;
        // An option at the very end has no value and yields null here; a negative number is
        // refused as well.
        if (Utils.ParseInt(args.ElementAtOrDefault(at + 1)) is not (>= 0 and int value))
            throw new PlaytestException($"{option} takes a whole number.");
        args.RemoveRange(at, 2);
        return value;
    }
}
