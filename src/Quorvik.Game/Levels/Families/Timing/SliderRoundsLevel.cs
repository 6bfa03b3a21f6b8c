namespace Quorvik.Game;

/// <summary>
/// A swinging gauge played in rounds: after a stop that does not win, the scene shows how it went for
/// <see cref="teacherIdleTime"/> seconds, then is set back and the pointer swings again.
/// </summary>
public abstract class SliderRoundsLevel : SliderTimingLevel
{
    float timmer;

    public float teacherIdleTime { get; init; } = 1.2f;

    public override void Init()
    {
        base.Init();
        timmer = 0;
        InitAct();
    }

    /// <summary>Sets the scene back for a new swing.</summary>
    protected abstract void InitAct();

    protected sealed override void Rest()
    {
        if ((timmer += Time.Delta) < teacherIdleTime)
            return;
        (canMove, timmer) = (true, 0);
        InitAct();
    }
}
