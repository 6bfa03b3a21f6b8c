namespace Quorvik.Game;

/// <summary>The main series and the four themed packs; each numbers its levels from 1.</summary>
public enum LevelType { normal, xmas, health, game99, fleeOut }

/// <summary>How cleanly the current attempt has gone; it only goes down.</summary>
public enum LevelPassStatus { SkippedAfterHintAgain = -2, SkippedAfterHint, Skipped, HintViewedAgain, HintViewed, Solved }

/// <summary>What the player has done in one series, with the settings keys it is stored under.</summary>
public sealed class SeriesProgress
{
    readonly string prefix, tallestKey;

    public SeriesProgress(LevelType type)
    {
        prefix = PrefixOf(type);
        tallestKey = type == LevelType.normal ? "TallestLevel" : prefix + "TallestLv";
        CompletedKey = type == LevelType.health ? "HealthIsCompleted" : prefix + "Completed";
        Current = Device.Settings.GetInt(prefix + "CurrentLevel", 1);
        Tallest = Device.Settings.GetInt(tallestKey);
        Reached = ReadList("SkipLevels");
        Solved = ReadList("UnlockLevels");
    }

    public int Current { get; private set; }

    /// <summary>What the keys of a series begin with; the main series has none.</summary>
    public static string PrefixOf(LevelType type) =>
        type == LevelType.normal ? "" : char.ToUpperInvariant(type.ToString()[0]) + type.ToString()[1..];

    /// <summary>The highest number ever entered.</summary>
    public int Tallest { get; private set; }

    /// <summary>Levels that may be entered from the list, in the order they were reached.</summary>
    public List<int> Reached { get; }

    public List<int> Solved { get; }

    /// <summary>Holds 1 once a pack's last level has been won.</summary>
    public string CompletedKey { get; }

    public void Enter(int level)
    {
        Current = level;
        RaiseTallest(level);
        Save();
    }

    public void RaiseTallest(int level)
    {
        if (level > Tallest)
            Device.Settings.SetInt(tallestKey, Tallest = level);
    }

    public void Reach(int level) => Note(Reached, level);

    public void Solve(int level) => Note(Solved, level);

    /// <summary>One code for each level: 1 solved, 2 reached, 3 not yet reached.</summary>
    public int[] StatusCodes(int count) =>
        [.. Enumerable.Range(1, count).Select(level => Solved.Contains(level) ? 1 : Reached.Contains(level) ? 2 : 3)];

    public void Save()
    {
        Device.Settings.SetInt(prefix + "CurrentLevel", Current);
        Device.Settings.SetString(prefix + "UnlockLevels", string.Join(',', Solved));
        Device.Settings.SetString(prefix + "SkipLevels", string.Join(',', Reached));
        Device.Settings.Save();
    }

    void Note(List<int> list, int level)
    {
        if (list.Contains(level))
            return;
        list.Add(level);
        Save();
    }

    /// <summary>
    /// Entries that do not parse are dropped, so a damaged list never stops the start; so are numbers below 1, which no series has,
    /// with a line that says so. A number past the end is kept: a later version may have more levels.
    /// </summary>
    List<int> ReadList(string key)
    {
        int?[] entries = [.. Device.Settings.GetString(prefix + key).Split(',').Select(Utils.ParseInt)];
        if (entries.Where(entry => entry < 1).ToList() is [_, ..] outside)
            Log.Error($"{prefix + key}: {string.Join(", ", outside)} dropped, as no level has such a number.");
        return [.. entries.OfType<int>().Where(level => level >= 1).Distinct()];
    }
}
