namespace Quorvik.Game;

/// <summary>
/// A match to take out of its box and strike: dragged, it follows the finger, and a rub with its head over the box's
/// striking side lights it. Where the lit match is laid is the level's own business.
/// </summary>
public abstract class MatchLevel : LevelBase
{
    MatchInHand? match;

    /// <summary>The match lying in the box, and the one in the hand, hidden at rest, whose anchor is its head.</summary>
    public required OperateCell getTickCell { get; init; }

    public required OperateCell resultTickCell { get; init; }

    /// <summary>The striking side of the box.</summary>
    public required OperateCell erasureTickCell { get; init; }

    /// <summary>The flame of the match in the hand.</summary>
    protected abstract Node MatchFlame { get; }

    protected MatchInHand Match => match ??= new(getTickCell, resultTickCell, erasureTickCell, MatchFlame);

    protected bool HoldsMatch => Match.IsHeld(target);

    /// <summary>The cell under the match's head, beneath the match itself.</summary>
    protected OperateCell? CellBeneath(Vec2 at) => UiHitted(at, 1);

    public override void Init()
    {
        base.Init();
        Match.Reset();
    }

    protected override void OnErasureWithSpLimit()
    {
        base.OnErasureWithSpLimit();
        Match.Rub(target);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (!HoldsMatch)
            return;
        Match.Follow(Input.PointerPosition, CellBeneath);
    }
}
