/*
 * Turns written phrases into sound. Play reads a pattern, finds the frequency of each note and
 * asks Note for its recipe; Note shortens the written time and passes it to the function the
 * instrument was built with. Struck and plucked instruments have a length of their own, which some
 * cut soon after the note is released, while sustained ones last for the held time plus a short
 * tail. Recipes are made when Play is called, but mixed only when the phrase is rendered.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

/// <summary>A recipe for any note, from its frequency and the seconds for which it is held.</summary>
public sealed class Instrument(Func<double, double, SoundRecipe> note)
{
    /// <summary>
    /// Each pair is an overtone, as a multiple of the pitch, and its strength. The held time is
    /// ignored, so notes ring on over those that follow.
    /// </summary>
    public static readonly Instrument Marimba = new((hertz, _) => Struck(Ring(0.75, hertz), hertz, (1, 1), (4, 0.4), (9.9, 0.1)));

    public static readonly Instrument Xylophone = new((hertz, _) => Struck(Ring(0.5, hertz), hertz, (1, 1), (3, 0.5), (6.2, 0.2)));

    /// <summary>
    /// Ring shortens high notes: at 1760 Hz the 1.5 s become about 0.92.
    /// </summary>
    public static readonly Instrument Bells = new((hertz, _) => Struck(Ring(1.5, hertz), hertz, (1, 1), (2, 0.2), (4, 0.18), (5.4, 0.06)));

    /// <summary>
    /// A released note rings for 0.35 s more. Min keeps the cut within the 1.8 s that are made:
    /// held for 1 s it ends at 1.35, held for 2 s at 1.8.
    /// </summary>
    public static readonly Instrument Vibes = new((hertz, held) =>
        Struck(1.8, hertz, (1, 1), (2, 0.1), (4, 0.25)).Tremolo(0.3, 5).Cut(Math.Min(1.8, held + 0.35)));

    /// <summary>
    /// The overtones at 2 and 2.008 beat against each other: for a note of 440 Hz about 3.5 times a
    /// second.
    /// </summary>
    public static readonly Instrument SteelDrum = new((hertz, _) =>
        Struck(0.8, hertz, (1, 1), (2, 0.8), (2.008, 0.4), (3, 0.4), (4.02, 0.2), (5, 0.08)).Fade(0.006, 0.05));

    /// <summary>
    /// A weaker second string, 0.2 percent sharp, keeps the tone moving: 440 against 440.88 Hz.
    /// </summary>
    public static readonly Instrument Piano = new((hertz, held) =>
        Pluck(1.8, hertz, 0.55).With(Pluck(1.5, hertz * 1.002, 0.4), 0.5).Cut(Math.Min(1.8, held + 0.12)));

    public static readonly Instrument Ukulele = new((hertz, held) => Pluck(0.9, hertz, 0.55).Cut(Math.Min(0.9, held + 0.1)));

    public static readonly Instrument Banjo = new((hertz, _) => Pluck(0.6, hertz, 1).HighPass(250));

    public static readonly Instrument Harp = new((hertz, _) => Pluck(1.3, hertz, 0.35));

    public static readonly Instrument Pizzicato = new((hertz, _) => Pluck(0.32, hertz, 0.45).Fade(0.005, 0.03));

    public static readonly Instrument Bass = new((hertz, held) => Pluck(1.3, hertz, 0.6).Cut(Math.Min(1.3, held + 0.05)).Drive(1.2));

    public static readonly Instrument RubberBass = new((hertz, held) =>
        Saw(held + 0.03, hertz).Wah(hertz * 12, hertz * 5, hertz * 3.5, hertz * 3).Shape(1, 0.7, 0.6).Fade(0.004, 0.03));

    /// <summary>
    /// The filter is given in multiples of the pitch, so low and high notes keep the same colour.
    /// </summary>
    public static readonly Instrument Tuba = new((hertz, held) =>
        Saw(held + 0.04, hertz).LowPass(hertz * 3, hertz * 7, hertz * 5, hertz * 4, hertz * 3).Shape(1, 0.9, 0.6).Fade(0.018, 0.06));

    /// <summary>
    /// Vibrato is for long notes: more than 0.3 s held, which is about 0.35 s as written.
    /// </summary>
    public static readonly Instrument Brass = new((hertz, held) =>
        Saw(held + 0.05, hertz).With(Saw(held + 0.05, hertz * 1.004), 0.4).Vibrato(5.5, 0, held > 0.3 ? 0.25 : 0)
            .LowPass(hertz * 2, hertz * 6, hertz * 5, hertz * 4.5, hertz * 4, hertz * 3).Shape(1, 0.85, 0.75).Fade(0.015, 0.06));

    public static readonly Instrument MutedTrombone = new((hertz, held) =>
        Saw(held + 0.03, hertz).Vibrato(6, 0, held > 0.5 ? 0.8 : 0).Wah(380, 1300, 1000, 420).Fade(0.03, 0.08));

    public static readonly Instrument Whistle = new((hertz, held) =>
        Harmonics(held + 0.04, hertz, 1, 0.06, 0.02).With(Noise(held + 0.04).BandPass(12, hertz), 0.1)
            .Vibrato(6, 0, held > 0.25 ? 0.4 : 0.1).Fade(0.025, 0.06));

    public static readonly Instrument Flute = new((hertz, held) =>
        Harmonics(held + 0.06, hertz, 1, 0.4, 0.15, 0.05).With(Noise(0.08).BandPass(4, hertz * 2).Decay(), 0.15)
            .Vibrato(5, 0, held > 0.25 ? 0.22 : 0).Shape(1, 0.9, 0.75).Fade(0.03, 0.08));

    /// <summary>
    /// Odd harmonics are strong and even ones faint, which gives the hollow tone.
    /// </summary>
    public static readonly Instrument Clarinet = new((hertz, held) =>
        Harmonics(held + 0.04, hertz, 1, 0.05, 0.6, 0.08, 0.3, 0.04, 0.12).Shape(1, 0.9, 0.75).Fade(0.02, 0.05));

    /// <summary>
    /// The zeros silence the fifth and seventh harmonics but must stay, to keep the later strengths
    /// in their places.
    /// </summary>
    public static readonly Instrument Organ = new((hertz, held) =>
        Harmonics(held + 0.03, hertz, 1, 0.7, 0.45, 0.3, 0, 0.15, 0, 0.1).Vibrato(6.5, 0.08).Fade(0.006, 0.035));

    public static readonly Instrument Accordion = new((hertz, held) =>
        Saw(held + 0.03, hertz * 0.997).With(Square(held + 0.03, hertz * 1.003), 0.7).LowPass(2800).Fade(0.02, 0.04));

    public static readonly Instrument Bleeper = new((hertz, held) =>
        Square(held + 0.03, hertz).LowPass(5000, 2500).Shape(1, 0.65, 0.55).Fade(0.003, 0.03));

    /// <summary>
    /// The note starts 3 percent flat; repeating the true pitch confines the slide to its
    /// beginning.
    /// </summary>
    public static readonly Instrument Ghost = new((hertz, held) =>
        Triangle(held + 0.12, hertz * 0.97, hertz, hertz, hertz, hertz, hertz, hertz, hertz).Vibrato(6.5, 0.2, 0.55).Fade(0.05, 0.14));

    /// <summary>Notes stop a little short of their written length, so that repeated ones are heard apart.</summary>
    private const double Articulation = 0.86;

    /// <summary>
    /// A note written as 0.5 s is held for 0.43. The tails of the instruments are added to this
    /// shorter time.
    /// </summary>
    public SoundRecipe Note(double hertz, double seconds) => note(hertz, seconds * Articulation);

    /// <summary>
    /// A phrase, one word to a step: "C5 E5 G5 - . C6+E6". A dash holds, a dot rests, a plus joins a chord and a comma shares a step.
    /// </summary>
    public SoundRecipe Play(double stepSeconds, string pattern)
    {
        // Start is the note's offset in the mix, counted in frames from the beginning of the
        // phrase.
        var notes = NotePattern.Read(pattern).ConvertAll(written => (
            Start: Signal.Frames(written.Start * stepSeconds),
            Recipe: Note(NotePattern.Hertz(NotePattern.Key(written.Name)), written.Steps * stepSeconds)));
        // The phrase ends when its last note falls silent, so ringing notes make it longer than
        // its steps. Max throws if the pattern holds no notes.
        int frames = notes.Max(played => played.Start + played.Recipe.Frames);
        return new(frames, () =>
        {
            var mix = new float[frames];
            // Overlapping notes and chords are summed, so the level is set once, on the finished
            // mix.
            foreach (var (start, recipe) in notes) Signal.Add(mix, recipe.RenderFaded(), start);
            return Signal.Level(mix);
        });
    }

    /// <summary>Low bars ring longer than high ones; the seconds given are those of the A above middle C.</summary>
    private static double Ring(double seconds, double hertz) => seconds * Math.Pow(440 / hertz, 0.35);
}
