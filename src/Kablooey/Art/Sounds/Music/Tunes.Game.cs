/*
 * Holds four loops for play, gathered in Game by rising tempo. Static fields are set in the order
 * they are written, so Game has to stay below the four it lists, or it would hold nulls. Each loop
 * ends on the chord that leads home to its first one: G7 to C, A7 to D, B7 to Em and D7 to Gm.
 * Keep that link when rewriting a last bar, as the end runs straight into the beginning.
 */
using static Kablooey.Artwork.Instrument;

namespace Kablooey.Artwork;

// The music of a run.
public static partial class Tunes
{
    /// <summary>
    /// The last two bars change chord on step 4, and the melody goes along: A5 meets A7 and G5
    /// meets G7. The 128 steps last 30.5 seconds.
    /// </summary>
    private static readonly Sound Warm = new Tune(126, Groove.Polka,
        new(Xylophone, "C C G7 G7 G7 G7 C C", """
            E5 G5 . E5 C6 . G5 . | A5 G5 F#5 G5 E5 . C5 . | D5 F5 . D5 B5 . G5 . | A5 G5 F#5 G5 F5 . D5 . |
            B4 D5 G5 . B4 D5 F5 . | B5 . A5 . G5 F5 E5 D5 | C5 E5 G5 C6 . G5 E5 G5 | C6 . G5 . C5 . . .
            """)
        { Doubling = Pizzicato },
        new(Clarinet, "F F C A7 D7 G7 C,A7 D7,G7", """
            A4 - C5 F5 - E5 F5 . | A5 . F5 . C5 - . . | G4 - C5 E5 - D#5 E5 . | G5 . E5 . C#5 - . . |
            D5 F#5 A5 . F#5 D5 C5 . | B4 D5 G5 . F5 D5 B4 . | C5 . E5 G5 A5 . E5 C#5 | D5 . F#5 . G5 . . .
            """)
        { Doubling = Marimba });

    /// <summary>
    /// At 142 beats the same 128 steps take 27 seconds. Swing is left at 0, so the eighths are
    /// even.
    /// </summary>
    private static readonly Sound Brisk = new Tune(142, Groove.Ska,
        new(Brass, "D D G D Bm E7 A7 A7", """
            D5 . . A4 D5 E5 F#5 . | A5 . F#5 D5 - . . . | G5 . . D5 G5 A5 B5 . | A5 . F#5 D5 - . . . |
            B4 D5 F#5 . F#5 . D5 B4 | B4 E5 G#5 . G#5 . E5 D5 | C#5 . E5 . A5 . G5 E5 | C#5 A4 . A4 - . . .
            """),
        new(Marimba, "G A F#m Bm G A D A7", """
            B5 G5 D5 G5 B5 . D6 . | C#6 A5 E5 A5 C#6 . E6 . | C#6 . A5 F#5 . A5 C#6 . | D6 . B5 F#5 - . . . |
            G5 B5 . G5 D6 . B5 . | A5 C#6 . A5 E6 . C#6 . | D6 A5 F#5 A5 D6 . F#6 . | E6 . C#6 . A5 G5 F#5 E5
            """)
        { Doubling = Whistle });

    /// <summary>
    /// Several bars open with "." and enter on the second eighth; the dot holds that bar's place,
    /// and without it the bar would be a step short.
    /// </summary>
    private static readonly Sound Hasty = new Tune(158, Groove.Disco,
        new(Bleeper, "Em Em C D Em Em C B7", """
            E5 . G5 E5 B5 . A5 G5 | . E5 . D5 E5 - . . | E5 . G5 E5 C6 . B5 G5 | . A5 . F#5 D5 - . . |
            E5 . G5 E5 B5 . A5 G5 | . B5 . D6 E6 - . . | E6 C6 G5 . C6 G5 E5 . | D#5 F#5 A5 B5 - . B4 .
            """)
        { Doubling = Xylophone },
        new(Brass, "G D Am Em C G A7 B7", """
            B4 - - D5 G5 - F#5 G5 | A5 - F#5 D5 - - . . | A4 - - C5 E5 - D5 E5 | G5 - E5 B4 - - . . |
            C5 E5 G5 . G5 . E5 . | B4 D5 G5 . G5 . D5 . | C#5 E5 A5 . A5 . G5 . | F#5 . D#5 . B4 . D#5 F#5
            """)
        { Pad = Organ });

    /// <summary>
    /// "D6,D6" packs two strikes into one step, about 0.085 seconds each at this tempo. The second
    /// section alone has a pad, which fills it out behind the brass.
    /// </summary>
    private static readonly Sound Frantic = new Tune(176, Groove.Chase,
        new(Xylophone, "Gm Gm D7 D7 D7 D7 Gm Gm", """
            G5 F#5 G5 Bb5 D6 . Bb5 . | D6 C#6 D6 Bb5 G5 . D5 . | F#5 E5 F#5 A5 C6 . A5 . | C6 B5 C6 A5 F#5 . D5 . |
            D6 . D6,D6 D6 C6 . A5 . | C6 . C6,C6 C6 A5 . F#5 . | G5 Bb5 D6 G6 D6 Bb5 G5 D5 | G5 . G6 . G5 . . .
            """)
        { Doubling = Bleeper },
        new(Brass, "Cm Cm Gm Gm Eb Eb A7 D7", """
            C5 - . Eb5 G5 - . Eb5 | G5 G5 F5 Eb5 C5 - . . | Bb4 - . D5 G5 - . D5 | G5 G5 F5 D5 Bb4 - . . |
            Eb5 . G5 . Bb5 . G5 . | Eb5 G5 Bb5 G5 Eb5 . Bb4 . | A4 C#5 E5 G5 A5 . G5 . | F#5 . D5 . A4 C5 D5 F#5
            """)
        { Doubling = Xylophone, Pad = Organ });

    /// <summary>From the slowest to the fastest.</summary>
    public static readonly IReadOnlyList<Sound> Game = [Warm, Brisk, Hasty, Frantic];
}
