namespace Quorvik.Game;

/// <summary>A level in which something happens once the phone has been rocked gently from side to side four times.</summary>
public abstract class RockLevel : LevelBase
{
    const int max = 3;

    readonly Fidget sway = new();
    int index;

    /// <summary>What sways at each change of side before the last, a little wider each time, so that the rocking is seen to work.</summary>
    public Node? rocked { get; init; }

    public override void Init()
    {
        base.Init();
        (cradle, index) = (true, max);
        if (rocked is not null)
            sway.Settle(rocked);
    }

    protected override void Cradling(float value)
    {
        if (--index < 0)
            OnRocked();
        else if (rocked is not null)
            sway.Stroke(rocked, max - index);
    }

    protected sealed override void ResetCradle(float value)
    {
        index = max;
        if (rocked is not null)
            sway.Settle(rocked);
    }

    /// <summary>The fourth change of side, and every one after it.</summary>
    protected abstract void OnRocked();
}
