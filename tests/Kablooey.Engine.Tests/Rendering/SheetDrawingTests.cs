using System.Xml.Linq;
using SkiaSharp;

namespace Kablooey.Engine.Tests;

/// <summary>How the sprites of a sheet look: each case draws a sprite round the middle of a 100 pixel square and looks at one pixel.</summary>
public sealed class SheetDrawingTests
{
    private const string Red = "#ff0000", Blue = "#0000ff", Green = "#00ff00", Nothing = "none";

    [Theory]
    // A use draws what it names at its x and y, in the colour it gives.
    [InlineData("""<g id="it"><use href="#spot" x="20" color="#00f"/></g><g id="spot"><circle r="8" fill="currentColor"/></g>""", 20, 0, Blue)]
    [InlineData("""<g id="it"><use href="#spot" x="20" color="#00f"/></g><g id="spot"><circle r="8" fill="currentColor"/></g>""", 0, 0, Nothing)]
    // Fill and stroke are inherited; a stroke is centred on the outline.
    [InlineData("""<g id="it" fill="#0f0" stroke="#00f" stroke-width="10"><rect x="-30" y="-30" width="60" height="60"/></g>""", 0, 0, Green)]
    [InlineData("""<g id="it" fill="#0f0" stroke="#00f" stroke-width="10"><rect x="-30" y="-30" width="60" height="60"/></g>""", 33, 0, Blue)]
    [InlineData("""<g id="it" fill="#0f0" stroke="#00f" stroke-width="10"><rect x="-30" y="-30" width="60" height="60"/></g>""", 37, 0, Nothing)]
    // A faded group fades as a whole: where its shapes overlap it is no darker.
    [InlineData("""<g id="it" opacity="0.5"><rect x="-30" y="-30" width="40" height="60" fill="#f00"/><rect x="-10" y="-30" width="40" height="60" fill="#f00"/></g>""", 0, 0, "#80ff0000")]
    // So does a faded shape that both fills and strokes: its fill does not show through its stroke.
    [InlineData("""<g id="it"><rect x="-30" y="-30" width="60" height="60" fill="#f00" stroke="#00f" stroke-width="10" opacity="0.5"/></g>""", 28, 0, "#800000ff")]
    [InlineData("""<g id="it"><rect x="-30" y="-30" width="60" height="60" fill="#f00" fill-opacity="0.5"/></g>""", 0, 0, "#80ff0000")]
    // A gradient spans the box of the shape it fills, unless it says otherwise.
    [InlineData(Gradient + """<g id="it"><rect x="-40" y="10" width="80" height="30" fill="url(#fade)"/></g>""", 0, 11, Red)]
    [InlineData(Gradient + """<g id="it"><rect x="-40" y="10" width="80" height="30" fill="url(#fade)"/></g>""", 0, 39, Blue)]
    [InlineData("""<defs><radialGradient id="glow"><stop offset="0.2" stop-color="#0f0"/><stop offset="1" stop-color="#f00"/></radialGradient></defs><g id="it"><rect x="-40" y="-20" width="80" height="40" fill="url(#glow)"/></g>""", 0, 0, Green)]
    // A pattern repeats its tile in the space of the shape that it fills.
    [InlineData(Checks + """<g id="it"><rect x="-40" y="-40" width="80" height="80" fill="url(#checks)"/></g>""", 5, 5, Red)]
    [InlineData(Checks + """<g id="it"><rect x="-40" y="-40" width="80" height="80" fill="url(#checks)"/></g>""", 15, 5, Blue)]
    [InlineData(Checks + """<g id="it"><rect x="-40" y="-40" width="80" height="80" fill="url(#checks)"/></g>""", -15, -15, Red)]
    // A clip stands in the space of the element that it clips, its transform included.
    [InlineData(Clip + """<g id="it"><g transform="translate(20 0)" clip-path="url(#hole)"><rect x="-50" y="-50" width="100" height="100" fill="#f00"/></g></g>""", 20, 0, Red)]
    [InlineData(Clip + """<g id="it"><g transform="translate(20 0)" clip-path="url(#hole)"><rect x="-50" y="-50" width="100" height="100" fill="#f00"/></g></g>""", 0, 0, Nothing)]
    [InlineData("""<g id="it"><clipPath id="empty"/><rect x="-50" y="-50" width="100" height="100" fill="#f00" clip-path="url(#empty)"/></g>""", 0, 0, Nothing)]
    // Transforms are read in order: turned about a point, then moved.
    [InlineData("""<g id="it"><rect x="0" y="-5" width="40" height="10" fill="#f00" transform="rotate(90)"/></g>""", 0, 30, Red)]
    [InlineData("""<g id="it"><rect x="0" y="-5" width="40" height="10" fill="#f00" transform="rotate(90)"/></g>""", 30, 0, Nothing)]
    [InlineData("""<g id="it"><rect x="0" y="-5" width="10" height="10" fill="#f00" transform="translate(-30 0) rotate(180 20 0)"/></g>""", 5, 0, Red)]
    [InlineData("""<g id="it"><rect width="10" height="10" fill="#f00" transform="matrix(2 0 0 2 10 10)"/></g>""", 28, 28, Red)]
    // The even-odd rule leaves a hole where two outlines overlap; the usual rule does not.
    [InlineData("""<g id="it"><path d="M-40-40h80v80h-80zM-20-20h40v40h-40z" fill="#f00" fill-rule="evenodd"/></g>""", 0, 0, Nothing)]
    [InlineData("""<g id="it"><path d="M-40-40h80v80h-80zM-20-20h40v40h-40z" fill="#f00"/></g>""", 0, 0, Red)]
    // Dashes start at the start of the line.
    [InlineData("""<g id="it"><path d="M-40 0H40" stroke="#f00" stroke-width="6" stroke-dasharray="10 10"/></g>""", -35, 0, Red)]
    [InlineData("""<g id="it"><path d="M-40 0H40" stroke="#f00" stroke-width="6" stroke-dasharray="10 10"/></g>""", -25, 0, Nothing)]
    // Rounded corners are no rounder than half the side.
    [InlineData("""<g id="it"><rect x="-40" y="-20" width="80" height="40" rx="100" fill="#f00"/></g>""", -38, -18, Nothing)]
    [InlineData("""<g id="it"><rect x="-40" y="-20" width="80" height="40" rx="100" fill="#f00"/></g>""", 0, -18, Red)]
    // A paint that names what the sheet lacks falls back on the colour after it, or paints nothing.
    [InlineData("""<g id="it"><circle r="20" fill="url(#lost) #0f0"/></g>""", 0, 0, Green)]
    [InlineData("""<g id="it"><circle r="20" fill="url(#lost)"/></g>""", 0, 0, Nothing)]
    // A use inside what it uses draws once and stops.
    [InlineData("""<g id="it"><use href="#it"/><rect x="-10" y="-10" width="20" height="20" fill="#f00"/></g>""", 0, 0, Red)]
    [InlineData("""<g id="it"><polygon points="-30,30 30,30 0,-30" fill="#f00"/><ellipse cy="40" rx="30" ry="5" fill="#00f"/></g>""", 0, 20, Red)]
    [InlineData("""<g id="it"><polygon points="-30,30 30,30 0,-30" fill="#f00"/><ellipse cy="40" rx="30" ry="5" fill="#00f"/></g>""", 25, 40, Blue)]
    public void A_sprite_looks_as_its_document_says(string content, int x, int y, string expected)
    {
        var seen = Pixel(new Sheet("Test", () => XElement.Parse($"""<svg xmlns="http://www.w3.org/2000/svg">{content}</svg>""")), x, y);
        if (expected == Nothing)
        {
            Assert.True(seen.Alpha < 8, $"expected nothing at ({x}, {y}) but saw {seen}");
            return;
        }

        var wanted = SKColor.Parse(expected);
        Assert.True(
            Close(seen.Red, wanted.Red) && Close(seen.Green, wanted.Green) && Close(seen.Blue, wanted.Blue) && Close(seen.Alpha, wanted.Alpha),
            $"expected {wanted} at ({x}, {y}) but saw {seen}");
    }

