namespace Quorvik.Platform;

/// <summary>Chainable placement, so that a scene reads as a tree.</summary>
public static class Placement
{
    /// <summary>Puts the node at an offset from its anchor, which is the parent's centre unless given.</summary>
    public static T At<T>(this T node, Vec2 offset, Vec2? anchor = null) where T : Node
    {
        if (anchor is { } point)
            node.Anchor = point;
        node.AnchoredPosition = offset;
        return node;
    }

    /// <summary>Makes the node fill its parent, less a margin all round.</summary>
    public static T Stretched<T>(this T node, float margin = 0) where T : Node
    {
        (node.AnchorMin, node.AnchorMax) = (Vec2.Zero, Vec2.One);
        (node.AnchoredPosition, node.SizeDelta) = (Vec2.Zero, Vec2.One * (-2 * margin));
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.Scale = Vec2.One * scale;
        return node;
    }

    public static T Mirrored<T>(this T node) where T : Node
    {
        node.Scale *= new Vec2(-1, 1);
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : Node
    {
        node.Rotation = degrees;
        return node;
    }

    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (var node in nodes)
            node.Active = active;
    }
}

/// <summary>Named points of a rect, for anchors, pivots and alignment.</summary>
public static class Side
{
    public static readonly Vec2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vec2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vec2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}
