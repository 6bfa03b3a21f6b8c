namespace Quorvik.Game;

/// <summary>A level that is answered with a finger on each of two cells at the same time.</summary>
public abstract class PairPressLevel : PayoffLevel
{
    public required OperateCell result { get; init; }
    public required OperateCell result2 { get; init; }

    public override void Init()
    {
        base.Init();
        target = target2 = null;
    }

    /// <summary>Whether the two fingers are on these two cells, in either order.</summary>
    protected bool Holds(OperateCell one, OperateCell other) => (target, target2) == (one, other) || (target, target2) == (other, one);

    /// <summary>Forgets both fingers, so an override judges them before it calls this.</summary>
    protected override void OnRelease()
    {
        base.OnRelease();
        target = target2 = null;
    }
}
