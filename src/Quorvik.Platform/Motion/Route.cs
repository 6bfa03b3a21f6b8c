/*
 * Samples the way once, each sample carrying the distance walked so far, so that At can look up a
 * position by length instead of by leg.
 */
namespace Quorvik.Platform;

/// <summary>A way through points, measured so that it can be walked at an even speed.</summary>
sealed class Route
{
    readonly int stepsPerLeg;
    readonly List<(Vec2 Point, float Distance)> samples;

    public Route(Vec2[] points, bool curved)
    {
        stepsPerLeg = curved ? 12 : 1;
        samples = [(points[0], 0)];
        for (int leg = 0; leg < points.Length - 1; leg++)
        {
            // At either end of the route, the end point stands in for the missing neighbour.
            Vec2 before = points[Math.Max(leg - 1, 0)], after = points[Math.Min(leg + 2, points.Length - 1)];
            for (int step = 1; step <= stepsPerLeg; step++)
            {
                var point = step == stepsPerLeg
                    ? points[leg + 1]
                    : CatmullRom(before, points[leg], points[leg + 1], after, (float)step / stepsPerLeg);
                samples.Add((point, samples[^1].Distance + Vec2.Distance(samples[^1].Point, point)));
            }
        }
    }

    /// <summary>The position after a fraction of the length, and the index of the last point passed.</summary>
    public (Vec2 Position, int Passed) At(float fraction)
    {
        float distance = Math.Max(0, fraction) * samples[^1].Distance;
        // Strictly greater, so points at equal distance are passed over and the division below
        // never meets zero; the first sample lies at 0, so a found index is at least 1.
        int next = samples.FindIndex(sample => sample.Distance > distance);
        if (next < 0)
            return (samples[^1].Point, (samples.Count - 1) / stepsPerLeg);
        var (from, to) = (samples[next - 1], samples[next]);
        // With 12 steps per leg, next = 30 gives 29 / 12 = 2, so point 2 was passed last.
        return (Vec2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance)), (next - 1) / stepsPerLeg);
    }

    static Vec2 CatmullRom(Vec2 a, Vec2 b, Vec2 c, Vec2 d, float t) =>
        b + ((c - a) * t + (a * 2 - b * 5 + c * 4 - d) * (t * t) + (b * 3 - a - c * 3 + d) * (t * t * t)) / 2;
}
