namespace Quorvik.Platform;

/// <summary>Tweens, pauses and calls on one timeline, which plays, loops and dies as a single tween.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween? Tween, Action? Call)> entries = [];
    float lastStart;

    public Sequence(Node owner) : base(owner, 0, null) => Eased(Ease.Linear);

    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Starts together with the tween before it.</summary>
    public Sequence Also(Tween tween) => Insert(lastStart, tween);

    public Sequence Then(Action call)
    {
        entries.Add((Duration, null, call));
        return this;
    }

    public Sequence ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    Sequence Insert(float start, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("A step of a sequence must end: loop the sequence, or start the tween from a call.", nameof(tween));
        tween.Kill(); // From now on only this timeline moves it.
        entries.Add((start, tween, null));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    private protected override Action<float> Begin()
    {
        float shown = -1;
        return progress =>
        {
            float from = shown, now = shown = progress * Duration;
            bool forward = now >= from;
            foreach (var (start, tween, call) in forward ? entries : Enumerable.Reverse(entries))
            {
                float end = start + (tween?.TotalDuration ?? 0);
                if (IsDead || Math.Max(from, now) < start || Math.Min(from, now) >= end)
                    continue;
                tween?.Seek(now >= end ? tween.TotalDuration : Math.Max(0, now - start));
                if (forward && now >= end)
                {
                    tween?.Complete();
                    Log.Guard(call);
                }
            }
            // A new lap of a loop or a restart: what stands at the very beginning is due again.
            if (!forward && !IsRewinding)
                shown = -1;
        };
    }
}
