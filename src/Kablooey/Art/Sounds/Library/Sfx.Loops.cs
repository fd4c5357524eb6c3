/*
 * Holds sounds meant to be played round and round. Continuous textures end with Looped, while
 * sounds made of separate events name their period in seconds with Every. In the looped textures,
 * pitch and filter contours that move come back to their first value, so that nothing jumps where
 * the end meets the beginning. Frying and Mains are shared with one-shots of this class; as
 * methods they can be called here whatever the order of initialisation.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

// Steady sounds for a looping source; they sit below the one-shots that play over them.
public static partial class Sfx
{
    public static readonly Sound SizzleLoop = Frying(2.1).Looped().Volume(0.45);
    /// <summary>
    /// The tremolo stands before With, so only the low roar flickers and the crackle stays steady.
    /// </summary>
    public static readonly Sound FireLoop = Noise(3.1).LowPass(420).Tremolo(0.35, 5, 9, 4)
        .With(Crackle(3.1, 28).HighPass(900), 1.1).Looped().Volume(0.6);
    public static readonly Sound FuseLoop = Crackle(1.6, 700).BandPass(1, 5000).Tremolo(0.4, 18).Looped().Volume(0.45);
    public static readonly Sound BuzzLoop = Saw(2.1, 205, 228, 196, 220, 205).Vibrato(9, 0.5).BandPass(0.9, 1100)
        .Tremolo(0.3, 3).Looped().Volume(0.45);
    public static readonly Sound MosquitoLoop = Saw(2.1, 590, 660, 560, 640, 590).Vibrato(7, 0.4).BandPass(1, 1900).Looped().Volume(0.35);
    public static readonly Sound ElectricLoop = Mains(1.1).Tremolo(0.4, 13).Looped().Volume(0.5);
    public static readonly Sound HumLoop = Harmonics(1.1, 100, 1, 0.8, 0.35, 0.3, 0.1, 0.08).Tremolo(0.15, 4).Looped().Volume(0.35);
    public static readonly Sound WindLoop = Noise(5.1).BandPass(4, 380, 720, 460, 900, 520, 380)
        .With(Noise(5.1).LowPass(350), 0.5).Looped().Volume(0.45);
    public static readonly Sound RainLoop = Noise(3.1).BandPass(0.5, 3200)
        .With(Crackle(3.1, 160).BandPass(1, 2200), 0.8).Looped().Volume(0.35);
    /// <summary>
    /// The drops start within 2.5 s and last 0.05, so they are over before the 2.6 s of noise end.
    /// </summary>
    public static readonly Sound WaterLoop = Noise(2.6).BandPass(0.9, 1700)
        .With(Droplet(0.05, 750).Scatter(110, 2.5, 10), 1.3).Looped().Volume(0.5);
    public static readonly Sound SeaLoop = Noise(5.1).LowPass(500, 2400, 1300, 500).Shape(0.35, 1, 0.6, 0.35).Looped().Volume(0.45);
    public static readonly Sound BubblingLoop = Droplet(0.09, 320).Scatter(30, 2.4, 8).Every(2.4).Volume(0.5);
    public static readonly Sound SprayLoop = Noise(1.6).BandPass(0.9, 4200).Tremolo(0.2, 24).Looped().Volume(0.4);
    public static readonly Sound RumbleLoop = Noise(2.6).LowPass(190).Drive(2).With(Crackle(2.6, 60).LowPass(700), 0.5).Looped().Volume(0.6);
    public static readonly Sound RollLoop = Noise(2.1).BandPass(1.5, 260).Tremolo(0.5, 7)
        .With(Crackle(2.1, 90).LowPass(1500), 0.4).Looped().Volume(0.5);
    public static readonly Sound SlideLoop = Noise(2.1).BandPass(1, 1500, 2000, 1500)
        .With(Crackle(2.1, 600).LowPass(3500), 0.6).Looped().Volume(0.4);
    /// <summary>
    /// A single pitch keeps the motor level. It is 72 Hz, where EngineStart ends, so the start can
    /// lead into this loop.
    /// </summary>
    public static readonly Sound EngineLoop = Motor(1.1, 72).Looped().Volume(0.5);
    public static readonly Sound MotorLoop = Saw(1.1, 180).Tremolo(0.3, 30).BandPass(1.2, 900)
        .With(Sine(1.1, 1440), 0.12).Looped().Volume(0.4);
    public static readonly Sound DrillLoop = Saw(1.1, 410).Tremolo(0.6, 41).Drive(3).BandPass(1, 2200)
        .With(Noise(1.1).HighPass(3000), 0.3).Looped().Volume(0.45);
    /// <summary>
    /// Here the tremolo follows With, so it chops noise and tone together, as one blade would.
    /// </summary>
    public static readonly Sound PropellerLoop = Noise(1.1).LowPass(900).With(Saw(1.1, 84).LowPass(700))
        .Tremolo(0.9, 14).Looped().Volume(0.55);
    public static readonly Sound RocketLoop = Noise(2.1).LowPass(800).Drive(3)
        .With(Crackle(2.1, 150).LowPass(2500), 0.4).Looped().Volume(0.55);
    public static readonly Sound SaucerLoop = Sine(1.1, 620).Vibrato(7, 3)
        .With(Triangle(1.1, 155).Tremolo(0.6, 14), 0.6).Looped().Volume(0.4);
    /// <summary>
    /// Two tones of 0.42 s fill the 0.84 s period exactly, without a pause.
    /// </summary>
    public static readonly Sound SirenLoop = Square(0.42, 740).Then(Square(0.42, 587)).LowPass(2000).Every(0.84).Volume(0.5);
    public static readonly Sound AlarmLoop = Square(0.2, 1040).LowPass(3000).Fade(0.005, 0.02).Every(0.45).Volume(0.45);
    /// <summary>
    /// Two strokes of 0.18 s that overlap by 0.02 make 0.34, which is the period.
    /// </summary>
    public static readonly Sound ScrubLoop = Bristles(2000, 3400).Then(Bristles(3000, 1700), -0.02).Every(0.34).Volume(0.55);
    /// <summary>
    /// Pitched stands before Every, so the period stays 0.5 s whatever the pitch.
    /// </summary>
    public static readonly Sound SawLoop = Bristles(900, 1500).Then(Bristles(1300, 800)).Tremolo(0.7, 90)
        .Pitched(0.75).Every(0.5).Volume(0.65);
    /// <summary>
    /// Four clicks 0.075 s apart fill the 0.3 s period; another count needs another period to stay
    /// even.
    /// </summary>
    public static readonly Sound CrankLoop = Metal(0.035, 1200).With(Smack(0.02, 2500)).Repeat(4, 0.075, 0.5, 0.85).Every(0.3).Volume(0.8);
    public static readonly Sound TwirlLoop = Gust(0.3, 400, 1300, 500).Every(0.28).Volume(0.55);
    /// <summary>
    /// The breath takes 0.95 s, the gap 0.15 and the whistle 0.8, which leaves 0.4 s of silence in
    /// each period of 2.3.
    /// </summary>
    public static readonly Sound SnoreLoop = Beast(0.95, "hoo@", 58, 74).LowPass(1100).Swell(0.7)
        .Then(Pipe(0.8, 1500, 1350, 800).Swell(0.3).Volume(0.4), 0.15)
        .Every(2.3).Volume(0.7);

    /// <summary>
    /// One stroke of 0.18 s, whose band follows the given hertz: upwards for one direction,
    /// downwards for the other. The period of ScrubLoop is worked out from this length.
    /// </summary>
    private static SoundRecipe Bristles(params double[] hertz) => Crackle(0.18, 2500).BandPass(1.6, hertz).Swell();
}
