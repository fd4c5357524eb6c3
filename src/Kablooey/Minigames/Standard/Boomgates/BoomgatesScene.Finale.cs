/*
 * Builds the cutscene rig that plays both endings of the level crossing. Each clip sends the train
 * through with RunTrain, which calls Approach for each carriage; the winning clip also uses
 * Approach for the duckling. The rig has a car and driver of its own, but the sign and barrier are
 * handed in from the scenery, so a clip moves the very ones seen during play. Clip times must
 * agree with the sound delays in the controller.
 */
namespace Kablooey.Minigames.Standard;

// The train comes out of the tunnel straight at the viewer, whether or not the car has waited.
public sealed partial class BoomgatesScene
{
    private const double TrackX = 0.9, Horizon = 0.3, RoadDepth = 2.1;

    private static Skeleton Finale(SceneObject stage, SceneObject sign, SceneObject boom, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        SceneObject[] train = [finale.Sprite(Art["wagon"]), finale.Sprite(Art["wagon"]), finale.Sprite(Art["engine"])];
        var duckling = finale.Sprite(Art["duckling"]);
        var (car, driver) = Car(finale.Object);
        var halo = driver.Head.Sprite(Art["halo"], (0, 0.55));
        // A second Rukko, because the driver belongs to the car and would tumble with it. The
        // failing clip hides the driver and shows this one at 1.05.
        var thrown = finale.Bean(Cast.Rukko, (-3.4, -2.6), scale: 1.1).Hold(Art["steering-wheel"]);
        var prefix = sign.Sprite(Art["prefix"], (-5.5, 0), angle: 8);

        // No sooner has he set off than he must wait again, for the last and smallest carriage.
        finale.Clip(WinClip, 3, c =>
        {
            // The engine is on the road at 0.5, when the controller plays the passing sound, and
            // the last wagon is gone at 1, when the car's drive sound starts.
            RunTrain(c, train, reachesRoad: 0.5);
            Approach(c.Of(duckling).Rock(0.9, 3, 10, times: 9), leaves: 0.9, reachesRoad: 1.75, gone: 2.9);
            c.Of(boom).Wait(0.9).Turn(1.2, -75, Ease.OutBack);
            // The car stops at x = -1.5, short of the track at 0.9, until the duckling has
            // crossed. It moves off again at 2.3.
            c.Of(car).Wait(1.1).MoveX(1.55, -1.5, Ease.InOutQuad).Wobble(1.5, 1.9, -5, times: 1.5).Wait(2.3).MoveX(3, 8.5, Ease.InCubic);
            c.Of(driver).Mood(0, Mood.Whistling).Mood(1.45, Mood.Surprised).Watch(1.45, duckling).Mood(1.85, Mood.Content);
            c.Of(halo).Pop(1.85);
            c.Sound(1.7, audio, Quack).Emit(1.85, Fx.Sparkles, on: halo).Emit(2.4, Fx.DustTrail, (-1.5, 0.2), on: car);
        });

        finale.Clip(FailClip, 2.9, c =>
        {
            RunTrain(c, train, reachesRoad: 1);
            c.Of(boom).Wait(0.3).Hop(1.2, (7.5, -1), height: 3).Spin(0.3, 1.2, -3);
            // The car backs up a little, breaks through and shakes on the track until the engine
            // arrives at 1, when the crash sound is due.
            c.Of(car).MoveX(0.12, -3.95).MoveX(0.6, TrackX, Ease.InOutQuad).Shake(0.6, 1, 0.04)
                .Wait(1).Hop(1.8, (4.3, -0.25), height: 3).Turn(1.8, -540, Ease.Linear).Jiggle(1.8, 2.3, 0.2);
            c.Of(driver).Mood(0, Mood.Angry).Play(0.65, "panic").Hide(1.05);
            c.Of(thrown).Show(1.05).Shadow(0, false).Move(0, (TrackX, -1)).Play(1.05, "fall").Wait(1.05).Hop(1.9, (-3.4, -2.9), height: 3.2)
                .Shadow(1.9, true).Play(1.9, "ride").Mood(1.9, Mood.Dizzy).Jiggle(1.9, 2.4);
            c.Of(prefix).Pop(2);
            c.Emit(0.3, Fx.Debris, (-1, -1.1), color: Palette.Red).Word(1, "CRUNCH!", (3.4, -2.3)).ShakeCamera(1, 0.3f);
            c.Emit(1.8, Fx.Dust, (4.3, -2.1), size: 2).Emit(1.9, Fx.Dust, (-3.4, -2.9)).Emit(1.9, Fx.Smoke, (4.3, -0.5));
        });
        return finale;
    }

    /// <summary>The carriages are listed from the back, as they are drawn.</summary>
    private static void RunTrain(ClipWriter c, SceneObject[] train, double reachesRoad)
    {
        foreach (var (i, carriage) in train.Index())
        {
            // The engine is last in the array and arrives first, with 0.1 s between carriages. For
            // reachesRoad 0.5 the three are due at 0.7, 0.6 and 0.5. Each leaves the tunnel 0.5 s
            // before it is due, so a smaller reachesRoad would give the engine a negative start.
            var due = reachesRoad + 0.1 * (train.Length - 1 - i);
            Approach(c.Of(carriage), leaves: due - 0.5, due, gone: due + 0.3);
        }
        c.ShakeCamera(reachesRoad + 0.1).Emit(reachesRoad - 0.2, Fx.Steam, (0, 2.7), on: train[^1], seconds: 0.3);
    }

    /// <summary>Comes down the line in perspective: what is twice as far below the horizon is twice as large.</summary>
    private static void Approach(Motion thing, double leaves, double reachesRoad, double gone)
    {
        const double InTunnel = 0.2, Nearest = 2.4, OutOfSight = -11;
        // Position and size share an easing up to the road, which keeps y at 0.3 - 2.1 × scale:
        // -0.12 in the tunnel at 0.2, and -1.8 on the road at 1. Beyond the road that link is
        // dropped, and the thing simply falls out of view.
        thing.Show(leaves).Move(0, (TrackX, Horizon - RoadDepth * InTunnel)).Scale(0, InTunnel).Wait(leaves)
            .MoveY(reachesRoad, Horizon - RoadDepth, Ease.InQuad).Scale(reachesRoad, 1, Ease.InQuad)
            .MoveY(gone, OutOfSight, Ease.InQuad).Scale(gone, Nearest, Ease.Linear).Hide(gone);
    }
}
