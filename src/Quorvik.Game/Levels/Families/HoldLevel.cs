namespace Quorvik.Game;

/// <summary>A level in which a finger has to stay down for a while. Every press starts the count again.</summary>
/// <param name="seconds">The time to hold, unless the template sets another.</param>
public abstract class HoldLevel(float seconds) : PayoffLevel
{
    float timmer;

    public float timeCold { get; init; } = seconds;

    /// <summary>How much of <see cref="timeCold"/> has been held, from 0 to 1.</summary>
    protected float HoldProgress => Math.Min(1, timmer / timeCold);

    /// <summary>Whether the finger, where it is now, counts.</summary>
    protected virtual bool HoldCounts => true;

    public override void Init()
    {
        base.Init();
        timmer = 0;
    }

    protected override void OnPress()
    {
        base.OnPress();
        timmer = 0;
    }

    protected sealed override void OnDrag()
    {
        base.OnDrag();
        if (!HoldCounts)
            return;
        timmer += Time.Delta;
        OnHolding();
        if (timmer >= timeCold)
            OnHeld();
    }

    /// <summary>Every frame that counts.</summary>
    protected virtual void OnHolding() { }

    /// <summary>The frame in which the time is up, and every one that counts after it.</summary>
    protected abstract void OnHeld();
}
