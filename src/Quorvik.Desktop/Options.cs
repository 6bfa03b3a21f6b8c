/*
 * Turns the command line into an immutable record, or stops with a DesktopException at the first
 * word it cannot use. Parse takes words off a queue, and an option that needs a value takes the
 * next one too. Values are checked here, so whoever receives the record from Parse gets a full
 * folder path, a screen within bounds and a level that exists.
 */
namespace Quorvik.Desktop;

/// <summary>Something that keeps the game from running, told in one line to the person who started it.</summary>
public sealed class DesktopException(string message) : Exception(message);

/// <summary>The command line.</summary>
public sealed record Options
{
    /// <summary>
    /// The default size in this text is typed by hand, while the one in force is
    /// Scene.ReferenceSize: change them together.
    /// </summary>
    public const string Usage = """
        Quorvik, a game of trick puzzles. Press F1 in the game for the controls.

        Options:
          --data-dir DIR  keep progress in this folder
          --screen WxH    size of the simulated screen (default 1080x1920; 720x1280 brings the narrow-screen levels)
          --level NAME    open this level template at once, on throw-away progress
          --verbose       print the debug log
          --help          print this text
          --version       print the version
        """;

    const int SmallestSide = 240, LargestSide = 8192;

    public string DataDir { get; init; } = DataFolder.Default;
    public Vec2 Screen { get; init; } = Scene.ReferenceSize;
    public string? Level { get; init; }
    public bool Verbose { get; init; }
    public bool Help { get; init; }
    public bool Version { get; init; }

    /// <exception cref="DesktopException">An option, a value or a level's name is wrong.</exception>
    public static Options Parse(IEnumerable<string> args)
    {
        Options options = new();
        Queue<string> words = new(args);
        while (words.TryDequeue(out string? word))
        {
            // Each option copies the record with one property replaced, so the last of a repeated
            // option wins and those not named keep their defaults.
            options = word switch
            {
                "--data-dir" => options with { DataDir = Path.GetFullPath(ValueOf(word)) },
                "--screen" => options with { Screen = ParseScreen(ValueOf(word)) },
                "--level" => options with { Level = KnownLevel(ValueOf(word)) },
                "--verbose" => options with { Verbose = true },
                "--help" or "-h" => options with { Help = true },
                "--version" => options with { Version = true },
                _ => throw new DesktopException($"Unknown option '{word}'; --help lists the options."),
            };
        }
        return options;

        // Refuses a value that starts with two dashes, so "--data-dir --verbose" is an error and
        // not a folder called "--verbose".
        string ValueOf(string option) =>
            words.TryDequeue(out string? value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new DesktopException($"{option} needs a value.");
    }

    /// <summary>
    /// The pattern wants exactly two numbers, both within the limits, which are themselves allowed:
    /// "720x1280" passes, while "720", "720x1280x2" and "100x1280" do not.
    /// </summary>
    static Vec2 ParseScreen(string text) =>
        text.Split('x', 'X').Select(Utils.ParseInt).ToArray()
            is [>= SmallestSide and <= LargestSide and int width, >= SmallestSide and <= LargestSide and int height]
            ? (width, height)
            : throw new DesktopException($"--screen takes a size such as 720x1280, each side from {SmallestSide} to {LargestSide}, not '{text}'.");

    static string KnownLevel(string name) => Templates.Exists(name) ? name : throw new DesktopException($"No level is named '{name}'.");
}
