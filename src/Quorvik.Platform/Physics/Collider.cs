namespace Quorvik.Platform;

/// <summary>The shape with which a node touches others, in the node's own units.</summary>
public abstract class Collider
{
    public Vec2 Offset { get; set; }

    /// <summary>A trigger reports contacts and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public bool Enabled { get; set; } = true;

    public string Layer { get; set; } = "Default";

    public float Friction { get; set; } = 0.4f;
}

public sealed class BoxCollider : Collider
{
    public Vec2 Size { get; set; }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; }
}

/// <summary>Makes a node move under gravity and collisions.</summary>
public sealed class Body
{
    public Vec2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;
}
