using System.Reflection;

namespace Quorvik.Playtest;

/// <summary>Walkthroughs by template name. Every static field of this type in the tool is found and played.</summary>
public sealed class WalkthroughTable : Dictionary<string, Action<Player>>;

public static class Walkthrough
{
    /// <summary>The templates that cannot be won.</summary>
    static readonly string[] EndScreens = ["end", "endAd"];

    static readonly Dictionary<string, Action<Player>> All = typeof(Walkthrough).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(WalkthroughTable))
        .SelectMany(field => (WalkthroughTable)field.GetValue(null)!)
        .ToDictionary();

    /// <summary>Every template in play order: the normal series, the packs, then those that no list holds.</summary>
    public static List<(string Name, string Series, int Number)> Catalogue()
    {
        using var player = new Player(Templates.Levels[0].Name);
        LanguageManager._Instance.ChangeLanSort();
        var listed = Enum.GetValues<LevelType>()
            .SelectMany(series => LevelManager._Instance.LevelsOf(series).Select((level, i) => (level.Name, series.ToString(), i + 1)))
            .ToList();
        var unlisted = Templates.Levels.Select(level => level.Name).Except(listed.Select(entry => entry.Name));
        return [.. listed, .. unlisted.Select(name => (name, "none", 0))];
    }

    /// <summary>Makes a template's moves as far as they get; a prompt may come in between. A fault stays with the player.</summary>
    public static void Attempt(string name, Player player)
    {
        try
        {
            All.GetValueOrDefault(name)?.Invoke(player);
        }
        catch (PlaytestException)
        {
            player.Frames(1);
        }
    }

    /// <summary>Plays a template to its win screen; throws when that fails.</summary>
    /// <param name="watch">Gets the player before its first move.</param>
    public static void Play(string name, int seed = 0, Action<Player>? watch = null)
    {
        using var player = new Player(name, seed);
        watch?.Invoke(player);
        player.Wait(0.5f);
        if (EndScreens.Contains(name))
        {
            All.GetValueOrDefault(name)?.Invoke(player);
            return;
        }
        if (Templates.Levels.Single(template => template.Name == name).Info.Kind == TemplateKind.Placeholder)
        {
            // Takes no answer: whatever its table tries, and a while after, it must not be won.
            All.GetValueOrDefault(name)?.Invoke(player);
            player.Wait(2).NotWon();
            return;
        }
        player.Expect(All.ContainsKey(name), "it has no walkthrough");
        player.Expect(Texts.CurrentLevel is { guide.Length: > 0, winGuide.Length: > 0 }, "its text row lacks a hint or a win text");
        foreach (var question in player.All("question").OfType<Label>())
        {
            player.Expect(
                question.Lines.Count <= 3 && question.PreferredWidth <= LevelLanguageBase.QuestionWidth,
                "its question does not fit: break it into at most three short lines with grave accents");
        }
        player.Expect(!player.SeesTick, "it won by itself");
        All[name](player);
        var winText = player.Won().Visible().OfType<Label>().Last(label => label.Text == Texts.CurrentLevel.winGuide);
        player.Expect(
            winText.Lines.Count == winText.Text.Split('\n').Length,
            "a line of its win text does not fit the card: shorten it or break it with a grave accent");
    }
}
