/*
 * Defines the spring and summer tunes, some on a ready-made groove and others on a copy altered
 * through "with". Such a copy leaves the shared groove as it was, so other tunes on Oompah, Chase
 * or Calypso keep their own bass and chords. The sections are laid end to end and the end of the
 * second runs into the first, so the closing bar should lead into the opening one.
 */
using static Kablooey.Artwork.Instrument;

namespace Kablooey.Artwork;

// Station music for the festivals of spring and summer.
public static partial class Tunes
{
    /// <summary>
    /// The jig has six steps to a bar, so "Em,A" changes chord on step 3, where the melody reaches
    /// C#5, the third of A. All 96 steps pass in 16.6 seconds.
    /// </summary>
    public static readonly Sound StPatties = new Tune(174, Groove.Jig,
        new(Whistle, "D G D A D G A D", """
            A5 F#5 A5 D6 - A5 | B5 G5 B5 D6 - B5 | A5 F#5 D5 F#5 G5 A5 | E5 - F#5 E5 F#5 G5 |
            A5 F#5 A5 D6 - F#6 | G6 D6 B5 G5 A5 B5 | A5 C#6 E6 C#6 B5 C#6 | D6 - A5 D5 - .
            """)
        { Doubling = Banjo },
        new(Accordion, "Bm Bm A A G D Em,A D", """
            F#5 B5 B5 B5 A5 F#5 | D5 F#5 B5 D6 - B5 | E5 A5 A5 A5 G5 E5 | C#5 E5 A5 C#6 - A5 |
            B5 A5 G5 D5 G5 B5 | A5 G5 F#5 D5 F#5 A5 | G5 E5 B4 C#5 E5 G5 | F#5 D5 D5 D5 - .
            """)
        { Doubling = Whistle });

    /// <summary>
    /// "1+8" reads as two notes with the same start, and the bass plays each of them. The line is 8
    /// steps long and so repeats once a bar. No bar here has two chords, so the "5" on step 4 is
    /// never swapped for the root. The closing C#5 and D5 climb to the E5 that opens the loop.
    /// </summary>
    public static readonly Sound Easter =
        new Tune(120, Groove.Oompah with { Bass = Pizzicato, BassLine = "1+8 . . . 5 . . .", Chords = Harp },
        new(Flute, "A A D A D A B7 E7", """
            E5 A5 . E5 C#6 . A5 . | E5 A5 . B5 C#6 - . . | F#5 A5 . F#5 D6 . A5 . | C#6 B5 A5 E5 - - . . |
            D6 . F#6 D6 A5 . F#5 . | C#6 . E6 C#6 A5 . E5 . | D#5 F#5 B5 . A5 . F#5 . | G#5 - B5 - E5 - . .
            """)
        { Doubling = Bells },
        new(Marimba, "F#m C#m D A Bm E7 A A", """
            F#5 . C#6 . A5 F#5 A5 . | E5 . C#6 . G#5 E5 G#5 . | D5 F#5 A5 D6 . A5 F#5 . | E5 . A5 . C#5 - . . |
            D5 . F#5 B5 . F#5 D5 . | E5 . G#5 B5 . D6 B5 . | C#6 A5 E5 A5 C#6 . E6 . | A5 - . . . . C#5 D5
            """)
        { Pad = Flute })
        { Swing = 0.25 };

    /// <summary>
    /// In "F4 - -,F4" the third step holds the first F4 for half a step and then strikes again: the
    /// first note lasts 2.5 steps and the second starts at 2.5 and lasts 0.5. This gives the dotted
    /// march rhythm without a finer grid.
    /// </summary>
    public static readonly Sound March = new Tune(122, Groove.March,
        new(Brass, "Bb Bb Eb Bb Eb Bb,G7 C7 F7", """
            F4 - -,F4 Bb4 D5 - Bb4 . | F5 - - D5 Bb4 - . . | G4 - -,G4 Bb4 Eb5 - G5 . | F5 - - D5 F5 - . . |
            G5 . G5,F5 Eb5 Bb4 . Eb5 . | D5 . F5 . D5 . B4 . | C5 - -,D5 E5 G5 - E5 . | F5 . C5,C5 C5 F4 . . .
            """),
        new(Whistle, "Eb Eb Bb Bb F7 F7 Bb,F7 Bb", """
            G5 Bb5 Eb6 . Eb6,F6 Eb6 Bb5 . | G5 . Bb5 . Eb6 - . . | F5 Bb5 D6 . D6,Eb6 D6 Bb5 . | F5 . Bb5 . D6 - . . |
            C6 . A5 C6 Eb6 . C6 . | F6 . Eb6 . C6 Bb5 A5 C6 | Bb5 . D6 F6 C6 . A5 C6 | Bb5 . F5 . Bb5 . . .
            """)
        { Doubling = Bells, Pad = Brass });

