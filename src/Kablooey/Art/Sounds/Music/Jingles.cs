/*
 * Builds the jingles as layered recipes that become Sounds when stored. Band lays a lead over a
 * tuba at one step length and puts the cymbal at landsOn * step seconds, so landsOn counts steps
 * from 0 and has to name the step where the last chord starts. Layers added after it take their
 * start in seconds, so a new step length or melody means working those times out again.
 */
using static Kablooey.Artwork.Instrument;

namespace Kablooey.Artwork;

/// <summary>The short pieces of music that mark the turns of a run.</summary>
public static class Jingles
{
    /// <summary>
    /// The extra layer in the first three enters with the cymbal: 6 * 0.085 = 0.51, 6 * 0.09 = 0.54
    /// and 6 * 0.1 = 0.6 seconds.
    /// </summary>
    public static readonly IReadOnlyList<Sound> Victories =
    [
        Band(0.085, Brass, "G4 C5 E5 G5 . E5 C5+E5+C6 - - -", "C3 . . G2 . . C3 - - -", landsOn: 6)
            .With(Bells.Play(0.04, "G6 C7 E7"), 0.35, 0.51).Room(0.4),
        Band(0.09, Xylophone, "F5 A5 C6 A5 D6 E6 A5+F6 -", "F2 . A2 . C3 . F3 -", landsOn: 6)
            .With(Organ.Play(0.09, "F4+A4+C5 - -"), 0.5, 0.54).Room(0.4),
        Band(0.1, Whistle, "D6 B5 D6 G6 . F#6 G6 - -", "G2 . B2 D3 . D3 G2 - -", landsOn: 6)
            .With(Ukulele.Play(0.1, "G4+B4+D5 - - -"), 0.7, 0.6).Room(0.4),
        Band(0.095, SteelDrum, "A4+C#5 . B4+D5 C#5+E5 . E5+G#5 C#5+A5 -", "A2 . . E3 . . A2 -", landsOn: 6).Room(0.4),
    ];

    public static readonly IReadOnlyList<Sound> Failures =
    [
        MutedTrombone.Play(0.19, "G4 F#4 C#4 - - -").With(Tuba.Play(0.19, "Eb3 D3 A2 - - -"), 0.6).Room(0.3, 0.2),
        Clarinet.Play(0.1, "Eb5 C5 A4 F#4 Eb4 -").With(Tuba.Play(0.16, "G2 . C2+C3 - -"), at: 0.55).Room(0.3, 0.2),
        Xylophone.Play(0.08, "A5 G#5 F5 E5 C#5 C5 A4").With(Piano.Play(0.2, "D3+Eb3+G#3+A3 - -"), at: 0.66).Room(0.3, 0.2),
        Brass.Play(0.15, "C5+F#4 . B4+F4 . G#4+D4 - - -").With(Tuba.Play(0.15, "D3 . C#3 . E2 - - -"), 0.7).Room(0.3, 0.2),
    ];

    /// <summary>
    /// Phrases of four steps climb from C to D to E, then land on A at 12 * 0.07 = 0.84 seconds.
    /// </summary>
    public static readonly Sound Faster = Band(0.07, Brass, "C5 E5 G5 . D5 F#5 A5 . E5 G#5 B5 . A5+C#5+E5 - - - -",
            "C3 . C3 . D3 . D3 . E3 . E3 . A2 - - - -", landsOn: 12)
        .With(Sfx.SlideUp, 0.45, at: 0.3).With(Sfx.DrumRoll.Cut(0.85), 0.7).Room(0.4);

    /// <summary>
    /// A piano or tuba step lasts two clarinet steps, so the last chord meets the clarinet's final
    /// C5 at 1.92 seconds.
    /// </summary>
    public static readonly Sound GameOver = Clarinet.Play(0.16, "G5 - Eb5 C5 Ab4 - C5 - B4 - D5 - C5 - - - -")
        .With(Piano.Play(0.32, "Eb4+G4 - F4+Ab4 - F4+G4 - Eb4+G4 - -"), 0.6)
        .With(Tuba.Play(0.32, "C3 - F2 - G2 - C3 C2 -"), 0.7).Room();

    /// <summary>
    /// The bells start on the landing, 12 * 0.1 = 1.2 seconds in.
    /// </summary>
    public static readonly Sound LevelUp = Band(0.1, Brass, "G4,A4 B4 D5 G5 - D5 E5 G5 C6 - A5 F#5 D5+G5+B5 - - - - -",
            "G2 - . B2 - . C3 - . D3 - . G2 - - - - -", landsOn: 12)
        .With(Bells.Play(0.05, "G5 B5 D6 G6 B6 D7 G7"), 0.45, at: 1.2).Room();

    public static readonly Sound HighScore = Band(0.11, Brass, "F4+A4 F4+A4,F4+A4 A4+C5 - G4+Bb4 Bb4+D5 - C5+E5 A4+C5+F5 - - - -",
            "F2 . F3 - Bb2 - - C3 F2 - - - -", landsOn: 8)
        .With(Sfx.Sparkle, 0.8, at: 0.9).Room();

    /// <summary>A melody over a bass line, with a cymbal on the step where they land.</summary>
    private static SoundRecipe Band(double step, Instrument lead, string melody, string bass, int landsOn) =>
        lead.Play(step, melody).With(Tuba.Play(step, bass), 0.6).With(Sfx.Cymbal.Cut(0.7), 0.3, at: landsOn * step);
}
