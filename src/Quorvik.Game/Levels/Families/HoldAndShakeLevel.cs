namespace Quorvik.Game;

/// <summary>A finger must be on the loose thing when the last shake comes; otherwise it falls and the level starts again.</summary>
public abstract class HoldAndShakeLevel : ShakeLevel
{
    public required OperateCell result { get; init; }

    /// <summary>Where the tick shows, clear of what the shakes did; the content's centre if none.</summary>
    public Node? tickAn { get; init; }

    protected abstract void ShowOutcome(bool held);

    protected sealed override void OnShaken()
    {
        bool held = target == result;
        ShowOutcome(held);
        mask = true;
        if (held)
            Solve(tickAn, wait: 1);
        else
            CrossAndRestart();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        target = null;
    }
}
