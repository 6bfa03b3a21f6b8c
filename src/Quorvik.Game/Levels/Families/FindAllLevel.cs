namespace Quorvik.Game;

/// <summary>A level won by tapping every one of a set of things. Each find lights its mark; other taps are ignored.</summary>
public abstract class FindAllLevel : LevelBase
{
    readonly HashSet<Node> left = [];

    /// <summary>The things to find, each with the mark of the same index.</summary>
    public required OperateCell[] targetObjs { get; init; }

    public Node[] markObjs { get; init; } = [];

    /// <summary>Things not found yet.</summary>
    protected int Left => left.Count;

    public override void Init()
    {
        base.Init();
        left.Clear();
        foreach (var thing in targetObjs)
            left.Add(thing);
        markObjs.SetActive(false);
        Log.Info($"things to find: {targetObjs.Length}");
    }

    /// <summary>Counts a thing the first time it is tapped, and shows it found; false for anything else.</summary>
    protected bool Found(OperateCell? tapped)
    {
        if (tapped is null || !left.Remove(tapped))
            return false;
        if (markObjs.ElementAtOrDefault(Array.IndexOf(targetObjs, tapped)) is { } mark)
            mark.Active = true;
        return true;
    }
}
