namespace Quorvik.Game;

/// <summary>
/// Plays note lists onto a tape. Every word of a list lasts one step: a note such as "F#4" or "Bb3", "." to hold the one before
/// or "-" to rest. Bar lines "|" are only for the reader.
/// </summary>
sealed class Score(Tape tape, float stepSeconds, string[] chords)
{
    float[] scratch = [];

    /// <summary>A piece that repeats, with one chord to a bar, named like "C", "F#m" or "Bb".</summary>
    public static Score Loop(int stepsPerMinute, int stepsPerBar, string chords)
    {
        var step = 60f / stepsPerMinute;
        var bars = Words(chords);
        return new(new Tape(step * stepsPerBar * bars.Length, loops: true), step, bars);
    }

    public static Score Jingle(float seconds, float stepSeconds) => new(new Tape(seconds), stepSeconds, []);

    public Score Melody(Instrument instrument, float level, string notes) =>
        Play(instrument, level, Words(notes), firstStep: 0, word => [Pitch(word)]);

    /// <summary>Plays the same bar of notes under every chord.</summary>
    public Score Beat(Instrument instrument, float level, string bar) =>
        Melody(instrument, level, string.Join(' ', Enumerable.Repeat(bar, chords.Length)));

    /// <summary>
    /// Plays a one-bar figure on every chord. Its notes are the chord's root "1", third "3", fifth "5", octave "8" and tenth "X";
    /// several in one word sound together. Roots lie in the octave from <paramref name="lowest"/> up.
    /// </summary>
    public Score Figure(Instrument instrument, float level, string lowest, string figure)
    {
        var words = Words(figure);
        var floor = Pitch(lowest);
        foreach (var (bar, chord) in chords.Index())
        {
            var root = floor + (Pitch(chord.TrimEnd('m') + "9") - floor) % 12;
            var third = chord.EndsWith('m') ? 3 : 4;
            int[] semitones = [0, third, 7, 12, 12 + third];
            Play(instrument, level, words, bar * words.Length, word => word.Select(degree => root + semitones["1358X".IndexOf(degree)]));
        }
        return this;
    }

    public float[] Master(float peak) => tape.Master(peak);

    Score Play(Instrument instrument, float level, string[] words, int firstStep, Func<string, IEnumerable<int>> pitches)
    {
        foreach (var (step, word) in words.Index())
        {
            if (word is "." or "-")
                continue;
            var steps = 1 + words.Skip(step + 1).TakeWhile(next => next == ".").Count();
            foreach (var pitch in pitches(word))
                tape.Add(instrument.Note(pitch, steps * stepSeconds, ref scratch), (firstStep + step) * stepSeconds, level);
        }
        return this;
    }

    static string[] Words(string list) => list.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    static int Pitch(string note) =>
        12 * (note[^1] - '0' + 1) + "C.D.EF.G.A.B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
}
