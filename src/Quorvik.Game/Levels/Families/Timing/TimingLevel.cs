namespace Quorvik.Game;

/// <summary>
/// A quick game of timing: it runs from the moment the level is shown, and a tap anywhere on the level is the
/// player's move.
/// </summary>
public abstract class TimingLevel : LevelBase
{
    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        OnTap();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!mask && !win)
            Step();
    }

    /// <summary>A tap anywhere, while input is on.</summary>
    protected abstract void OnTap();

    /// <summary>Every frame while input is on and the level is not won.</summary>
    protected abstract void Step();
}
