/*
 * Makes horns, engines, trains and electrical noises, nearly all of them one-shots. Many are built
 * in two stages: a helper such as Motor, Horn or SteamWhistle gives the raw voice, and the field
 * arranges it in time with Then, Repeat and With. TrainChuff has to stay above TrainLoop and
 * TrainPass, which read it as they are initialised. Mains and Frying also feed ElectricLoop and
 * SizzleLoop, so a change to them is heard there too.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

// Vehicles, electricity and fire.
public static partial class Sfx
{
    public static readonly Sound CarHorn = Horn(0.16, 392, 494).Then(Horn(0.36, 392, 494), 0.06);
    public static readonly Sound TruckHorn = Horn(0.9, 175, 220).Room(0.4, 0.2);
    /// <summary>
    /// The repeats nest: strikes at 0, 0.045 and 0.09 s, then the same three again from 0.28.
    /// </summary>
    public static readonly Sound BicycleBell = Metal(0.5, 2250).Repeat(3, 0.045).Repeat(2, 0.28).Volume(0.7);
    /// <summary>
    /// Four turns of the starter begin 0.12 s apart and end at 0.47 s; the engine catches 0.02 s
    /// before that, so no gap is heard.
    /// </summary>
    public static readonly Sound EngineStart = Motor(0.11, 55, 75).Swell().Repeat(4, 0.12)
        .Then(Motor(0.8, 60, 150, 95, 72).Fade(0.02, 0.3), -0.02);
    public static readonly Sound EngineRev = Motor(0.95, 62, 150, 185, 120, 70).Fade(0.04, 0.25);
    public static readonly Sound CarPass = Motor(1.4, 150, 150, 140, 100, 92).With(Gust(1.4, 600, 1400, 400), 0.6).Swell();
    public static readonly Sound Skid = Saw(0.8, 1150, 1080, 1120, 860).Vibrato(41, 0.6).Vibrato(13, 0.4).BandPass(2, 1700)
        .With(Noise(0.8).BandPass(3, 2300, 1500), 0.6).Fade(0.03, 0.2).Volume(0.8);
    public static readonly Sound TrainWhistle = SteamWhistle(0.25).Then(SteamWhistle(0.8), 0.07).Room();
    public static readonly Sound TrainToot = SteamWhistle(0.32).Room(0.4);
    public static readonly Sound TrainChuff = Noise(0.2).BandPass(0.9, 1500, 700).Decay(3).Fade(0.012, 0.02)
        .With(Thump(0.1, 90), 0.4).Volume(0.7);
    /// <summary>
    /// Four chuffs 0.17 s apart make the 0.68 s period, and the two knocks of the rails begin at
    /// its middle, 0.34. These numbers have to change together.
    /// </summary>
    public static readonly Sound TrainLoop = TrainChuff.Repeat(4, 0.17, 0.8, 0.78)
        .With(Wood(0.06, 310).Repeat(2, 0.085), 0.3, 0.34).Every(0.68);
    /// <summary>
    /// The last of the 20 chuffs starts at 1.805 s and lasts 0.2, so the row ends with the 2 s of
    /// noise and one Swell shapes both.
    /// </summary>
    public static readonly Sound TrainPass = TrainChuff.Repeat(20, 0.095, -0.25).With(Noise(2).LowPass(300, 1100, 250)).Swell().Volume(1.4);
    public static readonly Sound Steam = Noise(0.95).BandPass(0.9, 5500, 3600).Shape(1, 0.8, 0.5, 0).Fade(0.02, 0.1).Volume(0.6);
    public static readonly Sound Rocket = Noise(1.6).LowPass(350, 1400, 2600).Drive(3).With(Saw(1.6, 70, 420).LowPass(1400), 0.35).Swell(0.3);
    public static readonly Sound Servo = Saw(0.42, 190, 330, 340, 300).Tremolo(0.3, 60).BandPass(2, 1300).Fade(0.03, 0.06).Volume(0.6);
    public static readonly Sound Zap = Saw(0.3, 1900, 350, 110).Vibrato(70, 5).With(Crackle(0.3, 500).HighPass(2000), 0.6).Decay(2.5);
    public static readonly Sound Laser = Square(0.22, 2400, 800, 260).LowPass(5000).Decay(2.5).Echo(0.07, 0.2).Volume(0.8);
    public static readonly Sound Spark = Crackle(0.18, 260).HighPass(2500).With(Saw(0.18, 120).HighPass(1500), 0.5).Decay(2).Volume(0.7);
    public static readonly Sound Electrocute = Mains(1.1).Tremolo(0.7, 13, 17).Fade(0.005, 0.15);
    public static readonly Sound Teleport = Sine(0.7, 300, 700, 2800).Vibrato(26, 5).Swell(0.6).Echo(0.08, 0.4).Volume(0.7);
    public static readonly Sound AlarmBell = Metal(0.25, 1480).Repeat(20, 0.048).Volume(0.8);
    /// <summary>
    /// The flare begins 0.04 s before the scratch is over, so that the one seems to grow out of the
    /// other.
    /// </summary>
    public static readonly Sound Match = Crackle(0.12, 1500).BandPass(1.5, 2500, 4500).Swell(0.7)
        .Then(Gust(0.45, 2400, 900).Decay(2), -0.04).Volume(0.7);
    public static readonly Sound Ignite = Noise(0.8).LowPass(250, 2200, 900, 400).Swell(0.2)
        .With(Crackle(0.8, 50).HighPass(1200).Swell(), 0.35);
    public static readonly Sound Sizzle = Frying(0.9).Shape(1, 0.8, 0.5, 0).Volume(0.7);
    public static readonly Sound Freeze = Crackle(0.8, 60, 500).HighPass(3500)
        .With(Bell(0.3, 3500).Scatter(8, 0.6, 5), 0.7).Swell(0.6).Volume(0.7);

    /// <summary>
    /// Three chambers form a minor triad. They are mixed before Drive, so they distort together as
    /// one whistle, while the hiss joins afterwards and stays undistorted.
    /// </summary>
    private static SoundRecipe SteamWhistle(double seconds)
    {
        // Each chamber starts 7 percent flat, at about 546 Hz for the one of 587, and sags by 2
        // percent at the end; the equal values between them hold the note still.
        SoundRecipe Chamber(double hertz) => Pipe(seconds, hertz * 0.93, hertz, hertz, hertz, hertz, hertz, hertz * 0.98);

        return Chamber(587).With(Chamber(698)).With(Chamber(880), 0.8).Drive(1.2)
            .With(Noise(seconds).BandPass(1, 3000).Fade(0.02, 0.08), 0.2);
    }

    /// <summary>
    /// Drive strengthens the harmonics of the 100 Hz wave, and HighPass then weakens the
    /// fundamental, which leaves a buzz rather than a hum.
    /// </summary>
    private static SoundRecipe Mains(double seconds) =>
        Saw(seconds, 100).Drive(6).HighPass(300).With(Crackle(seconds, 300).HighPass(1800), 0.7);

    /// <summary>
    /// It has no ending of its own: Sizzle shapes it to die away, and SizzleLoop loops it.
    /// </summary>
    private static SoundRecipe Frying(double seconds) => Noise(seconds).BandPass(0.8, 6500).With(Crackle(seconds, 220).HighPass(2500));
}
