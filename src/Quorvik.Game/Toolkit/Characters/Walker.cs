namespace Quorvik.Game;

/// <summary>
/// A character that runs and jumps, drawn facing right. It jumps only from ground named <see cref="Ground"/>, and sets the booleans
/// "Run" and "Jump" of its animator if it has one. Speeds and lengths are in the units of its position.
/// </summary>
public abstract class Walker(Sprite? sprite) : RabbitCollision(sprite)
{
    public const string Ground = "plant";

    public float xspeed { get; set; }

    /// <summary>The speed with which a jump leaves the ground.</summary>
    public float yspeed { get; set; } = 10;

    /// <summary>The left end of its feet, as a child node.</summary>
    public required Node rayAnL { get; init; }

    public required Node rayAnR { get; init; }

    /// <summary>How far below its feet it feels for ground.</summary>
    public float hRay { get; init; } = 1;

    public bool canJump { get; protected set; }

    /// <summary>Reports a fall. Only <see cref="RabbitControllerRig"/> does; other levels watch for falls with a trigger.</summary>
    public Action? FalseAction { get; set; }

    public void MoveLeft() => Run(-1);

    public void MoveRight() => Run(1);

    /// <summary>Ends the running animation; a body slides on until friction stops it.</summary>
    public void Release() => Animator?.SetBool("Run", false);

    public void Jump()
    {
        if (canJump)
            Body?.Velocity = (Body.Velocity.X, yspeed);
    }

    public void ResetRig() => Body?.Velocity = Vec2.Zero;

    /// <param name="direction">−1 for left, 1 for right.</param>
    protected abstract void Move(int direction);

    void Run(int direction)
    {
        Move(direction);
        Animator?.SetBool("Run", true);
    }
}
