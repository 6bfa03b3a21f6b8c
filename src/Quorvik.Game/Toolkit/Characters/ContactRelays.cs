namespace Quorvik.Game;

/// <summary>Tells a level what this node has begun to touch, by collision or by trigger. Give it a collider.</summary>
public class RabbitCollision(Sprite? sprite = null) : Picture(sprite)
{
    /// <summary>The other node's name, for collisions and trigger contacts alike.</summary>
    public event Action<string>? TriggetAction;

    /// <summary>The other node, for trigger contacts only, after <see cref="TriggetAction"/>.</summary>
    public event Action<Node>? TriggerGo;

    protected override void OnCollideEnter(Node other) => TriggetAction?.Invoke(other.Name);

    protected override void OnContactEnter(Node other)
    {
        TriggetAction?.Invoke(other.Name);
        TriggerGo?.Invoke(other);
    }
}

/// <summary>Tells a level the name of whatever this node has begun a trigger contact with. Give it a collider.</summary>
public class Level_35_Trigger(Sprite? sprite = null) : Picture(sprite)
{
    public event Action<string>? TriggetAction;

    /// <summary>Drops every subscriber, so that a pooled piece can be handed out again.</summary>
    public void ClearAction() => TriggetAction = null;

    protected override void OnContactEnter(Node other) => TriggetAction?.Invoke(other.Name);
}
