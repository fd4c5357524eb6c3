/*
 * Builds the flat cutscenes for a win and for a crash. A win uses two rigs, the arriving car and
 * the finish line around it, because the controller starts the car later and changes their drawing
 * order midway. A crash is a single rig with a clip for each lane, picked by name from the lane
 * the car was in. The times in the clips are tied to the constants in the controller and to the
 * sounds that go with them.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The two ends of the driving test. They are flat, and begin where the car stood in the perspective view.</summary>
internal static class Haskin2Finale
{
    public static readonly Sheet Art = Sheets.Get("Haskin2");

    private const double CarScale = 1.26, CarY = -2.76, LaneX = 1.52;

    /// <summary>He passes without touching a cone, whereupon one drops on his head.</summary>
    public static (Skeleton Car, Skeleton Scene) Pass(SceneObject stage, SceneObject road, Func<int> lane)
    {
        // The arrival clip starts 0.5 seconds after the finish clip, so the cone's landing at 2.07
        // there is 1.57 on the car's own clock.
        const double Landing = Haskin2Controller.DropBehindTime - Haskin2Controller.CarSwapTime;
        var arrival = stage.Rig("Arrival").Off();
        var car = new LearnerCar(arrival.Object, (0, CarY), CarScale);
        // The cone on his head belongs to the car's body and so moves with it.
        var hat = car.Body.Sprite(Art["small-cone"], (0, 1.75), scale: 0.72);
        arrival.Clip("arrive", 2.4, c =>
        {
            c.Of(car.Object).Scale(0.35, 1.3, Ease.OutBack).Jiggle(Landing, Landing + 0.4, 0.15);
            c.Of(car.Driver).Play(0.1, "cheer").Play(Landing, "dazed");
            c.Of(car.Plate).Wait(0.3).Hop(1, (4, -2), 2).Spin(0.3, 1, 2).Hide(1);
            c.Of(hat).Show(Landing).Wobble(Landing, 2.4, 12);
        }).Play("arrive");
        arrival.Object.EachFrame(() =>
        {
            // Until it takes over it waits unseen behind the car that was driven.
            arrival.Visible = !road.IsActiveInScene;
            // Starts on the side of the lane he drove in and slides to the middle in 0.35 seconds.
            // For lane 0 it begins at -1.52 and is at -0.38 halfway through, as the ease has then
            // covered three quarters. While the rig is frozen its time is 0, so it waits at the
            // side.
            arrival.Object.X = (float)(lane() == 0 ? -LaneX : LaneX) * (1 - Ease.OutQuad.At(Maths.Clamp01(arrival.Time / 0.35f)));
        });

        var scene = stage.Rig("Finish").Off();
        var roadside = scene.Group("Finish line").Ordered(-10);
        Verges(roadside);
        var arch = roadside.Sprite(Art["arch"], (0, -1.7));
        var examiner = Examiner(roadside, 4.7);
        var cone = scene.Sprite(Art["small-cone"], (0, 4), scale: 1.18);
        scene.Clip(MinigameScene.WinClip, 2.9, c =>
        {
            // The arch grows from 0.15 to full size as it drops from 1.05 to -1.7, which looks
            // like driving up to it.
            c.Of(arch).Scale(0, 0.15).MoveY(0, 1.05).Scale(0.5, 1, Ease.InQuad).MoveY(0.5, -1.7, Ease.InQuad);
            c.Of(examiner).Pop(0.5).Play(0.5, "clap").Play(2.1, "shrug");
            // The loose cone hides at the moment the one on his head shows, so the two read as
            // one.
            c.Of(cone).Wait(1.6).MoveY(Haskin2Controller.DropBehindTime, 0.1, Ease.InQuad).Hide(Haskin2Controller.DropBehindTime);
            c.Emit(0.55, Fx.Confetti, (-2.6, 0.6)).Emit(0.7, Fx.Confetti, (2.6, 0.6)).Emit(2.07, Fx.Stars, (0, 0.2));
        });
        return (arrival, scene);
    }

    /// <summary>He spins off, and the cone he hit comes down on the examiner.</summary>
    public static Skeleton Crash(SceneObject stage)
    {
        var scene = stage.Rig("Crash").Off();
        Verges(scene.Object);
        var examiner = Examiner(scene.Object, 0);
        var cone = scene.Sprite(Art["small-cone"], (0, -2.4), scale: 1.3);
        var car = new LearnerCar(scene.Object, (0, CarY), CarScale);
        var tyre = scene.Sprite(Art["tyre"], (0, -2.4));
        // Both clips come from the same script, mirrored by side. For the left lane, side -1, the
        // car starts at -1.52 and ends at -1.9, while the cone flies to +3, where the examiner
        // stands.
        foreach (var (name, side) in ((string, int)[])[(Haskin2Controller.FAIL_LEFT_ANIM, -1), (Haskin2Controller.FAIL_RIGHT_ANIM, 1)])
        {
            scene.Clip(name, 2.7, c =>
            {
                c.Of(car.Object).MoveX(0, side * LaneX).Squash(0.1, 0.25).Squash(0.2, 0).Hop(0.75, (side * 1.9, -2.6), 3).Spin(0.15, 0.7, side)
                    .Scale(0.75, 1.2).Jiggle(0.75, 1.2, 0.25);
                // The shadow is part of the car and would spin through the air with it, so it is
                // away from 0.2 until just before the landing at 0.75.
                c.Of(car.Shadow).Hide(0.2).Show(0.72);
                c.Of(car.Body).Wait(0.75).Turn(0.9, side * 9, Ease.OutBack).MoveY(0.9, -0.08);
                c.Of(car.Driver).Play(0, "panic").Sooty(0.75).Play(0.75, "dazed");
                c.Of(car.Plate).Wait(1.6).Turn(1.9, 150, Ease.OutBack).MoveY(1.9, -0.05);
                c.Of(cone).MoveX(0, side * LaneX).Hop(1.2, (-side * 3, -0.85), 4.5).Spin(0, 1.2, 3).Wobble(1.2, 2.2, 10);
                c.Of(examiner).MoveX(0, -side * 3).Flip(0, side < 0).Play(0, "startle").Jiggle(1.2, 1.6, 0.25).Play(1.4, "stomp");
                c.Of(tyre).Show(0.75).MoveX(0.75, side * 2.6).MoveX(2.7, side * 7.4, Ease.Linear).Bounce(0.75, 2.7, 0.9, times: 4)
                    .Spin(0.75, 2.7, -side * 3);
                c.Emit(0, Fx.Impact, (side * LaneX, -1.4), size: 1.6).ShakeCamera(0.05).ShakeCamera(0.75)
                    .Emit(0.75, Fx.Dust, (side * 1.9, -2.6));
                c.Emit(0.8, Fx.Smoke, (side * 2.9, -1.4)).Word(1.3, "FAIL!", (0, 1.9), size: 1.2);
            });
        }
        return scene;
    }

    private static Bean Examiner(SceneObject parent, double x)
    {
        var examiner = parent.Bean(Cast.Krimble, (x, -2.6));
        // He is flipped when he stands on the right. The crash scene builds him at 0 and repeats
        // this rule in its clip: side -1 puts him at +3 and flips him.
        examiner.FlipX = x > 0;
        examiner.Hold(Art["clipboard"]);
        return examiner;
    }

    private static void Verges(SceneObject parent)
    {
        foreach (var side in (int[])[-1, 1])
        {
            parent.Sprite(Art["palm"], (side * 1.9, 0.45), scale: 0.35);
            // The nearer palms are larger, lower and further out, and only they sway.
            parent.Sprite(Art["palm"], (side * 4.2, -0.9), scale: 0.75).Sway(1.5, 3);
        }
    }
}
