namespace Quorvik.Platform;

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
