namespace Quorvik.Platform;

/// <summary>Angles in degrees, taken the shortest way round.</summary>
public static class Angles
{
    /// <summary>The turn from one angle to another, between −180 and 180.</summary>
    public static float Between(float from, float to)
    {
        float turn = ((to - from) % 360 + 540) % 360 - 180;
        return turn == -180 ? 180 : turn;
    }

    /// <summary>Turns from an angle towards another, by at most <paramref name="maxStep"/> degrees.</summary>
    public static float StepTowards(float from, float to, float maxStep)
    {
        float turn = Between(from, to);
        return Math.Abs(turn) <= maxStep ? from + turn : from + MathF.CopySign(maxStep, turn);
    }

    /// <summary>The angle a fraction of the way from one to the other.</summary>
    public static float Lerp(float from, float to, float t) => from + Between(from, to) * t;
}
