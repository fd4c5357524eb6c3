/*
 * Imitates animals and monsters, mainly by giving Voice or Beast a mouth string and a pitch curve
 * in hertz, then roughening it with tremolo and drive. Creatures without a speaking voice come
 * from noise, clicks or plain tones instead. No field here reads another, so their order is free.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

// Animals and monsters.
public static partial class Sfx
{
    public static readonly Sound Growl = Beast(0.95, "r@oor", 68, 84, 74, 60).Fade(0.1, 0.25);
    public static readonly Sound Roar = Beast(1.25, "roaaaa@o", 85, 165, 150, 120, 66).Fade(0.05, 0.4).Room(0.5, 0.25).Volume(1.15);
    public static readonly Sound Hiss = Noise(0.8).BandPass(2, 4800, 6800, 5600).Swell(0.25).Volume(0.65);
    public static readonly Sound Bark = Voice(0.16, "waau", 270, 410, 210).Tremolo(0.4, 70).Drive(3).Repeat(2, 0.23, -1);
    public static readonly Sound Howl = Voice(1.7, "auuuuou", 290, 480, 520, 510, 470, 330).Vibrato(5, 0, 0.4).Fade(0.1, 0.4).Room(0.9, 0.4);
    public static readonly Sound Meow = Voice(0.6, "mieaau", 520, 760, 720, 470);
    public static readonly Sound Moo = Voice(1.1, "mmuoooo", 105, 128, 140, 136, 100).Drive(2).Fade(0.1, 0.25);
    /// <summary>
    /// Tremolo and vibrato share the rate of 10, so loudness and pitch shake together as one bleat.
    /// </summary>
    public static readonly Sound Baa = Voice(0.75, "beeaaee", 290, 310, 280).Tremolo(0.7, 10).Vibrato(10, 0.8);
    public static readonly Sound Neigh = Voice(1, "iieee@h", 620, 980, 760, 520, 300).Vibrato(12, 1, 2.5).Tremolo(0.6, 12).Drive(2);
    public static readonly Sound Oink = Voice(0.17, "noin", 150, 240, 170).Tremolo(0.8, 48).Drive(3).Repeat(2, 0.23, 1);
    public static readonly Sound Quack = Saw(0.17, 270, 250, 205).Drive(3).BandPass(4, 900, 1650, 1150).Fade(0.01, 0.05).Repeat(2, 0.22, -1);
    /// <summary>
    /// Three quick clucks, then a longer rising cry after 0.05. Drive stands last to roughen both
    /// parts alike.
    /// </summary>
    public static readonly Sound Cluck = Voice(0.075, "bob", 380, 470).Repeat(3, 0.13)
        .Then(Voice(0.3, "baaa@", 520, 780, 700), 0.05).Drive(2.5);
    public static readonly Sound Squawk = Voice(0.3, "eaaa", 700, 1080, 900, 680).Tremolo(0.6, 75).Drive(4).Volume(0.85);
    public static readonly Sound Tweet = Sine(0.07, 2700, 4100, 3200).Swell().Repeat(3, 0.1, 0.8).Volume(0.55);
    public static readonly Sound Hoot = Pipe(0.17, 390, 420, 380).Then(Pipe(0.45, 400, 420, 390, 350), 0.1).Room().Volume(0.75);
    /// <summary>
    /// The halves are filtered separately before they are joined, because the second croak sits in
    /// a higher band than the first.
    /// </summary>
    public static readonly Sound Croak = Clicks(0.13, 55, 75).BandPass(6, 620, 900).Then(Clicks(0.15, 85, 65).BandPass(6, 1100, 1500), 0.04);
    /// <summary>
    /// At a rate of 31, a chirp of 0.13 holds about four pulses. Chirps start 0.4 apart, which
    /// leaves 0.27 of silence between them.
    /// </summary>
    public static readonly Sound Crickets = Sine(0.13, 4300).Tremolo(1, 31).Swell().Repeat(4, 0.4).Volume(0.35);
    /// <summary>
    /// Naming gain skips the optional argument before it, so the beats only change in loudness.
    /// </summary>
    public static readonly Sound Flap = Noise(0.1).LowPass(1500, 450).Swell(0.3).Repeat(4, 0.12, gain: 0.9).Volume(0.7);
    public static readonly Sound Sniff = Noise(0.1).BandPass(3, 2200, 3800).Swell(0.7).Repeat(2, 0.15, 1).Volume(0.55);
}
