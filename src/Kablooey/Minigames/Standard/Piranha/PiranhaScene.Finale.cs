/*
 * Builds the one rig that holds both endings, as a win clip and a fail clip over the same captain,
 * ring, fish, hat and tin. It is switched off when built, and Build hands it to the controller as
 * winAnimation and as loseAnimation alike. The times in the clips match those in the sounds Tinned
 * and Mutiny, which the controller plays as an ending begins, so a step moved here needs its sound
 * moved too.
 */
namespace Kablooey.Minigames.Standard;

public sealed partial class PiranhaScene
{
    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var captain = Captain(finale.Object);
        // Hung on the captain, so that the biters rise with him when he leaps.
        var biters = captain.Object.Group("Biters", (0, 0.45), scale: 0.6);
        Fish(biters.Group("Left", (-0.9, -0.2), angle: 25));
        Fish(biters.Group("Right", (0.9, -0.2), angle: -25).Mirrored());
        var usurper = Fish(finale.Object, (0.35, -4.8), scale: 1.4);
        var hat = finale.Sprite(Art["hat"], (0, 1.8), CaptainSize);
        var ring = finale.Sprite(Art["ring"], RingPlace);
        Skeleton[] catches = [Fish(finale.Object, (-7.5, -1)), Fish(finale.Object, (7.5, -1)), Fish(finale.Object, (-7.5, -2))];
        var tin = finale.Sprite(Art["tin-open"], (2.75, 1.4));

        // What was flicked away comes down again, into a tin.
        finale.Clip(WinClip, 2.7, c =>
        {
            c.Of(captain).Play(0, "serve").Mood(0, Mood.Smug).Mood(1.6, Mood.Joyful).Bob(1.6, 2.7, 0.05, times: 4);
            c.Of(ring).Rock(0, 2.7, 3, times: 2);
            c.Of(tin).Pop(0.1).Swap(0.9, Art["tin-full"]).Jiggle(0.7, 1.3, 0.15, times: 3).Swap(1.55, Art["tin-shut"]).Jiggle(1.55, 2, 0.3);
            foreach (var (i, fish) in catches.Index())
            {
                // Start and landing both shift by 0.2 a fish, so each hop gets 0.7 seconds: they
                // land at 0.7, 0.9 and 1.1, before the tin shuts at 1.55.
                var lands = 0.7 + i * 0.2;
                c.Of(fish).Show(0).Play(0, "stunned").Wait(i * 0.2).Hop(lands, (2.75, 1.5), height: 2).Spin(0, lands, 2).Scale(lands, 0.7)
                    .Hide(lands);
            }
            c.Emit(1.55, Fx.Sparkles, (2.75, 1.4), size: 1.4).Word(1.6, "YO HO HO!", (-3.2, 1.6));
        });

        // He leaves without his hat, and the duck gets a new captain.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(captain).Mood(0, Mood.Shocked).Shake(0, 0.4).Play(0.4, "panic").WearHat(0.4, null).Wait(0.4).MoveY(1.1, 5.5, Ease.OutSine);
            c.Of(biters).Show(0).Rock(0, 1.2, 10, times: 7);
            c.Of(ring).Jiggle(0.4, 1, 0.25).Jiggle(1.25, 1.7, 0.15);
            c.Of(usurper).Show(0.9).Wait(0.9).MoveY(1.3, 0.62, Ease.OutBack).Bob(1.8, 2.8, 0.05, times: 4);
            // The loose hat has to appear at 0.4, just as the captain's own comes off, or he would
            // show two hats or none.
            c.Of(hat).Show(0.4).Wait(0.4).Hop(1.7, (-0.15, 1.42), height: 1.2).Spin(0.4, 1.7, 2).Scale(1.7, 0.85).Bob(1.8, 2.8, 0.05, times: 4);
            c.Word(0, "CHOMP!", (-3.7, -1.3)).ShakeCamera(0).Emit(0.45, Fx.Splash, size: 1.6).Emit(1.2, Fx.Splash)
                .Word(1.85, "ARRR!", (2.9, 1.6));
        });
        return finale;
    }
}
