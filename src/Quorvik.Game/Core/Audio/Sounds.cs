/*
 * Builds the effects in code: each clip pairs its name with a function that returns finished
 * samples. Tunes go through Score.Jingle, where the melodies of one clip sound together because
 * each starts at step 0, and Master comes last, since it scales and fades the tape in place. The
 * laugh and the clapping instead filter noise and sine waves through resonators and lay the
 * results on a tape themselves.
 */
using static Quorvik.Game.Instrument;

namespace Quorvik.Game;

/// <summary>The sound effects. <see cref="Score"/> explains the notation.</summary>
public static class Sounds
{
    public static readonly Clip Click = new(nameof(Click), () => Score.Jingle(seconds: 0.1f, stepSeconds: 0.02f)
        .Melody(Woodblock, 1, "E5 A5")
        .Master(0.45f));

    /// <summary>
    /// The three rests hold the celesta back to 0.225 s, where its C6 joins the marimba's F6.
    /// </summary>
    public static readonly Clip Right = new(nameof(Right), () => Score.Jingle(seconds: 1, stepSeconds: 0.075f)
        .Melody(Marimba, 1, "F5 C6 A5 F6")
        .Melody(Celesta, 0.5f, "- - - C6")
        .Master(0.6f));

    /// <summary>A friendly "uh-oh" rather than a buzzer: wrong answers are half of the game.</summary>
    public static readonly Clip Wrong = new(nameof(Wrong), () => Score.Jingle(seconds: 0.6f, stepSeconds: 0.085f)
        .Melody(Reed, 1, "Eb4 - A3 . .")
        .Melody(Bass, 0.5f, "Eb3 - A2 . .")
        .Master(0.5f));

    public static readonly Clip KeyGained = new(nameof(KeyGained), () => Score.Jingle(seconds: 1.1f, stepSeconds: 0.055f)
        .Melody(Celesta, 1, "C6 D6 F6 G6 A6 - C7")
        .Master(0.55f));

    public static readonly Clip KeySpent = new(nameof(KeySpent), () => Score.Jingle(seconds: 0.7f, stepSeconds: 0.07f)
        .Melody(Harp, 1, "A5 F5 C5")
        .Melody(SleighBells, 0.12f, "A7")
        .Master(0.5f));

    public static readonly Clip Bell = new(nameof(Bell), () => Score.Jingle(seconds: 1.4f, stepSeconds: 0.16f)
        .Melody(Handbell, 1, "D6 D6 . .")
        .Master(0.6f));

    /// <summary>A deep "ho ho ho".</summary>
    public static readonly Clip Laugh = new(nameof(Laugh), () =>
    {
        // The last syllable ends at 1.32 s and its latest reflection near 1.59 s, so nothing is
        // cut off.
        var tape = new Tape(1.7f);
        // The fixed seed gives the same breath on each run; the three syllables draw from it in
        // turn, so reordering them changes their sound.
        var breath = new Random(1);
        tape.Add(Ho(hertz: 175, seconds: 0.27f, breath), at: 0, level: 0.9f);
        tape.Add(Ho(hertz: 160, seconds: 0.27f, breath), at: 0.36f, level: 1);
        tape.Add(Ho(hertz: 140, seconds: 0.6f, breath), at: 0.72f, level: 1);
        return tape.Master(0.6f);
    });

    /// <summary>A small audience, each with hands and a pace of their own, who leave off one by one.</summary>
    public static readonly Clip Clap = new(nameof(Clap), () =>
    {
        var tape = new Tape(3.2f);
        var random = new Random(2);
        for (var person = 0; person < 14; person++)
        {
            var (hertz, pace, until) = (Between(750, 2200), Between(0.19f, 0.3f), Between(1.7f, 3));
            // Claps keep full strength until 0.7 s before the person stops, then fade towards 0.3
            // of it.
            for (var at = Between(0, 0.35f); at < until; at += pace * Between(0.9f, 1.1f))
                tape.Add(HandClap(hertz * Between(0.93f, 1.07f), random), at, Between(0.6f, 1) * MathF.Min(1, 0.3f + until - at));
        }
        return tape.Master(0.6f);

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    });

    /// <summary>Breath that turns into voice, rising and then sinking in pitch, through a mouth shaped for "o".</summary>
    static Span<float> Ho(float hertz, float seconds, Random breath)
    {
        var samples = new float[Tape.Samples(seconds)];
        Resonator throat = new(470, 90), mouth = new(830, 110), lips = new(2500, 220);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            // Pure breath for the first 45 ms, then a rise to full voice at 85 ms.
            var voiced = Math.Clamp((i - Tape.Samples(0.045f)) / (float)Tape.Samples(0.04f), 0, 1);
            // The pitch peaks at 13/12 of hertz a third of the way in and ends at 3/4: 175 Hz
            // climbs to about 190 and sinks to 131. Wrapping the phase at 1 is inaudible because
            // the harmonics are whole multiples.
            phase = (phase + hertz * (1 + 0.5f * progress - 0.75f * progress * progress) / Mixer.SampleRate) % 1;
            var buzz = Enumerable.Range(1, 20).Sum(harmonic => MathF.Sin(MathF.Tau * phase * harmonic) / harmonic);
            var air = voiced * buzz + (1 - 0.85f * voiced) * Noise(breath);
            samples[i] = throat.Next(air) + 0.7f * mouth.Next(air) + 0.15f * lips.Next(air) + 0.15f * voiced * MathF.Sin(MathF.Tau * phase);
        }
        return Tape.Faded(samples, 0.03f, seconds / 2);
    }

    static Span<float> HandClap(float hertz, Random random)
    {
        var samples = new float[Tape.Samples(0.07f)];
        var hands = new Resonator(hertz, hertz * 0.55f);
        // The noise falls to 1/e after 12 ms, so it is nearly silent when the 70 ms run out.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = hands.Next(Noise(random) * MathF.Exp(-i / (float)Tape.Samples(0.012f)));
        return Tape.Faded(samples, 0.001f, 0.02f);
    }

    static float Noise(Random random) => random.NextSingle() * 2 - 1;
}