    /// <summary>
    /// In "Bass = Bass" the left side is the groove's property and the right side the instrument
    /// brought in by the static using.
    /// </summary>
    public static readonly Sound Athletics = new Tune(140, Groove.Chase with { Bass = Bass, Chords = Piano },
        new(Brass, "C Bb F C C Bb F,G C", """
            G4 - C5 . E5 - G5 . | F5 - - D5 Bb4 - . . | A4 - C5 . F5 - A5 . | G5 - - E5 C5 - . . |
            E5 . E5,E5 E5 G5 - E5 . | F5 . F5,F5 F5 Bb5 - F5 . | A5 - F5 A5 B5 - G5 B5 | C6 - - - . . . .
            """),
        new(Organ, "Am F C G Am F D7 G", """
            E5 - - A5 - G5 E5 . | F5 - - C5 - . A4 C5 | E5 - - G5 - E5 C5 . | D5 - - B4 - . . . |
            C5 E5 A5 . C5 E5 A5 . | C5 F5 A5 . C5 F5 A5 . | D5 F#5 A5 . C6 - A5 . | B5 - G5 - D5 - B4 .
            """)
        { Doubling = Bells });

    /// <summary>
    /// The G chord closes both sections, so the tune comes to rest before it repeats. In "A7,D7"
    /// the melody's C#6 belongs to A7 and gives way to C6 once D7 has arrived on step 4.
    /// </summary>
    public static readonly Sound Summer = new Tune(126, Groove.Calypso,
        new(SteelDrum, "G C D7 G G C D7 G", """
            B4 D5 . G5 . D5 B4 . | C5 E5 . G5 - - E5 . | F#5 . A5 F#5 . D5 C5 . | B4 . D5 G4 - - . . |
            G5 G5 . B5 . G5 D5 . | E5 E5 . G5 . C6 A5 G5 | F#5 . D5 A5 . F#5 D5 . | G5 . G5 G5 - - . .
            """),
        new(Whistle, "C G D7 G C G A7,D7 G", """
            E6 - - C6 - G5 A5 . | B5 - - G5 - D5 . . | A5 . A5 C6 . A5 F#5 . | G5 - B5 D6 - - . . |
            E6 - - C6 - E6 G6 . | D6 - - B5 - G5 . . | A5 C#6 . E6 D6 . C6 A5 | G5 - - . . . . .
            """)
        { Doubling = SteelDrum });

    /// <summary>
    /// Only the accompanying instrument differs from the plain Calypso; drums, bass and patterns
    /// are taken over. The last E7 leads back to Am.
    /// </summary>
    public static readonly Sound AroundTheWorld = new Tune(118, Groove.Calypso with { Chords = Ukulele },
        new(Flute, "Am G C E7 Am Dm E7 Am", """
            A5 - . E5 A5 B5 C6 . | B5 - . G5 D5 - G5 . | C6 - . G5 C6 D6 E6 . | D6 - B5 G#5 - - . . |
            E6 . C6 A5 . C6 E6 . | F6 . D6 A5 . F5 A5 . | G#5 B5 E6 D6 - B5 G#5 . | A5 - - - . . . .
            """)
        { Doubling = Marimba },
        new(Accordion, "F C G7 C F C B7 E7", """
            A4 C5 F5 - A5 - F5 . | G5 - E5 C5 - - . . | B4 D5 F5 - G5 - F5 D5 | E5 - G5 C5 - - . . |
            F5 . A5 . C6 - A5 F5 | E5 . G5 . C6 - G5 E5 | D#5 F#5 B5 - A5 - F#5 . | E5 - G#5 - B5 - . .
            """)
        { Doubling = SteelDrum });
}
