namespace Quorvik.Platform;

public sealed partial class Phone
{
    readonly HashSet<Key> keysDown = [], controlsHeld = [];
    readonly Dictionary<Key, (Finger Finger, Button Button)> padFingers = [];
    string typed = "";
    int backPresses;

    public Pose Pose { get; } = new();

    public bool Charging { get; private set; }

    /// <summary>A text field has the focus and nothing covers it.</summary>
    static bool IsTyping => Device.FrontScene.FocusedField is { } input && TopmostAt(input.Bounds.Centre) == input;

    /// <summary>Whether a control of the phone is held, or has left it flipped or charging.</summary>
    public bool IsLit(Key control) => controlsHeld.Contains(control) || control switch
    {
        Key.F => Pose.IsUpsideDown,
        Key.D => Pose.IsFaceDown,
        Key.C => Charging,
        _ => false,
    };

    /// <summary>The key goes to a focused text field, else to a showing pad, else to the phone. Only Backspace repeats.</summary>
    public void KeyDown(Key key)
    {
        if (!keysDown.Add(key) && !(IsTyping && key == Key.Backspace))
            return;
        if (IsTyping && key != Key.Escape && !IsArrow(key))
            Type(key switch { Key.Backspace => "\b", Key.Enter => "\n", _ => "" });
        else if (!PressPad(key))
            PressControl(key);
    }

    public void KeyUp(Key key)
    {
        keysDown.Remove(key);
        ReleaseControl(key);
        if (LiftPadFinger(key) is not { } released || !IsArrow(key))
            return;

        // A direction pad stops at any release, and a hand on a keyboard presses the next arrow before it leaves the last.
        foreach (var (other, held) in padFingers.ToList())
        {
            if (IsArrow(other) && held.Button.Parent == released.Parent)
            {
                LiftPadFinger(other);
                PressPad(other);
            }
        }
    }

    /// <summary>Characters as the keyboard layout makes them, for the focused text field.</summary>
    public void Type(string text) => typed += IsTyping ? text : "";

    /// <summary>Works a control of the phone itself, whatever is on the screen: what a click on the bar does.</summary>
    public void PressControl(Key control)
    {
        if (!controlsHeld.Add(control))
            return;
        if (control == Key.F)
            Pose.ToggleUpsideDown();
        else if (control == Key.D)
            Pose.ToggleFaceDown();
        else if (control == Key.C)
            Charging = !Charging;
        else if (control is Key.Plus or Key.Minus)
            Device.PressVolumeKey(up: control == Key.Plus);
    }

    public void ReleaseControl(Key control)
    {
        if (controlsHeld.Remove(control) && control == Key.Escape)
            backPresses++;
    }

    static bool IsArrow(Key key) => key is Key.Left or Key.Right or Key.Up or Key.Down;

    static Button? TopmostAt(Vec2 point) => Device.FrontScene.Raycast(point).FirstOrDefault()?.Closest<Button>();

    /// <summary>False when no pad button of that key is showing.</summary>
    bool PressPad(Key key)
    {
        if (!Enum.TryParse(key.ToString(), out PadKey padKey) || Device.FrontScene.PadButtonPoint(padKey) is not { } point)
            return false;

        // A finger that landed on a pop-up instead could press one of its buttons.
        if (TopmostAt(point) is { } button && button.Key == padKey)
            padFingers[key] = (glass.Land(point), button);
        return true;
    }

    Button? LiftPadFinger(Key key)
    {
        if (!padFingers.Remove(key, out var held))
            return null;
        glass.Lift(held.Finger);
        return held.Button;
    }

    void DropKeys()
    {
        foreach (var key in keysDown)
            LiftPadFinger(key);
        keysDown.Clear();
        controlsHeld.Clear();
    }

    void ComeToRest()
    {
        controlsHeld.RemoveWhere(control => IsArrow(control) || control == Key.Space);
        Pose.Reset();
        Pose.Report(Device.Input);
    }

    void ReportKeys(DeviceInput input)
    {
        Pose.Advance(tilt: (Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)), shaking: controlsHeld.Contains(Key.Space));
        Pose.Report(input);
        input.Battery = Charging ? BatteryStatus.Charging : BatteryStatus.Discharging;
        (input.TypedText, typed) = (typed, "");
        input.BackReleased = backPresses > 0;
        backPresses = Math.Max(0, backPresses - 1);

        int Axis(Key less, Key more) => (controlsHeld.Contains(more) ? 1 : 0) - (controlsHeld.Contains(less) ? 1 : 0);
    }
}
