/*
 * Checks how a sheet takes groups from another sheet and where its text lands. Compose has
 * SheetImports.Resolve work on the given content, handing it a newly parsed Shared whenever it
 * asks for a sheet. The tests then look at the drawn stage, the resolved XML or the bounds of a
 * sprite.
 */
namespace Kablooey.Engine.Tests;

public sealed class SheetImportTests : DrawingFixture
{
    private const string Shared = """
        <linearGradient id="paint"><stop stop-color="#00f"/></linearGradient>
        <g id="block" transform="translate(900 900)" color="#f00"><rect width="20" height="20" fill="currentColor"/></g>
        <g id="tower"><use href="#block"/><rect y="-20" width="20" height="20" fill="url(#paint)"/></g>
        <g id="loop"><use href="#loop"/></g>
        """;

    [Fact]
    public void AUsedGroupIsPlacedAndRecolouredAndBringsItsOwnPaint()
    {
        Stage.Add(new SpriteView(Compose("""
            <linearGradient id="paint"><stop stop-color="#fff"/></linearGradient>
            <g id="scene"><use href="Shared#tower" x="-100"/><use href="Shared#block" x="50" y="50" transform="scale(2)" color="#0f0"/></g>
            """)["scene"]));
        // A hundred sheet units make one stage unit, and y turns over. The scaled block spans 2 ×
        // (50 to 70), so 100 to 140: 1.35 hits it because x and y apply inside the scale. Outside
        // it, the span would be 50 to 90.
        Assert.Equal((Red, Blue, Green), (Seen((-0.9, -0.1)), Seen((-0.9, 0.1)), Seen((1.35, -1.35))));
    }

    [Fact]
    public void ASheetCopiedFromIsLeftAsItWasForTheNext()
    {
        var shared = Svg(Shared);
        var before = shared.ToString();
        // The query is lazy: both imports run inside Assert.All, so the comparison with before
        // must come after it.
        var scenes = Enumerable.Range(0, 2).Select(_ => SheetImports.Resolve(
            Svg("""<g id="scene"><use href="Shared#tower" x="-100"/><use href="Shared#block" color="#0f0"/></g>"""), _ => shared));

        // Two come with the tower, one of them through its own use of the block, and the third
        // with the block used directly.
        Assert.All(scenes, scene => Assert.Equal(3, scene.Descendants().Count(element => element.Name.LocalName == "rect")));
        Assert.Equal(before, shared.ToString());
    }

    [Theory]
    [InlineData("Shared#missing")]
    [InlineData("Shared#loop")]
    public void ABadUseIsReported(string target) =>
        Assert.Throws<InvalidDataException>(() => Compose($"""<g id="scene"><use href="{target}"/></g>""").Ids);

    [Fact]
    public void TextStandsOnItsBaseLineAtItsAnchor()
    {
        // HI has nothing below its base line, so y = -30 gives a bottom edge of 30.
        var bounds = SheetOf("""<g id="sign" font-size="100"><text x="200" y="-30" text-anchor="end">HI</text></g>""")["sign"].PixelBounds;
        Assert.Equal(197, bounds.Right, 6f);
        Assert.Equal(30, bounds.Bottom, 3f);
        Assert.Equal(70, bounds.Height, 4f);
    }

    private static Sheet Compose(string content) => new("Test", () => SheetImports.Resolve(Svg(content), _ => Svg(Shared)));
}
