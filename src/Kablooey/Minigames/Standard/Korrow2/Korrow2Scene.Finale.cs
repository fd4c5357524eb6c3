/*
 * Builds the two endings on one rig that starts switched off: the ice cream for a win and the ride
 * on the train for a loss. Each clip shows and places the pieces it needs at its own times, and
 * the sounds are cut to match those times.
 */
namespace Kablooey.Minigames.Standard;

public sealed partial class Korrow2Scene
{
    private static Skeleton Finale(SceneObject stage, Action onServed)
    {
        var finale = stage.Rig("Finale").Off();
        var parlour = finale.Sprite(Art["parlour"]);
        var train = Train(finale.Object, (WalkerX + 0.3, RailY));
        var korrow = finale.Bean(Cast.Korrow, (-1, -2.9), scale: 1.5);
        var cornet = finale.Sprite(Art["cornet"], (0.95, -1.35));
        // The scoops stack upwards 0.68 apart, at heights -0.4, 0.28, 0.96 and 1.64.
        var scoops = ((Color[])[Palette.Pink, Palette.Cream, Palette.Brown, Palette.Sky])
            .Select((flavour, i) => finale.Sprite(Art["scoop"], (0.95, -0.4 + i * 0.68)).Tinted(flavour)).ToArray();
        var ice = finale.Sprite(Art["ice"], (-1, -2.95));
        var phone = finale.Sprite(Art["phone"], (WalkerX + 0.8, 0.6), scale: 2.4);

        // Four scoops in one gulp, and the brain freeze to go with them.
        finale.Clip(WinClip, 2.9, c =>
        {
            // The treat's sound starts from the clip itself, as the controller plays none for a
            // win.
            c.Cue(0, onServed);
            c.Of(parlour).Show(0);
            c.Of(cornet).Show(0).Wait(1.9).Move(2.2, (1.2, -3), Ease.InQuad).Turn(2.2, -75);
            c.Of(korrow).Play(0, "point").Mood(0, Mood.Hungry).Mood(0.8, Mood.Love).Mood(1.15, Mood.Shocked).Jiggle(1.3, 1.8, 0.12)
                .Mood(1.7, Mood.Yum).Play(1.9, "shiver").Mood(1.9, Mood.Joyful);
            foreach (var (i, scoop) in scoops.Index())
            {
                // The scoops go from the bottom up, at 1.35, 1.45, 1.55 and 1.65, all before the
                // shiver at 1.9.
                var eaten = 1.35 + i * 0.1;
                c.Of(scoop).Pop(i * 0.18).Sway(0.5, 1.1, 0.06 * i, times: 2).Wait(eaten - 0.3).Hop(eaten, (-0.75, -1.35), 0.5)
                    .Scale(eaten, 0.5).Hide(eaten);
            }
            c.Of(ice).Pop(1.9);
            c.Word(1.95, "BRRR!", (-3.9, 1.2)).Emit(1.9, Fx.Sparkles, (-1, 0), size: 1.6);
        });

        // He leaves with the train. His phone stays behind, and so does his message.
        finale.Clip(FailClip, 2.8, c =>
        {
            // Train and walker must shift by equal amounts with equal easing, or he would slide
            // along its front: both go 0.7 left by 0.7 seconds, then 17.8 more by 1.6.
            c.Of(train).Show(0).MoveX(0.7, WalkerX - 0.4, Ease.Linear).MoveX(1.6, -21, Ease.InQuad);
            c.Of(korrow).Play(0, "panic").Mood(0, Mood.Dizzy).Shadow(0, false).Scale(0, (0.42, 0.68)).Move(0, (WalkerX + 0.1, -1.4))
                .MoveX(0.7, WalkerX - 0.6, Ease.Linear).MoveX(1.6, -21.2, Ease.InQuad);
            // The controller starts the Aftermath sound 0.2 seconds after failing, so its boings
            // at 1.1 and 1.5 fall on these landings at 1.3 and 1.7, and its ding at 1.9 on the
            // shake at 2.1.
            c.Of(phone).Show(0).Hop(1.3, (-0.8, -2.9), 3).Spin(0, 1.3, -4).Hop(1.7, (0, -2.9), 0.8).Shake(2.1, 2.6, 0.05);
            c.Word(0, "WHUMP!", (0.6, 2)).ShakeCamera(0, 0.2f).Emit(0, Fx.Stars, (WalkerX, -0.2), size: 1.4).Emit(1.3, Fx.Dust, (-0.8, -2.9));

            // His message goes up all the same, and the likes pour in.
            c.Of(finale.Sprite(Art["message"], (0.2, -1.3), scale: 1.3)).Pop(1.8);
            c.Emit(1.95, Fx.Hearts, (0, -2.5), size: 1.3).Emit(2.05, Fx.Love, (0, -2.4), size: 1.2);
        });
        return finale;
    }
}
