/*
 * Builds the cutscene rig with its two clips, one in which the sheriff ropes a comet and one in
 * which two rocks flatten him into a poster. The pieces are made once and stay off with the rig
 * until an ending, when a clip shows and moves those it needs. The rope has no motion of its own:
 * its ends are set every frame from a hand and the loop.
 */
using static Kablooey.Minigames.Standard.Pennick2Asteroid;

namespace Kablooey.Minigames.Standard;

public sealed partial class Pennick2Scene
{
    private static Skeleton Finale(SceneObject stage, SoundSource audio)
    {
        var finale = stage.Rig("Finale").Off();
        var comet = finale.Sprite(Art["comet"], (-9, 3.2));
        var rider = finale.Group("Rider");
        var (sheriff, horse) = Mounted(rider);
        var loop = finale.Sprite(Art["loop"], (-0.9, 1.9));
        var rope = finale.Group("Rope").Add(new LineView(Vec2.Zero, Vec2.Zero) { Width = 0.05f, Outline = 0.03f, Color = Palette.Cream });
        // The hand on the loop's side holds the rope, so it passes from left to right as the loop
        // flies from x = -1.3 to 2.5.
        finale.Object.EachFrame(() => (rope.Start, rope.End) = ((loop.X < 0 ? sheriff.HandL : sheriff.HandR).XY, loop.XY));
        var poster = finale.Sprite(Art["poster"]);
        var outlaw = Sheriff(poster, (0, -1.2), scale: 0.66);
        SceneObject[] jaws = [finale.Sprite(Art["large"], (-9, 0), scale: 2), finale.Sprite(Art["large"], (9, 0), scale: 2).Mirrored()];

        // He ropes a passing longhorn comet, which does not so much as slow down.
        finale.Clip(WinClip, 2.6, c =>
        {
            c.Of(rider).Scale(0.3, 1.35, Ease.OutBack).Wait(1.5).Turn(1.9, -14).Move(1.9, (0.3, 0)).Move(2.6, (10, 2), Ease.InQuad)
                .Turn(2.1, 16);
            c.Of(sheriff).Mood(0, Mood.Smug).Watch(0.3, comet).Mood(1.3, Mood.Joyful);
            c.Of(comet).Show(0).Move(1.3, (3.2, 1.7), Ease.Linear).Move(1.9, (4.6, 1.7)).Jiggle(1.3, 1.8, 0.2).Move(2.5, (13, 2.6), Ease.InQuad);
            c.Of(rope).Show(0);
            // From 1.3 on, the loop's stops lie 0.7 to the left of the comet's, as in 2.5 against
            // 3.2 and 12.3 against 13, so that it looks caught.
            c.Of(loop).Show(0).Move(0, (-1.3, 2)).Orbit(0, 1, (0.5, 0.12), times: 3).Wait(1).Move(1.3, (2.5, 1.7)).Turn(1.3, 80)
                .Move(1.9, (3.9, 1.7)).Move(2.5, (12.3, 2.6), Ease.InQuad);
            c.Sound(1.3, audio, Roped).Word(1.85, "YEE-HAW!", (-2.2, 1.2), size: 1.2).Emit(1.95, Fx.Puff, (-0.8, -0.9));
        });

        // Two boulders press him into a poster.
        finale.Clip(FailClip, 2.7, c =>
        {
            c.Of(sheriff).Play(0, "hurt").Play(0.35, "panic").Hide(0.7);
            c.Of(horse).Wait(0.2).Move(0.7, (3, -5), Ease.InQuad).Turn(0.4, -55);
            foreach (var jaw in jaws)
            {
                // Keeps each rock on its own side: from -9 to -1.55 and from 9 to 1.55, then back
                // out to 4 either way.
                var side = Maths.Sign(jaw.X);
                c.Of(jaw).Show(0).MoveX(0.7, 1.55 * side, Ease.InQuad).Jiggle(0.7, 1.1, -0.15).Wait(1.15).MoveX(1.7, 4 * side, Ease.OutQuad);
            }
            c.Of(poster).Show(1.15).Scale(0, (0.05, 1.2)).Wait(1.2).Scale(1.7, 1.3, Ease.OutBack).Rock(1.2, 2.7, 7, times: 1.5);
            c.Of(outlaw).Play(0, "fall", speed: 0).Mood(0, Mood.KnockedOut);
            c.Emit(0, Fx.Stars).Word(0.7, "CRUNCH!", (-3.4, 2.3), size: 0.85).ShakeCamera(0.7)
                .Emit(0.7, Fx.Debris, size: 1.6, color: Palette.Slate);
        });
        return finale;
    }
}
