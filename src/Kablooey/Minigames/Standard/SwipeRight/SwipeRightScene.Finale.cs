/*
 * Builds the two endings of the goose game on one hidden rig. In WinClip the goose lands on the
 * nest and lays an egg, and in FailClip a crate drops on the chef and Wrenna springs out. The
 * times agree with the sounds Laid and Delivered in the other half of the class.
 */
namespace Kablooey.Minigames.Standard;

public sealed partial class SwipeRightScene
{
    private static Skeleton Finale(SceneObject stage)
    {
        var finale = stage.Rig("Finale").Off();
        var nest = finale.Sprite(Art["nest"], (1.6, -3));
        var chef = finale.Bean(Cast.Mizzo, (-1.9, -3.05), scale: 1.4);
        var egg = finale.Sprite(Art["egg"], (1.6, -2.65));
        var (goose, wing) = Goose(finale.Object, (1.6, -2.7));
        goose.Mirrored();
        finale.Sprite(Art["straw"], nest.LocalPosition);
        var wrenna = Impostor(finale.Object, (-1.9, -2.2), scale: 1.25);
        var crate = finale.Sprite(Art["crate"], (-1.9, -2.6));
        // A child of the crate, so it falls along with it, and its later hop is measured from the
        // crate.
        var lid = crate.Sprite(Art["lid"], (0, 1.75));

        // The egg is larger than the goose.
        finale.Clip(WinClip, 2.8, c =>
        {
            // She lands at 0.55, strains until 1.15, when the egg pops up beneath her, and by 1.65
            // has hopped on top of it.
            c.Of(goose).Show(0).Move(0, (5, 2.5)).Move(0.55, (1.6, -2.7), Ease.OutQuad).Wait(0.6).Squash(1.1, 0.3).Shake(0.7, 1.15)
                .Squash(1.2, 0)
                .Wait(1.15).Hop(1.65, (1.6, 0.05), height: 1.1).Scale(1.65, 0.85).Jiggle(1.65, 2.1, 0.15);
            c.Of(wing).Turn(0, -40).Rock(0, 0.55, 35, times: 4).Wait(0.5).Turn(0.6, 0).Rock(1.15, 1.65, 45, times: 4);
            c.Of(egg).Pop(1.15).Wobble(1.4, 2.2, 4);
            c.Of(chef).Play(0, "clap").Play(1.15, "startle").Play(1.65, "swoon");
            c.Word(1.15, "HONK!", (4.6, 0.2), size: 0.8).ShakeCamera(1.15).Emit(1.6, Fx.Sparkles, (1.6, -1.4), size: 2)
                .Emit(1.4, Fx.Glitter, (1.6, -1.2));
        });

        // The order is delivered, by air.
        finale.Clip(FailClip, 2.8, c =>
        {
            c.Of(chef).Play(0, "shrug").Watch(0.2, crate).Mood(0.3, Mood.Shocked).Play(0.56, "flattened");
            // The crate lands at 0.6, and the chef is flattened at 0.56, just ahead of it.
            c.Of(crate).Show(0).MoveY(0, 6).MoveY(0.6, -2.6, Ease.InQuad).Jiggle(0.6, 0.95, 0.18).Shake(0.95, 1.15);
            c.Of(lid).Wait(1.15).Hop(1.8, (3.5, 0.25), height: 3).Spin(1.15, 1.8, -1);
            // Kept out of sight until the lid starts to fly at 1.15, then she grows from half size
            // as she rises.
            c.Of(wrenna).Show(1.15).Shadow(0, false).Wait(1.15).MoveY(1.4, -1.5, Ease.OutBack).Scale(0, 0.5).Scale(1.4, 1, Ease.OutBack)
                .Play(1.15, "hold-up").Play(1.5, "laugh");
            c.Emit(0.6, Fx.Dust, (-1.9, -3), size: 2.2).ShakeCamera(0.6).Word(1.55, "honk?", (1.3, 1.2), size: 0.9);
            c.Emit(1.15, Fx.Debris, (-1.9, -0.8), color: Palette.Cream);
        });
        return finale;
    }
}
