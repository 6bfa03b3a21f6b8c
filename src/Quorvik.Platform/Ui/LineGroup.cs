/*
 * Measures and places active children along one axis, with Oriented swapping x and y for a column
 * so that the same sums serve both directions.
 */
namespace Quorvik.Platform;

/// <summary>Children in one line: left to right in a row, top to bottom in a column.</summary>
public abstract class LineGroup(bool horizontal, Sprite? background) : LayoutGroup(background)
{
    public float Spacing { get; set; }

    protected override Vec2 ContentSize
    {
        get
        {
            // Starts one gap short: three children of 100 with spacing 10 give -10 + 3 * 110 =
            // 320. No children give -Spacing, which is raised to 0.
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
            // y points up, so a column counts down from the top edge.
            Put(child, horizontal ? (area.Min.X + along, aligned.Y) : (aligned.X, area.Max.Y - along - size.Y));
            along += Oriented(size).X + Spacing;
        }
    }

    Vec2 Oriented(Vec2 size) => horizontal ? size : new(size.Y, size.X);
}

public class Row(Sprite? background = null) : LineGroup(true, background);

public class Column(Sprite? background = null) : LineGroup(false, background);
