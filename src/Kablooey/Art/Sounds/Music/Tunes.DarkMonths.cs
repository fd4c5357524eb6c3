/*
 * Defines festival tunes as text, each converted from Tune to Sound when its field is set. A
 * groove brings the drums, bass and accompaniment, and the two sections bring chords and melody.
 * Every "|" bar needs as many words as the groove has steps, and a section needs as many bars as
 * chord words. TuneRecording checks this and throws a FormatException, so a miscounted edit shows
 * up when the tune is recorded, not when it compiles.
 */
using static Kablooey.Artwork.Instrument;

namespace Kablooey.Artwork;

// Station music for the festivals from autumn to the end of winter.
public static partial class Tunes
{
    /// <summary>
    /// With "G,Em" the Em arrives on step 4 of the bar. Swing delays the second eighth of a beat
    /// from 1 to 1.2 eighths, while the beats themselves stay in place, so the 128 steps still last
    /// 128 * 30 / 132 = 29.1 seconds.
    /// </summary>
    public static readonly Sound Christmas = new Tune(132, Groove.Sleigh,
        new(Bells, "G G,Em C G Am G,Em A7 D7", """
            D5 - G5 - B5 A5 G5 . | D6 - B5 - G5 - B5 . | C6 - E6 - C6 B5 A5 G5 | B5 - D6 - - - . . |
            C6 - A5 - E5 - A5 C6 | B5 - G5 - E5 - G5 B5 | A5 - C#6 - E6 - C#6 A5 | D6 - A5 - F#5 - . .
            """),
        new(Brass, "C D G Em Am D7 G G", """
            E5 - - C5 G4 - C5 E5 | F#5 - - D5 A4 - D5 F#5 | G5 - D5 - B4 - D5 . | E5 - - - B4 - . . |
            C5 . C5 D5 E5 - A4 . | D5 . D5 E5 F#5 - A5 . | G5 - D5 B4 D5 - B4 A4 | G4 - - - . . . .
            """)
        { Doubling = Bells })
    { Swing = 0.2 };

    /// <summary>
    /// The waltz has six steps to a bar, so the sixteen bars make 96 steps, or 21.8 seconds.
    /// </summary>
    public static readonly Sound Winter = new Tune(132, Groove.Waltz,
        new(Bells, "Em C G D Em C Am B7", """
            B5 - - G5 E5 - | G5 - - E5 C6 - | B5 - D6 - G5 - | A5 - - - F#5 - |
            B5 - - G5 E6 - | E6 - - C6 G5 - | A5 - C6 - E5 - | F#5 - - - D#5 -
            """),
        new(Flute, "C G Am Em C G B7 Em", """
            E5 - G5 - C6 - | D6 - - B5 G5 - | C6 - - A5 E5 - | G5 - - - . . |
            E5 G5 C6 - E6 - | D6 - B5 - G5 - | F#5 - A5 - D#5 - | E5 - - - . .
            """)
        { Doubling = Bells, Pad = Flute });

    /// <summary>
    /// In "Cm7,F7" the melody moves to the notes of F7 (C, F and A) on step 4, together with the
    /// chord. The closing F7 leads back to the opening Bb.
    /// </summary>
    public static readonly Sound Party = new Tune(124, Groove.Disco,
        new(Brass, "Bb Gm Cm7 F7 Bb Gm Cm7,F7 Bb", """
            F5 . D5 F5 . G5 F5 . | D5 . Bb4 D5 - - . . | Eb5 . C5 Eb5 . G5 Eb5 . | C5 . A4 F5 - - . . |
            F5 . D5 F5 . Bb5 A5 . | G5 . D5 G5 - - . F5 | Eb5 G5 . Eb5 C5 F5 . A4 | Bb4 - . Bb4 Bb4 . . .
            """),
        new(Bleeper, "Eb F Dm Gm Eb Eb F F7", """
            G5 - Bb5 G5 - Eb5 G5 . | A5 - C6 A5 - F5 A5 . | F5 A5 D6 - C6 - A5 . | Bb5 - G5 - - - . . |
            Bb5 . Bb5 . G5 Bb5 . C6 | Bb5 . G5 . Eb5 - . . | F5 . A5 . C6 . F6 . | Eb6 - C6 A5 - F5 . .
            """)
        { Doubling = Bells, Pad = Organ });

