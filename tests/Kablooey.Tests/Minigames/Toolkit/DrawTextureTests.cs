/*
 * Checks painting and rubbing out on a 100 by 100 pixel sprite by counting the pixels left. Stamp
 * turns a pixel position into a screen point through the sprite's transform, so moving or scaling
 * the sprite leaves the tests' coordinates valid. A surface needs two steps before it accepts a
 * stamp.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class DrawTextureTests : IDisposable
{
    private readonly Playtest _play = Playtest.Bare();
    private readonly SpriteView _view;

    public DrawTextureTests() => _view = _play.Stage.Child("Surface", (2, 1)).Add(new SpriteView(Square(100).ToSprite()));

    public void Dispose() => _play.Dispose();

    [Fact]
    public void PaintLandsOnceMeasuredCountsEachPixelOnceAndCompletes()
    {
        _view.Object.SetScale(2);
        var surface = _view.Object.Add(new DrawTexturePaint { sprite = _view, brush = Square(20) });
        _play.Step();
        Stamp(surface, 25, 75);
        Assert.Equal(10_000, surface.pixelsLeft);

        _play.Step();
        Stamp(surface, 25, 75);
        Stamp(surface, 25, 75);
        // At 25, 75 the brush covers columns 15 to 34 and rows 65 to 84, 400 pixels counted once.
        // Column 105 is off the sprite, so nothing lands, though the brush would overlap the edge.
        Stamp(surface, 105, 50);
        Assert.Equal((9_600, 1, 0), (surface.pixelsLeft, surface.drawTexture[15, 84].A, surface.drawTexture[14, 84].A));

        for (var i = 0; i < 25; i++)
        {
            Assert.False(surface.IsComplete);
            Stamp(surface, i % 5 * 20 + 10, i / 5 * 20 + 10);
        }
        Assert.True(surface.IsComplete);
    }

    /// <summary>
    /// At 2, 97 the brush keeps 12 columns (0 to 11) and 13 rows (87 to 99); clamping pushes it
    /// inside for the full 400. The mask leaves columns 40 to 49 of 40 to 59.
    /// </summary>
    [Theory]
    [InlineData(1f, 50, 50, false, false, 400)]
    [InlineData(0.9f, 50, 50, false, false, 0)]
    [InlineData(1f, 2, 97, false, false, 12 * 13)]
    [InlineData(1f, 2, 97, true, false, 400)]
    [InlineData(1f, 50, 50, false, true, 10 * 20)]
    [InlineData(1f, 90, 50, false, true, 0)]
    public void RubbingTakesOnlyWhatAnOpaqueBrushReaches(float alpha, int x, int y, bool clamped, bool leftHalfOnly, int rubbed)
    {
        var mask = leftHalfOnly ? _view.Object.Add(new BoxCollider3D(1.01f, 2, 1) { Offset = (-0.5, 0) }) : null;
        var surface = _view.Object.Add(
            new DrawTextureErase { sprite = _view, brush = Square(20, alpha), enableClampingBrush = clamped, maskCollider = mask });
        _play.Step(2);
        Stamp(surface, x, y);
        Assert.Equal(10_000 - rubbed, surface.pixelsLeft);
    }

    [Fact]
    public void ResizingCoversTheScreen()
    {
        _view.Object.Add(new DrawTexturePaint { sprite = _view, brush = Square(2), resizeToScreen = true });
        _play.Step();
        Assert.Equal(Camera.Main!.View.Width, _view.WorldBounds.Width, 0.01);
    }

    private static Texture Square(int side, float alpha = 1)
    {
        var texture = new Texture(side, side);
        texture.Fill(Color.White.WithAlpha(alpha));
        return texture;
    }

    private void Stamp(DrawTexture surface, int x, int y) =>
        surface.TryDrawHere(Playtest.OnScreen(_view.Object.ToWorld(((x - 49.5) / 100, (y - 49.5) / 100))));
}
