/*
 * Defines the kit that the patterns of Groove name. Each drum is the recipe for a single hit,
 * built straight from Synth, with its volume and place kept beside it, so the mix can be balanced
 * without touching the sound. No drum reads another, so their order is free.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

/// <summary>A piece of the drum kit, with its volume in the mix and its place from left (-1) to right (1).</summary>
public sealed record Drum(SoundRecipe Hit, double Volume, double Pan = 0)
{
    public static readonly Drum Kick = new(Sine(0.17, 190, 70, 52, 46).Decay(3).With(Noise(0.01).LowPass(3000).Decay(), 0.3), 0.7);
    public static readonly Drum Snare = new(Noise(0.15).BandPass(0.6, 3000).Decay(5).With(Sine(0.08, 260, 180).Decay(), 0.7), 0.5, 0.1);
    public static readonly Drum Brush = new(Noise(0.11).BandPass(0.8, 3800).Swell(0.12), 0.24, 0.2);
    /// <summary>
    /// Two bursts 0.01 s apart lead into a longer tail at 0.025 s. BandPass comes last and gives
    /// all three one colour.
    /// </summary>
    public static readonly Drum Clap = new(Noise(0.015).Decay().Repeat(2, 0.01).Then(Noise(0.11).Decay(5)).BandPass(1.3, 1400), 0.45, -0.1);
    public static readonly Drum Hat = new(Noise(0.05).HighPass(7000).Decay(5), 0.2, 0.4);
    public static readonly Drum OpenHat = new(Noise(0.2).HighPass(6500).Decay(3), 0.18, 0.4);
    public static readonly Drum Shaker = new(Noise(0.07).BandPass(1.5, 7000).Swell(0.3), 0.13, -0.45);
    public static readonly Drum Jingle = new(Metal(0.09, 5200).Scatter(6, 0.05, 2).With(Noise(0.12).HighPass(7000).Decay(), 0.7), 0.2, 0.45);
    /// <summary>
    /// Block and LowBlock sit equally far to the left and right, so Sleigh, which uses both, swings
    /// between the sides.
    /// </summary>
    public static readonly Drum Block = new(Wood(0.07, 1050), 0.25, -0.5);
    public static readonly Drum LowBlock = new(Wood(0.08, 740), 0.25, 0.5);
    public static readonly Drum Conga = new(Sine(0.16, 330, 262, 255).Decay().With(Noise(0.015).BandPass(1, 1800).Decay(), 0.3), 0.3, -0.4);
    public static readonly Drum Tom = new(Sine(0.26, 190, 115, 100).Decay().With(Noise(0.04).LowPass(1500).Decay(), 0.4), 0.5, 0.2);
    public static readonly Drum Crash = new(Noise(1.3).BandPass(0.7, 7000).Decay(4.5), 0.24, -0.3);
}
