/*
 * Lets physics carry the walker: Move sets only sideways speed, while each frame's box cast under
 * the feet decides whether Jump may fire.
 */
namespace Quorvik.Game;

/// <summary>The walker that moves by its body's velocity. Its ground must lie on <see cref="GroundLayer"/>.</summary>
public sealed class RabbitController(Sprite? sprite = null) : Walker(sprite)
{
    public const string GroundLayer = "Water";

    const float RisingSpeed = 0.2f;

    float raySize;

    protected override void OnStarted() => raySize = MathF.Abs(rayAnL.Position.X - rayAnR.Position.X);

    protected override void OnFrame()
    {
        // Without a body the comparison is with null, hence false.
        Animator?.SetBool("Jump", Body?.Velocity.Y >= RisingSpeed);
        var feet = Vec2.Lerp(rayAnL.Position, rayAnR.Position, 0.5f);
        // As wide as the feet, so ground under one foot suffices.
        canJump = this.CastBox(feet, (raySize, hRay), Vec2.Down, hRay, GroundLayer)?.Name == Ground;
    }

    protected override void Move(int direction)
    {
        // Abs keeps repeated left moves from flipping the picture back.
        Scale = (direction * MathF.Abs(Scale.X), Scale.Y);
        Body?.Velocity = (direction * xspeed, Body.Velocity.Y);
    }
}
