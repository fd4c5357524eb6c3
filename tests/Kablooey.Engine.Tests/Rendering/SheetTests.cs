/*
 * Checks two things that a sheet does beyond drawing its sprites: forgetting and rereading its
 * document, and cutting a wide sprite into strips. The first test counts calls of the sheet's
 * reader while holds are taken and released. The second composites a sprite whole and then in
 * strips, at several frame sizes, and compares the two frames byte by byte.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Engine.Tests;

public sealed class SheetTests() : DrawingFixture
{
    private const string RedAndGreen = """
        <g id="flag" data-box="-50 -50 100 100"><path d="M-50-50h50v100h-50z" fill="#f00"/><path d="M0-50h50v100H0z" fill="#0f0"/></g>
        """;

    [Fact]
    public void A_sheet_that_no_scene_uses_is_read_again_when_next_wanted_and_looks_as_before()
    {
        var reads = 0;
        var sheet = new Sheet("Counted", () =>
        {
            reads++;
            return Svg(RedAndGreen);
        });
        sheet.Hold();
        sheet.Hold();
        Stage.Add(new SpriteView(sheet["flag"]));
        Assert.Equal((Red, Green), (Seen((-0.25f, 0)), Seen((0.25f, 0))));
        var kept = sheet["flag"].Art;

        // Two holds were taken, so after one release the sheet is still held and drawing it causes
        // no second read.
        sheet.Release();
        Assert.Equal((Red, 1), (Seen((-0.25f, 0)), reads));

        // The last release lets the document go but reads nothing itself; the view still on the
        // stage brings on the second read when it is next drawn.
        sheet.Release();
        Assert.Equal(1, reads);
        Assert.Equal((Red, Green), (Seen((-0.25f, 0)), Seen((0.25f, 0))));
        Assert.Equal(2, reads);

        // Whoever took the drawing before it was forgotten can still draw it.
        using var bitmap = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(50, 50);
            canvas.DrawPicture(kept.Picture);
        }
        Assert.Equal(SKColors.Red, bitmap.GetPixel(25, 50));
    }

    [Theory]
    [InlineData(320, 180)]
    [InlineData(853, 480)]
    [InlineData(1920, 1080)]
    public void A_wide_sprite_drawn_in_strips_looks_as_it_does_whole(int width, int height)
    {
        // A see-through band shows any pixel that two strips both draw; a soft edge between strips would show the black behind.
        var sheet = SheetOf("""
            <g id="wide" data-box="-300 -50 600 100"><path d="M-300-50h600v100h-600z" fill="#f00"/><path d="M-300-20h600v40h-600z" fill="#00f" fill-opacity="0.4"/></g>
            """);
        var strips = sheet.Strips("wide", 5);
        Assert.Same(strips, sheet.Strips("wide", 5));
        // Strips come in order, so the least corner of the first and the greatest of the last must
        // span the whole sprite.
        Assert.Equal(sheet["wide"].PixelBounds, Rect.Between(strips[0].PixelBounds.Min, strips[^1].PixelBounds.Max));

        var whole = Stage.Child("Whole", (0.37f, 0.21f, 0));
        whole.Add(new SpriteView(sheet["wide"]));
        var expected = Composite(width, height);
        // Left active, the whole sprite would be drawn beneath the strips as well, and its
        // see-through band would blend twice.
        whole.Active = false;
        var inStrips = Stage.Child("Strips", (0.37f, 0.21f, 0));
        foreach (var strip in strips) inStrips.Child("Strip").Add(new SpriteView(strip));
        var seen = Composite(width, height);

        var differences = MemoryMarshal.AsBytes(expected.AsSpan()).ToArray().Zip(MemoryMarshal.AsBytes(seen.AsSpan()).ToArray(), (one, other) => Math.Abs(one - other)).ToArray();
        // No byte may be off by more than 24, and at most a quarter as many bytes as the frame is
        // wide by more than 8: 80 bytes at a width of 320.
        Assert.InRange(differences.Max(), 0, 24);
        Assert.InRange(differences.Count(difference => difference > 8), 0, width / 4);
    }
}
