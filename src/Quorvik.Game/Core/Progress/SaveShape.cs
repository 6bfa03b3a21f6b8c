namespace Quorvik.Game;

/// <summary>
/// What a progress file of this game looks like. Anything else (another program's settings, a hand-edited file whose
/// numbers became texts) is damage: the store sets it aside instead of starting over on top of it.
/// </summary>
public static class SaveShape
{
    static readonly string[] SeriesPrefixes = [.. Enum.GetValues<LevelType>().Select(SeriesProgress.PrefixOf)];

    static readonly string[] Numbers = ["Tips", "TallestCompletedLevel", "levelType", "CheckInDays", "CheckDaysAll", "noAdsKey"];

    static readonly string[] Texts = ["LevelTipsStatus", "CheckInTime"];

    /// <summary>Null for a whole save; otherwise what is wrong with it.</summary>
    public static string? Judge(IReadOnlyDictionary<string, object> values)
    {
        if (values.GetValueOrDefault("CurrentLevel") is not int)
            return values.ContainsKey("CurrentLevel") ? "its current level is not a number" : "it holds no current level";
        var numbers = Numbers.Concat(SeriesPrefixes.Select(prefix => prefix + "CurrentLevel"));
        var texts = Texts.Concat(SeriesPrefixes.SelectMany(prefix => new[] { prefix + "UnlockLevels", prefix + "SkipLevels" }));
        return numbers.FirstOrDefault(key => values.TryGetValue(key, out var value) && value is not int) is { } notNumber
            ? $"its {notNumber} is not a number"
            : texts.FirstOrDefault(key => values.TryGetValue(key, out var value) && value is not string) is { } notText
            ? $"its {notText} is not a text"
            : null;
    }
}
