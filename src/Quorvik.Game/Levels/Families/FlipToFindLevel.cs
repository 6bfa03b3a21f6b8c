namespace Quorvik.Game;

/// <summary>The thing to tap hides in one of several places, and comes out for good when the phone is turned over.</summary>
public abstract class FlipToFindLevel<TPlace> : LevelBase where TPlace : Node
{
    public required OperateCell result { get; init; }
    public required TPlace[] cellTrans { get; init; }

    /// <summary>Brings the thing out without a flip, for laying out a scene.</summary>
    public bool editorWin { get; init; }

    /// <summary>This attempt's hiding place.</summary>
    protected TPlace _tempCell { get; private set; } = null!;

    /// <summary>The thing has come out.</summary>
    protected bool canWin { get; private set; }

    /// <summary>Whether the phone is held so that the thing comes out.</summary>
    protected virtual bool IsFlipped => Input.Gravity.Y >= 0.8f;

    public override void Init()
    {
        base.Init();
        canWin = false;
        _tempCell = Rng.Pick(cellTrans);
        result.KillTweens();
        result.Hidden().Scaled(1).Position = _tempCell.Position;
        result.MoveToFront();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (canWin || (!IsFlipped && !editorWin))
            return;
        canWin = result.Active = true;
        Reveal();
    }

    protected virtual void Reveal() { }

    protected override void OnClick(OperateCell? cellTarget) => JudgeTap(cellTarget, result);
}
