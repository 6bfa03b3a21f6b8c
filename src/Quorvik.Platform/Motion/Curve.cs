namespace Quorvik.Platform;

/// <summary>A value over time, given by keyframes and eased between them; level before the first and after the last.</summary>
public sealed class Curve(Ease between, params (float Time, float Value)[] keys)
{
    public static readonly Curve Linear = new(Ease.Linear, (0, 0), (1, 1));
    public static readonly Curve Rising = new((0, 0), (1, 1));
    public static readonly Curve Falling = new((0, 1), (1, 0));

    public Curve(params (float Time, float Value)[] keys) : this(Ease.InOutSine, keys) { }

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, between.At((time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time)));
        }
        return keys[^1].Value;
    }
}
