/*
 * Builds the sounds of menus and rewards as static fields, each a chain of Synth sources and
 * filters or a short phrase on an Instrument. Fields are set from top to bottom, and several are
 * layered into later ones: Tick and Tock into ClockLoop, Sparkle into Magic, Coins into Cash.
 * Moving such an ingredient below its user would hand over a field that is not yet set. In a chain
 * each call works on what stands before it, so a Volume placed before With leaves the added layer
 * alone.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

// Buttons, panels, verdicts and rewards.
public static partial class Sfx
{
    public static readonly Sound Click = Sine(0.07, 520, 980, 1050).Decay().With(Wood(0.04, 1500), 0.4).Volume(0.7);
    public static readonly Sound Back = Sine(0.09, 820, 480, 400).Decay().With(Wood(0.04, 1000), 0.4).Volume(0.7);
    /// <summary>
    /// The second knock is higher by a half, 900 to 1350 Hz, and ToggleOff falls by the same ratio,
    /// 1200 to 800, so the pair reads as opposite directions.
    /// </summary>
    public static readonly Sound ToggleOn = Wood(0.06, 900).With(Wood(0.1, 1350), at: 0.055).Volume(0.7);
    public static readonly Sound ToggleOff = Wood(0.06, 1200).With(Wood(0.1, 800), at: 0.055).Volume(0.7);
    public static readonly Sound Select = Instrument.Marimba.Play(0.055, "G5 D6").Volume(0.7);
    public static readonly Sound Denied = Square(0.1, 196, 180).LowPass(1100).Fade(0.004, 0.03).Repeat(2, 0.13, -3).Volume(0.7);
    public static readonly Sound PanelOpen = Gust(0.18, 500, 2400).Volume(0.5).With(Droplet(0.11, 420), 0.7, at: 0.1);
    public static readonly Sound PanelClose = Gust(0.17, 2200, 450).Volume(0.5).With(Sine(0.1, 620, 280).Decay(3), 0.6, at: 0.07);
    public static readonly Sound PickUp = Triangle(0.09, 380, 760).Decay(2).Volume(0.7);
    public static readonly Sound PutDown = Triangle(0.1, 560, 260).Decay(3).With(Smack(0.03, 900), 0.4).Volume(0.7);
    public static readonly Sound Blip = Triangle(0.06, 1047).Decay(2).Volume(0.5);
    public static readonly Sound Beep = Square(0.14, 880).LowPass(2600).Fade(0.004, 0.03).Volume(0.6);
    public static readonly Sound BeepHigh = Square(0.4, 1760).LowPass(3600).Fade(0.004, 0.2).Volume(0.6);
    public static readonly Sound Tick = Wood(0.045, 1900).With(Smack(0.01, 4000), 0.5).Volume(0.85);
    public static readonly Sound Tock = Wood(0.06, 1250).With(Smack(0.01, 3000), 0.5).Volume(0.85);
    /// <summary>
    /// Tock lands halfway through the 0.5 s period, so the clock beats evenly every quarter second;
    /// change one number and the other must follow.
    /// </summary>
    public static readonly Sound ClockLoop = Tick.With(Tock, at: 0.25).Every(0.5);
    /// <summary>
    /// Bells ignore the step length: A6 rings for about 0.92 s from its start at 0.085, so Cut is
    /// what ends the sound at 0.7.
    /// </summary>
    public static readonly Sound Correct = Instrument.Bells.Play(0.085, "E6 A6").Cut(0.7);
    /// <summary>
    /// The two waves are 7 Hz apart, 124 against 131, and beat against each other about seven times
    /// a second.
    /// </summary>
    public static readonly Sound Wrong = Saw(0.42, 124).With(Square(0.42, 131)).LowPass(1500).Fade(0.005, 0.06).Volume(0.75);
    public static readonly Sound Ding = Bell(1.1, 1568);
    public static readonly Sound DingDong = Bell(1, 659).With(Bell(1.4, 523), at: 0.38);
    public static readonly Sound Chime = Instrument.Bells.Play(0.07, "C6 E6 G6 C7").Volume(0.8);
    public static readonly Sound Sparkle = Instrument.Bells.Play(0.045, "E7 B6 G#7 E7 B7 F#7 G#7").Echo(0.11, 0.3).Cut(0.9).Volume(0.7);
    public static readonly Sound Wink = Sine(0.05, 1400, 2640).Swell(0.8).With(Bell(0.6, 2637).Vibrato(14, 0.3), at: 0.04).Volume(0.7);
    public static readonly Sound Magic = Instrument.Harp.Play(0.04, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7").With(Sparkle, 0.7, at: 0.35).Room();
    public static readonly Sound PowerUp = Instrument.Bleeper.Play(0.045, "D4 A4 D5 E4 B4 E5 G4 D5 G5 A5 D6 -").Echo(0.09, 0.25).Volume(0.8);
    public static readonly Sound PowerDown = Square(0.8, 700, 420, 70).Tremolo(0.6, 22, 8).LowPass(3000, 500).Fade(0.005, 0.2).Volume(0.8);
    public static readonly Sound Coin = Metal(0.14, 2350).With(Bell(0.45, 3136), at: 0.055).Volume(0.8);
    public static readonly Sound Coins = Metal(0.2, 2700).Scatter(16, 0.8, 3).Volume(0.75);
    public static readonly Sound Cash = Clicks(0.1, 60).BandPass(2, 1800).With(Wood(0.08, 400), 0.8)
        .Then(Bell(1, 2093).With(Bell(1, 2637), 0.7))
        .With(Coins, 0.5, at: 0.16);
    public static readonly Sound Unlock = Metal(0.07, 900).With(Wood(0.09, 520), at: 0.08).With(Chime, at: 0.18);
    public static readonly Sound TaDa = Instrument.Brass.Play(0.11, "C4+G4+E5 . C4+G4+E5+C6 - - - - -").Room();
    /// <summary>
    /// The bells enter at 0.66 s, six steps of 0.11, together with the last chord; a new step
    /// length or an extra step before that chord means moving them too.
    /// </summary>
    public static readonly Sound Fanfare = Instrument.Brass.Play(0.11, "D4+F4 F4+Bb4 Bb4+D5 C5+F5 - A4+C5 Bb3+D5+F5+Bb5 - - - - -")
        .With(Instrument.Bells.Play(0.05, "Bb5 D6 F6 Bb6"), 0.4, at: 0.66).Room();
    /// <summary>
    /// C4 is held for four steps, 1.36 s. Only this note passes the 0.5 s above which MutedTrombone
    /// adds vibrato: it is held for about 1.17 s, the others for 0.29.
    /// </summary>
    public static readonly Sound SadTrombone = Instrument.MutedTrombone.Play(0.34, "Eb4 D4 Db4 C4 - - -");
    public static readonly Sound DrumRoll = Smack(0.09, 2200).With(Wood(0.06, 220), 0.6).Repeat(32, 0.042, gain: 1.04).Volume(0.8);
    public static readonly Sound Cymbal = Noise(1.5).HighPass(4500).With(Metal(1.5, 1130).Drive(8).HighPass(3000), 0.4).Decay(5).Volume(0.8);
    /// <summary>
    /// The drum hits fall at 0 and 0.14 s and the cymbal at 0.42, three times that spacing, which
    /// leaves one beat empty before it.
    /// </summary>
    public static readonly Sound RimShot = Thump(0.16, 170).With(Smack(0.08, 2000), 0.6).Repeat(2, 0.14, -4).With(Cymbal.Cut(0.8), at: 0.42);
    /// <summary>
    /// Three bursts 0.009 s apart: two from Repeat at 0 and 0.009, then the longer one at 0.018.
    /// </summary>
    public static readonly Sound Clap = Smack(0.02, 1400).Repeat(2, 0.009).With(Smack(0.12, 1250), at: 0.018);
    public static readonly Sound Applause = Clap.Scatter(110, 2.2, 6).Shape(0.5, 1, 1, 0.7, 0.1).Room(0.5).Volume(0.8);
    public static readonly Sound Shutter = Smack(0.03, 3500).With(Wood(0.03, 1300)).Repeat(2, 0.075, -3).Volume(0.8);
    public static readonly Sound PageTurn = Gust(0.2, 1800, 4200).With(Crackle(0.2, 120).HighPass(2000).Swell(0.7), 0.6).Volume(0.5);
}
