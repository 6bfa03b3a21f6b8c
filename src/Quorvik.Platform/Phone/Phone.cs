namespace Quorvik.Platform;

/// <summary>
/// The simulated phone: turns a mouse and a keyboard into fingers, poses and keys, and steps the game on them. The window and the
/// headless player both drive it. Make one after booting the device.
/// </summary>
public sealed class Phone
{
    public const float DegreesPerNotch = 15, PixelsPerNotch = 80, DotRadius = 44;

    const int MostFingers = 3;

    static readonly Vec2 PairGap = (0, -40);

    readonly Glass glass = new();
    readonly List<Finger> pinned = [];
    readonly HashSet<Key> held = [];
    readonly Dictionary<Key, Finger> padFingers = [];
    readonly Dictionary<long, Finger> realFingers = [];
    Finger[] mouseFingers = [];
    WheelGesture? gesture;
    Vec2 mouse;
    float scroll;
    string typed = "";
    int backPresses;

    public Phone()
    {
        Device.Vibrated += Pose.Vibrate;
        Device.PopUpOpened += LiftPins;
        Device.LevelLoaded += LiftPins;
        Device.LevelLoaded += () =>
        {
            Pose.Reset();
            Pose.Report(Device.Input);
        };
    }

    public Pose Pose { get; } = new();

    public bool Charging { get; private set; }

    /// <summary>The fingers left on the glass, in screen pixels.</summary>
    public IEnumerable<Vec2> Dots => pinned.Select(finger => finger.Place);

    /// <summary>The focused text field, unless something covers it.</summary>
    static bool IsTyping => Device.FrontScene.FocusedField is { } input && TopmostAt(input.Bounds.Centre) == input;

    /// <summary>Whether a control is in effect, for the bar to light it.</summary>
    public bool IsLit(Key key) => key switch
    {
        Key.F => Pose.IsUpsideDown,
        Key.D => Pose.IsFaceDown,
        Key.C => Charging,
        _ => held.Contains(key),
    };

    public void MouseMove(Vec2 screenPx)
    {
        mouse = screenPx;
        if (gesture is not null && mouseFingers.Length > 0)
            return;
        foreach (var (i, finger) in mouseFingers.Index())
            glass.Move(finger, mouse + PairGap * i);
    }

    public void MouseDown(MouseButton button)
    {
        EndGesture();
        if (button == MouseButton.Right)
            TogglePin();
        else if (mouseFingers.Length == 0 && held.Contains(Key.Control) && pinned.Count == 0)
            mouseFingers = glass.LandTogether(mouse, mouse + PairGap);
        else if (mouseFingers.Length == 0 && pinned.Count < MostFingers)
            mouseFingers = [glass.Land(mouse)];
    }

    public void MouseUp(MouseButton button)
    {
        if (button != MouseButton.Left || mouseFingers.Length == 0)
            return;
        if (gesture is not null)
            gesture.EndWithBothFingers();
        else
            glass.Lift(mouseFingers);
        (gesture, mouseFingers) = (null, []);
    }

    /// <summary>Positive away from the player, which spreads the fingers or turns them counter-clockwise.</summary>
    public void Wheel(float notches)
    {
        bool turns = held.Contains(Key.Shift);
        if (!turns && Device.FrontScene.ScrollViewAt(mouse) is not null)
        {
            scroll += notches;
            return;
        }
        if (gesture?.Turns != turns)
            EndGesture();
        if (gesture is null && pinned.Count == 0 && mouseFingers.Length <= (turns ? 1 : 0))
            gesture = new(glass, mouse, turns, mouseFingers.FirstOrDefault());
        gesture?.Roll(notches);
    }

    /// <summary>A real finger of a touch screen has landed or moved.</summary>
    public void TouchAt(long id, Vec2 screenPx)
    {
        if (realFingers.TryGetValue(id, out var finger))
            glass.Move(finger, screenPx);
        else
            realFingers[id] = glass.Land(screenPx);
    }

