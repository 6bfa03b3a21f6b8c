namespace Quorvik.Game;

/// <summary>
/// A window with a two-leaf shutter that a sideways swipe pushes open to one side, or back shut. It goes no further
/// than open to the left or to the right.
/// </summary>
public sealed class ShutterWindow
{
    public required OperateCell windowsCell { get; init; }
    public required Node Lwin { get; init; }
    public required Node Rwin { get; init; }

    /// <summary>−1 open on the right (only the left leaf showing), 0 shut, 1 open on the left.</summary>
    public int windowsState { get; private set; }

    public bool IsOpen => windowsState != 0;

    public void Close() => Show(0);

    /// <summary>Takes a release of the window: a swipe of more than <paramref name="dragLimit"/> sideways moves the shutter.</summary>
    /// <returns>Whether it was a swipe.</returns>
    public bool Swipe(Vec2 from, Vec2 to, float dragLimit)
    {
        float sideways = to.X - from.X;
        if (Math.Abs(sideways) <= dragLimit)
            return false;
        Show(Math.Clamp(windowsState + Math.Sign(sideways), -1, 1));
        return true;
    }

    void Show(int state)
    {
        windowsState = state;
        Lwin.Active = state <= 0;
        Rwin.Active = state >= 0;
    }

    /// <summary>A window on the wall with its shutter shut, the swipe area over it.</summary>
    public static ShutterWindow Build(Stage stage, Vec2 at, out Node view)
    {
        view = stage.Picture("home/window-with-sill", at);
        var left = stage.Picture("home/shutter-leaf-slatted", at + (-72, 20)).Named("shutter-left");
        var right = stage.Picture("home/shutter-leaf-slatted", at + (72, 20)).Mirrored().Named("shutter-right");
        return new()
        {
            windowsCell = stage.Area("window", at, (400, 500)),
            Lwin = left,
            Rwin = right,
        };
    }
}
