using static Quorvik.Game.Instrument;

namespace Quorvik.Game;

/// <summary>The background loop of each series. <see cref="Score"/> explains the notation.</summary>
public static class Music
{
    /// <summary>Well below the effects, which must be heard over it.</summary>
    const float Peak = 0.17f;

    /// <summary>A marimba wondering aloud: its phrases end on questions until the last one finds the answer.</summary>
    public static readonly Clip Normal = new(nameof(Normal), () => Score
        .Loop(stepsPerMinute: 192, stepsPerBar: 8, "F Dm Bb C | F Am Gm C | Bb C Am Dm | Gm C F C | F Dm Bb C | Dm Bb C F")
        .Melody(Marimba, 1, """
            A4 - C5 F5 - E5 F5 -  | D5 . - A4 - - D5 E5  | F5 - D5 Bb4 - D5 - F5   | E5 . G5 . - - - -
            A4 - C5 F5 - E5 F5 G5 | A5 . - E5 - - C5 -   | D5 - Bb4 G4 - Bb4 D5 F5 | E5 . . - C5 - - -
            D5 . . F5 Bb5 . A5 -  | G5 . . E5 C5 . - -   | C5 . . E5 A5 . G5 -     | F5 . E5 D5 . - - -
            Bb4 - D5 - G5 - F5 D5 | E5 - G5 - - E5 D5 C5 | A4 . C5 . F5 . - -      | - - G4 - C5 - Bb4 -
            A4 - C5 F5 - E5 F5 -  | D5 . - A4 - - D5 E5  | F5 - D5 Bb4 - D5 F5 Bb5 | G5 . . - E5 - - -
            F5 - A5 - D5 - E5 F5  | D5 - F5 - Bb4 - - D5 | C5 - E5 G5 - E5 - G5    | F5 . . . - - - -
            """)
        .Figure(Harp, 0.2f, "F3", "- - 35 - - 58 35 -")
        .Figure(Bass, 0.5f, "F2", "1 . - - 5 . - -")
        .Master(Peak));

    /// <summary>A music-box waltz with sleigh bells.</summary>
    public static readonly Clip Xmas = new(nameof(Xmas), () => Score
        .Loop(stepsPerMinute: 252, stepsPerBar: 6, "G Bm C G | Am Em Am D | G Bm C Em | Am D G G | C D Bm Em | C Am D D")
        .Melody(Celesta, 1, """
            B5 . . A5 G5 .  | F#5 . D5 . F#5 . | E5 . G5 . C6 .   | B5 . . . - -
            C6 . . B5 A5 .  | G5 . E5 . B5 .   | A5 . E5 G5 C6 B5 | A5 . . . - -
            B5 . . A5 G5 .  | F#5 . B5 . D6 .  | E6 . . D6 C6 .   | B5 . G5 . E5 .
            C6 . A5 . E5 .  | F#5 . . G5 A5 .  | G5 . . . . .     | - - D5 G5 B5 D6
            E6 . C6 . G5 .  | A5 . . B5 A5 .   | D6 . B5 . F#5 .  | G5 . . A5 B5 .
            G5 . E5 G5 C6 . | E6 . C6 . A5 .   | F#5 . A5 . D6 .  | C6 . . . A5 .
            """)
        .Figure(Harp, 0.22f, "G3", "- - 35 - 35 -")
        .Figure(Pad, 0.08f, "G3", "15 . . . . .")
        .Figure(Bass, 0.55f, "G2", "1 . . . - -")
        .Beat(SleighBells, 0.035f, "- - C8 - C8 C#8")
        .Master(Peak));

