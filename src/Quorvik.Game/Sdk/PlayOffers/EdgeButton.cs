/*
 * Notes where the pointer went down and lets the button follow it up and down each frame until the
 * release. On a click, the distance from that starting point separates a tap, which runs
 * ClickAction, from a drag. A subclass that overrides OnFrame must call the base, or dragging
 * stops working.
 */
namespace Quorvik.Game;

/// <summary>A round button on the right edge of the play screen that can be dragged up and down; a drag is no tap.</summary>
public abstract class EdgeButton : Button
{
    protected const float ShownX = -90, TopY = 330, BottomY = -730;

    const float onClickLimit = 20;

    /// <summary>
    /// The offset keeps the button under the spot where it was gripped, so it does not jump to
    /// centre on the pointer.
    /// </summary>
    Vec2 checkOnclick, offset;
    bool fllow;

    protected EdgeButton(Color color, Sprite icon) : base(Ui.Pill)
    {
        (Color, Size, Anchor) = (color, (140, 140), Side.Right);
        Add(new Picture(icon).At((0, 8)));
    }

    public ActionNone? ClickAction { get; set; }

    /// <summary>
    /// Asked on each frame of a drag, so BubbleBtn can refuse while it slides in or out.
    /// </summary>
    protected virtual bool Draggable => true;

    protected void Hang(EdgeTag tag) => Add(tag.At((0, -4), Side.Bottom));

    protected override void OnPointerDown()
    {
        base.OnPointerDown();
        (fllow, checkOnclick, offset) = (true, Device.Input.PointerPosition, Device.Input.PointerPosition - Position);
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        fllow = false;
    }

    protected override void OnPointerClick()
    {
        base.OnPointerClick();
        // Only the end points count: a long drag that returns to within 20 of its start is still a
        // tap.
        if (Vec2.Distance(checkOnclick, Device.Input.PointerPosition) < onClickLimit)
            ClickAction?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!fllow || !Draggable)
            return;
        Position = Device.Input.PointerPosition - offset;
        // Undoes the sideways movement and keeps the height between -730 and 330, so a pull to 400
        // stops at 330.
        AnchoredPosition = (ShownX, Math.Clamp(AnchoredPosition.Y, BottomY, TopY));
    }
}

/// <summary>The label that hangs under an <see cref="EdgeButton"/>.</summary>
public abstract class EdgeTag : Row
{
    protected EdgeTag() : base(new Frame(999, 5))
    {
        Padding = new(18, 4);
        Add(Caption);
    }

    protected Label Caption { get; } = new("", 36) { Bold = true };
}
