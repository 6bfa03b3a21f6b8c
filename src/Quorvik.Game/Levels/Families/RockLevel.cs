namespace Quorvik.Game;

/// <summary>A level in which something happens once the phone has been rocked gently from side to side four times.</summary>
public abstract class RockLevel : LevelBase
{
    const int max = 3;

    int index;

    public override void Init()
    {
        base.Init();
        (cradle, index) = (true, max);
    }

    protected override void Cradling(float value)
    {
        if (--index < 0)
            OnRocked();
    }

    protected sealed override void ResetCradle(float value) => index = max;

    /// <summary>The fourth change of side, and every one after it.</summary>
    protected abstract void OnRocked();
}
