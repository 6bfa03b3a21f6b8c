namespace Quorvik.Game;

/// <summary>
/// A quick game of timing: it waits on its start button, so that the screen stands still until the player is ready,
/// and from then on a tap anywhere is the player's move.
/// </summary>
public abstract class TimingLevel : LevelBase
{
    /// <summary>The start button; the game runs once it has been tapped.</summary>
    public required OperateCell startBtn { get; init; }

    protected bool started { get; private set; }

    public override void Init()
    {
        base.Init();
        started = false;
        startBtn.Active = true;
    }

    protected override void OnClick(OperateCell? cellTarget)
    {
        base.OnClick(cellTarget);
        if (!started)
        {
            if (cellTarget == startBtn)
                (started, startBtn.Active) = (true, false);
            return;
        }
        OnTap();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (started && !mask && !win)
            Step();
    }

    /// <summary>A tap anywhere, once the game runs and while input is on.</summary>
    protected abstract void OnTap();

    /// <summary>Every frame of the running game while input is on and the level is not won.</summary>
    protected abstract void Step();

    /// <summary>The big start button under the scene.</summary>
    protected static AnswerButton StartButton(Stage stage, Vec2 at) => stage.Answer("level_begin", at, Palette.Yellow);
}
