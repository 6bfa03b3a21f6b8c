namespace Quorvik.Game;

/// <summary>Remembers where pieces stood when it first saw them, which is in the level's first Init.</summary>
public sealed class HomePlaces
{
    readonly Dictionary<Node, Vec2> homes = [];

    /// <summary>Null for a piece it has never placed.</summary>
    public Vec2? Of(Node piece) => homes.TryGetValue(piece, out var home) ? home : null;

    /// <summary>Puts every piece back in its own place.</summary>
    public void Restore(params IReadOnlyList<Node> pieces) => Place(pieces, 0);

    /// <summary>Moves all pieces round their places by the same random number of steps, which it returns.</summary>
    public int Shuffle(params IReadOnlyList<Node> pieces) => Place(pieces, Rng.Range(0, pieces.Count));

    int Place(IReadOnlyList<Node> pieces, int steps)
    {
        foreach (var piece in pieces)
            homes.TryAdd(piece, piece.Position);
        for (int k = 0; k < pieces.Count; k++)
            pieces[k].Position = homes[pieces[(k - steps + pieces.Count) % pieces.Count]];
        return steps;
    }
}
