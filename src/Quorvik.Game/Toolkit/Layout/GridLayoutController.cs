/*
 * Fits a grid's columns to the canvas width and its height to the number of children, which must
 * be in place before RepairSize is called.
 */
namespace Quorvik.Game;

/// <summary>A grid of fixed cells that fits itself to the width of the canvas.</summary>
public sealed class GridLayoutController : GridGroup
{
    public (int Columns, int Rows) RepairSize(Vec2 cellSize)
    {
        float width = UIPanelManager._Insance._CanvasWidth;
        int columns = Math.Max(1, (int)((width - Padding.Total.X + Spacing.X) / (cellSize.X + Spacing.X)));
        RepairSize(Padding, Spacing, cellSize, columns);
        // Only the width changes here; the height was set by the call above.
        Size = (width, Size.Y);
        // Rows can be 0 here, though the height allows for one.
        return (columns, RowsOf(columns));
    }

    public void RepairSize(Padding padding, Vec2 space, Vec2 cellSize, int col)
    {
        (Padding, Spacing, CellSize, Columns) = (padding, space, cellSize, col);
        Size = (Size.X, (cellSize.Y + space.Y) * Math.Max(1, RowsOf(col)) - space.Y + padding.Total.Y);
    }

    public void RepairSize(Padding padding, Vec2 space, Vec2 cellSize, int col, float posY)
    {
        RepairSize(padding, space, cellSize, col);
        AnchoredPosition = (0, (posY + Size.Y) / 2);
    }

    /// <summary>
    /// Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
    /// </summary>
    int RowsOf(int columns) => (Children.Count + columns - 1) / columns;
}