    /// <summary>A flute over a rippling harp, at the pace of slow breathing.</summary>
    public static readonly Clip Health = new(nameof(Health), () => Score
        .Loop(stepsPerMinute: 152, stepsPerBar: 8, "D G D A | Bm F#m G A | G D Em A | Bm G A D")
        .Melody(Flute, 0.6f, """
            F#5 . . . A5 . E5 F#5 | D5 . . . B4 . . -  | A4 . D5 . F#5 . G5 F#5 | E5 . . . . . - -
            F#5 . . . B5 . A5 B5  | A5 . . . C#5 . . - | D5 . . E5 G5 . B4 D5   | C#5 . E5 . . . - -
            B5 . . A5 G5 . D5 .   | F#5 . A5 . . . - - | G5 . . F#5 E5 . B4 .   | C#5 . . D5 E5 . . -
            D5 . F#5 . B5 . . A5  | G5 . . . D5 . B4 . | A4 . E5 . . . F#5 E5   | D5 . . . . - - -
            """)
        .Figure(Harp, 0.42f, "D3", "1 5 8 X 8 5 X 8")
        .Figure(Pad, 0.14f, "D3", "15 . . . . . . .")
        .Master(Peak));

    /// <summary>A bouncing arcade tune.</summary>
    public static readonly Clip Game99 = new(nameof(Game99), () => Score
        .Loop(stepsPerMinute: 240, stepsPerBar: 8, "A A D E | A F#m G E | D E C#m F#m | Bm D G E")
        .Melody(Arcade, 0.7f, """
            A4 C#5 - E5 - C#5 F#5 E5 | - A5 - E5 . - B4 C#5   | D5 F#5 - A5 - F#5 E5 D5 | E5 . B4 - G#4 - B4 -
            A4 C#5 - E5 - C#5 F#5 E5 | - A5 - F#5 . - C#5 -   | D5 G5 - B5 - G5 D5 B4   | E5 . . - E5 - - -
            F#5 . - F#5 A5 - D5 -    | G#5 . - G#5 B5 - E5 -  | G#5 - E5 C#5 - E5 G#5 - | A5 . F#5 . C#5 . - -
            B4 D5 F#5 - B4 D5 F#5 -  | A5 - F#5 - D5 E5 F#5 - | G5 - D5 G5 - B5 A5 G5   | G#5 . E5 - B4 - G#4 -
            """)
        .Figure(Arcade, 0.13f, "A3", "- 3 - 5 - 3 8 5")
        .Figure(Bass, 0.55f, "E2", "1 - 8 - 1 1 8 -")
        .Beat(Woodblock, 0.16f, "- - E6 - - - E6 -")
        .Master(Peak));

    /// <summary>Creeping about on tiptoe in a minor key, while a clock ticks.</summary>
    public static readonly Clip FleeOut = new(nameof(FleeOut), () => Score
        .Loop(stepsPerMinute: 208, stepsPerBar: 8, "Gm Gm Cm D | Gm Eb Cm D | Eb Bb Cm Gm | Eb Cm D D")
        .Melody(Pluck, 1, """
            G4 - - D5 Bb4 - A4 Bb4 | G4 - D4 - - - - -    | C5 - - G5 Eb5 - D5 Eb5 | D5 - A4 - F#4 - - -
            G4 - - D5 Bb4 - D5 G5  | G5 - Eb5 - Bb4 - - - | C5 - Eb5 - G4 - Bb4 C5 | A4 - - - D5 - - -
            - - - - - - - -        | - - - - - - F5 D5    | - - - - - - - -        | - - - - - - D5 Bb4
            - - - - - - - -        | - - - - - - - -      | - - - - - - - -        | D5 - C5 - A4 - F#4 -
            """)
        .Melody(Reed, 0.36f, """
            - - - - - - - -        | - - - - Bb3 C#4 D4 - | - - - - - - - -        | - - - - - Eb4 D4 -
            - - - - - - - -        | - - - - - A3 Bb3 -   | - - - - - - - -        | - - F#4 . . - - -
            G4 . . Bb4 Eb5 . D5 C5 | D5 . . Bb4 F4 . - -  | Eb4 . . G4 C5 . Bb4 A4 | Bb4 . . G4 D4 . - -
            Eb4 - G4 - Bb4 . G4 -  | C5 - Eb5 - G4 . . -  | F#4 . A4 . Eb5 . D5 .  | . . - - - - - -
            """)
        .Figure(Pluck, 0.6f, "G2", "1 - 5 - 8 - 5 -")
        .Figure(Pad, 0.06f, "G3", "135 . . . . . . .")
        .Beat(Woodblock, 0.12f, "- D6 - G5 - D6 - G5")
        .Master(Peak));
}
