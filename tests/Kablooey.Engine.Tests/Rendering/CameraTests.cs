/*
 * Checks the camera in three ways that must agree: the pixels it draws, its conversions between
 * world and screen, and its frustum planes. Draw renders the game through Skia into a bitmap of
 * any window size, and the tests read single pixels from it. Colours tell what was hit: red or
 * white for a sprite, blue for the camera's background and black for the bars outside the
 * letterbox.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kablooey.Engine.Tests;

public sealed class CameraTests : GameFixture
{
    /// <summary>
    /// A square of 40 pixels about the art's centre, small enough that a misplaced conversion
    /// misses it. It is white, so a tint shows as the tint itself.
    /// </summary>
    private static readonly Sheet Art = new("Squares", () => XElement.Parse("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">
          <g id="square" transform="translate(100 100)"><rect x="-20" y="-20" width="40" height="40" fill="#fff"/></g>
        </svg>
        """));

    [Theory]
    [InlineData(false, 0, 1280, 720)]
    [InlineData(false, 30, 800, 900)]
    [InlineData(true, -70, 1800, 700)]
    public void WhatIsDrawnLiesWhereTheConversionsSay(bool hasPerspective, float angle, int width, int height)
    {
        (Camera.HasPerspective, Camera.Object.XY, Camera.Object.Angle, Camera.Background) = (hasPerspective, (1, -0.5), angle, new(0, 0, 1));
        var square = Put("square", (2.5, 1), new SpriteView(Art["square"]) { Color = new(1, 0, 0) }).Object;
        var onScreen = Camera.WorldToScreen(square.Position).XY;
        var box = Screen.Letterbox(width, height);
        // Screen heights count upwards and bitmap rows downwards, hence the flip. The scale takes
        // screen units to window pixels: in a window 800 wide, a screen 1280 wide shrinks by
        // 0.625.
        var pixel = box.Min + new Vec2(onScreen.X, Screen.Height - onScreen.Y) * (box.Width / Screen.Width);

        using var picture = Draw(width, height);
        Assert.Equal(SKColors.Red, picture.GetPixel((int)pixel.X, (int)pixel.Y));
        Assert.Equal(SKColors.Blue, picture.GetPixel((int)box.X, (int)box.Y));
        // A box that starts at the window's corner leaves no bars, so that corner shows the
        // background. Otherwise it lies in a bar.
        Assert.Equal(box.Min == Vec2.Zero ? SKColors.Blue : SKColors.Black, picture.GetPixel(0, 0));
        // The way back from the pixel must end at the square too, which ties drawing and pointer
        // input together.
        Assert.Equal(0, Vec2.Distance(square.XY, Camera.ScreenToWorld(Screen.FromWindow(pixel, width, height))), 0.01);
    }

    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, 0, -1, true)]
    [InlineData(0, 1, 1, true)]
    [InlineData(1, -1, 1, true)]
    [InlineData(-1, 1, -1, false)]
    public void LayerThenOrderThenDepthThenHierarchyDecideWhatIsOnTop(int layer, int order, float z, bool isFirstOnTop)
    {
        // The second sprite has zero for layer, order and depth, so each case sets the first
        // against it. In the last case a lower layer loses despite a higher order and a nearer
        // place, and in the first a full tie goes to the later sprite.
        Put("first", new(0, 0, z), new SpriteView(Art["square"]) { Color = new(1, 0, 0), SortingLayer = layer, Order = order });
        Put("second", default, new SpriteView(Art["square"]));

        using var picture = Draw(Screen.Width, Screen.Height);
        Assert.Equal(isFirstOnTop ? SKColors.Red : SKColors.White, picture.GetPixel(Screen.Width / 2, Screen.Height / 2));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 30)]
    [InlineData(true, -20)]
    public void TheFrustumPlanesFaceIntoTheViewAndRunThroughItsEdges(bool hasPerspective, float angle)
    {
        (Camera.HasPerspective, Camera.Object.XY, Camera.Object.Angle) = (hasPerspective, (1, -0.5), angle);
        var planes = Camera.FrustumPlanes(farDepth: 50);
        var depth = 6f;
        // A positive distance means inside, so a point in mid-view must be positive for all the
        // planes.
        Assert.All(planes, plane => Assert.True(plane.DistanceTo(Camera.ScreenToWorld(Screen.Centre, depth)) > 0));

        // Left, right, bottom and top: a point on each edge of the screen lies on its plane, and one a little past it outside.
        Vec2[] edges = [(0, 300), (Screen.Width, 200), (500, 0), (700, Screen.Height)];
        Vec2[] beyond = [(-10, 0), (10, 0), (0, -10), (0, 10)];
        for (var i = 0; i < edges.Length; i++)
        {
            Assert.Equal(0, planes[i].DistanceTo(Camera.ScreenToWorld(edges[i], depth)), 0.001);
            Assert.True(planes[i].DistanceTo(Camera.ScreenToWorld(edges[i] + beyond[i], depth)) < 0);
        }
        // The fifth plane is the near one, which a depth of 0.01 falls short of, and the sixth is
        // the far one at 50, which 51 passes.
        Assert.True(planes[4].DistanceTo(Camera.ScreenToWorld(Screen.Centre, 0.01f)) < 0);
        Assert.True(planes[5].DistanceTo(Camera.ScreenToWorld(Screen.Centre, 51)) < 0);
    }

    private SKBitmap Draw(int width, int height)
    {
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        using var easel = new CanvasEasel(canvas);
        Game.Draw(easel, width, height);
        // The caller owns the bitmap and disposes of it; canvas and easel are done with by then.
        return picture;
    }
}
