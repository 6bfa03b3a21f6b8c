namespace Quorvik.Platform;

/// <summary>The keys of a keyboard that mean something to the simulated phone.</summary>
public enum Key
{
    Left, Right, Up, Down, Space, F, D, C, Plus, Minus, Escape, Shift, Control, Backspace, Enter,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
}

public enum MouseButton { Left, Right }
