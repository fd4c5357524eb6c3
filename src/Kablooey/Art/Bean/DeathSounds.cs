/*
 * Mixes one sound for each death in the catalogue by laying effects and bean voices over a first
 * sound, each at its own offset. Many cuts are sized so that one effect stops where the next
 * begins, so changing an offset can call for a new length beside it. The mixes are static and do
 * not refer to one another; Of picks one by clip name and hands back the same object on each call.
 */
namespace Kablooey.Artwork;

/// <summary>The sound of each death, timed to its clip.</summary>
internal static class DeathSounds
{
    private static readonly Sound Faint = BeanVoice.Middle.Gasp
        .With(Sfx.SlideDown.Cut(0.55), 0.7, at: 0.3).With(Sfx.ThudHeavy, 1, at: 0.85).With(Sfx.Halo.Cut(1.1), 0.6, at: 1.1);

    private static readonly Sound Anvil = Sfx.Fall.Cut(0.85)
        .With(Sfx.PopSmall, 0.8, at: 0.25).With(Sfx.Clang, 1.3, at: 0.85).With(Sfx.ThudHeavy, 1, at: 0.85).With(Sfx.Squeak, 0.6, at: 1.4);

    /// <summary>
    /// The three puffs start at 0.3, 0.6 and 0.9, and the last ends at 1.14, just after the creak
    /// comes in at 1.1. The creak lasts 0.25, which brings it to the pop at 1.35.
    /// </summary>
    private static readonly Sound Balloon = Sfx.PopSmall.With(Sfx.Inflate.Cut(0.24).Repeat(3, 0.3, semitones: 3), 1, at: 0.3)
        .With(Sfx.Creak.Cut(0.25), 0.7, at: 1.1).With(Sfx.BalloonPop, 1.4, at: 1.35).With(Sfx.Raspberry.Cut(0.6), 0.6, at: 1.55);

    private static readonly Sound Lightning = Sfx.RumbleLoop.Cut(0.55).Fade(0.2, 0.05).With(Sfx.Thunder.Cut(1.2), 1.3, at: 0.55)
        .With(Sfx.Electrocute.Cut(0.55), 1, at: 0.55).With(BeanVoice.Middle.Cough.Cut(0.3), 0.8, at: 1.2).With(Sfx.Crumble.Cut(0.7), 1, at: 1.5);

    private static readonly Sound Canned = BeanVoice.Middle.Huh.With(Sfx.Clank, 1.2, at: 0.6).With(Sfx.Squelch, 0.8, at: 0.62)
        .With(Sfx.Knock.Cut(0.15).Repeat(3, 0.167), 0.9, at: 1).With(Sfx.Cash.Cut(0.7), 0.9, at: 1.6);

    private static readonly Sound Melt = Sfx.Ding.Cut(0.4).With(Sfx.SizzleLoop.Cut(1.4).Fade(0.3, 0.4), 0.7, at: 0.3)
        .With(Synth.Voice(1, "aawu", 420, 300, 110), 0.9, at: 0.7).With(Sfx.Plop, 1, at: 1.7).With(Sfx.Clatter.Cut(0.3), 0.6, at: 1.9);

    private static readonly Sound Freeze = Sfx.WindLoop.Cut(0.8).Fade(0.15, 0.2).With(BeanVoice.Middle.Shiver.Cut(0.55), 0.9, at: 0.15)
        .With(Sfx.Freeze.Cut(0.55), 1, at: 0.65).With(Sfx.Crack, 1, at: 1.2).With(Sfx.Glass.Cut(0.8), 1.2, at: 1.5);

    private static readonly Sound Sprout = Sfx.Cork.With(Sfx.Glug.Cut(0.55), 0.9, at: 0.4).With(Sfx.Slurp.Cut(0.3), 1, at: 0.92)
        .With(Sfx.Spring.Cut(0.45), 1, at: 1.25).With(Instrument.Marimba.Play(0.13, "G5 E5 C5 G4").Cut(0.9), 0.8, at: 1.7);

    private static readonly Sound Rocket = Sfx.FuseLoop.Cut(0.7).Fade(0.1, 0.05).With(BeanVoice.Middle.UhOh.Cut(0.5), 0.9, at: 0.2)
        .With(Synth.Sine(0.5, 700, 2400), 0.6, at: 0.7).With(Sfx.WhooshBig, 0.9, at: 0.7).With(Sfx.ExplosionSmall, 1.2, at: 1.2)
        .With(Sfx.Sparkle, 0.6, at: 1.3).With(Sfx.Thud, 1.1, at: 2.1);

    private static readonly Sound Saucer = Sfx.SaucerLoop.Cut(1.4).Fade(0.2, 0.2).With(BeanVoice.High.Whoa.Cut(0.7), 1, at: 0.7)
        .With(Sfx.Gulp, 1.1, at: 1.4).With(Sfx.Zoom.Cut(0.35), 0.9, at: 1.7).With(Sfx.Twang.Cut(0.5), 1, at: 2);

    /// <summary>
    /// The fuse runs from 0.35 to 0.9, where the sigh takes over for 0.3 and ends as the explosion
    /// starts at 1.2.
    /// </summary>
    private static readonly Sound Bomb = Sfx.Toss.With(Sfx.FuseLoop.Cut(0.55).Fade(0.02, 0.1), 0.7, at: 0.35)
        .With(Sfx.Swish.Repeat(2, 0.17), 0.8, at: 0.6).With(BeanVoice.Middle.Phew.Cut(0.3), 0.8, at: 0.9)
        .With(Sfx.Explosion.Cut(1.4), 1.6, at: 1.2);

    /// <summary>
    /// The names are the asset names of the Death_Animation rows, so a new row needs an arm here.
    /// BeanParts calls this from the resource it registers under the part's id, such as
    /// SFX_Death_Animation_0011 for Death_Bomb; a name without an arm throws instead of leaving the
    /// death silent.
    /// </summary>
    public static Sound Of(string clip) => clip switch
    {
        "Death_Faint" => Faint,
        "Death_Anvil" => Anvil,
        "Death_Balloon" => Balloon,
        "Death_Lightning" => Lightning,
        "Death_Canned" => Canned,
        "Death_Melt" => Melt,
        "Death_Freeze" => Freeze,
        "Death_Sprout" => Sprout,
        "Death_Rocket" => Rocket,
        "Death_Saucer" => Saucer,
        "Death_Bomb" => Bomb,
        _ => throw new ArgumentException($"There is no death called '{clip}'.", nameof(clip)),
    };
}
