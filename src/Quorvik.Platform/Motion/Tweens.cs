namespace Quorvik.Platform;

/// <summary>The tweens a node can start. Unless told otherwise they ease with <see cref="Ease.OutQuad"/>.</summary>
public static class Tweens
{
    /// <summary>Any change at all: <paramref name="apply"/> gets the eased progress from 0 to 1.</summary>
    public static Tween Tween(this Node node, float seconds, Action<float> apply) => new(node, seconds, () => apply);

    public static Tween TweenPosition(this Node node, Vec2 to, float seconds) =>
        node.From(node.WorldPlace(), seconds, (from, t) => Vec2.Lerp(from, to, t));

    public static Tween TweenLocalPosition(this Node node, Vec2 to, float seconds) =>
        node.From(node.LocalPlace(), seconds, (from, t) => Vec2.Lerp(from, to, t));

    /// <summary>Moves by an offset in the parent's units.</summary>
    public static Tween TweenBy(this Node node, Vec2 offset, float seconds) =>
        node.From(node.LocalPlace(), seconds, (from, t) => from + offset * t);

    public static Tween TweenScale(this Node node, Vec2 to, float seconds) =>
        node.From(node.Scaling(), seconds, (from, t) => Vec2.Lerp(from, to, t));

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(Vec2.One * to, seconds);

    /// <summary>Turns to an angle by the shortest way.</summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        node.From(node.Turning(), seconds, (from, t) => from + MathF.IEEERemainder(to - from, 360) * t);

    /// <summary>Turns by an angle, whole turns included.</summary>
    public static Tween TweenSpin(this Node node, float degrees, float seconds) =>
        node.From(node.Turning(), seconds, (from, t) => from + degrees * t);

    /// <summary>Fades the node with all below it.</summary>
    public static Tween TweenAlpha(this Node node, float to, float seconds) =>
        node.From<float>(new(() => node.Alpha, value => node.Alpha = value), seconds, (from, t) => float.Lerp(from, to, t));

    public static Tween TweenColor(this Graphic node, Color to, float seconds) =>
        node.From<Color>(new(() => node.Color, value => node.Color = value), seconds, (from, t) => Color.Lerp(from, to, t));

    /// <summary>
    /// Moves at an even speed from where the node stands through the points, in straight lines or along a Catmull-Rom
    /// curve. <paramref name="onWaypoint"/> hears each point's index as it is reached, the start being 0 and not reported.
    /// </summary>
    public static Tween TweenPath(
        this Node node, IReadOnlyList<Vec2> points, float seconds, bool curved = false, bool local = false, Action<int>? onWaypoint = null)
    {
        var place = local ? node.LocalPlace() : node.WorldPlace();
        return new(node, seconds, () =>
        {
            var start = place.Get();
            var route = new Route(Vec2.Distance(start, points[0]) < 0.001f ? [.. points] : [start, .. points], curved);
            int reached = 0;
            return t =>
            {
                var (position, passed) = route.At(t);
                place.Set(position);
                reached = Math.Min(reached, passed);
                while (reached < passed)
                {
                    reached++;
                    onWaypoint?.Invoke(reached);
                }
            };
        });
    }

    /// <summary>Jitters <paramref name="vibrato"/> times a second, fading out, and ends where it began.</summary>
    public static Tween ShakePosition(this Node node, float seconds, Vec2 strength, int vibrato = 10, float randomness = 90) =>
        node.Wobble(node.LocalPlace(), seconds, Jitter(seconds, vibrato, randomness), (from, swing) => from + swing * strength);

    public static Tween ShakeScale(this Node node, float seconds, float strength = 1, int vibrato = 10, float randomness = 90) =>
        node.Wobble(node.Scaling(), seconds, Jitter(seconds, vibrato, randomness), (from, swing) => from + swing * (strength / 2));

    public static Tween ShakeRotation(this Node node, float seconds, float degrees, int vibrato = 10, float randomness = 90) =>
        node.Wobble(node.Turning(), seconds, Jitter(seconds, vibrato, randomness), (from, swing) => from + swing.X * degrees);

    /// <summary>Springs out by <paramref name="punch"/> and swings back to rest.</summary>
    public static Tween PunchPosition(this Node node, Vec2 punch, float seconds, int vibrato = 10) =>
        node.Wobble(node.LocalPlace(), seconds, Jitter(seconds, vibrato, null), (from, swing) => from + punch * swing.X);

    public static Tween PunchScale(this Node node, float punch, float seconds, int vibrato = 10) =>
        node.Wobble(node.Scaling(), seconds, Jitter(seconds, vibrato, null), (from, swing) => from + Vec2.One * (punch * swing.X));

    public static Tween PunchRotation(this Node node, float degrees, float seconds, int vibrato = 10) =>
        node.Wobble(node.Turning(), seconds, Jitter(seconds, vibrato, null), (from, swing) => from + degrees * swing.X);

    readonly record struct Channel<T>(Func<T> Get, Action<T> Set);

    static Channel<Vec2> WorldPlace(this Node node) => new(() => node.Position, value => node.Position = value);

    static Channel<Vec2> LocalPlace(this Node node) => new(() => node.LocalPosition, value => node.LocalPosition = value);

    static Channel<Vec2> Scaling(this Node node) => new(() => node.Scale, value => node.Scale = value);

    static Channel<float> Turning(this Node node) => new(() => node.Rotation, value => node.Rotation = value);

    static Tween From<T>(this Node node, Channel<T> channel, float seconds, Func<T, float, T> valueAt) => new(node, seconds, () =>
    {
        var from = channel.Get();
        return t => channel.Set(valueAt(from, t));
    });

    static Tween Wobble<T>(this Node node, Channel<T> channel, float seconds, Vec2[] swings, Func<T, Vec2, T> offset) =>
        node.From(channel, seconds, (from, t) =>
        {
            float at = t * (swings.Length - 1);
            int i = Math.Min((int)at, swings.Length - 2);
            return offset(from, Vec2.Lerp(swings[i], swings[i + 1], Ease.InOutSine.At(at - i)));
        }).Eased(Ease.Linear);

    /// <summary>Ever smaller swings to opposite sides, from rest to rest; along x alone when there is no randomness.</summary>
    static Vec2[] Jitter(float seconds, int vibrato, float? randomness)
    {
        var swings = new Vec2[Math.Max(2, (int)(seconds * vibrato)) + 1];
        float angle = randomness is null ? 0 : Rng.Range(0f, 360f);
        for (int i = 1; i < swings.Length - 1; i++)
        {
            swings[i] = Vec2.Right.Rotated(angle) * (1 - (i - 1f) / (swings.Length - 1));
            angle += 180 + (randomness is { } spread ? Rng.Range(-spread, spread) : 0);
        }
        return swings;
    }
}
