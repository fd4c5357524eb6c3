/*
 * Shows the effects and hints from one table, Samples, in two ways. In a running window PlayAll
 * gives each sample a scaled cell and restarts it whenever the cell is empty. For a photograph,
 * Overview leaves PlayAll out: Catch starts the samples one after another on the same stage, waits
 * for the chosen moment, takes a square picture and clears the stage for the next.
 * Pictures.ContactSheet then joins the pictures. A new effect therefore needs only a new row in
 * the table.
 */
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>Every effect and hint, each caught at a telling moment.</summary>
public sealed class EffectsGallery : Gallery
{
    private const int Columns = 8, CellSize = 240;
    private const float CellHalfHeight = 1.7f;
    private static readonly Vec2 Low = (0, -1);

    /// <summary>
    /// Seconds is the age at which the effect is photographed and plays no part in the window.
    /// HalfHeight is half the height of the world that has to fit, and serves both: as the camera's
    /// view in Catch and as the divisor of the scale in PlayAll.
    /// </summary>
    private sealed record Sample(string Name, Func<SceneObject, Effect> Start, double Seconds, float HalfHeight = CellHalfHeight);

    private static readonly Sample[] Samples =
    [
        new("Puff", o => Fx.Puff(o), 0.2),
        new("Dust", o => Fx.Dust(o), 0.25),
        new("Stars", o => Fx.Stars(o), 0.3),
        new("Sparks", o => Fx.Sparks(o), 0.2),
        new("Zap", o => Fx.Zap(o), 0.15),
        new("Splash", o => Fx.Splash(o, Low), 0.35),
        new("Splat", o => Fx.Splat(o), 0.2),
        new("Debris", o => Fx.Debris(o), 0.3),
        new("Hearts", o => Fx.Hearts(o), 0.45),
        new("Sparkles", o => Fx.Sparkles(o), 0.3),
        new("Confetti", o => Fx.Confetti(o, Low * 2), 0.6, 3),
        new("Coins", o => Fx.Coins(o, Low), 0.45),
        new("Ring", o => Fx.Ring(o), 0.15),
        new("Impact", o => Fx.Impact(o), 0.15),
        new("Word", o => Fx.Word(o, Vec2.Zero, "BONK!"), 0.4, 2),
        new("Explosion", o => Fx.Explosion(o), 0.3, 2.2f),
        new("Kablooey", o => Fx.Kablooey(o), 0.65, 3.4f),
        new("Ghost", o => Fx.Ghost(o, Low), 0.8),
        new("Alarm", o => Fx.Alarm(o), 0.4),
        new("Dazed", o => Fx.Dazed(o), 0.8),
        new("Rays", o => Fx.Rays(o), 1, 2.5f),
        new("Smoke", o => Fx.Smoke(o, Low), 2),
        new("Steam", o => Fx.Steam(o, Low), 2),
        new("Flames", o => Fx.Flames(o, Low / 2), 2),
        new("Fizz", o => Fx.Fizz(o), 1),
        new("Crackle", o => Fx.Crackle(o), 1),
        new("Drips", o => Fx.Drips(o, -Low), 2),
        new("Bubbles", o => Fx.Bubbles(o, Low), 2),
        new("SpeedLines", o => Fx.SpeedLines(o, (0.8, 0)), 1),
        new("DustTrail", o => Fx.DustTrail(o), 1),
        new("Sweat", o => Fx.Sweat(o), 1),
        new("Love", o => Fx.Love(o, Low), 2),
        new("Snore", o => Fx.Snore(o, Low), 2.3),
        new("Music", o => Fx.Music(o, Low), 2.2),
        new("Glitter", o => Fx.Glitter(o), 2),
        new("Snow", o => Fx.Snow(o), 4, 3.55f),
        new("Rain", o => Fx.Rain(o), 1, 3.55f),
        new("ConfettiRain", o => Fx.ConfettiRain(o), 3, 3.55f),
        new("Hint.Click", o => Hint.Click(o), 0.85),
        new("Hint.ClickFast", o => Hint.ClickFast(o), 0.46),
        new("Hint.Hold", o => Hint.Hold(o), 1),
        new("Hint.Drag, Swipe", o => Hint.Drag(o, (-1, 0), (1, 1)), 1),
        new("Hint.Rub", o => Hint.Rub(o), 0.6),
        new("Hint.Circle", o => Hint.Circle(o), 1.3),
        new("Hint.Tilt", o => Hint.Tilt(o), 0.4),
        new("Hint.Tilt (vertical)", o => Hint.Tilt(o, vertical: true), 1),
        new("Hint.Mouse", o => Hint.Mouse(o), 0.4),
        new("Hint.Arrow", o => Hint.Arrow(o), 0.4),
    ];

    public override bool IsShowcase => true;

    public override IEnumerable<Exhibit> Exhibits => [new Overview { Setup = new() { IsBare = true } }];

    /// <summary>In the window, all of them play side by side and start again when they end.</summary>
    private static void PlayAll(Playtest play)
    {
        Camera.Main!.Background = Palette.Blue;
        foreach (var (i, sample) in Samples.Index())
        {
            // Column 0 lies at x = -3.5 × 1.55 = -5.425 and column 7 at 5.425. The 48 samples fill
            // six rows, from y = 2.875 down to -2.875; a seventh row would need a new offset to
            // stay centred.
            var cell = play.Stage.Child(sample.Name, new Vec2((i % Columns - 3.5f) * 1.55f, (2.5f - i / Columns) * 1.15f));
            // Brings the sample's half height to 0.65 units whatever its size: 0.65 / 1.7 is a
            // scale of about 0.38, and for Snow 0.65 / 3.55 is about 0.18.
            cell.SetScale(0.65f / sample.HalfHeight);
            sample.Start(cell);
            play.Stepped += () =>
            {
                // An effect lives as a child of its cell, so an empty cell means that it has
                // ended. Effects that run on keep their child and are not started twice.
                if (cell.Children.Count == 0) sample.Start(cell);
            };
        }
    }

    private sealed class Overview() : Exhibit("Effects", PlayAll)
    {
        /// <summary>
        /// Does not call Reach, so the grid of PlayAll is not in the way, and ignores the size
        /// asked for: the sheet's size follows from CellSize and the number of samples.
        /// </summary>
        public override SKBitmap Photograph(Playtest play, SKSizeI size)
        {
            var camera = Camera.Main!;
            camera.Background = Color.Rgb(0x7fbfe0);
            return Pictures.ContactSheet([.. Samples.Select(sample => (sample.Name, Catch(play, camera, sample)))], Columns);
        }

        private static SKBitmap Catch(Playtest play, Camera camera, Sample sample)
        {
            // Set anew for each sample, since the camera is shared and would otherwise keep the
            // view of the one before.
            camera.HalfHeight = sample.HalfHeight;
            var effect = sample.Start(play.Stage);
            play.Wait(sample.Seconds);
            var picture = Pictures.Of(new RenderTarget(CellSize, CellSize).Capture(camera));
            // The next sample starts on the same stage, so this one has to be gone or it would
            // show up in the following picture.
            effect.Object.Destroy();
            return picture;
        }
    }
}