    [Fact]
    public void What_the_document_itself_says_reaches_every_sprite()
    {
        var sheet = new Sheet("Test", () => XElement.Parse("""
            <svg xmlns="http://www.w3.org/2000/svg" fill="#00f" stroke-linecap="round">
              <g id="it"><rect x="-20" y="-20" width="20" height="20"/><path d="M10 10H30" stroke="#f00" stroke-width="10"/></g>
            </svg>
            """));
        Assert.Equal((SKColors.Blue, SKColors.Red), (Pixel(sheet, -10, -10), Pixel(sheet, 33, 10)));
    }

    private const string Gradient = """
        <defs><linearGradient id="fade" x2="0" y2="1"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></linearGradient></defs>
        """;

    private const string Checks = """
        <defs><pattern id="checks" width="20" height="20" patternUnits="userSpaceOnUse"><rect width="20" height="20" fill="#00f"/><rect width="10" height="10" fill="#f00"/><rect x="10" y="10" width="10" height="10" fill="#f00"/></pattern></defs>
        """;

    private const string Clip = """<defs><clipPath id="hole"><circle r="10"/></clipPath></defs>""";

    private static SKColor Pixel(Sheet sheet, int x, int y)
    {
        using var bitmap = new SKBitmap(100, 100);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(50, 50);
            canvas.DrawPicture(sheet["it"].Art.Picture);
        }
        return bitmap.GetPixel(x + 50, y + 50);
    }

    private static bool Close(byte seen, byte wanted) => Math.Abs(seen - wanted) <= 16;
}
