namespace Quorvik.Platform;

/// <summary>What a routine yields: how long it sleeps before its next step.</summary>
public readonly record struct Wait
{
    internal float Duration { get; private init; }
    internal bool AtFrameEnd { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Nested { get; private init; }

    public static Wait Frame => default;

    public static Wait FrameEnd => new() { AtFrameEnd = true };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end, starting at once.</summary>
    public static Wait For(Routine routine) => new() { Nested = routine };

    /// <summary>Calls <paramref name="step"/> each frame with the elapsed fraction, from 0 up to at most 1.</summary>
    public static Wait Over(float seconds, Action<float> step) => For(Steps(seconds, step));

    static Routine Steps(float seconds, Action<float> step)
    {
        for (float elapsed = 0; elapsed <= seconds; elapsed += Time.Delta)
        {
            step(seconds > 0 ? elapsed / seconds : 1);
            yield return Frame;
        }
    }
}
