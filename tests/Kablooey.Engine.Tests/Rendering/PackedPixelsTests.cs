using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine.Tests;

public sealed class PackedPixelsTests
{
    [Theory]
    [InlineData("flat", 1, 1, 2)]
    [InlineData("flat", 700, 300, 0.01)]
    [InlineData("stripes", 700, 1700, 0.02)]
    [InlineData("stripes", 2, 50, 1.1)]
    [InlineData("disc", 301, 203, 0.1)]
    [InlineData("noise", 300, 300, 1.01)]
    public void APictureComesBackExactlyAndFlatArtIsSmall(string pattern, int width, int height, double mostShare)
    {
        using var expected = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(expected)) Draw(canvas);

        using var packed = PackedPixels.Paint(new(width, height), isOpaque: false, Draw);
        using var image = packed.Unpack();
        using var pixels = image.PeekPixels();

        Assert.True(pixels.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()));
        Assert.InRange(packed.PackedBytes, 1, expected.ByteCount * mostShare);

        // A shelf in memory unpacks into pixels of its own, shared out among a crew when the picture is of several pieces.
        using var crew = new Crew();
        using var shelf = new TextureShelf(crew);
        var shelved = shelf.Fetch(packed);
        Assert.Same(shelved, shelf.Fetch(packed));
        using var shelvedPixels = shelved.Image.PeekPixels();
        Assert.True(shelvedPixels.GetPixelSpan().SequenceEqual(expected.GetPixelSpan()));

        void Draw(SKCanvas canvas)
        {
            canvas.Clear(pattern == "flat" ? SKColors.Teal : SKColors.Empty);
            using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.6f, 0.6f, 2, 1);
            using var paint = new SKPaint { Color = SKColors.Orange, IsAntialias = true, Shader = pattern == "noise" ? noise : null };
            if (pattern == "noise") canvas.DrawPaint(paint);
            if (pattern == "disc") canvas.DrawCircle(150, 100, 90, paint);
            for (var x = 0; pattern == "stripes" && x < width; x += 2) canvas.DrawRect(x, x, 1, height, paint);
        }
    }

    // A film draws the same pictures on plain canvases many times a second. Were each picture to keep what was unpacked for it,
    // every one that had ever been filmed would stay in memory at full size for as long as the picture lasted.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlainCanvasLetsGoOfWhatItUnpackedWhenItIsDone(bool isOpaque)
    {
        using var image = new BakedImage(PackedPixels.Paint(new(64, 32), isOpaque, canvas => canvas.Clear(SKColors.Teal)), new(0, -32, 64, 32));
        for (var frame = 0; frame < 2; frame++)
        {
            using var bitmap = new SKBitmap(64, 32);
            using (var canvas = new SKCanvas(bitmap))
            using (var easel = new CanvasEasel(canvas) { RepeatsPlaces = true })
                easel.DrawImage(image, SKRect.Create(64, 32), new(0, 0, 64, 32), Matrix3x2.Identity, new(Color.White));

            Assert.Equal(SKColors.Teal, bitmap.GetPixel(40, 20));
            Assert.False(image.IsUnpacked);
        }
    }
}
