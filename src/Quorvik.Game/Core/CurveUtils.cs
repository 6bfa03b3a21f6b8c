namespace Quorvik.Game;

public static class CurveUtils
{
    /// <summary>Points along a quadratic Bezier curve. The end is always added, so it comes twice when the steps land on it exactly.</summary>
    public static List<Vec2> GetBezierCurveWithThreePoints(Vec2 point_1, Vec2 point_2, Vec2 point_3, int vertexCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(vertexCount);
        List<Vec2> points = [];
        for (float t = 0; t <= 1; t += 1f / vertexCount)
            points.Add(Vec2.Lerp(Vec2.Lerp(point_1, point_2, t), Vec2.Lerp(point_2, point_3, t), t));
        return [.. points, point_3];
    }
}
