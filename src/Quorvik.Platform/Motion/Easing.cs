/*
 * Turns a fraction of time into eased progress: At settles Linear and both ends itself, then
 * reduces the other eases to the In shape of their family.
 */
namespace Quorvik.Platform;

/// <summary>
/// At does arithmetic on these values, so Linear must stay first and each family keep its three in
/// order.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>The eased progress for a fraction of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t)
    {
        // The ends need this: InExpo at 0 would give 2^-10, not 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        // Each family is declared as In, Out, InOut; the last two are mirror images of the first.
        var (family, variant) = Math.DivRem((int)ease - 1, 3);
        // OutCubic is 8: 7 divided by 3 gives family 2, variant 1, and 2 * 3 + 1 = 7 is InCubic.
        var shape = (Ease)(family * 3 + 1);
        return variant switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * float.CosPi((t - 1) / 0.15f),
        _ => 1 - Bounce(1 - t),
    };

    static float Bounce(float t)
    {
        float x = t * 2.75f;
        // The parabolas meet at height 1; t = 1 gives x = 2.75 and 0.125 * 0.125 + 0.984375 = 1.
        var (centre, floor) = x switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - centre) * (x - centre) + floor;
    }
}
