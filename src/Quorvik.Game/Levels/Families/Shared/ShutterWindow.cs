namespace Quorvik.Game;

/// <summary>
/// A window with a two-leaf sliding shutter: a sideways swipe slides one leaf over the other, the way the finger went,
/// or back shut. It goes no further than open to the left or to the right.
/// </summary>
public sealed class ShutterWindow
{
    public required OperateCell windowsCell { get; init; }
    public required Node Lwin { get; init; }
    public required Node Rwin { get; init; }

    /// <summary>The left leaf slid over the right one, and the right leaf slid over the left one.</summary>
    public Node? LSlid { get; init; }
    public Node? RSlid { get; init; }

    Vec2 lSlidAt, rSlidAt;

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
        Slide(LSlid, Lwin, ref lSlidAt, state > 0);
        Slide(RSlid, Rwin, ref rSlidAt, state < 0);
    }

    /// <summary>A leaf that leaves its place is seen sliding from it over the other leaf.</summary>
    static void Slide(Node? slid, Node from, ref Vec2 to, bool shown)
    {
        if (slid is null || slid.Active == shown)
            return;
        if (to == Vec2.Zero)
            to = slid.Position;
        slid.KillTweens();
        slid.Active = shown;
        slid.Position = shown ? from.Position : to;
        if (shown)
            slid.TweenPosition(to, 0.25f).Eased(Ease.OutSine);
    }

    /// <summary>A window on the wall with its shutter shut, the swipe area over it.</summary>
    public static ShutterWindow Build(Stage stage, Vec2 at, out Node view)
    {
        view = stage.Picture("home/window-with-sill", at);
        var left = stage.Picture("home/shutter-leaf-slatted", at + (-72, 20)).Named("shutter-left");
        var right = stage.Picture("home/shutter-leaf-slatted", at + (72, 20)).Mirrored().Named("shutter-right");
        var leftSlid = stage.Picture("home/shutter-leaf-slatted", at + (48, 20)).Named("shutter-slid").Hidden();
        var rightSlid = stage.Picture("home/shutter-leaf-slatted", at + (-48, 20)).Mirrored().Named("shutter-slid").Hidden();
        return new()
        {
            windowsCell = stage.Area("window", at, (400, 500)),
            Lwin = left,
            Rwin = right,
            LSlid = leftSlid,
            RSlid = rightSlid,
        };
    }
}
