namespace Quorvik.Game;

/// <summary>
/// A shot that goes to and fro along its track until a tap launches it across the track: launched inside the window, it
/// glides to where it is caught; outside, it flies on and misses. The level moves it, and says what a catch shows.
/// </summary>
public abstract class LaunchLevel : TimingLevel
{
    /// <summary>Where the shot was launched from, for it to go back to after a miss.</summary>
    protected Vec2 tempMovePos;

    /// <summary>The shot is on its track; it has been launched inside the window.</summary>
    protected bool canMove, canWin;

    /// <summary>Seconds of the glide to the catch.</summary>
    protected float winSp;

    public required Node moveRect { get; init; }

    /// <summary>Where a shot launched inside the window is caught.</summary>
    public required Node winPos { get; init; }

    /// <summary>Pixels a second of a shot in flight.</summary>
    public float arrowSpeed { get; init; } = 1400;

    /// <summary>Whether the shot stands inside the window.</summary>
    protected abstract bool InWindow { get; }

    /// <summary>The shot has been launched outside the window.</summary>
    protected virtual void Missed() { }

    /// <summary>The glide to the catch has ended.</summary>
    protected abstract void Caught();

    public override void Init()
    {
        base.Init();
        StopRoutines();
        moveRect.KillTweens();
        (canMove, canWin) = (true, false);
    }

    protected sealed override void OnTap()
    {
        if (!canMove)
            return;
        canMove = false;
        tempMovePos = moveRect.Position;
        if (!InWindow)
        {
            Missed();
            return;
        }
        canWin = true;
        Glide(moveRect, winPos.Position, winSp, Caught);
    }
}
