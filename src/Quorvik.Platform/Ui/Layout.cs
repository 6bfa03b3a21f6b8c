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

/// <summary>Children in one line: left to right in a row, top to bottom in a column.</summary>
public abstract class LineGroup(bool horizontal, Sprite? background) : LayoutGroup(background)
{
    public float Spacing { get; set; }

    protected override Vec2 ContentSize
    {
        get
        {
            float along = -Spacing, across = 0;
            foreach (var child in Members)
            {
                var size = Oriented(child.Size);
                along += size.X + Spacing;
                across = Math.Max(across, size.Y);
            }
            return Oriented((Math.Max(0, along), across));
        }
    }

    protected override void Arrange(Rect area)
    {
        float along = 0;
        foreach (var child in Members)
        {
            var size = child.Size;
            var aligned = area.Min + (area.Size - size) * Alignment;
            Put(child, horizontal ? (area.Min.X + along, aligned.Y) : (aligned.X, area.Max.Y - along - size.Y));
            along += Oriented(size).X + Spacing;
        }
    }

    Vec2 Oriented(Vec2 size) => horizontal ? size : new(size.Y, size.X);
}

public class Row(Sprite? background = null) : LineGroup(true, background);

public class Column(Sprite? background = null) : LineGroup(false, background);

/// <summary>Children in equal cells, row by row from the top left.</summary>
public class GridGroup(Sprite? background = null) : LayoutGroup(background)
{
    public Vec2 CellSize { get; set; } = (100, 100);

    public Vec2 Spacing { get; set; }

    /// <summary>0 takes as many columns as fit the group's width.</summary>
    public int Columns { get; set; }

    Vec2 Pitch => CellSize + Spacing;

    int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((GivenSize.X - Padding.Total.X + Spacing.X) / Pitch.X));

    protected override Vec2 ContentSize =>
        Members.Count() is > 0 and int count ? Pitch * (ColumnCount, (count + ColumnCount - 1) / ColumnCount) - Spacing : Vec2.Zero;

    protected override void Arrange(Rect area)
    {
        int columns = ColumnCount;
        foreach (var (index, child) in Members.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            child.Size = CellSize;
            Put(child, (area.Min.X + column * Pitch.X, area.Max.Y - row * Pitch.Y - CellSize.Y));
        }
    }
}
