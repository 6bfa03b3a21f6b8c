namespace Quorvik.Game;

/// <summary>The scale that a pinch step gives a cell, held between two bounds.</summary>
static class Pinching
{
    public static float Scaled(OperateCell cell, float value, float minScale, float maxScale) =>
        Math.Min(Math.Max(cell.Scale.X + value, minScale), maxScale);
}
