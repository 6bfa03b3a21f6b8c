namespace Quorvik.Platform;

/// <summary>
/// A collider as it stands in the scene: a circle, or a box with two unit axes, which a turn under an uneven scale may have sheared.
/// </summary>
/// <param name="Half">Half the length along each axis; for a circle both are the radius.</param>
readonly record struct Outline(Vec2 Centre, Vec2 AxisX, Vec2 AxisY, Vec2 Half, bool IsRound = false)
{
    public static Outline Circle(Vec2 centre, float radius) => new(centre, Vec2.Right, Vec2.Up, (radius, radius), IsRound: true);

    /// <summary>Null for a node that touches nothing: its collider is missing or off, or it is scaled to nothing.</summary>
    public static Outline? Of(Node node)
    {
        if (node.Collider is not { Enabled: true } collider)
            return null;
        var (matrix, rect) = (node.WorldMatrix, node.LocalRect);
        if (MathF.Abs(matrix.GetDeterminant()) < 1e-10f)
            return null;

        Vec2 x = (matrix.M11, matrix.M12), y = (matrix.M21, matrix.M22);
        var centre = Node.Transform(rect.Centre + collider.Offset, matrix);
        if (collider is CircleCollider { Radius: var radius })
            return Circle(centre, (radius > 0 ? radius : Math.Min(rect.Size.X, rect.Size.Y) / 2) * Math.Max(x.Length, y.Length));

        var size = collider is BoxCollider box && box.Size != Vec2.Zero ? box.Size : rect.Size;
        return new(centre, x.Normalized, y.Normalized, (MathF.Abs(size.X) * x.Length / 2, MathF.Abs(size.Y) * y.Length / 2));
    }

    /// <summary>The corners of a box, in order round it.</summary>
    public Vec2 Corner(int index) => Centre + AxisX * (index is 0 or 3 ? -Half.X : Half.X) + AxisY * (index < 2 ? -Half.Y : Half.Y);

    /// <summary>The same outline measured from another origin, with turned axes and in larger units.</summary>
    public Outline SeenFrom(Vec2 origin, float degrees, float unit) =>
        new((Centre - origin).Rotated(-degrees) / unit, AxisX.Rotated(-degrees), AxisY.Rotated(-degrees), Half / unit, IsRound);

    public bool IsNear(Outline other, float tolerance) =>
        IsRound == other.IsRound && Vec2.Distance(Centre, other.Centre) <= tolerance && Vec2.Distance(Half, other.Half) <= tolerance
        && (IsRound || (Vec2.Distance(AxisX, other.AxisX) <= tolerance && Vec2.Distance(AxisY, other.AxisY) <= tolerance));

    /// <summary>Two convex shapes overlap unless there is a direction along which their shadows lie apart.</summary>
    public bool Overlaps(Outline other) => !HasGapTo(other) && !other.HasGapTo(this);

    bool HasGapTo(Outline other)
    {
        if (!IsRound)
            return ApartAlong((-AxisX.Y, AxisX.X), other) || ApartAlong((-AxisY.Y, AxisY.X), other);
        if (other.IsRound)
            return Vec2.Distance(Centre, other.Centre) > Half.X + other.Half.X;
        for (int i = 0; i < 4; i++)
        {
            if (ApartAlong((other.Corner(i) - Centre).Normalized, other))
                return true;
        }
        return false;
    }

    bool ApartAlong(Vec2 direction, Outline other) =>
        MathF.Abs(Vec2.Dot(other.Centre - Centre, direction)) > Reach(direction) + other.Reach(direction);

    float Reach(Vec2 direction) =>
        IsRound ? Half.X : Half.X * MathF.Abs(Vec2.Dot(AxisX, direction)) + Half.Y * MathF.Abs(Vec2.Dot(AxisY, direction));
}