    public void TouchLift(long id)
    {
        if (realFingers.Remove(id, out var finger))
            glass.Lift(finger);
    }

    /// <summary>A key of the keyboard: it goes to a focused text field, else to a showing pad, else to the phone.</summary>
    public void KeyDown(Key key)
    {
        if (IsTyping && key is not (Key.Escape or Key.Shift or Key.Control or Key.Left or Key.Right or Key.Up or Key.Down))
        {
            typed += key switch { Key.Backspace => "\b", Key.Enter => "\n", _ => "" };
        }
        else if (Enum.TryParse(key.ToString(), out PadKey padKey) && Device.FrontScene.PadButtonPoint(padKey) is { } point)
        {
            if (!padFingers.ContainsKey(key) && TopmostAt(point)?.Key == padKey)
                padFingers[key] = glass.Land(point);
        }
        else
        {
            PressControl(key);
        }
    }

    /// <summary>Works one of the phone's own controls, whatever is on the screen.</summary>
    public void PressControl(Key key)
    {
        if (!held.Add(key))
            return;
        switch (key)
        {
            case Key.F: Pose.ToggleUpsideDown(); break;
            case Key.D: Pose.ToggleFaceDown(); break;
            case Key.C: Charging = !Charging; break;
            case Key.Plus or Key.Minus: Device.PressVolumeKey(key == Key.Plus); break;
        }
    }

    public void KeyUp(Key key)
    {
        if (padFingers.Remove(key, out var finger))
            glass.Lift(finger);
        if (held.Remove(key) && key == Key.Escape)
            backPresses++;
    }

    public void Type(string text) => typed += IsTyping ? text : "";

    /// <summary>The window will not hear buttons and keys being let go, so they end here.</summary>
    public void LoseFocus()
    {
        MouseUp(MouseButton.Left);
        glass.Lift([.. padFingers.Values, .. realFingers.Values]);
        padFingers.Clear();
        realFingers.Clear();
        held.Clear();
        Device.SetFocus(false);
    }

    public void GainFocus() => Device.SetFocus(true);

    /// <summary>Runs one frame of the game.</summary>
    public void Step()
    {
        gesture?.Advance();
        if (gesture is { IsSpent: true })
            EndGesture();
        Pose.Advance((Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)), held.Contains(Key.Space));

        var input = Device.Input;
        Pose.Report(input);
        input.Touches.Clear();
        input.Touches.AddRange(glass.NextFrame());
        input.PointerPosition = input.Touches is [var first, ..] ? first.Position : mouse;
        input.Battery = Charging ? BatteryStatus.Charging : BatteryStatus.Discharging;
        (input.Scroll, input.TypedText, input.BackReleased) = (scroll, typed, backPresses > 0);
        (scroll, typed, backPresses) = (0, "", Math.Max(0, backPresses - 1));
        Device.Step();
    }

    static Button? TopmostAt(Vec2 point) => Device.FrontScene.Raycast(point).FirstOrDefault()?.Closest<Button>();

    int Axis(Key negative, Key positive) => (held.Contains(positive) ? 1 : 0) - (held.Contains(negative) ? 1 : 0);

    void TogglePin()
    {
        if (mouseFingers is [var dragged])
        {
            pinned.Add(dragged);
            mouseFingers = [];
        }
        else if (pinned.FindLast(finger => Vec2.Distance(finger.Place, mouse) <= DotRadius) is { } dot)
        {
            pinned.Remove(dot);
            glass.Lift(dot);
        }
        else if (mouseFingers.Length == 0 && pinned.Count < MostFingers)
        {
            pinned.Add(glass.Land(mouse));
        }
    }

    /// <summary>Without a release: what is on the screen now never saw them land.</summary>
    void LiftPins()
    {
        glass.Cancel(pinned);
        pinned.Clear();
    }

    void EndGesture()
    {
        gesture?.End();
        gesture = null;
    }
}
