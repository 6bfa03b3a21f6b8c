namespace Quorvik.Platform;

/// <summary>
/// A change over time that belongs to a node and dies with it. It starts from whatever value it finds on its first
/// frame, and a restart goes back to that value. Made by the methods of <see cref="Tweens"/>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    int loops = 1, shownLap;
    bool yoyo, kept, backwards;
    float delay, elapsed;

    /// <param name="begin">Reads the start value and returns what applies a progress.</param>
    internal Tween(Node target, float seconds, Func<Action<float>>? begin)
    {
        Duration = seconds;
        this.begin = begin;
        Target = target;
        target.Own(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal Node Target { get; }

    public bool IsDead { get; private set; }

    internal float Duration { get; set; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected bool IsRewinding => yoyo || backwards;

    public Tween Eased(Ease newEase) => Set(ref ease, newEase);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Plays <paramref name="count"/> times, each from the start.</summary>
    public Tween Looped(int count = Forever) => Set(ref loops, count);

    /// <summary>Plays <paramref name="count"/> times, every second one backwards.</summary>
    public Tween Yoyo(int count = Forever) => Looped(count).Set(ref yoyo, true);

    /// <summary>Survives its own completion, so that it can be restarted.</summary>
    public Tween Kept() => Set(ref kept, true);

    public Tween OnComplete(Action? action) => Set(ref completed, action);

    public void Kill() => (IsDead, IsPlaying) = (true, false);

    public void Pause() => IsPlaying = false;

    public void PlayForward() => (backwards, IsPlaying) = (false, !IsDead && elapsed < TotalDuration);

    public void PlayBackwards() => (backwards, IsPlaying) = (true, !IsDead);

    public void Restart()
    {
        if (IsDead)
            return;
        (elapsed, backwards, IsPlaying) = (0, false, true);
        if (apply is not null)
            Seek(0);
    }

    internal void Advance()
    {
        if (!IsPlaying)
            return;
        elapsed = Math.Max(0, elapsed + (backwards ? -Time.Delta : Time.Delta));
        bool finished = !backwards && elapsed >= TotalDuration - 0.0005f;
        if (finished)
            elapsed = TotalDuration;
        Seek(elapsed);
        if (IsDead || !(finished || elapsed == 0))
            return;
        IsPlaying = false;
        IsDead = finished && !kept;
        if (finished)
            Complete();
    }

    internal void Complete() => Log.Guard(completed);

    /// <summary>Shows the state at a time since the start, delay and loops included.</summary>
    internal void Seek(float time)
    {
        if (time < delay && apply is null)
            return;
        apply ??= Begin();
        bool ended = time >= TotalDuration || Duration <= 0;
        float laps = Math.Max(0, time - delay) / Duration;
        int lap = ended ? Math.Max(loops, 1) - 1 : (int)laps;
        float fraction = ended ? 1 : laps - lap;
        if (lap > shownLap)
            apply(yoyo && shownLap % 2 == 1 ? 0 : 1);
        shownLap = lap;
        apply(ease.At(yoyo && lap % 2 == 1 ? 1 - fraction : fraction));
    }

    private protected virtual Action<float> Begin() => begin!();

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
