namespace Quorvik.Game;

/// <summary>
/// Bombs (anything whose name holds "boom") travel one by one past a character who slides along the far edge. Each
/// bomb is used at most once an attempt; enough bombs that travel the whole way win, and one that touches the
/// character starts the attempt over.
/// </summary>
public abstract class BombRunLevel : FallingItemsLevel
{
    int index, winIndex;

    /// <summary>The range of x in which a bomb starts.</summary>
    public required Node manL { get; init; }

    public required Node manR { get; init; }

    /// <summary>The bombs, in the order they come.</summary>
    protected abstract IReadOnlyList<Node> Bombs { get; }

    public override void Init()
    {
        base.Init();
        (index, winIndex) = (0, 0);
        foreach (var boom in Bombs)
        {
            boom.KillTweens();
            boom.Active = false;
        }
    }

    protected override void Launch()
    {
        if (index >= Bombs.Count)
            return;
        var boom = Bombs[index++];
        Drop(boom, StartX(manL.Position.X, manR.Position.X), () =>
        {
            boom.Active = false;
            Count(++winIndex);
        });
    }

    protected override void OnTouched(Node obj)
    {
        if (!obj.Name.Contains("boom", StringComparison.Ordinal))
            return;
        Struck(obj);
        Fail();
    }

    /// <summary>Shows the hit, before the cross.</summary>
    protected abstract void Struck(Node boom);

    protected override void Freeze()
    {
        foreach (var boom in Bombs)
            boom.KillTweens();
    }
}
