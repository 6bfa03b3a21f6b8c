namespace Quorvik.Game;

/// <summary>The spot from which hidden chicks fly out; add it as a child of the hen's cell.</summary>
public sealed class Hen : Node
{
    /// <summary>Where the chicks land, at least one for each.</summary>
    public required IReadOnlyList<Node> anchors { get; init; }

    public void ChickOut(IEnumerable<Node> targets)
    {
        foreach (var (i, chick) in targets.Index())
        {
            chick.Position = Position;
            chick.Active = true;
            chick.TweenPosition(anchors[i].Position, 0.3f).Eased(Ease.InQuad);
        }
    }
}
