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

        sheet.Release();
        Assert.Equal((Red, 1), (Seen((-0.25f, 0)), reads));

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
}
