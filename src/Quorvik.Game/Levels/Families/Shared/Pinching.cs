namespace Quorvik.Game;

/// <summary>The scale that a pinch step gives, held between two bounds.</summary>
static class Pinching
{
    /// <summary>Grows or shrinks a node evenly by a pinch step, and gives its new scale.</summary>
    public static float Pinch(Node node, float value, float minScale, float maxScale)
    {
        float scale = Math.Clamp(node.Scale.X + value, minScale, maxScale);
        node.Scale = (scale, scale);
        return scale;
    }

    public static float Scaled(OperateCell cell, float value, float minScale, float maxScale) =>
        Math.Min(Math.Max(cell.Scale.X + value, minScale), maxScale);
}

/// <summary>
/// Two small arrows that spread apart over a piece at a touch and fade, to say that two fingers can pinch it. They are
/// drawn beside the piece and never set its scale, so a pinch is all that sizes it; a pinch sweeps them away at once.
/// </summary>
sealed class PinchCue : Node
{
    const float Seconds = 0.8f;
    static readonly Vec2 Diagonal = (0.7071f, 0.7071f);

    readonly Picture[] arrows = [new(Sprite.Load("ui/arrowhead")), new(Sprite.Load("ui/arrowhead"))];

    public PinchCue()
    {
        Name = "pinch cue";
        foreach (var (n, arrow) in arrows.Index())
        {
            arrow.Size = (60, 60);
            arrow.Rotation = n == 0 ? -45 : 135;
            Add(arrow);
        }
        Active = false;
    }

    /// <summary>Spreads the arrows from the middle of <paramref name="piece"/> towards its corners, within its bounds.</summary>
    public void Show(Node piece)
    {
        KillTweens();
        var bounds = piece.Bounds;
        float reach = Math.Max(Math.Min(bounds.Size.X, bounds.Size.Y) * 0.32f, 40);
        Position = bounds.Centre;
        Active = true;
        MoveToFront();
        this.Tween(Seconds, t =>
        {
            float at = reach * (0.45f + 0.55f * Ease.OutCubic.At(t));
            arrows[0].LocalPosition = Diagonal * at;
            arrows[1].LocalPosition = -Diagonal * at;
            Alpha = t < 0.15f ? t / 0.15f : t < 0.5f ? 1 : (1 - t) / 0.5f;
        }).OnComplete(Stop);
    }

    public void Stop()
    {
        KillTweens();
        Active = false;
    }
}
