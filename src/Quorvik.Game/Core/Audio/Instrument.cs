namespace Quorvik.Game;

/// <summary>A timbre, as sine partials that each die away at their own rate.</summary>
/// <param name="Attack">Seconds to swell in.</param>
/// <param name="Release">Seconds that a note rings on after its written length.</param>
/// <param name="Partials">Multiples of the note's frequency; the decay is the seconds it takes to fall to about a third.</param>
sealed record Instrument(float Attack, float Release, params (float Ratio, float Level, float Decay)[] Partials)
{
    public static readonly Instrument Marimba = new(0.004f, 0.35f, (1, 1, 0.32f), (4, 0.22f, 0.06f), (9.9f, 0.04f, 0.02f));
    public static readonly Instrument Celesta = new(0.004f, 0.9f, (1, 1, 0.6f), (2, 0.25f, 0.35f), (3, 0.08f, 0.2f), (5.4f, 0.05f, 0.06f));
    public static readonly Instrument Harp = new(0.006f, 0.5f, (1, 1, 0.5f), (2, 0.35f, 0.25f), (3, 0.14f, 0.14f), (4, 0.06f, 0.08f));
    public static readonly Instrument Pluck = new(0.005f, 0.12f, (1, 1, 0.16f), (2, 0.6f, 0.1f), (3, 0.3f, 0.07f), (4, 0.15f, 0.05f));
    public static readonly Instrument Bass = new(0.012f, 0.12f, (1, 1, 0.7f), (2, 0.5f, 0.35f), (3, 0.2f, 0.2f));
    public static readonly Instrument Flute = new(0.06f, 0.16f, (1, 1, 3), (2, 0.2f, 2), (3, 0.07f, 1)) { Vibrato = 0.004f };
    public static readonly Instrument Reed = new(0.025f, 0.07f, (1, 1, 1), (3, 0.35f, 0.6f), (5, 0.1f, 0.4f)) { Vibrato = 0.002f };
    public static readonly Instrument Pad = new(0.35f, 0.5f, (1, 1, 6), (1.004f, 0.5f, 6), (2, 0.18f, 4));
    public static readonly Instrument Woodblock = new(0.002f, 0.06f, (1, 1, 0.022f), (2.4f, 0.35f, 0.01f));

    /// <summary>A square wave with its sharp corners rounded off.</summary>
    public static readonly Instrument Arcade = new(0.006f, 0.05f, (1, 1, 0.4f), (3, 0.3f, 0.3f), (5, 0.14f, 0.2f), (7, 0.06f, 0.12f));

    public static readonly Instrument Handbell =
        new(0.003f, 1, (1, 1, 0.5f), (1.003f, 0.4f, 0.5f), (2.01f, 0.3f, 0.35f), (3, 0.35f, 0.25f), (4.2f, 0.15f, 0.12f), (5.4f, 0.1f, 0.07f));

    /// <summary>Clashing partials, which the ear takes for a bunch of tiny bells.</summary>
    public static readonly Instrument SleighBells =
        new(0.006f, 0.15f, (1, 1, 0.07f), (1.09f, 0.8f, 0.06f), (1.23f, 0.9f, 0.08f), (1.41f, 0.7f, 0.05f), (1.67f, 0.6f, 0.06f));

    /// <summary>How far the pitch wavers, as a fraction of the frequency.</summary>
    float Vibrato { get; init; }

    /// <summary>
    /// One note, which starts and ends in silence. Pitches count semitones, with middle C at 60. It is made in
    /// <paramref name="scratch"/>, which grows as needed: a fresh array for each note would cost a tune 30 MB.
    /// </summary>
    public Span<float> Note(int pitch, float seconds, ref float[] scratch)
    {
        var length = Tape.Samples(seconds + Release);
        if (scratch.Length < length)
            scratch = new float[length];
        var samples = scratch.AsSpan(0, length);
        samples.Clear();
        var frequency = 440 * MathF.Pow(2, (pitch - 69) / 12f);
        foreach (var (ratio, level, decay) in Partials)
        {
            if (frequency * ratio < Mixer.SampleRate * 0.45f)
                AddPartial(samples, frequency * ratio, level, decay);
        }
        return Tape.Faded(samples, Attack, Release);
    }

    void AddPartial(Span<float> samples, float frequency, float level, float decay)
    {
        const float WaversPerSecond = 5;
        var fall = MathF.Exp(-1 / (decay * Mixer.SampleRate));
        var step = frequency / Mixer.SampleRate;
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++, level *= fall)
        {
            samples[i] += level * MathF.Sin(MathF.Tau * phase);
            phase += Vibrato == 0 ? step : step * (1 + Vibrato * MathF.Sin(MathF.Tau * WaversPerSecond * i / Mixer.SampleRate));
            phase -= MathF.Floor(phase);
        }
    }
}
