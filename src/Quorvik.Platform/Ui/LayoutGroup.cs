namespace Quorvik.Platform;

public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float sides, float ends) : this(sides, sides, ends, ends) { }

    public Vec2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>Places its active children at the end of every frame, or at once with <see cref="Rebuild"/>.</summary>
public abstract class LayoutGroup(Sprite? background) : Picture(background)
{
    public Padding Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vec2 Alignment { get; set; } = Side.Centre;

    /// <summary>A group that is switched off leaves its children where they are.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The size that just holds the children and the padding.</summary>
    public Vec2 PreferredSize => ContentSize + Padding.Total;

    protected abstract Vec2 ContentSize { get; }

    protected IEnumerable<Node> Members => Children.Where(child => child.Active);

    /// <summary>Lays out every group at or below <paramref name="root"/> now.</summary>
    public static void Rebuild(Node root)
    {
        foreach (var group in root.Descendants().Prepend(root).OfType<LayoutGroup>())
            group.Arrange();
    }

    internal void Arrange()
    {
        if (!Enabled)
            return;
        var (rect, content) = (LocalRect, ContentSize);
        var spare = rect.Size - Padding.Total - content;
        Arrange(new Rect(rect.Min + (Padding.Left, Padding.Bottom) + spare * Alignment, content));
    }

    protected abstract void Arrange(Rect area);

    protected override Vec2 Measure(Vec2 given) => given.X != 0 && given.Y != 0 ? given : OrOwn(given, PreferredSize);

    protected static void Put(Node child, Vec2 bottomLeft) => child.LocalPosition = bottomLeft + child.Size * child.Pivot;
}