    /// <summary>
    /// Both melodies keep to D, E, F#, A and B. In "A5,B5 - - -" the holds lengthen only B5, which
    /// lasts 3.5 steps, while A5 stays a half-step grace note.
    /// </summary>
    public static readonly Sound LunarNewYear = new Tune(116, Groove.Parade,
        new(Banjo, "D D Bm Bm Em Asus D D", """
            A5 . A5 B5 D6 - B5 A5 | F#5 A5 E5 F#5 D5 - . . | F#5 . F#5 A5 B5 - A5 F#5 | D5 F#5 E5 D5 B4 - . . |
            E5 . E5 F#5 B5 - E5 F#5 | A5 - B5 A5 E5 - D5 E5 | F#5 A5 B5 D6 A5 F#5 E5 F#5 | D5 - D6 . D5 - . .
            """)
        { Doubling = Xylophone },
        new(Flute, "Bm Bm D D Em Bm Asus Asus", """
            B5 - - D6 B5 A5 F#5 - | A5,B5 - - - F#5 - . . | A5 - - B5 A5 F#5 D5 - | E5,F#5 - - - A5 - . . |
            B5 - E6 - D6 B5 A5 B5 | F#5 - B5 - A5 F#5 D5 F#5 | E5 - A5 - B5 A5 E5 D5 | E5 - - - - - . .
            """)
        { Doubling = Harp });

    /// <summary>
    /// Six words to a bar again. The melody follows the borrowed chords: Db6 is the third of Bbm
    /// and F#5 the third of D7, so those notes and chords have to change together.
    /// </summary>
    public static readonly Sound Valentines = new Tune(120, Groove.Waltz,
        new(Accordion, "F Am Bb F Gm C7 F C7", """
            C5 - F5 - G5 A5 | E5 - - - C5 - | D5 - F5 - A5 Bb5 | A5 - - - F5 - |
            Bb5 - - A5 G5 D5 | E5 - G5 - Bb5 - | A5 - - G5 F5 A5 | G5 - - - . .
            """),
        new(Flute, "Bb Bbm F D7 Gm C7 F F", """
            F5 - Bb5 - D6 - | Db6 - - - Bb5 - | C6 - - A5 F5 A5 | F#5 - - - D5 - |
            G5 A5 Bb5 - D6 - | C6 - G5 - E5 - | F5 - A5 - C6 - | F5 - - - . .
            """)
        { Doubling = Bells, Pad = Accordion });

    /// <summary>
    /// Swing of 0.3 puts the off-beat eighth at 1.3 * 0.25 = 0.325 seconds instead of 0.25. The
    /// final A7 pulls back to the Dm at the start of the loop.
    /// </summary>
    public static readonly Sound Halloween = new Tune(120, Groove.Creep,
        new(Xylophone, "Dm Dm Gm A7 Dm Bb E7,A7 Dm", """
            D5 . F5 . A5 G#5 A5 . | F5 . D5 . A4 . . . | G5 . Bb5 . D6 C#6 D6 . | C#6 . A5 . E5 . . . |
            D6 . A5 . F5 E5 F5 A5 | Bb5 . F5 . D5 C#5 D5 F5 | E5 . G#5 B5 A5 . E5 C#5 | D5 . A4 . D5 . . .
            """)
        { Doubling = Pizzicato },
        new(Ghost, "Gm Dm A7 Dm Gm Dm Bb A7", """
            D5 - - - Bb5 - - - | A5 - - - F5 - D5 - | E5 - G5 - C#6 - - - | D6 - A5 - - - . . |
            Bb5 - - - D6 - Bb5 - | A5 - - G#5 A5 - F5 - | F5 - - - D5 - F5 - | E5 - - - C#5 - . .
            """)
        { Pad = Organ })
    { Swing = 0.3 };

    /// <summary>
    /// The lighter swing of 0.12 splits each beat into about 0.255 and 0.2 seconds. Section two
    /// stops on D7 so that the loop falls back onto G.
    /// </summary>
    public static readonly Sound Thanksgiving = new Tune(132, Groove.Hoedown,
        new(Accordion, "G G C G G Em A7,D7 G", """
            G4 B4 D5 . E5 D5 B4 D5 | G5 - D5 - B4 - . D5 | E5 G5 E5 C5 E5 - G5 E5 | D5 - B4 - - - . . |
            G4 B4 D5 . E5 D5 G5 A5 | B5 - G5 - E5 - . G5 | A5 G5 E5 C#5 D5 F#5 A5 F#5 | G5 - D5 . G4 . . .
            """),
        new(Whistle, "C C G G Am Em D7 D7", """
            G5 - C6 - E6 - D6 C6 | G5 - - A5 G5 - . . | G5 - B5 - D6 - B5 A5 | G5 - - E5 D5 - . . |
            E5 A5 C6 - B5 A5 C6 . | B5 - G5 - E5 - G5 . | A5 - F#5 A5 D6 - C6 . | A5 - F#5 - D5 - . .
            """)
        { Doubling = Ukulele })
    { Swing = 0.12 };
}
