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
