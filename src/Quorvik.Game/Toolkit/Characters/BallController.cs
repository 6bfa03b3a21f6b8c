namespace Quorvik.Game;

/// <summary>A ball that is launched once and then left to gravity and collisions. Without a body it stays where it is.</summary>
public sealed class BallController(Sprite? sprite = null) : RabbitCollision(sprite)
{
    public float speed { get; set; } = 10;

    /// <summary>A longer <paramref name="dir"/> flies faster.</summary>
    public void Spit(Vec2 dir) => Body?.Velocity = dir * speed;

    public void ResetRig() => Body?.Velocity = Vec2.Zero;
}
