/*
 * Builds the sounds of hits, breakage, tools and footsteps, mostly by layering: a low thump for
 * weight, wood or metal for the material, and a brief smack or noise for the moment of contact.
 * Larger sounds such as WoodBreak, Crash and DoorSlam are mixed from simpler fields above them.
 * Those fields must stay higher up in this part of the class, because static initialisers run in
 * textual order and a field read too early is still null. The sounds ending in Loop finish with
 * Every, which sets the length of their cycle.
 */
using static Kablooey.Artwork.Synth;

namespace Kablooey.Artwork;

// Blows, breakages, tools and feet.
public static partial class Sfx
{
    public static readonly Sound Tap = Wood(0.07, 760).With(Smack(0.012, 2500), 0.4).Volume(0.7);
    public static readonly Sound Pat = Smack(0.06, 650).With(Thump(0.06, 190), 0.6).Volume(0.65);
    public static readonly Sound Knock = Wood(0.13, 250).With(Smack(0.025, 1100), 0.6);
    public static readonly Sound Thud = Thump(0.24, 105).With(Noise(0.12).LowPass(900, 250).Decay(), 0.7);
    public static readonly Sound ThudHeavy = Thump(0.55, 68).With(Noise(0.5).LowPass(1300, 200, 100).Decay(5), 0.9).Drive(1.5);
    public static readonly Sound Bonk = Wood(0.26, 430).With(Sine(0.2, 720, 340, 300).Decay(), 0.8).With(Smack(0.015, 2000), 0.5);
    public static readonly Sound Punch = Thump(0.17, 135).With(Noise(0.13).LowPass(5000, 600).Decay(6)).Drive(2.5);
    public static readonly Sound Slap = Smack(0.11, 2300).With(Thump(0.05, 300), 0.5).Drive(2.5).Room(0.2, 0.15);
    public static readonly Sound Kick = Thump(0.14, 150).With(Wood(0.12, 330), 0.5).With(Smack(0.03, 1400), 0.6);
    public static readonly Sound Clang = Metal(1, 392).Vibrato(8, 0, 0.4).With(Smack(0.03, 2500), 0.7);
    public static readonly Sound Clank = Metal(0.22, 290).With(Smack(0.05, 1800), 0.7);
    public static readonly Sound Clink = Metal(0.3, 2150).Volume(0.65);
    /// <summary>
    /// Reuses Knock for the body of the blow, so retuning Knock changes the hammer too.
    /// </summary>
    public static readonly Sound Hammer = Metal(0.16, 1250).With(Knock);
    public static readonly Sound Gong = Metal(2.6, 131).With(Metal(2.2, 347).Fade(0.15, 0.1), 0.5).With(Thump(0.2, 90), 0.5);
    /// <summary>
    /// Each pair is a multiple of 330 Hz and its strength. The 0.5 gives a hum at 165 Hz, and 1.19
    /// a partial near 393 Hz, about a minor third above the strike note, which gives church bells
    /// their dark colour.
    /// </summary>
    public static readonly Sound BigBell =
        Struck(2.6, 330, (0.5, 0.6), (1, 1), (1.19, 0.7), (1.5, 0.3), (2, 0.9), (2.51, 0.3), (3, 0.4), (4.1, 0.25));
    public static readonly Sound Crack = Crackle(0.13, 500, 80).BandPass(0.8, 2200).Decay(3).With(Wood(0.06, 640), 0.6).Drive(2);
    public static readonly Sound Snap = Smack(0.035, 3000).With(Wood(0.05, 1100), 0.8).Drive(2);
    public static readonly Sound EggCrack = Crackle(0.05, 600).HighPass(1500).Decay().With(Wood(0.04, 1400), 0.6)
        .Repeat(2, 0.07, -2).Volume(0.8);
    /// <summary>
    /// Shape comes after Scatter, so it fades the whole run of nine knocks rather than each knock.
    /// </summary>
    public static readonly Sound Clatter = Wood(0.1, 520).Scatter(9, 0.65, 7).Shape(1, 0.7, 0.3);
    public static readonly Sound Glass = Noise(0.3).HighPass(2800).Decay(6).With(Metal(0.22, 3000).Scatter(18, 0.7, 7).Shape(1, 0.5, 0.15));
    /// <summary>
    /// Crack marks the break and Thud its weight, splinters crackle on from the start, and Clatter
    /// follows at 0.12 as the pieces land. All three named sounds are fields from above.
    /// </summary>
    public static readonly Sound WoodBreak = Crack.With(Thud, 0.8)
        .With(Crackle(0.4, 260, 20).BandPass(1, 1200).Decay(2), 0.8).With(Clatter, 0.5, 0.12);
    public static readonly Sound Crash = Boom(0.6)
        .With(Metal(0.4, 420).Scatter(8, 0.8, 9).Shape(1, 0.6, 0.2), 0.9).With(Glass, 0.5, at: 0.05);
    public static readonly Sound Crumble = Crackle(1, 260, 30).LowPass(1600, 700)
        .With(Thump(0.12, 130).Scatter(7, 0.8), 0.7).Shape(1, 0.7, 0);
    public static readonly Sound Bang = Noise(0.35).LowPass(8000, 900, 400).Decay(8).Drive(4).With(Thump(0.18, 110), 0.8).Room(0.5, 0.25);
    public static readonly Sound Cannon = Boom(0.9).With(Sine(0.25, 330, 70).Decay(3), 0.8).Room(0.6);
    public static readonly Sound Explosion = Boom(1.7).With(Crackle(1.4, 200, 15).LowPass(2500).Decay(3), 0.35, at: 0.1).Volume(1.2);
    public static readonly Sound ExplosionSmall = Boom(0.55);
    /// <summary>
    /// The rising whistle lasts 0.5, with its own volume of 0.35, so the bang that follows stays
    /// loud beside it. The crackle is placed at 0.7 from the very start, which is 0.2 after the
    /// bang begins; a longer whistle needs a later crackle.
    /// </summary>
    public static readonly Sound Firework = Pipe(0.5, 900, 2400).Volume(0.35).Then(Bang)
        .With(Crackle(0.9, 90, 20).HighPass(2000).Decay(2), 0.5, 0.7);
    /// <summary>
    /// A sharp crackle leads, the boom joins at 0.06, and a long noise of 2.6 rolls on after both
    /// have died away.
    /// </summary>
    public static readonly Sound Thunder = Crackle(0.4, 900).LowPass(6000, 1500).Decay(3).With(Boom(1.2), at: 0.06)
        .With(Noise(2.6).LowPass(700, 260, 160).Tremolo(0.6, 11, 4).Swell(0.15).Drive(1.5), 0.8).Room(0.5);
    public static readonly Sound Ricochet = Smack(0.03, 3000).With(Triangle(0.5, 3300, 1900, 1300).Vibrato(45, 0.6).Decay(3), 0.7);
    public static readonly Sound Step = Smack(0.06, 800).With(Wood(0.08, 230), 0.8).Volume(0.75);
    public static readonly Sound StepSoft = Crackle(0.11, 900).BandPass(0.8, 1300).Swell(0.2).With(Thump(0.06, 130), 0.5).Volume(0.45);
    public static readonly Sound Tiptoe = Instrument.Pizzicato.Play(0.2, "E5").Volume(0.55);
    /// <summary>
    /// The other foot is slightly lower and lands at 0.32, exactly half the cycle of 0.64. Keep
    /// that ratio when changing the pace, or the walk limps.
    /// </summary>
    public static readonly Sound WalkLoop = Step.With(Step.Pitched(0.85), at: 0.32).Every(0.64);
    /// <summary>
    /// Same pattern as the walk at more than twice the pace: 0.14 is half of 0.28.
    /// </summary>
    public static readonly Sound RunLoop = Step.Pitched(1.2).With(Step, at: 0.14).Every(0.28);
    /// <summary>
    /// Hoofbeats fall at 0, 0.095 and 0.19, and the rest of the 0.42 cycle is the pause that makes
    /// it a gallop.
    /// </summary>
    public static readonly Sound GallopLoop = Wood(0.08, 560).Repeat(3, 0.095, -2.5, 1.15).Every(0.42).Volume(0.65);
    public static readonly Sound Snip = Noise(0.06).BandPass(3, 3000, 6000).Swell(0.8).Then(Metal(0.06, 2100), -0.01).Volume(0.8);
    public static readonly Sound Slash = Gust(0.16, 1500, 6000).With(Metal(0.4, 2900).Fade(0.02, 0.05), 0.5, at: 0.06);
    public static readonly Sound Chop = Smack(0.05, 2400).With(Wood(0.11, 330)).Drive(2);
    public static readonly Sound Rip = Crackle(0.36, 250, 900).BandPass(1.2, 1200, 3400).Shape(0.5, 1, 0.7, 1, 0).Volume(0.8);
    public static readonly Sound Zip = Clicks(0.28, 90, 380).BandPass(2, 1500, 3600).Fade(0.02, 0.03).Volume(0.75);
    public static readonly Sound Ratchet = Metal(0.03, 1500).With(Smack(0.015, 3000)).Repeat(6, 0.042, 0.3).Volume(0.7);
    /// <summary>
    /// Wood and smack are nested in one argument, so at: 0.06 delays both, and they answer the
    /// metal click as a second one.
    /// </summary>
    public static readonly Sound Latch = Metal(0.05, 1300).With(Wood(0.09, 480).With(Smack(0.02, 2400), 0.7), at: 0.06).Volume(0.85);
    /// <summary>
    /// Both layers use the same click train, so their clicks coincide, and differ only in the band
    /// they ring in. Change the length and the rates in both places.
    /// </summary>
    public static readonly Sound Creak = Clicks(0.75, 35, 85, 60, 150, 110).BandPass(9, 620, 900).With(Clicks(0.75, 35, 85, 60, 150, 110)
        .BandPass(10, 1500, 2000), 0.6).Fade(0.06, 0.12).Volume(0.8);
    public static readonly Sound DoorSlam = Thud.With(Wood(0.2, 150), 0.8).With(Latch, 0.5).Room(0.35, 0.2);
    public static readonly Sound Scrape = Crackle(0.4, 1200).BandPass(2.5, 900, 1500, 1100).Fade(0.04, 0.12).Volume(0.7);
    /// <summary>
    /// The shape starts and ends at zero and peaks twice, at 1 and 0.9, which suggests two
    /// movements in one sound.
    /// </summary>
    public static readonly Sound Rustle = Crackle(0.42, 500).BandPass(0.8, 3800).Shape(0, 1, 0.4, 0.9, 0.3, 0).Volume(0.55);
    public static readonly Sound Dig = Crackle(0.22, 1200, 200).BandPass(1, 2200, 700).Swell(0.15).With(Thump(0.1, 140), 0.6).Volume(0.8);
    public static readonly Sound Rattle = Smack(0.04, 3200).With(Wood(0.03, 1700), 0.5).Scatter(12, 0.5, 2).Volume(0.7);
    /// <summary>
    /// Two thumps start 0.19 apart, and the second is softer by the last argument, 0.7.
    /// </summary>
    public static readonly Sound Heartbeat = Thump(0.16, 95).Repeat(2, 0.19, 2, 0.7).Volume(0.8);
}
