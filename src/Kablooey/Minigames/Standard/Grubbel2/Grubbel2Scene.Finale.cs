/*
 * Builds the one rig that shows both endings of the hive game, with a clip each for winning and
 * losing. The pieces stand at fixed places and the clips show, move and hide them by time in
 * seconds. Moves, moods, sounds and effects share those times, so a beat that is shifted in one
 * chain must be shifted in the others too.
 */
namespace Kablooey.Minigames.Standard;

public sealed partial class Grubbel2Scene
{
    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale", (0, Ground)).Off();
        var grubbel = finale.Bean(Cast.Grubbel, scale: Height);
        var hive = finale.Sprite(Art["hive"], (0, 6.5));
        Vec2[] seats = [(-2.6, 3.4), (0.3, 5.3), (3, 3.4)];
        var tenants = Array.ConvertAll(seats, at => finale.Sprite(Art["tenant"], at, scale: 1.5).Bob((0, 0.1), 0.5));
        // The middle tenant, index 1, carries the sweet and the two outer ones carry the home.
        foreach (var (i, tenant) in tenants.Index()) tenant.Sprite(Art[i == 1 ? "sweet" : "home"]);
        var wreck = finale.Sprite(Art["honey"], (2.4, 0));
        wreck.Sprite(Art["hive-cracked"], (0, 0.48));
        var fist = finale.Group("Swarm", (2.6, 0.8));
        fist.Sprite(Art["swarm"]).Pulse(0.03, 0.15);
        Escort(fist, bees: 6, reach: 1.6);
        var hat = finale.Sprite(Art["hat"], (0, 2.75), Height);

        // The hive lands on his hat, and its tenants come out to say that they are staying.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(hive).Show(0).MoveY(0.35, 3.7, Ease.InQuad).MoveY(0.45, 3.3).MoveY(0.7, 3.7, Ease.OutBack)
                .Jiggle(0.35, 0.9).Wobble(0.5, 2.7, 10, 4);
            // The wink at 1.75 coincides with the controller's WinkAt, which plays the sound for
            // it.
            c.Of(grubbel).Play(0, "proud").Mood(0, Mood.Worried).Watch(0, hive).Wait(0.35).Squash(0.45, 0.12).Squash(0.7, 0, Ease.OutBack)
                .Mood(0.8, Mood.Joyful).Mood(1.75, Mood.Wink);
            // The tenants pop out one after another, at 0.75, 1 and 1.25 seconds.
            foreach (var (i, tenant) in tenants.Index()) c.Of(tenant).Pop(0.75 + 0.25 * i).Wobble(0.75 + 0.25 * i, 2.7);
            c.Sound(0.35, audio, Marks).Emit(1.3, Fx.Confetti, (0, 3.5)).Emit(1.75, Fx.Sparkles, (0.6, 2), size: 0.6);
        });

        // The swarm makes its feelings known. Only the hat stays. It may be mirrored, so there is no lettering.
        finale.Clip(FailClip, 2.5, c =>
        {
            c.Of(wreck).Show(0).Jiggle(0, 0.5);
            // The fist draws back to the right until 1, shakes, and strikes at 1.17. His fall, the
            // loose hat, the punch sound and the impact all start at that moment.
            c.Of(fist).Pop(0.05).Move(0.45, (3, 2.4)).Move(1, (4.2, 2.7)).Turn(1, -14).Shake(0.6, 1.05).Wait(1.05)
                .Move(1.17, (1, 1.8), Ease.InQuad).Turn(1.17, 6)
                .Wait(1.5).Move(2, (2.8, 2.8)).Turn(2, -60, Ease.OutBack).Bob(2, 2.5, 0.15, 2);
            c.Of(grubbel).Play(0, "shiver").Watch(0, fist).Mood(0, Mood.Scared).Play(0.6, "wave").Mood(0.6, Mood.Worried).Play(1.17, "fall")
                .WearHat(1.17, null).Shadow(1.17, false).Wait(1.17).Move(2.1, (-13, 7.5), Ease.Linear).Spin(1.17, 2.1, 0.6);
            // This hat is a separate sprite that appears as WearHat takes off the one he wears, so
            // it can drift down while he flies away.
            c.Of(hat).Show(1.17).Wait(1.5).MoveY(2.3, 0.1).Sway(1.5, 2.3, 0.35, 1.5).Rock(1.17, 2.3, 18, 2);
            c.Sound(1.17, audio, Punch).ShakeCamera(1.17).Emit(1.17, Fx.Impact, (0, 1.8), size: 1.8).Emit(1.17, Fx.Stars, (0, 1.8), size: 1.4);
        });
        return finale;
    }
}
