namespace Quorvik.Game;

/// <summary>Keeps the help drawings by name, building each when it is first wanted.</summary>
public sealed class LevelHelpManager : Node
{
    readonly Dictionary<string, LevelHelp> helpPairs = [];

    public static LevelHelpManager _Instance { get; private set; } = null!;

    /// <summary>The first drawing of a name wins.</summary>
    public void AddHelp(string name, LevelHelp help)
    {
        if (helpPairs.TryAdd(name, help))
            help.Hidden().SetParent(this);
    }

    public LevelHelp? GetLevelHelp(string levelName)
    {
        string name = $"help_{levelName}";
        if (!helpPairs.ContainsKey(name) && Templates.HelpDrawings.FirstOrDefault(drawing => drawing.Name == name).Build is { } build)
            AddHelp(name, build());
        return helpPairs.GetValueOrDefault(name);
    }

    protected override void OnCreated() => _Instance = this;
}
