namespace Quorvik.Platform;

/// <summary>
/// The shape with which a node touches others, in the node's own units; it follows the node's turn and scale. A solid collider
/// stops bodies, which both sides hear as <c>OnCollideEnter</c>. A trigger stops nothing: it and whatever collider it overlaps
/// hear <c>OnContactEnter</c> and <c>OnContactExit</c>, however they were moved and with no need for a body.
/// </summary>
public abstract class Collider
{
    /// <summary>From the centre of the node's rect.</summary>
    public Vec2 Offset { get; set; }

    public bool IsTrigger { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>Picks what a cast can hit. All layers touch each other.</summary>
    public string Layer { get; set; } = "Default";

    /// <summary>Two colliders rub with the geometric mean of theirs: give a wall 0 and a walker who pushes at it will not cling.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a body keeps in a bounce; the larger of the two colliders' counts.</summary>
    public float Bounciness { get; set; }
}

public sealed class BoxCollider : Collider
{
    /// <summary>Left at (0, 0), the box is the node's rect.</summary>
    public Vec2 Size { get; set; }
}

public sealed class CircleCollider : Collider
{
    /// <summary>Left at 0, the circle just fits the node's rect. It stays round under an uneven scale, of which the larger counts.</summary>
    public float Radius { get; set; }
}

/// <summary>Makes a node move under gravity and collisions. Setting the node's position puts it there with its velocity kept.</summary>
public sealed class Body
{
    /// <summary>Per second, in the units of <see cref="Node.Position"/>: pixels in the UI, world units in a sub-scene.</summary>
    public Vec2 Velocity { get; set; }

    /// <summary>At 1 a body falls by 9.81 world units per second squared, and looks the same in the UI (1884 pixels of 1920).</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Whether collisions can turn it, so that it rolls and topples. Setting the node's rotation ends the spin.</summary>
    public bool Tumbles { get; set; }
}
