namespace Quorvik.Game;

/// <summary>A level in which something happens once the phone has been shaken <see cref="LevelBase.sharkLimit"/> times.</summary>
public abstract class ShakeLevel : LevelBase
{
    int sharkNums;

    public override void Init()
    {
        openShark = true;
        base.Init();
        target = null;
        sharkNums = sharkLimit;
    }

    protected sealed override void SharkDevice()
    {
        if (--sharkNums > 0)
            return;
        base.SharkDevice();
        OnShaken();
    }

    /// <summary>The last shake asked for, and every one after it. Only these vibrate.</summary>
    protected abstract void OnShaken();
}
