namespace Quorvik.Game;

/// <summary>
/// Counts quick taps on one thing: each tap within <see cref="Window"/> seconds of the one before, on the same thing,
/// adds one; a tap on something else starts again at one, and a longer pause forgets the count.
/// </summary>
public sealed class TapStreak(float window)
{
    float sinceLast;

    public float Window => window;

    public int Count { get; private set; }

    /// <summary>What the last tap landed on.</summary>
    public object? Last { get; private set; }

    /// <summary>Counts a tap and gives the count so far.</summary>
    public int Tap(object on)
    {
        Count = ReferenceEquals(on, Last) && Count > 0 ? Count + 1 : 1;
        (Last, sinceLast) = (on, 0);
        return Count;
    }

    /// <summary>Lets a frame's time pass.</summary>
    public void Step(float seconds)
    {
        if (Count > 0 && (sinceLast += seconds) >= window)
            Reset();
    }

    public void Reset() => (Count, sinceLast, Last) = (0, 0, null);
}
