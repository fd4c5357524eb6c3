/*
 * Defines light, comic sounds as static fields, each a chain that starts from a Synth source or an
 * instrument, bends and filters it, and often layers further sources with With or appends them
 * with Then. The bare names such as Sine, Gust and Pipe come from the static using. Some sounds
 * reuse others, which must be declared higher up in this same part of the class, since
 * initialisers run in textual order here but in no defined order between the parts of a partial
 * class.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

// Pops, springs, whistles and things flying through the air.
public static partial class Sfx
{
    /// <summary>
    /// The tone gives the pop its rising pitch, and the very short smack, mixed in at 0.4, its hard
    /// edge. PopSmall and Pluck below are built on this field, so a change here alters them too.
    /// </summary>
    public static readonly Sound Pop = Sine(0.07, 280, 900, 1100).Decay().With(Smack(0.012, 2200), 0.4);
    public static readonly Sound PopSmall = Pop.Pitched(1.6).Volume(0.7);
    public static readonly Sound PopBig = Sine(0.14, 130, 480, 620).Decay().With(Smack(0.03, 1200), 0.5);
    public static readonly Sound Cork = Smack(0.015, 1500).With(Sine(0.11, 850, 420, 380).Decay(5))
        .With(Noise(0.3).HighPass(4000).Decay(), 0.15);
    public static readonly Sound BalloonPop = Noise(0.14).LowPass(9000, 1500).Decay(8).Drive(3).With(Thump(0.08, 200), 0.6).Room(0.3, 0.2);
    public static readonly Sound Poof = Noise(0.4).LowPass(2600, 700, 300).Decay(3.5).Fade(0.015, 0.05).Volume(0.8);
    public static readonly Sound Whoosh = Gust(0.42, 300, 1500, 450);
    /// <summary>
    /// The low rumble lasts 0.95, like the gust, so that neither layer outlives the other; change
    /// both lengths together.
    /// </summary>
    public static readonly Sound WhooshBig = Gust(0.95, 150, 400, 1200, 400, 160).With(Noise(0.95).LowPass(250).Swell(), 0.6);
    public static readonly Sound Swish = Gust(0.17, 900, 3400, 1500).Volume(0.8);
    public static readonly Sound Toss = Gust(0.28, 400, 2200).With(Sine(0.28, 300, 900).Swell(0.4), 0.4).Volume(0.8);
    public static readonly Sound Spin = Noise(0.9).BandPass(3, 500, 1700).Tremolo(0.95, 7, 18).Fade(0.1, 0.2).Volume(0.8);
    /// <summary>
    /// Volume(0.5) halves only the rush of air, since it comes before Then. The crack enters 0.03
    /// before that ends, at 0.11, and Room surrounds both.
    /// </summary>
    public static readonly Sound Whip = Gust(0.14, 600, 4000).Volume(0.5)
        .Then(Noise(0.08).HighPass(1500).Decay(8).Drive(4), -0.03).Room(0.3, 0.2);
    public static readonly Sound Zoom = Saw(0.55, 500, 620, 200, 130).LowPass(1200, 4000, 500).Swell(0.35).With(Gust(0.55, 900, 2500, 400));
    public static readonly Sound Boing = Saw(0.65, 105, 175, 190, 200).Vibrato(13, 3.5, 2, 1).Wah(450, 1700, 1100, 700).Decay(3);
    public static readonly Sound BoingSmall = Triangle(0.32, 260, 520, 580).Vibrato(20, 3, 1).Decay(3);
    public static readonly Sound Spring = Saw(0.8, 290, 330).Vibrato(24, 5, 3, 0.5).BandPass(2, 1500, 900).Decay();
    public static readonly Sound Twang = Pluck(0.7, 130, 1).Vibrato(17, 2.2, 0.4).Tremolo(0.5, 17);
    public static readonly Sound Bounce = Sine(0.18, 150, 210, 400).Decay(3).Drive(1.5).With(Smack(0.02, 700), 0.4);
    public static readonly Sound Jump = Triangle(0.2, 240, 380, 820).Shape(1, 0.8, 0).With(Gust(0.15, 700, 2000), 0.3).Volume(0.8);
    public static readonly Sound Wobble = Triangle(0.7, 240, 200).Vibrato(9, 5, 3, 1).Tremolo(0.5, 9).Decay(2);
    public static readonly Sound Stretch = Clicks(0.55, 70, 130, 330).BandPass(5, 500, 1500).Fade(0.05, 0.05).Volume(0.7);
    /// <summary>
    /// The call names Synth because this field shares the method's name.
    /// </summary>
    public static readonly Sound Pluck = Synth.Pluck(0.3, 587, 0.6).With(Pop, 0.6);
    public static readonly Sound SlideUp = Pipe(0.55, 480, 700, 1700).Vibrato(7, 0.3).Volume(0.8);
    public static readonly Sound SlideDown = Pipe(0.65, 1700, 1000, 400).Vibrato(7, 0.3).Volume(0.8);
    public static readonly Sound Fall = Pipe(1.3, 2100, 1600, 1050, 560).Shape(0.5, 1, 1, 0.7).Volume(0.7);
    /// <summary>
    /// Vibrato and tremolo both run at 38, so pitch and loudness flutter together like a whistle
    /// with a pea.
    /// </summary>
    public static readonly Sound Whistle = Pipe(0.55, 2500, 2650, 2650, 2600).Vibrato(38, 1.1).Tremolo(0.5, 38).Volume(0.75);
    /// <summary>
    /// Swish comes in at 0.1 and lasts 0.17, so it trails the sliding tone by 0.03.
    /// </summary>
    public static readonly Sound Slip = Sine(0.24, 500, 700, 2200).Vibrato(32, 1.5).Swell(0.6).With(Swish, 0.5, at: 0.1);
    public static readonly Sound Squeak = Saw(0.17, 1150, 1750, 1500).BandPass(2, 2000).Swell(0.35).Volume(0.75);
    /// <summary>
    /// The band-pass follows Then, so one filter shapes both squeaks, the press and the release.
    /// </summary>
    public static readonly Sound SqueakyToy = Saw(0.16, 950, 1500, 1450).Swell()
        .Then(Saw(0.2, 1600, 1450, 1000).Swell(0.3), 0.02).BandPass(2, 2200);
    public static readonly Sound Honk = Saw(0.24, 300, 370, 365, 330).Drive(3).BandPass(2.5, 900, 1400, 1000).Fade(0.015, 0.05);
    public static readonly Sound PartyHorn = Saw(0.6, 330, 470, 480, 485, 470).Tremolo(0.4, 55)
        .BandPass(1.5, 1800).Fade(0.02, 0.06).Volume(0.8);
    public static readonly Sound Raspberry = Saw(0.55, 110, 90, 95, 62).Tremolo(0.8, 31, 22).Wah(900, 600)
        .With(Goo(0.55, 1500, 900), 0.3).Fade(0.01, 0.1);
    public static readonly Sound Inflate = Noise(0.45).BandPass(3, 700, 1700).With(Triangle(0.45, 220, 440), 0.5).Swell(0.7).Volume(0.7);
    public static readonly Sound Deflate = Saw(1.1, 620, 700, 420, 130).Vibrato(15, 0.5, 3)
        .BandPass(1.5, 1700, 700).Fade(0.02, 0.2).Volume(0.8);
    /// <summary>
    /// Repeats nest: three chirps 0.12 apart form a group of about 0.34, and three groups start
    /// 0.48 apart. That makes nine chirps with a short rest after every third.
    /// </summary>
    public static readonly Sound Dizzy = Pipe(0.1, 2300, 3300, 2600).Repeat(3, 0.12, -1).Repeat(3, 0.48, -0.5, 0.75).Volume(0.55);
    /// <summary>
    /// The second knock sits at 0.05, half the repeat step of 0.1, so fourteen knocks alternate at
    /// an even pace.
    /// </summary>
    public static readonly Sound Scramble = Wood(0.07, 520).With(Wood(0.07, 700), at: 0.05).Repeat(7, 0.1, 0.7);
    public static readonly Sound Ghost = Triangle(1.4, 330, 560, 600, 380).Vibrato(6, 0.3, 0.9).Swell(0.4).Room(0.8, 0.5).Volume(0.7);
    /// <summary>
    /// The three voices form a C major chord (C5, E5, G5). The filter, vibrato and fade come after
    /// the last With, so they move the chord as one.
    /// </summary>
    public static readonly Sound Halo = Voice(1.3, "aa", 523).With(Voice(1.3, "aa", 659)).With(Voice(1.3, "aa", 784)).LowPass(2600)
        .Vibrato(5.5, 0.2).Fade(0.25, 0.5).Room(0.9, 0.6).Volume(0.7);
    /// <summary>
    /// Spaces separate steps of 0.2 and a plus joins the notes of a chord. The last chord, D, G
    /// sharp, B and F, is a diminished seventh, which leaves the sting tense.
    /// </summary>
    public static readonly Sound Sting = Instrument.Brass.Play(0.2, "D3+A3+F4 C#3+G#3+E4 . D3+G#3+B3+F4 - - -").Room();
}
