/*
 * Sizes a grid to its children and draws a tab title's states. The RepairSize overloads build on
 * one another: one picks the columns from the canvas width, one sets the cells and the height, and
 * one also places the grid.
 */
namespace Quorvik.Game;

/// <summary>A grid of fixed cells that fits itself to the width of the canvas.</summary>
public sealed class GridLayoutController : GridGroup
{
    public (int Columns, int Rows) RepairSize(Vec2 cellSize)
    {
        float width = UIPanelManager._Insance._CanvasWidth;
        // The last column needs no spacing after it, hence the added one: width 1000, padding 40,
        // spacing 20 and cells of 200 give 980 / 220, so 4 columns.
        int columns = Math.Max(1, (int)((width - Padding.Total.X + Spacing.X) / (cellSize.X + Spacing.X)));
        RepairSize(Padding, Spacing, cellSize, columns);
        Size = (width, Size.Y);
        return (columns, RowsOf(columns));
    }

    public void RepairSize(Padding padding, Vec2 space, Vec2 cellSize, int col)
    {
        (Padding, Spacing, CellSize, Columns) = (padding, space, cellSize, col);
        // An empty grid still keeps the height of one row.
        Size = (Size.X, (cellSize.Y + space.Y) * Math.Max(1, RowsOf(col)) - space.Y + padding.Total.Y);
    }

    public void RepairSize(Padding padding, Vec2 space, Vec2 cellSize, int col, float posY)
    {
        RepairSize(padding, space, cellSize, col);
        // Must follow the sizing, as it reads the new height: posY 100 and height 340 give 220.
        AnchoredPosition = (0, (posY + Size.Y) / 2);
    }

    int RowsOf(int columns) => (Children.Count + columns - 1) / columns;
}

/// <summary>A tab's title: bold and underlined while chosen, with a dot for news.</summary>
public sealed class TitleWithLine : Button
{
    const float minScale = 0.8f, maxScale = 1;

    readonly Label thisText = new("", 68);
    readonly Picture lineImg = new(Ui.Patch) { Color = Palette.Yellow, Size = (200, 16) };
    readonly Picture opCir = Ui.Dot();

    public TitleWithLine()
    {
        Size = (270, 150);
        this.With(lineImg.At((0, -52)), thisText, opCir.At((120, 40)));
    }

    public void InitTitle(string titleStr) => thisText.Text = titleStr;

    /// <param name="side">-1 left, 0 in the middle, 1 right.</param>
    public void UpdateState(bool choose, int side, bool showOp)
    {
        (opCir.Active, lineImg.Active, thisText.Bold) = (showOp, choose, choose);
        this.Scaled(choose ? maxScale : minScale);
        // Any other side leaves the title where it is.
        if (side is >= -1 and <= 1)
            AnchoredPosition = (140 * side, 0);
    }
}
