namespace Quorvik.Game;

/// <summary>A recording that sounds are laid onto. On a loop, whatever rings past the end comes round to the start, hiding the join.</summary>
sealed class Tape(float seconds, bool loops = false)
{
    /// <summary>The sound itself and a few quiet reflections, as in a small room.</summary>
    static readonly (float Delay, float Level)[] Room = [(0, 1), (0.043f, 0.11f), (0.101f, 0.08f), (0.173f, 0.05f), (0.269f, 0.03f)];

    readonly float[] samples = new float[Samples(seconds)];

    public static int Samples(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>Eases a sound in and out, in place, so that neither end clicks.</summary>
    public static Span<float> Faded(Span<float> sound, float attack, float release)
    {
        float rising = Samples(attack), falling = Samples(release);
        for (var i = 0; i < sound.Length; i++)
            sound[i] *= Smooth(i / rising) * Smooth((sound.Length - 1 - i) / falling);
        return sound;

        static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
    }

    public void Add(ReadOnlySpan<float> sound, float at, float level)
    {
        foreach (var (delay, reflected) in Room)
        {
            var start = Samples(at + delay);
            var count = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
            for (var i = 0; i < count; i++)
                samples[(start + i) % samples.Length] += sound[i] * level * reflected;
        }
    }

    /// <summary>The finished samples, scaled so that the loudest reaches <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        if (!loops)
            Faded(samples, 0.001f, seconds / 5);
        return samples;
    }
}
