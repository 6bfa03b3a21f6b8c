namespace Quorvik.Game;

/// <summary>Which packs are offered, in which order. Players below <see cref="lvLimit"/> get the pack guide.</summary>
public sealed class ThemeConfig
{
    public bool isOpen { get; set; }
    public int lvLimit { get; set; }
    public List<ThemeItem>? themes { get; set; }
}

/// <param name="reward">Keys paid once for completing the pack.</param>
/// <param name="lvUnlock">The normal level to be solved before the pack can be entered.</param>
public sealed record ThemeItem(string? name, int reward, int lvUnlock);

/// <summary>The packs' section of the level list.</summary>
public sealed class ThemeInfo
{
    public required List<LevelType> themes { get; init; }
    public required Dictionary<LevelType, ThemeItemInfo> themePairs { get; init; }
    public bool showGuide { get; init; }
    public int tallestLv { get; init; }
}

public sealed class ThemeItemInfo
{
    public LevelType levelType { get; init; }
    public required int[] levelStatus { get; init; }
    public bool isNew { get; init; }
    public bool isOpen { get; init; }
    public bool completed { get; init; }
    public int lvUnlock { get; init; }
    public int reward { get; init; }
    public bool showGuide { get; set; }
}
