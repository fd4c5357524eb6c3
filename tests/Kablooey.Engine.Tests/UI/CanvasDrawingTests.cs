/*
 * Draws whole frames into a bitmap and checks either sampled pixels or which drawables were asked
 * to draw. Look renders the game and returns the colours at points measured from the screen's
 * centre with y upwards; Witness notes its object's name whenever it is drawn. Objects are added
 * in drawing order, from back to front, so their order in each test matters.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Kablooey.Engine.Tests;

public sealed class CanvasDrawingTests : UiFixture
{
    /// <summary>
    /// A red square with a white middle from 8 to 32, so its red rim is 8 units thick on all sides.
    /// </summary>
    private static readonly Sheet Art = new("Frames", () => XElement.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
          <g id="frame" data-box="0 0 40 40"><rect width="40" height="40" fill="#f00"/><rect x="8" y="8" width="24" height="24" fill="#fff"/></g>
        </svg>
        """));

    /// <summary>Quarters are listed clockwise from the upper right.</summary>
    [Theory]
    [InlineData(UiFill.FromLeft, 0.5, "..##")]
    [InlineData(UiFill.FromRight, 0.5, "##..")]
    [InlineData(UiFill.FromBottom, 0.5, ".##.")]
    [InlineData(UiFill.FromTop, 0.5, "#..#")]
    [InlineData(UiFill.Clockwise, 0.75, "###.")]
    [InlineData(UiFill.Clockwise, 0.99, "####")]
    [InlineData(UiFill.Anticlockwise, 0.25, "...#")]
    [InlineData(UiFill.Clockwise, 0, "....")]
    public void AFilledImageShowsTheRightQuarters(UiFill fill, float amount, string quarters)
    {
        Box(Canvas, (400, 200)).Object.Add(new UiImage(Art["frame"]) { Fill = fill, FillAmount = amount });
        // Points near the four corners, in the order the quarters are listed; the rim is red at
        // each of them, so any other colour means that quarter was not filled.
        var seen = Look((190, 90), (190, -90), (-190, -90), (-190, 90));
        Assert.Equal(quarters, string.Concat(seen.Select(pixel => pixel == SKColors.Red ? '#' : '.')));
    }

    [Fact]
    public void ASlicedBorderKeepsItsThickness()
    {
        Box(Canvas, (400, 200)).Object.Add(new UiImage(Art["frame"]) { Border = 12 });
        // Points 5 and 11 units in from the right and top edges. Plain stretching to 400 by 200
        // would widen the rim to 80 and 40 units and make all four red.
        Assert.Equal([SKColors.Red, SKColors.White, SKColors.Red, SKColors.White], Look((195, 0), (189, 0), (0, 95), (0, 89)));
    }

    [Fact]
    public void NestedMasksAndGroupsCombineAndEndWithTheirBranch()
    {
        var wide = Box(Canvas, (400, 100)).Object.Add<UiMask>().Object.Add(new UiGroup { Alpha = 0.5f }).Object;
        var tall = Box(wide, (100, 400)).Object.Add<UiMask>().Object.Add(new UiGroup { Alpha = 0.4f }).Object;
        Box(tall, Screen.Size).Object.Add(new UiImage());
        Box(Canvas, (20, 20), (300, 0)).Object.Add(new UiImage());
        // At the centre both masks let the white image through and the alphas multiply: 255 * 0.5
        // * 0.4 = 51. The next two points lie outside one mask each, and the last image, on its
        // own branch, keeps its full 255.
        Assert.Equal([51, 0, 0, 255], Look((0, 0), (100, 0), (0, 100), (300, 0)).Select(pixel => (int)pixel.Red));
    }

    [Fact]
    public void NothingBehindAnOpaqueFullScreenImageIsDrawn()
    {
        Stage.Child("world").Add(new Witness(Diary));
        Canvas.Child("below").Add(new Witness(Diary));
        var cover = Box(Canvas, Screen.Size).Object.Add(new UiImage());
        Canvas.Child("above").Add(new Witness(Diary));
        Look();
        Expect("above");

        // At less than full alpha the cover no longer hides what lies behind, so the world and the
        // lower canvas child are drawn again.
        cover.Object.Add(new UiGroup { Alpha = 0.9f });
        Look();
        Expect("world, below, above");
    }

    [Fact]
    public void AHiddenCanvasLetsGoOfWhatItLastDrew()
    {
        // As a pooled card's canvas does: put away once drawn, while what it showed is destroyed with its screen.
        var drawn = DrawnAndPutAway();
        Step();
        for (var i = 0; i < 3; i++) GC.Collect();
        Assert.False(drawn.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test still refers to the witness when the
    /// collector runs; only the weak reference leaves this method.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference DrawnAndPutAway()
    {
        var drawn = Box(Canvas, (10, 10), name: "drawn").Object.Add(new Witness(Diary));
        Look();
        Expect("drawn");
        Canvas.Active = false;
        drawn.Object.Destroy();
        return new(drawn);
    }

    private SKColor[] Look(params Vec2[] fromCentre)
    {
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        using var easel = new CanvasEasel(canvas);
        Game.Draw(easel, Screen.Width, Screen.Height);
        // Bitmap rows count downwards, so y is subtracted: (0, 95) is read 95 rows above the
        // middle.
        return [.. fromCentre.Select(point => picture.GetPixel(Screen.Width / 2 + (int)point.X, Screen.Height / 2 - (int)point.Y))];
    }

    private sealed class Witness(List<string> diary) : Drawable
    {
        protected internal override void Draw(Painter painter) => diary.Add(Object.Name);
    }
}
