namespace Quorvik.Game;

/// <summary>
/// Pieces that trade places two at a time, as in a shell game. A pair is two different pieces, and its first piece is
/// never the one that moved last, so no piece seems to stand still for a round.
/// </summary>
sealed class ShellShuffle(int lastMoved)
{
    /// <summary>Moves one piece to its place, passing above the line to it for side 1 and below it for -1.</summary>
    public delegate Routine Move(Node piece, Vec2 to, int side, ActionNone? then);

    /// <summary>Starts one pair trading places on <paramref name="host"/>'s clock; <paramref name="then"/> runs once both have landed.</summary>
    public (Node A, Node B) Swap(Node host, IReadOnlyList<Node> pieces, Move move, ActionNone then)
    {
        int a = lastMoved = AnyButLast(pieces.Count);
        int b = lastMoved = AnyButLast(pieces.Count);
        var (pieceA, pieceB) = (pieces[a], pieces[b]);
        var (toA, toB) = (pieceB.Position, pieceA.Position);
        host.Run(move(pieceA, toA, 1, null));
        // Started second, this one resumes after its partner in each frame, so the next pair reads where both have landed.
        host.Run(move(pieceB, toB, -1, then));
        return (pieceA, pieceB);
    }

    /// <summary>The index of any piece but the one that moved last.</summary>
    public int AnyButLast(int count)
    {
        int index;
        do
            index = Rng.Range(0, count);
        while (index == lastMoved);
        return index;
    }
}
