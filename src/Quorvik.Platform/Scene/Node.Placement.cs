using System.Numerics;

namespace Quorvik.Platform;

public partial class Node
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent's rect this node hangs on, from (0, 0) to (1, 1).</summary>
    public Vec2 AnchorMin { get; set; } = Vec2.Half;

    public Vec2 AnchorMax { get; set; } = Vec2.Half;

    /// <summary>Sets both anchors to one point of the parent.</summary>
    public Vec2 Anchor { set => AnchorMin = AnchorMax = value; }

    /// <summary>The point of the node's own rect that its position names and that it turns about.</summary>
    public Vec2 Pivot { get; set; } = Vec2.Half;

    /// <summary>The pivot's offset from the anchors, in the parent's units.</summary>
    public Vec2 AnchoredPosition { get; set; }

    /// <summary>What the node's size adds to the span of its anchors.</summary>
    public Vec2 SizeDelta { get; set; }

    public Vec2 Scale { get; set; } = Vec2.One;

    /// <summary>Degrees counter-clockwise, read back as 0 to 360.</summary>
    public float Rotation { get; set => field = Wrap(value); }

    public float WorldRotation
    {
        get => Wrap(Rotation + (Parent?.WorldRotation ?? 0));
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>A width or height left at 0 means the node's own: its picture's, its text's or its content's.</summary>
    public Vec2 Size
    {
        get => Measure(GivenSize);
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vec2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vec2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vec2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vec2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>In screen pixels for the UI, in world units in a sub-scene. Cannot be set under a parent of scale 0.</summary>
    public Vec2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set
        {
            if ((Parent is null ? value : Parent.ToLocal(value)) is { } local)
                LocalPosition = local;
        }
    }

    /// <summary>The node's rect around its own pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size);
        }
    }

    /// <summary>The upright box around the node's rect, in the units of <see cref="Position"/>.</summary>
    public Rect Bounds => Transform(LocalRect, WorldMatrix);

    internal Vec2 GivenSize => AnchorSpan + SizeDelta;

    internal Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : float.SinCosPi(Rotation / 180);
            var at = LocalPosition;
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, at.X, at.Y);
        }
    }

    /// <summary>A group measures itself by its children, so they can only stretch over the width or height that it was given.</summary>
    Vec2 AnchorSpan => AnchorMin == AnchorMax || Parent is null
        ? Vec2.Zero
        : (Parent is LayoutGroup ? Parent.GivenSize : Parent.Size) * (AnchorMax - AnchorMin);

    Vec2 AnchorPoint
    {
        get
        {
            var anchor = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
            return Parent is null || anchor == Parent.Pivot ? Vec2.Zero : Parent.Size * (anchor - Parent.Pivot);
        }
    }

    public Vec2 ToWorld(Vec2 local) => Transform(local, WorldMatrix);

    /// <summary>Null when the node is scaled to nothing.</summary>
    public Vec2? ToLocal(Vec2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Transform(world, inverse) : null;

    public bool Contains(Vec2 world) => ToLocal(world) is { } local && LocalRect.Contains(local);

    /// <summary>Fills in the parts of the given size that are 0.</summary>
    protected virtual Vec2 Measure(Vec2 given) => given;

    protected static Vec2 OrOwn(Vec2 given, Vec2 own) => new(given.X != 0 ? given.X : own.X, given.Y != 0 ? given.Y : own.Y);

    internal static Vec2 Transform(Vec2 point, Matrix3x2 m) =>
        new(point.X * m.M11 + point.Y * m.M21 + m.M31, point.X * m.M12 + point.Y * m.M22 + m.M32);

    internal static Rect Transform(Rect rect, Matrix3x2 m) => Rect.Around(
        Transform(rect.Min, m), Transform(rect.Max, m),
        Transform(new Vec2(rect.Min.X, rect.Max.Y), m), Transform(new Vec2(rect.Max.X, rect.Min.Y), m));

    static float Wrap(float degrees) => (degrees % 360 + 360) % 360;

    void SetOffsets(Vec2 min, Vec2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
