/*
 * Stages an advert clip in which launched toast brings a satellite down on a bean, then lands on
 * the bean's plate. Stage scripts each sprite on a shared clock, and Sounds must be kept in step
 * with it by hand: the cannon and the explosion both come at 0.85, the crash and the flattened
 * pose at 2.55.
 */
namespace Kablooey.Services;

/// <summary>Toast goes into orbit, and comes back after what it hit.</summary>
public sealed record ToasterGag()
    : Gag("Slow breakfast?", "TOAST-A-PULT", "Toast that goes places!", "Do not use under satellites.", "kitchen", "toaster")
{
    private static readonly (double, Sound)[] Sounds =
    [
        (0, Sfx.TummyRumble), (0.35, Sfx.Rattle), (0.85, Sfx.Cannon), (1.05, Sfx.WoodBreak), (1.5, Sfx.Clank.Pitched(1.4)),
        (1.6, BeanVoice.Middle.Huh), (1.7, Sfx.Fall), (2.55, Sfx.Crash), (3.7, Sfx.Ding),
    ];

    public override IReadOnlyList<(double Time, Sound Sound)> Soundtrack => Sounds;

    public override void Stage(SceneObject set, ClipWriter c)
    {
        var toast = set.Sprite(Art["toast"], (-4.3, 0.2));
        var toaster = set.Sprite(Art["toaster"], (-4.3, -1.12));
        var bean = set.Bean(Cast.Mizzo, (-0.6, Floor), BeanScale);
        var satellite = set.Sprite(Art["satellite"], (-0.6, 4.4));
        var plate = set.Sprite(Art["plate"], (-0.6, -1.3));

        c.Of(bean).Play(0, "hold").Mood(0, Mood.Hungry).Watch(0, toast).Mood(0.85, Mood.Shocked).Mood(1.5, Mood.Confused)
            .Play(2.05, "panic").Play(2.55, "flattened").WearHat(2.55, null);
        c.Of(toaster).Shake(0.2, 0.85, 0.05).Squash(0.8, 0.25).Squash(0.9, -0.2).Squash(1.1, 0).Jiggle(1.1, 1.5);
        // The toast shifts from x -4.3 to -3.7 in one step at 2.9, just as its fall begins, so
        // that it drops straight onto the plate.
        c.Of(toast).MoveY(0.8, -0.3).Wait(0.85).MoveY(1.1, 4.6, Ease.Linear).Wait(2.9).MoveY(3.7, -2.62, Ease.InQuad)
            .MoveX(2.9, -3.7, Ease.Step).Spin(2.9, 3.7, 2).Jiggle(3.7, 4.2);
        // The hop must end at x -3.7 before 3.7, when the toast arrives there at y -2.62, about
        // half a unit above the plate's -3.14.
        c.Of(plate).Bob(0, 2, 0.03, 2).Wait(2.05).Hop(2.75, (-3.7, -3.14), 3).Spin(2.05, 2.75).Wobble(2.75, 3.3, 10);
        c.Of(satellite).Wait(2.3).MoveY(2.55, Floor + 0.74, Ease.InQuad).Jiggle(2.55, 3.1, 0.2);
        c.Emit(0.3, Fx.Steam, (-4.3, 0.3), seconds: 0.5).Emit(0.85, Fx.Explosion, (-4.3, 0.4), size: 0.6)
            .Emit(1.05, Fx.Debris, (-4.3, 3.3)).Word(1.5, "clank", (1.6, 2.9), size: 0.55)
            .Emit(2.55, Fx.Dust, (-0.6, Floor), size: 2).Emit(2.55, Fx.Stars, (-0.6, -1.6), size: 1.4)
            .Emit(2.9, Fx.Smoke, (0.1, -0.1), size: 0.7).Emit(3.7, Fx.Sparkles, (-3.7, -2.5), size: 0.8);
    }
}
