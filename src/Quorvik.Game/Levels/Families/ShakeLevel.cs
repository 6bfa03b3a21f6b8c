namespace Quorvik.Game;

/// <summary>A level in which something happens once the phone has been shaken <see cref="LevelBase.sharkLimit"/> times.</summary>
public abstract class ShakeLevel : LevelBase
{
    readonly Dictionary<Node, Vec2> rests = [];
    int sharkNums;

    /// <summary>What rattles at each shake that counts before the last, a little harder each time, so that the shaking is seen to work.</summary>
    public Node[] shaken { get; init; } = [];

    public override void Init()
    {
        openShark = true;
        base.Init();
        target = null;
        sharkNums = sharkLimit;
        foreach (var node in shaken)
        {
            node.KillTweens();
            if (rests.TryGetValue(node, out var rest))
                node.LocalPosition = rest;
            else
                rests[node] = node.LocalPosition;
        }
    }

    protected sealed override void SharkDevice()
    {
        if (--sharkNums > 0)
        {
            Rattle(sharkLimit - sharkNums);
            return;
        }
        base.SharkDevice();
        OnShaken();
    }

    void Rattle(int shakes)
    {
        foreach (var node in shaken)
        {
            node.KillTweens();
            node.LocalPosition = rests[node];
            node.ShakePosition(0.3f, (5 + 4 * shakes, 2 + 2 * shakes), vibrato: 14);
        }
    }

    /// <summary>The last shake asked for, and every one after it. Only these vibrate.</summary>
    protected abstract void OnShaken();
}
