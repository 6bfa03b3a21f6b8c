namespace Quorvik.Platform;

/// <summary>An upright box, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Size)
{
    public Vec2 Max => Min + Size;

    public Vec2 Centre => Min + Size / 2;

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>Whether all of the other box lies in this one, edges included.</summary>
    public bool Encloses(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>The part that both boxes share; an empty box at the nearest point where they do not meet.</summary>
    public Rect Within(Rect other)
    {
        Vec2 min = new(Math.Max(Min.X, other.Min.X), Math.Max(Min.Y, other.Min.Y)), max = new(Math.Min(Max.X, other.Max.X), Math.Min(Max.Y, other.Max.Y));
        return new(min, new(Math.Max(0, max.X - min.X), Math.Max(0, max.Y - min.Y)));
    }

    /// <summary>The smallest box that holds both.</summary>
    public Rect With(Rect other) => Around(Min, Max, other.Min, other.Max);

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
