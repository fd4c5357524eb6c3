/*
 * Holds the everyday tunes and chooses the station music for an event. OfEvent matches the full
 * name exactly, case and year included, so a new event needs its own arm even when it reuses a
 * tune, as the two Christmas names do; anything else gives null, which the caller has to handle.
 * The fields it returns are declared in other parts of this class. A new tune is given as a Tune
 * and converted to a Sound on assignment, and its melody is checked against groove and chords only
 * while it is recorded.
 */
using static Kablooey.Artwork.Instrument;

namespace Kablooey.Artwork;

/// <summary>The game's music. Every tune is a seamless loop in two sections of eight bars.</summary>
public static partial class Tunes
{
    /// <summary>
    /// The first section ends with the pickup C5 E5 on its fourth bar line too, so phrases flow
    /// into the next F5. "C,A7 D7,G7" moves the harmony twice a bar, and the closing G7 and rising
    /// G4 B4 D5 F5 lead into the G5 at the start.
    /// </summary>
    public static readonly Sound Title = new Tune(138, Groove.Oompah,
        new(Whistle, "C E7 F C F C,A7 D7,G7 C", """
            G5 . E5 G5 - C6 . G5 | G#5 . E5 G#5 - B5 . G#5 | A5 C6 A5 F5 - A5 G5 F5 | E5 - G5 - . . C5 E5 |
            F5 . A5 C6 - D6 C6 A5 | G5 . E5 G5 A5 - C#6 . | D6 C6 A5 F#5 G5 B5 D6 B5 | C6 - . G5 C6 . . .
            """)
        { Doubling = Xylophone },
        new(Brass, "F F C C D7 D7 G G7", """
            A4 - - G4 F4 . C4 . | F4 G4 A4 C5 - A4 . . | G4 - - F4 E4 . C4 . | E4 F4 G4 C5 - G4 . . |
            F#4 . F#4 A4 - F#4 D4 . | C5 . C5 D5 - C5 A4 . | B4 A4 G4 D4 G4 A4 B4 . | D5 . B4 . G4 B4 D5 F5
            """)
        { Doubling = Marimba })
    { Swing = 0.22 };

    /// <summary>
    /// The slowest of the tunes here, at 34.3 seconds a round. Pad is set on the clarinet section
    /// alone, so the flute chords drop out whenever the marimba returns.
    /// </summary>
    public static readonly Sound Station = new Tune(112, Groove.Chug,
        new(Marimba, "F Dm Gm C7 F Dm Gm,C7 F", """
            A4 C5 F5 . A5 - G5 F5 | D5 - F5 . A4 - . . | Bb4 D5 G5 . Bb5 - A5 G5 | E5 - G5 . C5 - . . |
            A4 C5 F5 . A5 - C6 A5 | F5 - A5 . D5 - E5 F5 | G5 . Bb5 G5 E5 . C5 E5 | F5 - - . . C5 D5 C5
            """),
        new(Clarinet, "Bb Bbm F D7 G7 G7 C7 C7", """
            D5 - - F5 Bb5 - F5 . | Db5 - - F5 Bb5 - G5 . | A5 - F5 C5 - F5 A5 . | F#5 - A5 D5 - - . . |
            B4 D5 F5 G5 - F5 D5 . | B4 D5 F5 A5 - G5 F5 . | E5 . G5 . C6 . Bb5 G5 | E5 - C5 - Bb4 - G4 .
            """)
        { Pad = Flute })
    { Swing = 0.28 };

    /// <summary>
    /// Swing of 0.3 is close to the full shuffle of a third. The B4 and C5 that end the second
    /// section are a pickup to the D5 that opens the first, so they only make sense across the
    /// loop.
    /// </summary>
    public static readonly Sound LevelRoad = new Tune(116, Groove.Stroll,
        new(Whistle, "G Bm C G Am D7 G,Em A7,D7", """
            D5 - G5 A5 B5 - . G5 | F#5 - B5 - D6 - . B5 | C6 - E6 C6 G5 - A5 . | B5 - - . . G5 A5 B5 |
            C6 - A5 E5 - A5 C6 . | A5 - F#5 D5 - F#5 A5 . | B5 . D6 B5 G5 . E5 G5 | A5 - C#6 . D6 - . .
            """),
        new(Vibes, "C Cm G E7 Am D7 G G", """
            E5 G5 . E5 C6 - G5 . | Eb5 G5 . Eb5 C6 - A5 . | B5 - G5 D5 - G5 B5 . | G#5 - B5 E5 - - . . |
            . E5 A5 B5 C6 B5 A5 . | . D5 F#5 A5 C6 A5 F#5 . | G5 - D5 B4 D5 . G5 . | G5 - - . . . B4 C5
            """)
        { Pad = Flute })
    { Swing = 0.3 };

