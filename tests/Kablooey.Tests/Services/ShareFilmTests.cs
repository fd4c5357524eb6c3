/*
 * Sends drawn frames through the GIF writer used for sharing, decodes the file with SkiaSharp and
 * compares the pixels. Film draws the frames from a colour function, and Filmed writes them and
 * reads them back. Films of a few flat colours must return exactly, while one with more colours
 * than a GIF palette holds needs only to stay close.
 */
using SkiaSharp;

namespace Kablooey.Tests;

public sealed class ShareFilmTests : ServicePlay
{
    private const int Width = 96, Height = 54;

    private static readonly SKColor[] Flats =
        [new(0xFF, 0xD2, 0x3F), new(0x2B, 0x1D, 0x45), new(0x8C, 0xE0, 0x5A), new(0xE8, 0x4A, 0x5F), new(0xFF, 0xF6, 0xE4), new(0x3E, 0x8E, 0xDE)];

    [Fact]
    public void FlatColoursComeOutExactlyAndClearStaysClear()
    {
        // Bands that move from frame to frame, over a clear corner.
        var film = Film(3, (frame, x, y) => x < 12 && y < 12 ? SKColor.Empty : Flats[(x / 16 + frame) % Flats.Length]);

        // Pixels include alpha, so the clear corner must come back fully clear and not merely in a
        // similar colour. Zip would stop at the shorter list, but Filmed has already checked the
        // frame count.
        foreach (var (original, shown) in film.Zip(Filmed(film))) Assert.Equal(original.Pixels, shown.Pixels);
    }

    [Fact]
    public void LargeFramesComeOutExactlyThoughLaterOnesReuseTheMemoryOfEarlierOnes()
    {
        // More frames than the encoder works on at once, each large enough for its memory to be lent again.
        var film = Film(8, (frame, x, y) => Flats[(x / 16 + y / 20 + frame) % Flats.Length], 192, 160);

        // At 192 by 160 a frame takes 122,880 bytes. Memory reused before its frame was written
        // would show up here as a mismatch.
        foreach (var (original, shown) in film.Zip(Filmed(film))) Assert.Equal(original.Pixels, shown.Pixels);
    }

    [Fact]
    public void AFilmOfManyColoursKeepsThemClose()
    {
        // Ramps across the whole colour cube, with some flat colours among them: 255 colours leave about 11 steps of error on average.
        var film = Film(4, (frame, x, y) => y % 9 == 0 ? Flats[x % Flats.Length]
            : new SKColor((byte)(x * 255 / Width), (byte)(y * 255 / Height), (byte)(frame * 60 + (x + y) % 16)));

        var shown = Filmed(film);
        var errors = film.Zip(shown).SelectMany(pair => pair.First.Pixels.Zip(pair.Second.Pixels, Distance)).ToArray();
        Assert.True(errors.Max() <= 40, $"the worst pixel is {errors.Max()} out");
        Assert.True(errors.Average() <= 12, $"pixels are {errors.Average():0.0} out on average");
        // Guards against a coarse palette that happens to stay within the error limits.
        Assert.True(shown.SelectMany(frame => frame.Pixels).Distinct().Count() > 200);
    }

    /// <summary>
    /// The largest difference in any one channel, ignoring alpha: (10, 20, 30) against (12, 15, 30)
    /// is 5.
    /// </summary>
    private static int Distance(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

    private static List<SKBitmap> Film(int frames, Func<int, int, int, SKColor> colourAt, int width = Width, int height = Height) =>
    [
        .. Enumerable.Range(0, frames).Select(frame =>
        {
            // The same pixel format is used when decoding, so both sides of a comparison hold
            // colours in the same form.
            var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++) bitmap.SetPixel(x, y, colourAt(frame, x, y));
            return bitmap;
        }),
    ];

    /// <summary>
    /// PNG is lossless, so any difference in the result comes from the GIF. The file is read
    /// straight after the call, which must therefore have finished writing it. All frames have to
    /// share the size of the first.
    /// </summary>
    private List<SKBitmap> Filmed(List<SKBitmap> film)
    {
        var frames = film.Select(bitmap => Texture.Decode(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray())!).ToList();
        Assert.True(Play.Stage.Add<YYImageWrapper>().CreateGIFForSharing(frames, 0.1f));

        using var codec = SKCodec.Create(FileAt("share.gif"));
        Assert.Equal(film.Count, codec.FrameCount);
        var info = new SKImageInfo(film[0].Width, film[0].Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return
        [
            .. Enumerable.Range(0, codec.FrameCount).Select(index =>
            {
                var bitmap = new SKBitmap(info);
                // Decodes by index into a fresh bitmap. No earlier frame is supplied, so the codec
                // itself rebuilds any that this one depends on.
                Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(index)));
                return bitmap;
            }),
        ];
    }
}
