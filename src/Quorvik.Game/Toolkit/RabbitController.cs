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

/// <summary>The walker that moves by its body's velocity. Its ground must lie on <see cref="GroundLayer"/>.</summary>
public sealed class RabbitController(Sprite? sprite = null) : Walker(sprite)
{
    public const string GroundLayer = "Water";

    const float RisingSpeed = 0.2f;

    float raySize;

    protected override void OnStarted() => raySize = MathF.Abs(rayAnL.Position.X - rayAnR.Position.X);

    protected override void OnFrame()
    {
        Animator?.SetBool("Jump", Body?.Velocity.Y >= RisingSpeed);
        var feet = Vec2.Lerp(rayAnL.Position, rayAnR.Position, 0.5f);
        canJump = this.CastBox(feet, (raySize, hRay), Vec2.Down, hRay, GroundLayer)?.Name == Ground;
    }

    protected override void Move(int direction)
    {
        Scale = (direction * MathF.Abs(Scale.X), Scale.Y);
        Body?.Velocity = (direction * xspeed, Body.Velocity.Y);
    }
}

/// <summary>The walker that moves by position, and reports a fall for as long as it is far below the last ground it stood on.</summary>
public sealed class RabbitControllerRig(Sprite? sprite = null) : Walker(sprite)
{
    float oriPlant;

    /// <summary>The middle of its feet, as a child node.</summary>
    public required Node rayAnC { get; init; }

    /// <summary>How far above or below its last ground it counts as jumping, or below as fallen.</summary>
    public float jumpALimit { get; init; } = 300;

    protected override void OnStarted() => oriPlant = Position.Y;

    protected override void OnFrame()
    {
        oriPlant = GroundUnder(rayAnC)?.Position.Y ?? oriPlant;
        canJump = (GroundUnder(rayAnL) ?? GroundUnder(rayAnR)) is not null;
        float height = Position.Y - oriPlant;
        Animator?.SetBool("Jump", MathF.Abs(height) > jumpALimit);
        if (height < -jumpALimit)
            FalseAction?.Invoke();
    }

    protected override void Move(int direction)
    {
        Position += Vec2.Right * (direction * xspeed * Time.Delta);
        Scale = (direction, 1);
    }

    Node? GroundUnder(Node foot) => this.CastRay(foot.Position, Vec2.Down, hRay) is { Name: Ground } ground ? ground : null;
}
