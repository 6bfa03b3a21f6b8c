namespace Quorvik.Game;

/// <summary>
/// Counts taps that come quickly one after another: a series is lost when the next tap is later than the gap allows.
/// Step it once a frame with the level's frame time.
/// </summary>
public sealed class QuickTaps(int needed, float gap)
{
    float sinceLast;

    /// <summary>Taps still missing from the series under way.</summary>
    public int Missing { get; private set; }

    public bool Running { get; private set; }

    public void Reset() => (Running, sinceLast, Missing) = (false, 0, needed);

    /// <summary>Counts a tap; true on the tap that completes the series.</summary>
    public bool Tap()
    {
        (Running, sinceLast) = (true, 0);
        return --Missing == 0;
    }

    public void Step(float delta)
    {
        if (Running && (sinceLast += delta) >= gap)
            Reset();
    }
}
