/*
 * Builds one full set of spoken sounds for each of five fixed pitches. The private constructor
 * does the work: its local function Say multiplies a tune by the voice's pitch and hands it to
 * Voice, and the result is shaped by chained effects and stored in a get-only property. Effects
 * apply to everything before them in the chain, so their place relative to Then and Repeat decides
 * which part of an utterance they touch.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

/// <summary>Everything a bean can say, at one pitch: <c>BeanVoice.High.Giggle</c>.</summary>
public sealed class BeanVoice
{
    /// <summary>
    /// Pitches are in hertz. These fields must stay above All, because static initialisers run in
    /// textual order and All would otherwise collect nulls.
    /// </summary>
    public static readonly BeanVoice Deep = new(135);
    public static readonly BeanVoice Low = new(205);
    public static readonly BeanVoice Middle = new(300);
    public static readonly BeanVoice High = new(410);
    public static readonly BeanVoice Tiny = new(560);

    /// <summary>
    /// Private, so voices are made only in this class. A tune step of 1.45 becomes 195.75 Hz for
    /// Deep (135) and 594.5 Hz for High (410), which keeps the melody's intervals the same in every
    /// voice. The tune need not have as many steps as the mouth string has letters: Cheer has five
    /// steps for eight letters.
    /// </summary>
    private BeanVoice(double hertz)
    {
        // The tune of an utterance is given as multiples of the speaking pitch.
        SoundRecipe Say(double seconds, string mouth, params double[] tune) =>
            Voice(seconds, mouth, Array.ConvertAll(tune, step => step * hertz));

        Cheer = Say(0.62, "yeaaaeii", 1, 1.45, 1.55, 1.5, 1.25).Vibrato(7, 0, 0.5);
        WooHoo = Say(0.2, "wuu", 1, 1.5).Then(Say(0.42, "huuuuu", 1.7, 1.9, 1.7, 1.2), 0.02);
        Whee = Say(0.85, "wiiiiii", 1, 1.7, 1.9, 1.75, 1.4).Vibrato(6, 0, 0.6).Volume(0.85);
        // One short "hii" of 0.1 seconds, repeated five times at 0.11, so the syllables nearly
        // touch.
        Giggle = Say(0.1, "hii", 1.6, 1.8, 1.55).Repeat(5, 0.11, -0.7, 0.92).Volume(0.8);
        Laugh = Say(0.15, "haa", 1.25, 1.35, 1.1).Repeat(5, 0.165, -0.8, 0.92);
        Gasp = Say(0.3, "hhh@", 1, 1.2, 1.9).Swell(0.75).Volume(0.8);
        Scream = Say(1.05, "aaaaaa", 1.4, 2.1, 2.15, 2.05, 1.9, 1.5).Vibrato(9, 0.3, 0.9).Drive(2).Fade(0.02, 0.25);
        Eek = Say(0.22, "iii", 1.6, 2.5, 2.6).Volume(0.85);
        Ouch = Say(0.36, "aaouw", 1.35, 1.7, 1.2, 0.85);
        // The puff of noise has its own fixed band and does not follow the voice's pitch. The
        // negative gap lets it start 0.03 before the voice ends.
        Oof = Say(0.17, "@uu", 1.1, 0.85, 0.6).Then(Noise(0.09).BandPass(1, 1800).Decay(2).Volume(0.2), -0.03);
        Hup = Say(0.15, "h@@b", 1, 1.15, 1.5).Volume(0.8);
        Strain = Say(0.75, "nn@nn", 0.9, 1.1, 1.15, 1.3).Tremolo(0.5, 27).Drive(2).Volume(0.75);
        Hmm = Say(0.55, "mmm", 0.9, 0.78, 0.85, 1.12).Fade(0.06, 0.1).Volume(0.7);
        Huh = Say(0.27, "h@@@", 0.85, 0.9, 1.45).Volume(0.8);
        UhOh = Say(0.16, "@@", 1.25, 1.3).Then(Say(0.38, "oou", 1.02, 1, 0.9), 0.08);
        UhUh = Say(0.13, "n@@", 1.1).Then(Say(0.18, "@@", 0.92, 0.8), 0.06).Volume(0.85);
        Yum = Say(0.62, "y@@mmm", 0.9, 1.35, 1.3, 1, 0.85).Volume(0.85);
        Yuck = Say(0.5, "iiyuuu", 1.3, 1.4, 1, 0.72).Tremolo(0.35, 32);
        Wow = Say(0.7, "wwaaauw", 0.8, 1.2, 1.45, 1.1, 0.85);
        Whoa = Say(0.85, "woaoaoaou", 1, 1.5, 1.15, 1.6, 1.2, 1.65, 1.1);
        Aww = Say(0.75, "aaoo", 1.15, 1.1, 0.85, 0.7).Fade(0.05, 0.25).Volume(0.8);
        Phew = Say(0.65, "hhyuuh", 1.6, 1.5, 0.95, 0.7).Fade(0.05, 0.25).Volume(0.7);
        // Repeat sits inside the argument of Then, so only the short sob is heard three times,
        // after the long wail.
        Cry = Say(0.55, "waaaa", 1.3, 1.65, 1.5, 1.35).Vibrato(8, 0.7).Then(Say(0.14, "haa", 1.45, 1.25).Repeat(3, 0.17, -1), 0.03);
        Grumble = Say(0.8, "mr@br@mr@m", 0.75, 0.85, 0.68, 0.8, 0.6).Tremolo(0.4, 30).Volume(0.8);
        Hello = Say(0.42, "haaaii", 1.2, 1.55, 1.5, 1.25).Volume(0.85);
        Babble = Say(0.85, "badibolega dubi", 1, 1.3, 0.95, 1.2, 1.05, 0.9, 1.45).Volume(0.8);
        Yawn = Say(1.2, "h@aaaoum", 0.9, 1.4, 1.3, 0.9, 0.6).Swell(0.35).Volume(0.7);
        Shiver = Say(0.8, "bruuuu", 1.05, 1.1, 0.95).Tremolo(0.9, 17).Volume(0.8);
        // Decay and Drive come before Repeat, so each of the two coughs gets its own sharp fall.
        Cough = Say(0.16, "h@h", 1, 0.7).Decay(2).Drive(2).Repeat(2, 0.22, -1);
        Hiccup = Say(0.1, "hii", 1.1, 2.3).Volume(0.85);
        // Three parts: a quiet breath in, a burst of noise after a pause of 0.1, and a voiced tail
        // that overlaps the burst by 0.04. Volume(0.6) comes before the first Then and so softens
        // the breath alone. The tail begins at 0.42 + 0.1 + 0.11 - 0.04 = 0.59.
        Sneeze = Say(0.42, "haaa", 1, 1.2, 1.6).Swell(0.8).Volume(0.6).Then(Noise(0.11).BandPass(1.2, 3600).Decay(1), 0.1)
            .Then(Say(0.28, "uuu", 1.8, 1.3, 0.8), -0.04);
    }

    /// <summary>From the deepest to the highest.</summary>
    public static IReadOnlyList<BeanVoice> All { get; } = [Deep, Low, Middle, High, Tiny];

    public Sound Cheer { get; }
    public Sound WooHoo { get; }
    public Sound Whee { get; }
    public Sound Giggle { get; }
    public Sound Laugh { get; }
    public Sound Gasp { get; }
    public Sound Scream { get; }
    public Sound Eek { get; }
    public Sound Ouch { get; }
    public Sound Oof { get; }
    public Sound Hup { get; }
    public Sound Strain { get; }
    public Sound Hmm { get; }
    public Sound Huh { get; }
    public Sound UhOh { get; }
    public Sound UhUh { get; }
    public Sound Yum { get; }
    public Sound Yuck { get; }
    public Sound Wow { get; }
    public Sound Whoa { get; }
    public Sound Aww { get; }
    public Sound Phew { get; }
    public Sound Cry { get; }
    public Sound Grumble { get; }
    public Sound Hello { get; }
    public Sound Babble { get; }
    public Sound Yawn { get; }
    public Sound Shiver { get; }
    public Sound Cough { get; }
    public Sound Hiccup { get; }
    public Sound Sneeze { get; }
}
