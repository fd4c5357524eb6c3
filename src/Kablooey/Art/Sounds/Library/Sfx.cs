using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

/// <summary>
/// The library of cartoon sound effects. Names that end in "Loop" are seamless. The parts of this class are initialised in no
/// fixed order, so a sound may borrow only from those above it in its own file, and from the ingredients here.
/// </summary>
public static partial class Sfx
{
    /// <summary>The weight of a blow: a falling sine, driven so that small loudspeakers carry it.</summary>
    private static SoundRecipe Thump(double seconds, double hertz) =>
        Sine(seconds, hertz * 2.2, hertz, hertz * 0.7, hertz * 0.55).Decay().Drive(1.6);

    /// <summary>The instant of contact.</summary>
    private static SoundRecipe Smack(double seconds, double hertz) => Noise(seconds).BandPass(1.2, hertz).Decay(6);

    private static SoundRecipe Gust(double seconds, params double[] hertz) => Noise(seconds).BandPass(2.2, hertz).LowPass(6000).Swell(0.45);

    private static SoundRecipe Droplet(double seconds, double hertz) =>
        Sine(seconds, hertz, hertz * 1.25, hertz * 2.2).Decay(3).Fade(0.002, 0.005);

    private static SoundRecipe Goo(double seconds, params double[] hertz) => Crackle(seconds, 500).Wah(hertz).Tremolo(0.6, 38, 22);

    private static SoundRecipe Boom(double seconds) =>
        Noise(seconds).LowPass(4500, 700, 300, 160, 90).Decay(4.5).Drive(2.5).With(Thump(seconds / 2, 70), 0.8);

    private static SoundRecipe Horn(double seconds, double low, double high) =>
        Saw(seconds, low).With(Saw(seconds, high)).Drive(2).Wah(2000).Fade(0.01, 0.04);

    private static SoundRecipe Pipe(double seconds, params double[] hertz) =>
        Sine(seconds, hertz).With(Triangle(seconds, hertz), 0.3).With(Noise(seconds).BandPass(14, hertz), 0.22).Fade(0.02, 0.06);

    private static SoundRecipe Motor(double seconds, params double[] hertz) =>
        Saw(seconds, hertz).Tremolo(0.7, Array.ConvertAll(hertz, pitch => pitch / 3)).Drive(3)
            .Wah(Array.ConvertAll(hertz, pitch => pitch * 9));

    private static SoundRecipe Beast(double seconds, string mouth, params double[] hertz) =>
        Voice(seconds, mouth, hertz).With(Noise(seconds).BandPass(1.5, 500, 900, 400).Swell(0.3), 0.6)
            .Tremolo(0.75, 34, 26).Drive(2.5).LowPass(3200);
}