    /// <summary>
    /// "D6" in the chord text is a D sixth chord, while "D6" in a melody is the pitch D in octave
    /// 6: chords are read by Chord and melodies by NotePattern.Key. Swapping the two strings would
    /// therefore not fail on the names alone.
    /// </summary>
    public static readonly Sound Customiser = new Tune(124, Groove.Bossa,
        new(Vibes, "D6 Bm7 Em7 A7 F#m7 B7 Em7,A7 D6", """
            F#5 - . A5 - B5 A5 . | F#5 - . D5 - - . . | G5 - . B5 - D6 B5 . | G5 - . E5 - - . . |
            A5 - . C#6 - A5 F#5 . | D#5 - F#5 A5 - - B5 . | G5 - E5 B4 C#5 E5 . G5 | F#5 - . D5 - - . .
            """),
        new(Flute, "G6 Gm D6 B7 E7 E7 Em7 A7", """
            B5 - - A5 G5 - E5 . | Bb5 - - A5 G5 - D5 . | F#5 A5 . B5 - A5 F#5 . | D#5 - - F#5 - - . . |
            . E5 G#5 B5 D6 - B5 . | . E5 G#5 B5 C#6 - B5 . | G5 - B5 G5 - E5 D5 . | C#5 - E5 - A4 - . .
            """)
        { Doubling = Vibes });

    /// <summary>
    /// Shares the Ska groove with Brisk but runs at 122 beats instead of 142 and swings, so a
    /// change to that groove is heard in both. The final E7 leads back to Am.
    /// </summary>
    public static readonly Sound DailyChallenges = new Tune(122, Groove.Ska,
        new(Pizzicato, "Am Am Dm E7 Am F B7,E7 Am", """
            A4 . C5 E5 . A5 . E5 | G5 E5 . C5 E5 - . . | D5 . F5 A5 . D6 . A5 | B5 G#5 . E5 G#5 - . . |
            A5 . E5 C5 . E5 . A5 | C6 A5 . F5 A5 - . C6 | B5 . F#5 D#5 E5 . G#5 B5 | A5 . E5 . A4 . . .
            """)
        { Doubling = Marimba },
        new(Clarinet, "F G C Am Dm Dm E7 E7", """
            C5 - F5 - A5 G5 F5 . | D5 - G5 - B5 A5 G5 . | E5 G5 C6 G5 - E5 . D5 | C5 - E5 - A4 - . . |
            F5 . F5 E5 D5 . A4 . | F5 . F5 G5 A5 . F5 . | E5 . G#5 . B5 . G#5 . | E5 D5 B4 G#4 E4 . . .
            """)
        { Doubling = Xylophone })
    { Swing = 0.15 };

    /// <summary>The station music of a themed event, by the event's name; null for one that keeps the everyday tune.</summary>
    public static Sound? OfEvent(string eventName) => eventName switch
    {
        "AroundTheWorld" => AroundTheWorld,
        "Christmas2020" or "Christmas2021" => Christmas,
        "NewYears2021" or "SpecialEvent2021" => Party,
        "Winter2020" => Winter,
        "LunarNewYear2021" => LunarNewYear,
        "StPatties2021" => StPatties,
        "Easter2021" => Easter,
        "July4th2021" => March,
        "AmericanSummer2021" => Summer,
        "AthleticsCarnival2021" => Athletics,
        "Halloween2021" => Halloween,
        "Thanksgiving2021" => Thanksgiving,
        "Valentines2022" => Valentines,
        _ => null,
    };
}
