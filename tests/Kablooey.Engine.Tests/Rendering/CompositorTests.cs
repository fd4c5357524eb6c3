/*
 * Draws scenes with the compositor and holds the pixels against a second source: Skia, the
 * fixture's Composite, or a slower read of the same texels. A frame takes Begin, then Game.Draw,
 * then Finish or FinishInStrips, and one compositor can run through that many times. Shapes, Crowd
 * and Veil are drawables that supply awkward marks, while other tests call Texels and Brushes
 * directly. Each test returns at once where the compositor is not supported.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Kablooey.Engine.Tests;

/// <summary>The compositor against Skia, which draws the same scene on a bitmap.</summary>
public sealed class CompositorTests : DrawingFixture
{
    /// <summary>
    /// The wall fills the whole screen and is marked opaque. The ball's box of 120 leaves a clear
    /// margin round its outline, which reaches 54 from the centre, and its middle is half clear, so
    /// blending is tried too.
    /// </summary>
    private static readonly Sheet Art = SheetOf("""
        <linearGradient id="fade"><stop stop-color="#fc0"/><stop offset="1" stop-color="#06f"/></linearGradient>
        <g id="wall" data-box="-640 -360 1280 720" data-opaque="true"><path d="M-640-360h1280v720H-640z" fill="#9cf"/><circle r="300" fill="url(#fade)"/></g>
        <g id="ball" data-box="-60 -60 120 120"><circle r="50" fill="#f63" stroke="#214" stroke-width="8"/><circle r="20" fill="#fff" opacity=".5"/></g>
        """);

    /// <summary>
    /// The second size scales the scene by about 0.78 and is too tall for it, so edges fall between
    /// pixels and bars appear.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1003, 701)]
    public void ItDrawsWhatSkiaDraws(int width, int height)
    {
        if (!Compositor.IsSupported) return;
        Stage.Child("Wall").Add(new SpriteView(Art["wall"]));
        // The remainders mix the cases: even balls stand upright and odd ones turn by 17 degrees
        // times i, sizes run through 0.4, 1, 1.6 and 2.2, every third ball is flipped, and two in
        // seven are half clear. Ball 3, for one, is turned by 51 degrees, 2.2 times as large,
        // flipped and without green.
        for (var i = 0; i < 24; i++)
        {
            var ball = Stage.Child("Ball", new Vec2(i * 0.57f - 6.5f, i % 5 * 1.7f - 3.4f));
            (ball.LocalAngle, ball.LocalScale) = (i % 2 * i * 17, Vec3.One * (0.4f + i % 4 * 0.6f));
            ball.Add(new SpriteView(Art["ball"]) { FlipX = i % 3 == 0, Color = new(1, i % 3 / 2f, 1, i % 7 < 2 ? 0.5f : 1) });
        }

        Stage.Child("Tiles", (3, -1)).Add(new TiledView(Art["ball"], (3, 2))).Object.LocalAngle = 20;
        Stage.Child("Shapes").Add(new Shapes());
        Stage.Child("Words", (-3, 1)).Add(new Label("Kablooey", 60).Outlined());
        AssertDrawnAsSkiaDrawsIt(width, height);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 1101)]
    public void ACrowdOfMeshesKeepsEachTriangleInItsPlaceAmongTheOtherMarks(int width, int height)
    {
        // Thousands of triangles, which are shaped as the picture is finished rather than as they are listed.
        if (!Compositor.IsSupported) return;
        Stage.Child("Wall").Add(new SpriteView(Art["wall"]));
        Stage.Child("Crowd").Add(new Crowd());
        AssertDrawnAsSkiaDrawsIt(width, height);
    }

    [Fact]
    public void TranslucentTrianglesThatShareEdgesCoverEachPixelOnce()
    {
        if (!Compositor.IsSupported) return;
        Stage.Add(new Veil());
        // Half-clear white over black gives 0x80. A pixel covered twice would come to three
        // quarters and one left out would stay black, so a single colour means that no seam is
        // doubled or open.
        Assert.Equal([0xff808080], Composite(853, 480).Distinct());
    }

    [Theory]
    [InlineData(SKAlphaType.Premul)]
    [InlineData(SKAlphaType.Opaque)]
    public void EveryShortcutReadsWhatThePlainReadDoes(SKAlphaType alpha)
    {
        if (!Compositor.IsSupported) return;

        // Clear space, flat paint, a gradient and lone specks on the edges of blocks, in a size that blocks do not divide.
        // An opaque picture has a backdrop in place of the clear space.
        using var bitmap = new SKBitmap(new SKImageInfo(201, 161, SKColorType.Rgba8888, alpha));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(alpha == SKAlphaType.Opaque ? new SKColor(0xff20a040) : SKColors.Transparent);
            using var paint = new SKPaint { Color = new SKColor(0xff3366cc) };
            canvas.DrawRect(20, 30, 140, 90, paint);
            using var fade = SKShader.CreateRadialGradient(new(150, 100), 40, [SKColors.Gold, SKColors.Transparent], SKShaderTileMode.Clamp);
            using var glow = new SKPaint { Shader = fade };
            canvas.DrawCircle(150, 100, 40, glow);
        }

        foreach (var (x, y) in new[] { (7, 3), (8, 60), (63, 64), (66, 48), (199, 10), (200, 30), (100, 159), (200, 160), (0, 0), (55, 40) })
        {
            // An opaque bitmap has no use for a half-clear colour, so its specks are solid.
            bitmap.SetPixel(x, y, new SKColor(alpha == SKAlphaType.Opaque ? 0xffff0000 : 0x80ff0000));
        }

        using var image = SKImage.FromBitmap(bitmap);
        // Blocks of 8 and of 16 pixels. The width of 201 leaves 1 and 9 pixels over, the height of
        // 161 leaves 1 both times, so part blocks at the edges are read as well.
        foreach (var blockShift in new[] { 3, 4 })
        {
            ReadsAlike(image, blockShift);
            MapsAlikeWithACrew(image, blockShift);
        }
    }

    // Shared out over threads, the rows of blocks make the very map that one thread does.
    private static void MapsAlikeWithACrew(SKImage image, int blockShift)
    {
        using var crew = new Crew();
        var alone = new Texels(image).FindFlatBlocks(blockShift)!;
        var shared = new Texels(image).FindFlatBlocks(blockShift, crew: crew)!;
        // A map with only one kind of block would make the comparison below prove little.
        Assert.Contains((byte)1, alone.Flat);
        Assert.Contains((byte)0, alone.Flat);
        Assert.Equal(alone.Flat, shared.Flat);
    }

    /// <summary>
    /// Walks over the picture at many angles and scales and, wherever a shortcut says it applies,
    /// compares its eight texels with those of Sample, which is the reference. A shortcut that
    /// declines is passed over, so the counts at the end matter.
    /// </summary>
    private static void ReadsAlike(SKImage image, int blockShift)
    {
        var texels = new Texels(image);
        texels.FindFlatBlocks(blockShift);
        // The lanes run from 0 to 7, so one vector holds eight neighbouring pixels of a row.
        // Texels.One is the length of one texel in fixed point.
        var (lanes, one) = (Vector256<int>.Indices, Texels.One);
        var (flats, across) = (0, 0);
        // Goes by quarter degrees within 3 degrees of level and by 7 elsewhere, since nearly level
        // rows are where reading along or across rows can apply.
        for (var turn = 0f; turn < 360; turn += turn % 180 is > 3 and < 177 ? 7 : 0.25f)
        {
            // Four scales: 0.4, 0.64, 1.024 and about 1.64 texels to the pixel.
            for (var stretch = 0.4f; stretch < 2.5f; stretch *= 1.6f)
            {
                var (du, dv) = ((int)(MathF.Cos(turn * MathF.PI / 180) * stretch * one), (int)(MathF.Sin(turn * MathF.PI / 180) * stretch * one));
                // Starts outside the picture and ends beyond its far sides, so reads over the
                // border are tried. The odd 4321 and 777 shift the fraction of a texel at each
                // move, so that the samples do not all fall alike.
                for (var (u, v) = (-20 * one, -12 * one); v < 175 * one; (u, v) = u < 225 * one ? (u + 7 * one + 4321, v) : (-20 * one, v + 5 * one + 777))
                {
                    var (uu, vv) = (Vector256.Create(u) + lanes * du, Vector256.Create(v) + lanes * dv);
                    var plain = texels.Sample(uu, vv);
                    // Mixed means that no single colour could be promised. Any other answer must
                    // hold for all eight pixels.
                    if (texels.FlatColour(u, v, du, dv) is var flat && flat != Texels.Mixed && ++flats > 0) Assert.Equal(Vector256.Create(flat), plain);
                    // This must hold before either of the two reads below is made.
                    if (!texels.CanSampleAlong(u, du)) continue;
                    // With no change in v the eight pixels share a row, so a single v is passed.
                    if (dv == 0) Assert.Equal(plain, texels.SampleAlong(uu, v));
                    if (texels.IsBetweenTwoRows(v, dv) && ++across > 0) Assert.Equal(plain, texels.SampleAcross(uu, vv));
                }
            }
        }

        // Without this the test would pass even if the shortcuts never applied.
        Assert.True(flats > 100 && across > 100, $"{flats} flat and {across} slanting reads were tried");
    }

    [Fact]
    public unsafe void AMeshRowIsPaintedAsAnyPictureRowIs()
    {
        // A bent cell of a mesh over the edge of some paint, upright, slanting gently and steeply, flipped and tinted.
        if (!Compositor.IsSupported) return;
        using var bitmap = new SKBitmap(new SKImageInfo(120, 90, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var fade = SKShader.CreateLinearGradient(new(0, 0), new(120, 90), [SKColors.Gold, new SKColor(0x803366cc)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade, IsAntialias = true };
            canvas.DrawOval(60, 45, 40, 30, paint);
        }

        using var image = SKImage.FromBitmap(bitmap);
        var texels = new Texels(image);
        var (mesh, picture) = (new uint[64], new uint[64]);
        var painted = 0;
        // Once untinted and once with a tint that is also partly clear.
        foreach (var dye in new[] { new Dye(new Ink(Color.White)), new Dye(new Ink(new Color(1, 0.5f, 0.2f, 0.7f))) })
        {
            // How far the row moves through the picture for each pixel painted: level, slanting,
            // flipped, and last more down than across.
            foreach (var step in new Vector2[] { new(1, 0), new(0.9f, 0.05f), new(1.1f, -0.12f), new(0.7f, 0.4f), new(-1, 0.03f), new(0.2f, -1.3f) })
            {
                // Begins outside the 120 by 90 picture and moves by uneven amounts, so rows enter
                // and leave it at many fractions of a texel.
                for (var (x, y) = (-10f, -8f); y < 100; (x, y) = x < 110 ? (x + 13.3f, y) : (-10, y + 7.7f))
                {
                    // Both rows start from the same solid colour, so blending is compared too, and
                    // an unpainted pixel can be told from a painted one.
                    Array.Fill(mesh, 0xff204060u);
                    Array.Fill(picture, 0xff204060u);
                    var trace = new Trace(new(x, y), step);
                    // Painting 61 pixels from the second leaves one spare before and two after.
                    // The whole arrays are compared, so a stray write by one brush alone shows.
                    fixed (uint* row = mesh) Brushes.Mesh(row + 1, 61, texels, trace, dye);
                    fixed (uint* row = picture) Brushes.Picture(row + 1, 61, texels, trace, dye);
                    Assert.Equal(picture, mesh);
                    if (picture.Any(pixel => pixel != 0xff204060u)) painted++;
                }
            }
        }

        // Many rows miss the paint altogether, and those would agree without proving anything.
        Assert.True(painted > 100, $"{painted} rows were painted");
    }

    [Fact]
    public unsafe void ARowWhoseStepsTheFixedPointCannotHoldIsPaintedWithoutThrowing()
    {
        // A sliver of a mesh, or a picture squashed to nothing, steps further through its pixels than the fixed point holds.
        if (!Compositor.IsSupported) return;
        using var bitmap = new SKBitmap(new SKImageInfo(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(0x80336699));
        using var image = SKImage.FromBitmap(bitmap);
        var texels = new Texels(image);
        texels.FindFlatBlocks(3);
        var row = new uint[40];
        var dye = new Dye(new Ink(Color.White));
        // Huge steps, infinity and a value that is no number, along either axis or both.
        foreach (var step in new Vector2[] { new(1e12f, 0), new(0, -1e12f), new(float.NaN, 0.1f), new(0.1f, float.PositiveInfinity), new(-1e12f, 1e12f) })
        {
            // No pixel is checked, since the rule is only that the call returns. Length and
            // pointer still have to match the row.
            fixed (uint* pixels = row) Brushes.Picture(pixels, row.Length, texels, new Trace(new(3, 4), step), dye);
        }
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(1003, 1701)]
    public void StripsJoinIntoTheWholePicture(int width, int height)
    {
        if (!Compositor.IsSupported) return;
        Stage.Child("Wall").Add(new SpriteView(Art["wall"]));
        Stage.Child("Words", (-3, 1)).Add(new Label("Kablooey", 60).Outlined());
        Stage.Child("Shapes").Add(new Shapes());

        using var compositor = new Compositor();
        var (joined, nextTop) = (new uint[width * height], 0);
        // Begin sets the size and has to come before the scene is drawn into the compositor; the
        // strips come last.
        compositor.Begin(new(width, height));
        Game.Draw(compositor, width, height);
        compositor.FinishInStrips((pixels, top, rows) =>
        {
            // Each strip must start where the one before ended and hold whole rows, so the strips
            // come from the top down without gap or overlap.
            Assert.Equal((nextTop, width * rows), (top, pixels.Length));
            Assert.InRange(rows, 1, Compositor.StripRows);
            // Copied during the call, into the place in the whole picture that the strip's top row
            // gives.
            pixels.CopyTo(joined.AsSpan(top * width));
            nextTop = top + rows;
        });

        // The last strip must end exactly at the bottom; an early stop would leave this short.
        Assert.Equal(height, nextTop);
        Assert.Equal(Composite(width, height), joined);
    }

    /// <summary>
    /// The rows to paint ahead are fewer than the height in the first two cases and more in the
    /// third, where 1000 is asked of a picture 200 high.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 100)]
    [InlineData(1003, 701, 350)]
    [InlineData(300, 200, 1000)]
    public void RowsPaintedAheadAreCopiedIntoTheWholePicture(int width, int height, int ahead)
    {
        if (!Compositor.IsSupported) return;
        Stage.Child("Wall").Add(new SpriteView(Art["wall"]));
        Stage.Child("Shapes").Add(new Shapes());
        Stage.Child("Crowd").Add(new Crowd());

        using var compositor = new Compositor();
        var frame = new uint[width * height];
        compositor.Begin(new(width, height));
        Game.Draw(compositor, width, height);
        // Comes after the scene is listed and before Finish, which has to deliver the whole frame,
        // rows painted early included.
        compositor.PaintAhead(ahead);
        compositor.Finish(frame);
        Assert.Equal(Composite(width, height), frame);
    }

    [Fact]
    public void ACounterDrawnInTheMemoryOfItsLastNumberShowsEachNewOne()
    {
        if (!Compositor.IsSupported) return;
        var counter = new Label("", 60).Outlined();
        Stage.Child("Counter").Add(counter);

        using var compositor = new Compositor();
        var frame = new uint[320 * 180];
        // From one number to the next a single digit changes, then two, then all four. The last
        // step, from 3000 to 7, also takes digits away, so nothing of the longer number may
        // remain.
        foreach (var number in (long[])[1800, 1801, 1817, 2999, 3000, 7])
        {
            // The same label and compositor serve each number, so anything kept from the last one
            // would show in this frame.
            counter.ShowNumber(number);
            compositor.Begin(new(320, 180));
            Game.Draw(compositor, 320, 180);
            compositor.Finish(frame);
            Assert.Equal(Composite(320, 180), frame);
        }
    }

    [Fact]
    public void AFrameOfFewerMarksThanTheLastShowsNothingLeftOfIt()
    {
        // A compositor keeps its lists from frame to frame, so what a busier frame listed beyond this one's end must not be painted.
        if (!Compositor.IsSupported) return;
        Stage.Child("Shapes").Add(new Shapes());
        var crowd = new Crowd();
        Stage.Child("Crowd").Add(crowd);

        using var compositor = new Compositor();
        var frame = new uint[640 * 360];
        // Goes from busy to sparse twice, so the lists also have to fill up again after a short
        // frame.
        foreach (var isCrowded in (bool[])[true, false, true, false])
        {
            crowd.Enabled = isCrowded;
            compositor.Begin(new(640, 360));
            Game.Draw(compositor, 640, 360);
            compositor.Finish(frame);
            Assert.Equal(Composite(640, 360), frame);
        }
    }

    /// <summary>
    /// Draws the stage once through Skia and once through the compositor, and allows only small
    /// differences between the two.
    /// </summary>
    private void AssertDrawnAsSkiaDrawsIt(int width, int height)
    {
        // This byte order matches the compositor's pixels, numbers with alpha on top and blue at
        // the bottom, when they are read as bytes on a little-endian machine.
        using var expected = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(expected);
        using var easel = new CanvasEasel(canvas);
        Game.Draw(easel, width, height);
        var seen = MemoryMarshal.AsBytes(Composite(width, height).AsSpan()).ToArray();

        // The two smooth a line's edge differently, and may give a pixel whose centre is on an edge to either side.
        var differences = expected.Bytes.Zip(seen, (one, other) => Math.Abs(one - other)).ToArray();
        // The count is of colour bytes, not pixels: at 1280 by 720 at most 1280 of some 3.7
        // million may be off by more than 12. The average then catches a faint error spread over
        // the whole picture.
        Assert.InRange(differences.Count(difference => difference > 12), 0, width);
        Assert.InRange(differences.Average(), 0, 0.3);
    }

    /// <summary>
    /// One of each kind of mark: plain fills, part of a sprite, a line, a mesh, a silhouette,
    /// clipped sprites and a burst.
    /// </summary>
    private sealed class Shapes : Drawable
    {
        private readonly SpriteView _shadowed = new(Art["ball"]);
        private readonly Sprite _dot = Dot();
        private static readonly Burst Rays = new(9, 8, 200, new(1, 0.6f, 0.1f), new(0.2f, 0.4f, 1, 0), 0.4f);

        protected internal override void Draw(Painter painter)
        {
            painter.FillRect(new(-5, -3, 4, 2), Blue.WithAlpha(0.4f));
            painter.FillRect(new(-1, 2.5f, 6, 0.5f), Red);
            // Takes a strip of art only 4 by 40 pixels and stretches it over 4 by 2 units, far
            // more across than down.
            painter.DrawSprite(Art["ball"], new(26, -20, 4, 40), new(1, -1, 4, 2), Color.White, 0.01f);
            painter.DrawLine([(-4, 3), (-3, 2.5)], 0.3f, Green);
            // The corners form no rectangle, so the two triangles bend the art differently on
            // either side of the edge they share.
            painter.DrawMesh(Art["ball"], [(0, 0), (2, 0.5), (0.3, 2), (2, 2)], [(-60, -60), (60, -60), (-60, 60), (60, 60)], [0, 1, 2, 2, 1, 3], Green);
            painter.DrawSilhouette(_shadowed, (-1, 2), Red.WithAlpha(0.7f), fades: false);
            // The clip spans x from -2 to -0.5, while both sprites inside it run from -3 to 1 and
            // so are cut at either side.
            painter.BeginClip(new(-2, -3, 1.5f, 2));
            painter.DrawSprite(Art["ball"], new(-10, -60, 20, 120), new(-3, -3, 4, 1.2f), Color.White, 0.01f);
            // A single pixel stretched over 4 by 1 units, the extreme case of enlarging.
            painter.DrawSprite(_dot, _dot.PixelBounds, new(-3, -1.5f, 4, 1), Color.White);
            painter.EndClip();

            // Turned, tinted and fading both in colour and in alpha.
            painter.Transform = Matrix3x2.CreateRotation(0.4f) * Matrix3x2.CreateTranslation(2.5f, 0.5f) * painter.Transform;
            // Comes last because the turned transform stays in force for whatever is drawn after
            // it here.
            painter.DrawBurst(Rays, new(-2.5f, -2.5f, 5, 5), Color.White.WithAlpha(0.8f));
        }

        private static Sprite Dot()
        {
            var texture = new Texture(1, 1);
            texture.Fill(Red);
            return texture.ToSprite();
        }
    }

    /// <summary>
    /// Six waving meshes with a bar between each and the next, so a triangle painted out of its
    /// turn shows against a neighbour.
    /// </summary>
    private sealed class Crowd : Drawable
    {
        private static readonly MeshAttachment Cloth = MeshAttachment.Grid("cloth", Art["ball"], new(-60, -60, 120, 120), 30, 24);

        protected internal override void Draw(Painter painter)
        {
            // One buffer on the stack serves all six meshes and is overwritten for each, so
            // DrawMesh has to be done with the points when it returns.
            Span<Vec2> waving = stackalloc Vec2[Cloth.Vertices.Length];
            painter.FillRect(new(-6, -3, 3, 6), Blue);
            for (var i = 0; i < 6; i++)
            {
                for (var v = 0; v < waving.Length; v++)
                {
                    // Sizes of 2, 3 and 4 times the art, taken in turn.
                    var at = Cloth.Vertices[v] * (2 + i % 3);
                    // Places the meshes from x = -5.5 to 4, alternately 1.25 below and above the
                    // middle, and sways each row of points sideways by its height.
                    waving[v] = at + new Vec2(i * 1.9f - 5.5f + 0.15f * MathF.Sin(at.Y * 5), (i % 2 - 0.5f) * 2.5f);
                }

                // Covers meshes 3 and 4 and the bar between them. The clip ends before the bar of
                // mesh 4, which is drawn whole.
                if (i == 3) painter.BeginClip(new(-1, -2, 3, 3.5f));
                painter.DrawMesh(Art["ball"], waving, Cloth.ArtPoints, Cloth.Triangles, i % 2 == 0 ? Color.White : Green.WithAlpha(0.6f));
                if (i == 4) painter.EndClip();

                // Over the mesh before it and under the next.
                painter.FillRect(new(i * 1.9f - 6, -0.4f, 1.2f, 0.8f), Red.WithAlpha(0.8f));
            }
            // One wide triangle over everything else, listed after thousands of small ones.
            painter.FillTriangles([(-6, -3.5f), (6, -3.5f), (0, -2.5f)], [0, 1, 2], Blue.WithAlpha(0.5f));
        }
    }

    /// <summary>
    /// Five triangles round one inner point that together reach well past the screen on every side.
    /// </summary>
    private sealed class Veil : Drawable
    {
        /// <summary>
        /// The point lies off the pixel grid, so most shared edges slant through pixels. The edge
        /// from it to (9, 0.11) is level, and the second triangle winds the other way round from
        /// the rest, so the rule for shared edges may not depend on direction.
        /// </summary>
        protected internal override void Draw(Painter painter) => painter.FillTriangles(
            [(0.37, 0.11), (-9, -9), (9, -9), (9, 0.11), (9, 9), (-9, 9)], [0, 1, 2, 0, 3, 2, 0, 3, 4, 0, 4, 5, 5, 1, 0], Color.White.WithAlpha(0.5f));
    }
}
