namespace Quorvik.Platform;

/// <summary>A point, size or direction; y is up. Written as a pair wherever one is expected: <c>at: (0, -320)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    public static readonly Vec2 Zero = new(0, 0);
    public static readonly Vec2 One = new(1, 1);
    public static readonly Vec2 Half = new(0.5f, 0.5f);
    public static readonly Vec2 Up = new(0, 1);
    public static readonly Vec2 Down = new(0, -1);
    public static readonly Vec2 Left = new(-1, 0);
    public static readonly Vec2 Right = new(1, 0);

    public float Length => MathF.Sqrt(X * X + Y * Y);

    /// <summary>The direction with length 1; zero stays zero.</summary>
    public Vec2 Normalized => Length is > 1e-6f and var length ? this / length : Zero;

    /// <summary>Degrees counter-clockwise from the x axis, -180 to 180.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Y, X));

    public Vec2 Rotated(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>The turn that carries one direction onto another, positive counter-clockwise.</summary>
    public static float SignedAngle(Vec2 from, Vec2 to) => new Vec2(Dot(from, to), from.X * to.Y - from.Y * to.X).Angle;

    /// <summary>Not clamped, so that a curve may overshoot.</summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => a * (1 - t) + b * t;

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);

    public override string ToString() => FormattableString.Invariant($"({X:0.##}, {Y:0.##})");
}
