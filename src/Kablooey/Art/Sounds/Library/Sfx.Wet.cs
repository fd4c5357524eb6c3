/*
 * Builds splashes, slime and the noises of mouths, chiefly from Droplet, Goo, Crackle and Voice.
 * Simple sounds serve as layers of bigger ones and so must stand above them: Plop goes into
 * Splash, Splash into its small and big forms, Splat into SplatBig and Barf, Crunch into Bite and
 * Munch, Bite into Chomp. A change to one of these is heard in all that borrow it.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

// Water, goo and eating.
public static partial class Sfx
{
    public static readonly Sound Drip = Droplet(0.09, 820).Echo(0.09, 0.18).Volume(0.7);
    public static readonly Sound Bubble = Droplet(0.1, 380).Volume(0.8);
    public static readonly Sound Bubbles = Droplet(0.08, 480).Scatter(14, 0.9, 8).Volume(0.75);
    /// <summary>
    /// The droplet starts 0.005 s before the falling sine ends, so that no gap parts the two.
    /// </summary>
    public static readonly Sound Plop = Sine(0.04, 600, 200).Decay(2).Then(Droplet(0.13, 280), -0.005).With(Smack(0.05, 1500), 0.25);
    /// <summary>
    /// Plop and the late drops are added after Decay and Fade, so they keep their strength while
    /// the noise dies away.
    /// </summary>
    public static readonly Sound Splash = Noise(0.75).BandPass(0.8, 900, 2800, 2000, 3200).Tremolo(0.35, 27, 13).Decay(3.5).Fade(0.015, 0.1)
        .With(Plop, 0.7).With(Droplet(0.06, 900).Scatter(10, 0.6, 8), 0.3, at: 0.15);
    public static readonly Sound SplashSmall = Splash.Pitched(1.6).Volume(0.7);
    /// <summary>
    /// Only the borrowed splash is lowered; the thump and the spray join after Pitched and keep the
    /// figures written here.
    /// </summary>
    public static readonly Sound SplashBig = Splash.Pitched(0.6).With(Thump(0.35, 75), 0.7).With(Noise(1.3).HighPass(2500).Swell(0.2), 0.35);
    public static readonly Sound Wave = Noise(2).LowPass(300, 2600, 3800, 1800, 900).Swell(0.35).Volume(0.7);
    public static readonly Sound Splat = Goo(0.3, 3600, 1100, 450).Decay(3.5).With(Thump(0.11, 150), 0.7)
        .With(Smack(0.04, 1900), 0.7).Drive(1.6);
    public static readonly Sound SplatBig = Splat.Pitched(0.65).With(Goo(0.09, 2400, 700).Decay().Scatter(5, 0.45), 0.4, at: 0.2);
    public static readonly Sound Squish = Goo(0.26, 500, 2200, 800).Swell(0.35).With(Sine(0.2, 320, 140).Swell(0.3), 0.4).Volume(0.85);
    public static readonly Sound Squelch = Goo(0.42, 1500, 400, 900, 2600).Shape(0, 1, 0.4, 1, 0).With(Bubble, 0.7, at: 0.34);
    public static readonly Sound Squirt = Noise(0.28).BandPass(3, 1800, 4200, 3000).Tremolo(0.6, 45).Swell(0.15)
        .With(Droplet(0.07, 700), 0.4).Volume(0.8);
    public static readonly Sound Spray = Noise(0.5).BandPass(1.2, 6000).Fade(0.02, 0.15).Volume(0.55);
    public static readonly Sound Glug = Droplet(0.12, 190).With(Goo(0.08, 600, 900).Decay(), 0.3).Repeat(4, 0.16, 1.5);
    /// <summary>
    /// Glug lasts 0.6 s: its fourth drop starts at 0.48 and takes 0.12. Entering at 1.1 it is over
    /// at 1.7, inside the 1.8 s of water.
    /// </summary>
    public static readonly Sound Flush = Noise(1.8).BandPass(1.5, 1800, 1100, 700, 300).Tremolo(0.4, 6, 14)
        .Swell(0.25).With(Glug, 0.7, at: 1.1);
    public static readonly Sound Crunch = Crackle(0.09, 900).BandPass(0.7, 2200).Decay(2.5).Drive(2).Repeat(3, 0.055, -2, 0.75);
    public static readonly Sound Bite = Wood(0.05, 800).With(Crunch, 0.9, at: 0.01).With(Thump(0.08, 170), 0.6);
    /// <summary>
    /// Volume softens the voice alone, as the other layers join after it. Bite and thump land at
    /// 0.08 s, before the voice ends at 0.13.
    /// </summary>
    public static readonly Sound Chomp = Voice(0.13, "aam", 190, 130).Volume(0.7)
        .With(Bite.Pitched(0.75), at: 0.08).With(Thump(0.16, 110), 0.7, 0.08);
    /// <summary>
    /// Repeat follows With, so crunch and voice return as a pair, every 0.22 s.
    /// </summary>
    public static readonly Sound Munch = Crunch.Pitched(0.8).LowPass(2200).With(Voice(0.15, "n@m", 200, 170), 0.6)
        .Repeat(3, 0.22, -0.7).Volume(0.8);
    /// <summary>
    /// The pitch falls, pauses for 0.025 s and climbs again. Drive follows Then and covers both
    /// halves, but not the goo.
    /// </summary>
    public static readonly Sound Gulp = Sine(0.09, 380, 130).Swell(0.3).Then(Sine(0.13, 140, 250, 520).Swell(0.3), 0.025).Drive(1.8)
        .With(Goo(0.05, 1200, 600).Decay(), 0.3);
    public static readonly Sound Slurp = Goo(0.55, 600, 1100, 3200)
        .With(Sine(0.55, 300, 450, 1100).Vibrato(26, 3), 0.35).Swell(0.7).Volume(0.8);
    public static readonly Sound Lick = Goo(0.22, 700, 2600).Swell(0.6).Volume(0.65);
    public static readonly Sound Spit = Smack(0.03, 900).Then(Noise(0.15).BandPass(3, 3200, 1500).Decay(3))
        .With(Droplet(0.06, 500), 0.5, 0.03);
    public static readonly Sound Kiss = Clicks(0.16, 500, 1300).BandPass(4, 1800, 3200).Swell(0.8).Volume(0.6)
        .Then(Sine(0.06, 900, 2100).Decay(), -0.01);
    public static readonly Sound Burp = Voice(0.6, "b@aaorb", 95, 78, 86, 58).Tremolo(0.75, 29, 21).Drive(2.5).LowPass(2400);
    public static readonly Sound Retch = Beast(0.34, "hu@ab", 130, 190, 110);
    /// <summary>
    /// Splat lands at 0.55 s, while the voice (0.75 s) and the goo (0.8 s) are still sounding.
    /// </summary>
    public static readonly Sound Barf = Beast(0.75, "bleaa@", 170, 140, 90)
        .With(Goo(0.8, 900, 2000, 600).Swell(0.4), 0.8).With(Splat, 0.7, at: 0.55);
    public static readonly Sound TummyRumble = Saw(0.9, 60, 95, 55, 80, 48).Vibrato(11, 3).Wah(250, 520, 220, 420, 200).Fade(0.1, 0.25);
}
