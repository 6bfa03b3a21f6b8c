/*
 * Follows each finger from landing to lifting through a Grip keyed by finger id. Route first drops
 * grips whose finger is gone, then handles each touch, then passes on wheel and typed text. Land
 * stores the button and draggable under the finger; Follow turns enough travel into a drag, which
 * releases the button; Lift ends the drag or clicks.
 */
namespace Quorvik.Platform;

/// <summary>A widget that follows a finger which landed on it or on something inside it.</summary>
interface IDraggable
{
    /// <summary>Pixels the finger must travel before the drag takes over and cancels the click.</summary>
    float DragThreshold { get; }

    void Drag(Vec2 from, Vec2 to);

    void EndDrag();
}

/// <summary>Hands each finger to the widget it landed on.</summary>
sealed class PointerRouter(Scene scene)
{
    sealed class Grip
    {
        public Button? Button;
        public IDraggable? Draggable;
        public Vec2 Last;
        public bool Dragging;
    }

    readonly Dictionary<int, Grip> grips = [];

    public void Route(DeviceInput input)
    {
        // A finger can vanish while another scene has the input.
        foreach (var (id, grip) in grips)
        {
            // A listed touch that has only just begun is a new finger with a reused id, so the old
            // grip is lifted too. Dictionary allows removing entries while it is enumerated.
            if (!input.Touches.Exists(touch => touch.FingerId == id && touch.Phase != TouchPhase.Began))
                Lift(id, grip, clickAt: null);
        }
        foreach (var touch in input.Touches.ToArray())
            Log.Guard(touch, Follow);
        if (input.Scroll != 0)
            scene.ScrollViewAt(input.PointerPosition)?.Wheel(input.Scroll);
        if (input.TypedText.Length > 0)
            scene.FocusedField?.Type(input.TypedText);
    }

    void Follow(Touch touch)
    {
        if (touch is { Phase: TouchPhase.Began, InGesture: false })
            Land(touch);
        if (!grips.TryGetValue(touch.FingerId, out var grip))
            return;
        if (touch.IsLifting)
        {
            Lift(touch.FingerId, grip, touch.Phase == TouchPhase.Ended ? touch.Position : null);
        }
        else if (grip.Draggable is { } widget && (grip.Dragging || Vec2.Distance(grip.Last, touch.Position) >= widget.DragThreshold))
        {
            grip.Dragging = true;
            // Ends the press at the first drag step; later calls find no button.
            Release(grip);
            // Last moves only after this, so the first step covers the whole travel since landing.
            widget.Drag(grip.Last, touch.Position);
            grip.Last = touch.Position;
        }
    }

    void Land(Touch touch)
    {
        var hit = scene.Raycast(touch.Position).FirstOrDefault();
        var grip = grips[touch.FingerId] = new() { Button = hit?.Closest<Button>(), Draggable = hit?.Closest<IDraggable>(), Last = touch.Position };
        // Landing on anything but a text field takes the focus away.
        scene.FocusedField = grip.Button as TextField;
        grip.Button?.OnPointerDown();
    }

    void Lift(int finger, Grip grip, Vec2? clickAt)
    {
        grips.Remove(finger);
        // Kept because Release clears it; the up event thus comes before the click.
        var button = grip.Button;
        Release(grip);
        if (grip.Dragging)
            grip.Draggable!.EndDrag();
        else if (button is not null && clickAt is { } point && scene.Raycast(point).FirstOrDefault()?.Closest<Button>() == button)
            button.OnPointerClick();
    }

    static void Release(Grip grip)
    {
        if (grip.Button is { IsDestroyed: false } button)
            Log.Guard(button, static b => b.OnPointerUp());
        grip.Button = null;
    }
}
