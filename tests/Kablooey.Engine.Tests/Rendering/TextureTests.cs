/*
 * Checks the path of pixels through textures, cameras and films: written in blocks, uploaded,
 * encoded and decoded, captured at once or in the background. Most checks compare colours at
 * chosen points or whole frames for equality. Two tests concern lifetime instead, of pixels that
 * outlive their texture or shelf, and depend on the order in which things are let go before they
 * are read. Frames and textures are indexed from the bottom left.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kablooey.Engine.Tests;

public sealed class TextureTests : DrawingFixture
{
    [Fact]
    public void BlocksCountFromTheBottomLeftAndShowOnceUploaded()
    {
        var texture = Texture.From(Flag);
        Stage.Add(new SpriteView(texture.ToSprite()));
        Assert.Equal((Red, Green), (Seen((-0.4, -0.4)), Seen((0.4, -0.4))));

        texture.Write(0, 0, 20, 20, [.. Enumerable.Repeat(Blue, 400)]);
        texture.Write(80, 80, 20, 20, [.. Enumerable.Repeat(Green.WithAlpha(0), 400)]);
        // Write changes the texture's own pixels, while the view goes on showing the earlier ones
        // until Upload.
        Assert.Equal(Red, Seen((-0.4, -0.4)));
        texture.Upload();
        Assert.Equal((Blue, Red, Color.Black), (Seen((-0.4, -0.4)), Seen((-0.4, 0.4)), Seen((0.4, 0.4))));

        var block = new Color[2];
        // Reads column 85 at rows 79 and 80, lower row first. The see-through block starts at row
        // 80, so the two pixels lie on either side of its edge.
        texture.Read(85, 79, 1, 2, block);
        Assert.Equal([Green, Green.WithAlpha(0)], block);
        // Two columns from 99 would reach column 100, one past the last.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.Read(99, 0, 2, 1, block));
    }

    [Fact]
    public void AnImageStillShowsItsPixelsOnceItsTextureIsGone_AndTheyAreFreedWithTheLastOfThem()
    {
        // Large enough that the freed pixels would be handed back to the system and reading them would crash.
        var (image, shown) = ImageOfAGoneTexture(1024, 1024);
        // The texture is out of reach by now, so what it showed can stay alive through the image
        // alone.
        Collect();
        Assert.True(shown.IsAlive);
        Assert.Equal(SKColors.Blue, image.PeekPixels().GetPixelColor(1000, 20));

        image.Dispose();
        Collect();
        Assert.False(shown.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller holds the texture; inlined, it could stay
    /// reachable and spoil the later check that the pixels are freed.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (SKImage Image, WeakReference Shown) ImageOfAGoneTexture(int width, int height)
    {
        var texture = new Texture(width, height);
        texture.Fill(Blue);
        texture.Upload();
        // The field is looked up by name, so renaming _shown in Texture breaks this test at run
        // time, not when it is built. The weak reference watches the object without keeping it
        // alive.
        var shown = typeof(Texture).GetField("_shown", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(texture);
        return (texture.Image, new(shown));
    }

    private static void Collect()
    {
        // A finalizer may let go of further objects, which are then found in a later round.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    [Fact]
    public void PngAndJpegAreReadAndDamagedFilesRefused()
    {
        var texture = Texture.From(Flag);
        // One translucent pixel makes the round trip cover alpha as well as flat opaque colour.
        texture[3, 1] = Blue.WithAlpha(0.2f);
        var png = texture.EncodePng();
        Assert.Equal(texture.ReadAll(), Texture.Decode(png)!.ReadAll());

        using var picture = SKBitmap.Decode(png);
        // JPEG loses a little, so green need only come close.
        Assert.InRange(Texture.Decode(picture.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray())![80, 50].G, 0.95, 1);
        Assert.All([[], [1, 2, 3], png[..(png.Length / 2)]], (byte[] file) => Assert.Null(Texture.Decode(file)));
    }

    [Fact]
    public void ACaptureShowsItsCamerasLayersInItsOwnShape()
    {
        var shown = Stage.Child("Shown", (0, 0.5));
        shown.Layer = 5;
        shown.Add(new SpriteView(Flag));
        Stage.Child("Other", (0, -0.5)).Add(new SpriteView(Flag));
        var camera = Stage.Child("Capture", (0, 0, -10))
            .Add(new Camera { IsOffScreen = true, HalfHeight = 1, LayerMask = 1 << 5, Background = Blue });

        var frame = new RenderTarget(60, 40).Capture(camera);
        // Two units of height fill 40 pixels, so the unit wide flag covers columns 20 to 40 and
        // rows 20 to 40. Columns 17 and 43 fall just outside it, and the last point lies on the
        // other flag, which the layer mask leaves out.
        Assert.Equal([Blue, Red, Green, Blue, Blue], [frame[17, 30], frame[23, 30], frame[37, 30], frame[43, 30], frame[23, 10]]);
    }

    [Fact]
    public void EveryFrameOfAStillOpaqueBackdropMatchesTheFirst_AndFollowsItWhenItMoves()
    {
        // Small, it leaves the background showing round it; large, it covers the whole frame. Neither scale lands on whole pixels.
        foreach (var scale in (float[])[0.7f, 3.3f])
        {
            var backdrop = Stage.Child("Backdrop").Add(new SpriteView(Gradient())).Object;
            backdrop.SetScale(scale);
            var camera = Stage.Child("Capture", (0, 0, -10)).Add(new Camera { IsOffScreen = true, HalfHeight = 1, Background = Green });
            var target = new RenderTarget(61, 37);

            var films = new List<Color[]>();
            foreach (var shift in (float[])[0, 0.013f])
            {
                // The first shift is zero and keeps the backdrop in place. The second, 0.013 units
                // at 18.5 pixels each, moves it about a quarter of a pixel, which must still
                // change the frame.
                backdrop.X += shift;
                var first = target.Capture(camera).ReadAll();
                Assert.Equal(first, target.Capture(camera).ReadAll());
                Assert.Equal(first, target.Capture(camera).ReadAll());
                Assert.Equal(first, Developed(target.CaptureInBackground(camera)).ReadAll());
                // The frame is 2 × 61 / 37, about 3.297 units wide, so a scale of 3.3 barely
                // covers it. Shifted, it bares about a fifth of a pixel at the left, too little to
                // leave a pixel of pure green.
                Assert.Equal(scale < 1, first.Contains(Green));
                films.Add(first);
            }

            Assert.NotEqual(films[0], films[1]);
            // Both go before the next scale, or the old backdrop would still be in its frames.
            backdrop.Destroy();
            camera.Object.Destroy();
        }
    }

    [Fact]
    public void AGifPlaysEachFrameForItsTimeAndLoops()
    {
        // One pixel: red for 0.1 s, then green for 0.2 s.
        var gif = Convert.FromHexString(
            "47494638396101000100800000FF000000FF00"
            + "21F904000A0000002C0000000001000100000202440100"
            + "21F90400140000002C00000000010001000002024C0100" + "3B");
        var player = Stage.Add(new PicturePlayer(AnimatedPicture.Decode(gif)));
        // Steps add up from row to row: 4, 8, 16 and 20. At a sixtieth of a second each, that is
        // 0.07, 0.13, 0.27 and 0.33 s, the last being 0.03 s into the second round.
        foreach (var (steps, color) in new[] { (4, Red), (4, Green), (8, Green), (4, Red) })
        {
            Step(steps);
            Assert.Equal(color, player.CurrentFrame!.Texture[0, 0]);
        }
    }

    [Fact]
    public void AFilmsShotDrawnLaterShowsWhatWasThere_ThoughItsShelfIsSweptOrGoneMeanwhile()
    {
        // Baked large enough that pixels freed under the shot would be handed back to the system, and drawing them would crash.
        var backdrop = Stage.Child("Backdrop").Add(new SpriteView(Gradient())).Object;
        backdrop.SetScale(3.3f);
        var live = Texture.From(Flag);
        Stage.Child("Live", (0.6, 0)).Add(new SpriteView(live.ToSprite())).Object.SetScale(0.3f);
        var camera = Stage.Child("Capture", (0, 0, -10)).Add(new Camera { IsOffScreen = true, HalfHeight = 1, Background = Green });
        var target = new RenderTarget(1200, 700);
        target.Capture(camera);
        using var kept = new TextureShelf(context: null);
        // This shelf stays alive to the end of the test and gives the frame that the others are
        // held to.
        var expected = Developed(target.CaptureInBackground(camera, kept)).ReadAll();

        foreach (var isGone in (bool[])[false, true])
        {
            var shelf = new TextureShelf(context: null);
            // ToList takes the shots now; a lazy query would take them only after the shelf had
            // been swept or disposed.
            var shots = Enumerable.Range(0, 3).Select(_ => target.CaptureInBackground(camera, shelf)).ToList();
            for (var frame = 0; frame < 61; frame++) shelf.EndFrame();
            if (isGone) shelf.Dispose();
            Assert.All(shots, shot => Assert.Equal(expected, Developed(shot).ReadAll()));
            // When isGone is set this is the second Dispose, which the shelf has to bear.
            shelf.Dispose();
        }

        // Pixels that are not on the shelf may change as soon as the shot is taken, so it shows them as they were then.
        var shown = target.CaptureInBackground(camera, new TextureShelf(context: null));
        live.Fill(Blue);
        live.Upload();
        Assert.Equal(expected, Developed(shown).ReadAll());
    }

    // The packing runs on another thread, and a test that awaited it could come back on a thread with no game.
    private static Texture Developed(Task<Texture> packing) => packing.GetAwaiter().GetResult();

    /// <summary>An opaque unit square shading from red to blue, so that no two neighbouring pixels are alike.</summary>
    private static VectorSprite Gradient()
    {
        var box = SKRect.Create(-50, -50, 100, 100);
        using var recorder = new SKPictureRecorder();
        using var shader = SKShader.CreateLinearGradient(new(-50, -50), new(50, 40), [SKColors.Red, SKColors.Blue], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        recorder.BeginRecording(box).DrawRect(box, paint);
        // IsOpaque holds because both colours of the shader are opaque and the rectangle fills the
        // whole box; a see-through colour or a gap would make it untrue.
        var art = new VectorArt(recorder.EndRecording(), box, IsOpaque: true);
        // Hands out the art already recorded, as the recorder and shader are disposed once this
        // method returns.
        return new("gradient", () => art);
    }
}
