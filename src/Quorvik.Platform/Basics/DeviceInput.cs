using System.Numerics;

namespace Quorvik.Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

public enum BatteryStatus { Unknown, Charging, Discharging, NotCharging, Full }

/// <summary>The keys that an on-screen pad button can answer to.</summary>
public enum PadKey { None, Left, Right, Up, Down, Space, Backspace, Enter, D0, D1, D2, D3, D4, D5, D6, D7, D8, D9 }

/// <summary>A finger on the glass; the position is in screen pixels, origin bottom left.</summary>
public readonly record struct Touch(int FingerId, Vec2 Position, TouchPhase Phase)
{
    /// <summary>One of the two fingers of a pinch, turn or two-finger drag, which buttons ignore.</summary>
    public bool InGesture { get; init; }

    public bool IsLifting => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>What the phone's glass, sensors and keys report in one frame. The phone fills it; the game reads it.</summary>
public sealed class DeviceInput
{
    /// <summary>In landing order. A lifting finger is still listed in the frame in which it lifts.</summary>
    public List<Touch> Touches { get; } = [];

    /// <summary>The first finger, or where the pointer rests when none is down.</summary>
    public Vec2 PointerPosition { get; set; }

    public bool PointerPressed => Touches is [{ Phase: TouchPhase.Began }, ..];

    public bool PointerHeld => Touches is [{ IsLifting: false }, ..];

    public bool PointerReleased => Touches is [{ IsLifting: true }, ..];

    /// <summary>Wheel notches over a scroll view in this frame, positive away from the player.</summary>
    public float Scroll { get; set; }

    /// <summary>For the focused text field; '\b' stands for Backspace and '\n' for Enter.</summary>
    public string TypedText { get; set; } = "";

    public bool BackReleased { get; set; }

    /// <summary>In g: x toward the right edge, y toward the top edge, z out of the screen.</summary>
    public Vector3 Acceleration { get; set; } = -Vector3.UnitZ;

    public Vector3 Gravity { get; set; } = -Vector3.UnitZ;

    public Vector3 UserAcceleration { get; set; }

    public BatteryStatus Battery { get; set; } = BatteryStatus.Discharging;
}
