namespace Quorvik.Platform;

/// <summary>Colliders and bodies that share their units. Moves the bodies, and tells nodes what they began or ceased to touch.</summary>
sealed class PhysicsSpace(float metre)
{
    readonly List<(Node Node, Outline Outline)> outlines = [];
    readonly List<Pair> overlapping = [], colliding = [], found = [];

    /// <summary>Only there while the space has a body: most levels have none.</summary>
    RigidBodies? bodies;

    public float Metre => metre;

    /// <summary>The active nodes with a collider or a body, gathered anew for each step.</summary>
    public List<Node> Members { get; } = [];

    /// <summary>
    /// A space in which all that can move or notice a touch stands still waits with it, keeping its bodies and what
    /// touches what; fixed walls alone do not keep it going.
    /// </summary>
    public void Step(long frame)
    {
        if (Members.Exists(node => node.IsHeld(frame)) && Members.TrueForAll(node => node.IsHeld(frame) || IsFixedWall(node)))
        {
            Members.Clear();
            return;
        }
        bodies = Members.Exists(node => node.Body is not null) ? bodies ?? new(metre) : null;
        found.Clear();
        bodies?.Step(Members, found);
        Report(colliding, began: static (node, other) => node.OnCollideEnter(other), ended: null);

        FindOverlaps();
        Members.Clear();
        Report(overlapping, began: static (node, other) => node.OnContactEnter(other), ended: static (node, other) => node.OnContactExit(other));
    }

    static bool IsFixedWall(Node node) => node is { Body: null, Collider.IsTrigger: false };

    void FindOverlaps()
    {
        found.Clear();
        foreach (var node in Members)
        {
            if (!node.ActiveInScene || Outline.Of(node) is not { } outline)
                continue;
            foreach (var (other, otherOutline) in outlines)
            {
                var pair = new Pair(other, node);
                if ((node.Collider!.IsTrigger || other.Collider!.IsTrigger) && outline.Overlaps(otherOutline) && !pair.SharesBody)
                    found.Add(pair);
            }
            outlines.Add((node, outline));
        }
        outlines.Clear();
    }

    /// <summary>Ends come first, so that a piece that jumps from one area into another is last heard of in the new one.</summary>
    void Report(List<Pair> known, Action<Node, Node> began, Action<Node, Node>? ended)
    {
        for (int i = known.Count - 1; i >= 0; i--)
        {
            var pair = known[i];
            if (found.Contains(pair))
                continue;
            known.RemoveAt(i);
            if (ended is not null)
                pair.Tell(ended);
        }
        foreach (var pair in found)
        {
            // An earlier handler of this step may have taken one of the two away, and a coin is only collected once.
            if (known.Contains(pair) || !pair.A.ActiveInScene || !pair.B.ActiveInScene)
                continue;
            known.Add(pair);
            pair.Tell(began);
        }
    }
}

/// <summary>Two nodes that touch, in either order.</summary>
readonly record struct Pair(Node A, Node B)
{
    /// <summary>A body never touches the colliders that it carries on its children.</summary>
    public bool SharesBody => Carrier(A) is { } carrier && carrier == Carrier(B);

    public bool Equals(Pair other) => (A == other.A && B == other.B) || (A == other.B && B == other.A);

    public override int GetHashCode() => A.GetHashCode() ^ B.GetHashCode();

    public void Tell(Action<Node, Node> step)
    {
        foreach (var (node, other) in (ReadOnlySpan<(Node, Node)>)[(A, B), (B, A)])
        {
            if (!node.IsDestroyed)
                Log.Guard((step, node, other), static call => call.step(call.node, call.other));
        }
    }

    static Node? Carrier(Node? node) => node is { Body: null } ? Carrier(node.Parent) : node;
}
