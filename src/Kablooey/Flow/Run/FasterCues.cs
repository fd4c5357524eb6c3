/*
 * Builds four hidden banners, each with a single clip under the name that
 * GameSequenceController.ShowFaster plays. Build gives Cue the words, the colour and a callback;
 * Cue lays out the band, streaks, rider and heading, and lets the callback dress the rider. The
 * order of the array matters, as ShowFaster takes index Difficulty - 1 from its list.
 */
namespace Kablooey.Flow;

/// <summary>The four banners that announce a faster pace, each with a sillier way to travel.</summary>
public static class FasterCues
{
    private const double Seconds = 1.9;

    public static readonly Sheet Art = Sheets.Get("FasterCues");

    public static Skeleton[] Build(SceneObject stage)
    {
        var canvas = stage.Canvas(Layers.FasterCue, "Faster");
        return
        [
            Cue(canvas, "FASTER!", Palette.Orange, rider => rider.Bean(Cast.Korrow).Play("run")),
            Cue(canvas, "EVEN FASTER!", Palette.Blue, rider =>
            {
                rider.Bean(Cast.Wibbet, (0, 0.42), scale: 0.9).Play("balance");
                rider.Sprite(Art["skateboard"]);
            }),
            Cue(canvas, "HOLD ON TIGHT!", Palette.Purple, rider =>
            {
                rider.Bean(Cast.Jubbo, (-0.1, 0.75), scale: 0.8).Play("panic");
                rider.Sprite(Art["trolley"]);
            }),
            Cue(canvas, "FULL BLAST!", Palette.Red, rider =>
            {
                rider.Sprite(Art["blaze"], (-1.45, 0.6)).Pulse(0.15, period: 0.15);
                rider.Bean(Cast.Pennick, (0, 0.75), scale: 0.8).Play("panic");
                rider.Sprite(Art["rocket"], (0, 0.6));
            }),
        ];
    }

    private static Skeleton Cue(SceneObject canvas, string words, Color colour, Action<SceneObject> dress)
    {
        var cue = canvas.Page(words).Off().Add(new Skeleton());
        var band = cue.Object.Card(colour, size: (1400, 400));
        var track = band.Diorama((0, -170));
        // The remainder scatters the streaks between x = -7 and 7: i = 3 gives 15.9 % 14 - 7 =
        // -5.1, at height 1.7. The speeds cycle through -22, -29 and -36.
        for (var i = 0; i < 7; i++) track.Sprite(Art["streak"], (i * 5.3 % 14 - 7, 0.2 + i * 0.5)).Drift(-22 - i % 3 * 7);
        var rider = track.Group("Rider", (-9, 0));
        dress(rider);
        Fx.DustTrail(rider, (-0.9, 0.1));
        var heading = band.Heading(words, (190, 0), size: 140, box: (780, 330));

        return cue.Clip(GameSequenceController.FasterClip, Seconds, c =>
        {
            // The band folds from 1.75 to 1.9, once the rider has left at 1.7 and the heading at
            // 1.75. Only the band follows Seconds, so a new length means retiming the other two.
            c.Of(band).Scale(0, (1, 0)).Scale(0.18, (1, 1), Ease.OutBack).Wait(Seconds - 0.15).Scale(Seconds, (1, 0), Ease.InQuad);
            c.Of(rider).MoveX(0.45, -3.7, Ease.OutCubic).MoveX(1.35, -4).MoveX(1.7, 9, Ease.InCubic).Shake(0.3, 1.4, 0.04);
            c.Of(heading).Shift(0, (1100, 0)).Shift(0.4, (0, 0), Ease.OutBack).Wait(1.55).Shift(1.75, (1100, 0), Ease.InQuad)
                .Rock(0.4, 1.5, 3, times: 4);
        });
    }
}
