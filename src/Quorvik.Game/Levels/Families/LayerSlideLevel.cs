namespace Quorvik.Game;

/// <summary>
/// A level with a layer that follows a finger dragging its handle, such as a curtain along its rail or a scene wider
/// than the screen dragged by its ground.
/// </summary>
public abstract class LayerSlideLevel : LevelBase
{
    readonly LayerSlide slide = new();

    /// <summary>The layer that the handle slides.</summary>
    public required Node controlTarget { get; init; }

    /// <summary>Layer movement per pixel of finger.</summary>
    public float speed { get; init; } = 1;

    /// <summary>What the finger drags to slide the layer.</summary>
    protected abstract OperateCell Handle { get; }

    /// <summary>Where the layer may stand when the finger would take it to <paramref name="slid"/>; anywhere unless a level says.</summary>
    protected virtual Vec2 Keep(Vec2 slid) => slid;

    protected override void OnPress()
    {
        base.OnPress();
        if (target == Handle)
            slide.Grab(Input.PointerPosition, controlTarget);
    }

    protected override void OnDrag()
    {
        base.OnDrag();
        if (target == Handle)
            slide.Slide(Input.PointerPosition, controlTarget, speed, Keep);
    }
}
