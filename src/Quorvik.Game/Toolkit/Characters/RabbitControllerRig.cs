namespace Quorvik.Game;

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
