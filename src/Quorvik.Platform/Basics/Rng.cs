namespace Quorvik.Platform;

/// <summary>The one source of randomness, seeded at boot so that any run can be replayed.</summary>
public static class Rng
{
    static Random source = new(0);

    internal static void Seed(int seed) => source = new(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
