/*
 * Builds two test pictures on the bare stage, without any scene of the game. The first puts a grid
 * of labels on a canvas through ShowText, and lines, tiles, tilted words and a painted sprite into
 * the world through ShowWorld. The second, Scribble, hooks into the play's steps and keeps
 * changing a texture, so it is a load to be timed as much as a picture.
 */
namespace Kablooey.Workbench;

/// <summary>What the engine draws besides sprites: text in all its forms, lines, tiles and a painted texture.</summary>
public sealed class DrawingGallery : Gallery
{
    private const string Sentence = "Drag each balloon's string to the hand before the train arrives!";

    /// <summary>
    /// Keeps these out of Gallery.Screens, while Everything and Select still include them.
    /// </summary>
    public override bool IsShowcase => true;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Bare("drawing", play =>
        {
            Camera.Main!.Background = Palette.Cream;
            ShowText(play.Stage.Child("Canvas").Add<UiCanvas>().Object);
            ShowWorld(play.Stage);
        }),
        Exhibit.Bare("painting", Scribble),
    ];

    /// <summary>The worst that a painting minigame does: three stamps a step on a texture the size of the screen.</summary>
    private static void Scribble(Playtest play)
    {
        const int Brush = 96;
        var texture = Texture.From(Sheets.Get("Props")["wall-brick"]);
        // One colour for each of the 96 × 96 pixels, made once and used for all the stamps, so
        // that the steps don't pay for building it.
        Color[] stamp = [.. Enumerable.Repeat(Palette.Teal, Brush * Brush)];
        play.Stage.Add(new SpriteView(texture.ToSprite()));
        // The handler is not taken off again, so the painting also goes on during the wait in
        // Exhibit.Perform, which is what the benchmark times.
        play.Stepped += () =>
        {
            for (var i = 0; i < 3; i++)
            {
                // Stamps follow on from one frame to the next, 8 apart: frame 10 gives 240, 248
                // and 256, and frame 11 starts at 264.
                var along = (Clock.Frame * 3 + i) * 8f;
                // The position is that of the stamp's corner, so the range is shortened by the
                // brush to keep the whole stamp inside the texture.
                texture.Write((int)Maths.Zigzag(along, texture.Width - Brush), (int)Maths.Zigzag(along, texture.Height - Brush), Brush,
                    Brush, stamp);
                // Uploading after each stamp, and not once a step, is part of the load.
                texture.Upload();
            }
        };
        play.Wait(1);
    }

    private static void ShowText(SceneObject canvas)
    {
        Label[] labels =
        [
            new Label("PLAY", 52).Outlined(),
            new Label("FASTER!", 52) { Color = Palette.Yellow }.Outlined(),
            new Label("Fading", 52) { Color = Color.White.WithAlpha(0.5f) }.Outlined(),
            new Label("50 Free Coins\n<size=-14><#a19f9f>3/10 Daily Uses</color></size>", 36).Outlined(),
            new(Sentence, 22) { Color = Palette.Ink, Align = TextAlign.TopLeft },
            new(Sentence, 60) { Color = Palette.Ink, Align = TextAlign.BottomRight },
            new Label("Größe, déjà, ¿qué? ゲームをはじめましょう。", 30).Outlined(),
            new Label("Round the bend", 34).Outlined(),
        ];
        foreach (var (i, label) in labels.Index())
        {
            // Four cells to a row, centred: x runs from -465 to 465 in steps of 310, and label 4
            // starts the second row at y = 120. Cells of 290 by 130 leave gaps of 20.
            var cell = canvas.Child("Cell", new Vec2(i % 4 * 310 - 465, 270 - i / 4 * 150));
            cell.Add(new UiRect((290, 130)));
            cell.Add(new UiImage { Color = Palette.Sky });
            cell.Add(label);
        }

        // Picks the label by its place, so "Round the bend" has to stay last in the array.
        var bent = labels[^1];
        foreach (var (i, (foot, _)) in bent.Glyphs.ToList().Index())
        {
            // Lifts the glyphs onto a parabola and turns them along it. In the middle a glyph
            // rises by 20 and stays upright; at x = 60 it rises by 20 - 3600 / 400 = 11 and turns
            // by -60 / 3.6, about -16.7 degrees, which matches the curve's slope of -0.3 there.
            bent.PlaceGlyph(i, new(foot + Vec2.Up * (20 - foot.X * foot.X / 400), -foot.X / 3.6f));
        }
    }

    private static void ShowWorld(SceneObject stage)
    {
        var props = Sheets.Get("Props");
        stage.Child("Wire").Add(new LineView((-5.8, -2.5), (-5, -0.5), (-4.2, -2), (-3.2, -1)) { Color = Palette.Red, Width = 0.14f, Outline = 0.05f });
        // The height is that of the sprite itself, so the railing repeats only sideways.
        stage.Child("Railing", (-0.6, -2.4)).Add(new TiledView(props["railing"], (4.6, props["railing"].Size.Y)) { Drift = (0.3, 0) });
        stage.Child("Words", (-0.6, -0.8)).Add(new Label("In the world", 48) { Color = Palette.Green }.Outlined()).Object.LocalAngle = 8;

        var texture = Texture.From(props["house"]);
        // The array has to hold width times height colours, here 60 × 30 = 1800.
        texture.Write(40, 40, 60, 30, [.. Enumerable.Repeat(Palette.Blue.WithAlpha(0.5f), 60 * 30)]);
        stage.Child("Painted", (4, -1.7)).Add(new SpriteView(texture.ToSprite()));
    }
}
