/*
 * Checks that sprites read from SVG at another scale look the same on screen as the art they came
 * from. Each test makes a plain and a rescaled version of the same scenery, shows them one after
 * the other at equal size and compares the two pictures with MeanDifference. The sizes in pixels
 * are checked first, since a picture alone wouldn't show that the rescaling took place.
 */
using System.Xml.Linq;
using Kablooey.Workbench;
using SkiaSharp;

namespace Kablooey.Tests;

public sealed class HouseStyleTests
{
    // Hills, a sun and a post over the whole screen: with its pivot in the middle, or as a backdrop drawn from its top left corner.
    private const string Scenery = """
          <rect x="-640" y="-360" width="1280" height="720" fill="#7fd0f5"/>
          <circle cx="-300" cy="-200" r="80" fill="#ffd54a" stroke="#2b2140" stroke-width="6"/>
          <path d="M-640 40 Q -200 -150 300 20 T 640 -20 L 640 360 L -640 360 Z" fill="#5cb85c"/>
          <rect x="420" y="-120" width="24" height="210" fill="#8a5a3b"/>
        """;

    /// <summary>
    /// A backdrop is moved by half the screen so that its art starts at the top left corner; other
    /// pieces keep the origin in the middle and state their box.
    /// </summary>
    private static Sprite Piece(string classes, bool isBackdrop)
    {
        var (box, place) = isBackdrop ? ("", "translate(640 360)") : (" data-box=\"-640 -360 1280 720\" data-opaque=\"true\"", "");
        var svg = XElement.Parse($"""<svg xmlns="http://www.w3.org/2000/svg"><g id="piece" class="{classes}"{box}><g transform="{place}">{Scenery}</g></g></svg>""");
        return new Sheet("piece", () => HouseStyle.Apply(svg))["piece"];
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("backdrop", true)]
    public void APieceReadAtTheCameraScaleLooksAsItsArtDidAndLiesOnWholeDevicePixels(string classes, bool isBackdrop)
    {
        var (drawn, enlarged) = (Piece(classes, isBackdrop), Piece($"{classes} camera-scale", isBackdrop));
        var box = enlarged.PixelBounds;
        // A whole number at density 1 that is also whole at 1.5 must be even, so the edges have to
        // lie on multiples of 2.
        foreach (var density in (float[])[1, 1.5f, 2, 3])
        {
            foreach (var edge in (float[])[box.Left, box.Bottom, box.Right, box.Top]) Assert.Equal(MathF.Round(edge * density), edge * density);
        }
        var art = drawn.PixelBounds;
        // Signs are flipped so that a positive result means inside the scaled art. With a scaled
        // left edge of -961, a box edge of -960 gives 1 and passes; the box may never stick out,
        // nor fall short by more than 2.
        foreach (var (edge, within) in (ReadOnlySpan<(float, float)>)[(box.Left, -art.Left), (-box.Right, art.Right), (box.Bottom, -art.Bottom), (-box.Top, art.Top)])
        {
            Assert.InRange(edge + within * HouseStyle.CameraScale, 0, 2);
        }

        using var play = Playtest.Bare();
        play.Stage.Camera();
        // Shrinking by the same factor brings the enlarged piece back to the size of the plain
        // one.
        var (before, after) = (play.Stage.Sprite(drawn), play.Stage.Sprite(enlarged, scale: 1 / HouseStyle.CameraScale));
        after.Active = false;
        play.Step();
        using var old = play.Picture(1920, 1080);
        (before.Active, after.Active) = (false, true);
        // Steps after the swap, so that the second picture shows only the rescaled piece.
        play.Step();
        using var now = play.Picture(1920, 1080);

        // Baked at the size it shows instead of resampled, its edges differ a little; a piece moved or scaled differs everywhere.
        Assert.InRange(MeanDifference(old, now), 0, 0.5);
    }

    [Fact]
    public void ASpriteReadAtTheFractionItIsShownAtLooksAsItsArtDidThereAndTheRestOfItsSheetIsUntouched()
    {
        const float Shown = 0.62f;
        // A function rather than a value, so each sheet works on its own tree and changes made by
        // ReadAt can't reach the plain one.
        XElement Svg() => XElement.Parse($"""<svg xmlns="http://www.w3.org/2000/svg"><g id="splash" data-box="-450 -250 900 500" data-opaque="true">{Scenery}</g><g id="prop"><circle r="40"/></g></svg>""");
        var (drawn, sheet) = (new Sheet("drawn", Svg), new Sheet("read", () => HouseStyle.ReadAt(Svg(), Shown, new HashSet<string> { "splash" })));
        Assert.Equal((drawn["splash"].PixelBounds.Size * Shown, drawn["prop"].PixelBounds), (sheet["splash"].PixelBounds.Size, sheet["prop"].PixelBounds));

        using var play = Playtest.Bare();
        var canvas = play.Stage.Canvas();
        // 558 by 310 is 900 by 500 times 0.62, the size at which the splash was read.
        var (before, after) = (canvas.Picture(drawn["splash"], size: (558, 310)), canvas.Picture(sheet["splash"], size: (558, 310)));
        after.Object.Active = false;
        play.Step();
        using var old = play.Picture(1920, 1080);
        (before.Object.Active, after.Object.Active) = (false, true);
        play.Step();
        using var now = play.Picture(1920, 1080);
        Assert.InRange(MeanDifference(old, now), 0, 0.5);
    }

    /// <summary>
    /// Averages the difference per colour channel on a scale of 0 to 255 and leaves out alpha. Both
    /// pictures must have the same size, because the first one's length sets the loop. Pixels
    /// builds an array when read, so it is fetched once.
    /// </summary>
    private static double MeanDifference(SKBitmap one, SKBitmap other)
    {
        var (a, b) = (one.Pixels, other.Pixels);
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++) sum += Math.Abs(a[i].Red - b[i].Red) + Math.Abs(a[i].Green - b[i].Green) + Math.Abs(a[i].Blue - b[i].Blue);
        return sum / (3.0 * a.Length);
    }
}
