namespace Quorvik.Platform;

/// <summary>
/// The simulated phone: it turns a mouse, a keyboard and a touch screen into the fingers, sensors and keys of
/// <see cref="Device.Input"/>. Make one after each <see cref="Device.Boot"/>. Positions are screen pixels and may lie off the screen.
/// </summary>
public sealed partial class Phone
{
    /// <summary>How far one notch of the wheel, rolled up, spreads a pinch. Levels turn that into about a quarter of scale.</summary>
    public const float PixelsPerNotch = 80;

    /// <summary>How far one notch, rolled up with Shift held, turns two fingers counter-clockwise.</summary>
    public const float DegreesPerNotch = 15;

    public const float DotRadius = 44;

    const int MostMouseFingers = 3;

    /// <summary>A hand on the wheel is never quite still; moving less than this does not break off a gesture.</summary>
    const float WheelSlop = 24;

    /// <summary>Close enough for both fingers of a Ctrl+drag to land on the same thing.</summary>
    static readonly Vec2 PairGap = (4, 0);

    readonly Glass glass = new();
    readonly List<Finger> pinned = [];
    readonly Dictionary<long, Finger> realFingers = [];
    Finger[] dragging = [];
    WheelGesture? gesture;
    Vec2 pointer;
    float scroll;

    public Phone()
    {
        Device.Vibrated += Pose.Vibrate;
        Device.PopUpOpened += LiftDots;
        Device.LevelLoaded += () =>
        {
            LiftDots();
            ComeToRest();
        };
    }

    /// <summary>Where the pinned fingers rest.</summary>
    public IEnumerable<Vec2> Dots => pinned.Select(finger => finger.Place);

    public void MouseMove(Vec2 to)
    {
        pointer = to;
        if (gesture is null)
            FollowPointer();
        else if (Vec2.Distance(gesture.Spot, to) > WheelSlop)
            EndGesture();
    }

    public void MouseDown(MouseButton button)
    {
        EndGesture();
        if (button == MouseButton.Right)
            PinOrLift();
        else if (dragging.Length == 0 && keysDown.Contains(Key.Control) && glass.FingersDown == 0)
            dragging = glass.LandTogether(pointer, pointer + PairGap);
        else if (dragging.Length == 0 && pinned.Count < MostMouseFingers)
            dragging = [glass.Land(pointer)];
    }

    public void MouseUp(MouseButton button)
    {
        if (button != MouseButton.Left || dragging.Length == 0)
            return;
        if (gesture is null)
            glass.Lift(dragging);
        else
            gesture.EndWithBothFingers();
        (dragging, gesture) = ([], null);
    }

    /// <summary>Positive is up, away from the player. The gesture plays out over the next frames.</summary>
    public void Wheel(float notches)
    {
        if (notches == 0)
            return;
        if (gesture is null && Device.FrontScene.ScrollViewAt(pointer) is not null)
        {
            scroll += notches;
            return;
        }

        // A gesture is exactly two fingers, so it starts on a clear glass; only a turn may borrow the finger of a drag.
        bool turns = keysDown.Contains(Key.Shift);
        if (gesture?.Turns != turns)
            EndGesture();
        if (gesture is null && (glass.FingersDown == 0 || (turns && glass.FingersDown == 1 && dragging.Length == 1)))
            gesture = new(glass, pointer, turns, dragging.FirstOrDefault());
        gesture?.Roll(notches);
    }

    /// <summary>A real finger of a touch screen lands.</summary>
    public void TouchDown(long id, Vec2 at)
    {
        TouchUp(id, cancelled: true);
        realFingers[id] = glass.Land(at);
    }

    public void TouchMove(long id, Vec2 to)
    {
        if (realFingers.TryGetValue(id, out var finger))
            glass.Move(finger, to);
    }

    /// <param name="cancelled">The system has taken the touch for itself.</param>
    public void TouchUp(long id, bool cancelled = false)
    {
        if (!realFingers.Remove(id, out var finger))
            return;
        if (cancelled)
            glass.Cancel(finger);
        else
            glass.Lift(finger);
    }

    /// <summary>Lets go of every button and key, for when their releases will be heard elsewhere. Dots and flips stay.</summary>
    public void LetGo()
    {
        MouseUp(MouseButton.Left);
        EndGesture();
        glass.Lift(realFingers.Values);
        realFingers.Clear();
        DropKeys();
    }

    public void LoseFocus()
    {
        LetGo();
        Device.SetFocus(false);
    }

    public void GainFocus() => Device.SetFocus(true);

    /// <summary>Fills <see cref="Device.Input"/> and runs one frame.</summary>
    public void Step()
    {
        gesture?.Advance();
        if (gesture is { IsSpent: true })
            EndGesture();

        var input = Device.Input;
        input.Touches.Clear();
        input.Touches.AddRange(glass.NextFrame());
        input.PointerPosition = input.Touches is [var first, ..] ? first.Position : pointer;
        (input.Scroll, scroll) = (scroll, 0);
        ReportKeys(input);
        Device.Step();
    }

    void FollowPointer()
    {
        for (int i = 0; i < dragging.Length; i++)
            glass.Move(dragging[i], pointer + PairGap * i);
    }

    void EndGesture()
    {
        gesture?.End();
        gesture = null;
        FollowPointer();
    }

    void PinOrLift()
    {
        if (dragging.Length > 0)
        {
            pinned.AddRange(dragging);
            dragging = [];
        }
        else if (pinned.FindAll(finger => Vec2.Distance(finger.Place, pointer) <= DotRadius) is [_, ..] dot)
        {
            glass.Lift(dot);
            pinned.RemoveAll(dot.Contains);
        }
        else if (pinned.Count < MostMouseFingers)
        {
            pinned.Add(glass.Land(pointer));
        }
    }

    /// <summary>Cancelled, not released: the player did not mean to tap whatever has just appeared under them.</summary>
    void LiftDots()
    {
        glass.Cancel(pinned);
        pinned.Clear();
    }
}
