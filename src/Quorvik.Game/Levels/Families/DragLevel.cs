namespace Quorvik.Game;

/// <summary>A level won by dragging pieces about, which are kept inside the play area.</summary>
public abstract class DragLevel : PayoffLevel
{
    public Node[] cellTrans { get; init; } = [];

    protected HomePlaces cellPos { get; } = new();

    protected override void OnStarted() => InitLimitCells(cellTrans);
}

/// <summary>A drag level that looks as if a tap might answer it; a tap on any cell gets a cross.</summary>
public abstract class NoTapLevel : DragLevel
{
    protected override void OnClick(OperateCell? cellTarget)
    {
        if (cellTarget is not null)
            Cross(cellTarget);
    }

    /// <summary>The right drop: input off, the piece glides to its resting place, and then the tick.</summary>
    protected void Settle(Node piece, Node place, Node? tickAt, float wait = 0)
    {
        Accept();
        Glide(piece, place, 0.5f, () => SolveWithPayoff(tickAt, wait));
    }
}
