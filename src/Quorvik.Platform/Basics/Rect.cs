namespace Quorvik.Platform;

/// <summary>An upright box, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Size)
{
    public Vec2 Max => Min + Size;

    public Vec2 Centre => Min + Size / 2;

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The smallest box that holds all the points.</summary>
    public static Rect Around(params ReadOnlySpan<Vec2> points)
    {
        Vec2 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = new(Math.Min(min.X, point.X), Math.Min(min.Y, point.Y));
            max = new(Math.Max(max.X, point.X), Math.Max(max.Y, point.Y));
        }
        return new(min, max - min);
    }
}
