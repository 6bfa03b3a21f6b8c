namespace Quorvik.Game;

/// <summary>
/// Gives a group a fixed size that fits its content. A group whose size is left at 0 fits by itself; these are for one
/// that must keep room for a child to come, or a least height.
/// </summary>
public class GridLayoutRoot(Node rect)
{
    public float _Width { get; private set; }

    public float _Height { get; private set; }

    public virtual Vec2 RepaireWidthHeight() => Vec2.Zero;

    /// <summary>Fits the children and <paramref name="height"/> more along the line, counted as a child with <paramref name="addChild"/>.</summary>
    public virtual Vec2 RepaireWidthHeight(float height, float minHeight, bool addChild) => Vec2.Zero;

    public virtual void ForceRebuildLayout() => LayoutGroup.Rebuild(rect);

    public virtual void RepaireWidthHeight(float width, float height, float minHeight)
    {
        (_Width, _Height) = (width, minHeight > 0 ? Math.Max(height, minHeight) : height);
        rect.Size = (_Width, _Height);
    }

    protected static float Length(LineGroup group, Func<Node, float> lengthOf, float extra, bool addChild) =>
        extra + group.Children.Sum(lengthOf) + group.Spacing * Math.Max(0, group.Children.Count + (extra > 0 && addChild ? 0 : -1));
}

public sealed class HorizontalLayoutController(Row horizontalLayoutGroup) : GridLayoutRoot(horizontalLayoutGroup)
{
    readonly Row row = horizontalLayoutGroup;

    /// <summary>Fits a row of list entries by their declared sizes.</summary>
    public override Vec2 RepaireWidthHeight()
    {
        float width = Length(row, child => (child as OptionBase)?._Width ?? 0, 0, false) + row.Padding.Total.X;
        RepaireWidthHeight(width, (row.Children.LastOrDefault() as OptionBase)?._Height ?? 0, -1);
        return (_Width, _Height);
    }

    public override Vec2 RepaireWidthHeight(float height, float minHeight, bool addChild)
    {
        RepaireWidthHeight(Length(row, child => child.Size.X, height, addChild) + row.Padding.Total.X, row.Size.Y, minHeight);
        return (_Width, _Height);
    }
}

public sealed class VerticalLayoutController(Column verticalLayoutGroup) : GridLayoutRoot(verticalLayoutGroup)
{
    readonly Column column = verticalLayoutGroup;

    public override Vec2 RepaireWidthHeight(float height, float minHeight, bool addChild)
    {
        float sum = Length(column, child => child.Size.Y, height, addChild) + column.Padding.Total.Y;
        RepaireWidthHeight(column.Size.X, sum, minHeight);
        return (_Width, sum);
    }
}
