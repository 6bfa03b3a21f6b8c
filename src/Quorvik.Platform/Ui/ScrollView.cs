/*
 * Keeps an offset between 0 and MaxOffset and shifts the content up by it. Drags move it directly
 * and record a speed, the wheel only adds speed, and OnFrame spends that speed while no finger
 * holds the view. Changes of offset go through MoveTo, which clamps them.
 */
namespace Quorvik.Platform;

/// <summary>A clipped window on taller content, moved by dragging or by the wheel, with momentum.</summary>
public class ScrollView : Picture, IDraggable
{
    const float Friction = 0.93f;
    const float NotchDistance = 260;

    float offset, speed;
    bool held;

    public ScrollView(Node content)
    {
        TakesHits = ClipsChildren = true;
        Content = Add(content);
        content.Anchor = content.Pivot = Side.Top;
    }

    public Node Content { get; }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Size.Y);

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => MaxOffset > 0 ? 1 - offset / MaxOffset : 1;
        set => Offset = (1 - value) * MaxOffset;
    }

    float IDraggable.DragThreshold => 20;

    void IDraggable.Drag(Vec2 from, Vec2 to)
    {
        float moved = (ToLocal(to) - ToLocal(from))?.Y ?? 0;
        // The first step spans the whole threshold, so it gives no speed; later ones are averaged
        // by half.
        speed = held ? float.Lerp(speed, moved, 0.5f) : 0;
        held = true;
        MoveTo(offset + moved);
    }

    void IDraggable.EndDrag() => held = false;

    /// <summary>
    /// One notch changes the speed by 18.2 a frame; decaying by 0.93, that sums to nearly 260.
    /// </summary>
    internal void Wheel(float notches) => speed -= notches * NotchDistance * (1 - Friction);

    protected internal override void OnFrame()
    {
        if (held)
            return;
        // Runs at zero speed too, which clamps the offset again after a size change.
        MoveTo(offset + speed);
        speed = Math.Abs(speed) < 0.3f || offset <= 0 || offset >= MaxOffset ? 0 : speed * Friction;
    }

    void MoveTo(float newOffset)
    {
        offset = Math.Clamp(newOffset, 0, MaxOffset);
        Content.AnchoredPosition = (Content.AnchoredPosition.X, offset);
    }
}
