/*
 * Checks how labels break, size, colour and draw their text, by reading the laid-out glyphs or by
 * counting pixels after a draw. Glyphs that share a Foot.Y count as one line. Several tests watch
 * LayoutVersion, which changes with a new layout but not with a moved glyph or a box that still
 * fits the same lines, or demand that a repeat allocates nothing. The counter tests take the same
 * text set as plain words for their reference.
 */
using SkiaSharp;

namespace Kablooey.Engine.Tests;

public sealed class LabelTests : DrawingFixture
{
    /// <summary>
    /// Spaces, line breaks and valid tags give no glyphs, so "one two three" counts 11 and an empty
    /// line forms no group. A word wider than the box is split, as the six Ws are. The Japanese
    /// full stop may not begin a line, so it pulls the letter before it down: 2 and 3 instead of 3
    /// and 2. Malformed tags are shown as text: "&lt;3" and "&lt;size=x&gt;" make 2 + 8 = 10
    /// glyphs.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, new[] { 11 })]
    [InlineData("one two three", 130, new[] { 6, 5 })]
    [InlineData("one\n\ntwo", 1000, new[] { 3, 3 })]
    [InlineData("WWWWWW", 110, new[] { 3, 3 })]
    [InlineData("あいうえお", 100, new[] { 3, 2 })]
    [InlineData("あいう。え", 100, new[] { 2, 3 })]
    [InlineData("<size=-14><#a19f9f>ab</color></size>", 1000, new[] { 2 })]
    [InlineData("<3 <size=x>", 1000, new[] { 10 })]
    public void BreaksLinesWhereAReaderWould(string text, float width, int[] glyphsPerLine)
    {
        var label = Stage.Add(new Label(text, 32) { Box = (width, 0), ShrinksToFit = false });
        Assert.Equal(glyphsPerLine, label.Glyphs.GroupBy(glyph => glyph.Foot.Y).Select(line => line.Count()));
        Assert.InRange(label.TextBounds.Width, 1, width);
    }

    // The common pairs are read all at once in one run of glyphs; each must come out as the face gives it when asked alone.
    [Fact]
    public void KernsEachCommonPairAsTheFaceDoesWhenAskedForThatPairAlone()
    {
        // The 95 printable ASCII characters and one letter beyond them make 96 glyphs, hence 9216
        // ordered pairs.
        var glyphs = Enumerable.Range(' ', '~' - ' ' + 1).Append('é').Select(character => Font.GlyphOf(character)).ToList();
        var pairs = glyphs.SelectMany(left => glyphs.Select(right => (left, right))).ToList();
        Assert.All(pairs, pair => Assert.Equal(Font.ReadPair((pair.left.Id, pair.right.Id)), Font.Kerning(pair.left, pair.right)));
        // Without this, the comparison above would also pass if both ways gave zero for every
        // pair.
        Assert.True(pairs.Count(pair => Font.Kerning(pair.left, pair.right) != 0) > 100);
        Assert.Equal(0, Allocations.Of(() => Font.Kerning(Font.GlyphOf('T'), Font.GlyphOf('o'))));
    }

    [Fact]
    public void ShrinksIntoItsRectangleRatherThanSplitAWordAndGrowsBack()
    {
        var rect = Stage.Child("Canvas").Add<UiCanvas>().Object.Child("Text").Add(new UiRect((150, 300)));
        var label = rect.Object.Add(new Label("Congratulations", 60).Outlined());
        Assert.Single(label.Glyphs.DistinctBy(glyph => glyph.Foot.Y));
        // The lower bound matters too: the word must shrink only as far as it has to, not to some
        // much smaller size.
        Assert.InRange(label.TextBounds.Width, 130, 150);

        // PreferredSize is read while the label is shrunk, yet must tell the room needed at the
        // full 60.
        rect.Size = label.PreferredSize;
        Assert.Equal(60, label.ShownFontSize);
    }

    /// <summary>
    /// On a base of 40, each tag comes to 20: as a plain size, as 40 - 20, and as half. The second
    /// H, after the closing tag, must be back at 40, so the width is that of one H at each size.
    /// </summary>
    [Theory]
    [InlineData("<size=20>")]
    [InlineData("<size=-20>")]
    [InlineData("<size=50%>")]
    public void SizeTagsHoldUntilClosed(string tag) => Assert.Equal(
        new Label("H", 20).PreferredSize.X + new Label("H", 40).PreferredSize.X, new Label($"{tag}H</size>H", 40).PreferredSize.X, 0.5);

    [Fact]
    public void ItsColourTintsOnlyUntaggedLetters()
    {
        var label = Stage.Add(new Label("I<color=#00ff00>I</color>", 200) { Color = Red }.Outlined(Blue));
        var (red, green, blue) = (Count(Red), Count(Green), Count(Blue));
        // Guards the comparison below, which would hold just as well if nothing were drawn.
        Assert.All([red, green, blue], count => Assert.True(count > 2000));

        label.Color = Color.White;
        // The pixels that were red are now white, one for one, while the tagged letter and the
        // outline keep theirs.
        Assert.Equal((red, green, blue), (Count(Color.White), Count(Green), Count(Blue)));
    }

    [Fact]
    public void TheHolesOfLettersStayOpen()
    {
        foreach (var letter in "ABDOPQRabdegopq0689")
        {
            using var shape = new TextBlock(new(Markup.Read($"{letter}", 100, false), 1, 1000, 1), Vec2.Zero, 100).Shape(_ => true);
            var box = shape.Bounds;
            // Walks down the middle column of the letter, looking for one point inside a hole.
            var hasHole = Enumerable.Range((int)box.Top, (int)box.Height).Any(y => IsEnclosed(shape, box.MidX, y));
            Assert.True(hasHole, $"{letter} has no hole.");
        }

        // A point is enclosed if it lies outside the ink but meets ink within 60 units in all four
        // directions. The gap between the legs of an A does not count, as nothing closes it below.
        static bool IsEnclosed(SkiaSharp.SKPath shape, float x, float y) => !shape.Contains(x, y)
            && new[] { Vec2.Up, Vec2.Down, Vec2.Left, Vec2.Right }
                .All(way => Enumerable.Range(1, 60).Any(far => shape.Contains(x + way.X * far, y + way.Y * far)));
    }

    [Fact]
    public void APlacedGlyphIsDrawnThereUntilTheTextChanges()
    {
        var label = Stage.Add(new Label("I", 200));
        var version = label.LayoutVersion;
        // 300 label units are 3 world units. Turned by 90 degrees, the letter lies to the left of
        // its foot, which is why it is looked for at 2.3.
        label.PlaceGlyph(0, new((300, 0), Angle: 90));
        Assert.Equal((Color.Black, Color.White), (Seen(Vec2.Zero), Seen((2.3, 0))));
        Assert.Equal(version, label.LayoutVersion);

        // New text brings a new layout, and the placement made by hand goes with the old one.
        label.Text = "l";
        Assert.Equal((Color.White, Color.Black), (Seen(Vec2.Zero), Seen((2.3, 0))));
        Assert.NotEqual(version, label.LayoutVersion);
    }

    [Fact]
    public void LabelsThatShowTheSameWordsAlikeMoveTheirGlyphsApart()
    {
        var first = Stage.Child("First").Add(new Label("Owned", 40));
        // A copy, taken before any glyph is moved, so that it stays the measure for all three
        // labels.
        List<GlyphPlace> laidOut = [.. first.Glyphs];
        var second = Stage.Child("Second").Add(new Label("Owned", 40));

        first.PlaceGlyph(0, new((300, 0), Angle: 90));
        second.PlaceGlyph(1, new((0, 300), Angle: 45));
        Assert.Equal([new((300, 0), 90), .. laidOut[1..]], first.Glyphs);
        Assert.Equal([laidOut[0], new((0, 300), 45), .. laidOut[2..]], second.Glyphs);
        // A label made after the moves must still get the untouched places, or one label's move
        // has leaked into what the others start from.
        Assert.Equal(laidOut, Stage.Child("Third").Add(new Label("Owned", 40)).Glyphs);

        first.ResetGlyphs();
        Assert.Equal(laidOut, first.Glyphs);
    }

    [Fact]
    public void LabelsThatShowTheSameWordsAlikeDrawThemUntilTheLastOfThemGoes()
    {
        Label Shown(string name, float x) => Stage.Child(name, (x, 0)).Add(new Label("I", 200) { Color = Red }.Outlined(Blue));
        var left = Shown("Left", -3);
        var right = Shown("Right", 3);
        var (red, blue) = (Count(Red), Count(Blue));
        Assert.True(red > 2000);

        left.Object.Destroy();
        Step();
        // Both labels draw the same pixels, so exactly half must remain: the one destroyed may not
        // take away what the other still shows.
        Assert.Equal((red / 2, blue / 2), (Count(Red), Count(Blue)));

        // Now the last label showing "I" lets go of it. Bringing the word back on two labels must
        // give the first counts again.
        right.Text = "l";
        Assert.NotEqual(red / 2, Count(Red));
        right.Text = "I";
        Shown("Again", -3);
        Assert.Equal((red, blue), (Count(Red), Count(Blue)));
    }

    [Fact]
    public void ABoxThatGrowsAndShrinksAroundTheSameLinesNeitherLaysThemOutNorBakesThemAgain()
    {
        var rect = Stage.Child("Canvas").Add<UiCanvas>().Object.Child("Text").Add(new UiRect((400, 100)));
        var label = rect.Object.Add(new Label("Next", 60).Outlined());
        Draw();
        var (version, width) = (label.LayoutVersion, label.TextBounds.Width);

        void Throb(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Widths run from 300 to 420 and heights from 80 to 100, all roomy enough for the
                // word at its full size. The two cycles differ in length, so the longer measured
                // run also meets sizes that the first did not, such as 360 by 90 at frame 10.
                rect.Size = (300 + i % 7 * 20, 80 + i % 3 * 10);
                Draw();
            }
        }

        Throb(10);
        Assert.Equal((version, width), (label.LayoutVersion, label.TextBounds.Width));
        Assert.Equal(0, Allocations.Of(() => Throb(14)));

        // Too narrow for the word at 60, so this time the label must lay out again and shrink.
        rect.Size = (90, 100);
        Assert.NotEqual(version, label.LayoutVersion);
        Assert.True(label.ShownFontSize < 60);

        rect.Size = (400, 100);
        Assert.Equal((60, width), (label.ShownFontSize, label.TextBounds.Width));
    }

    [Fact]
    public void AWrappingLabelBreaksItsLinesAgainWhenItsBoxNarrows()
    {
        var label = Stage.Add(new Label("one two three", 32) { Box = (1000, 0), ShrinksToFit = false });
        Assert.Single(label.Glyphs.DistinctBy(glyph => glyph.Foot.Y));

        // Still wide enough for one line; only the next width forces a break.
        label.Box = (600, 0);
        Assert.Single(label.Glyphs.DistinctBy(glyph => glyph.Foot.Y));

        label.Box = (130, 0);
        Assert.Equal(2, label.Glyphs.DistinctBy(glyph => glyph.Foot.Y).Count());
    }

    [Fact]
    public void LabelsLaidOutOneAfterAnotherKeepTheirOwnLines()
    {
        var first = Stage.Add(new Label("one two three", 32) { Box = (130, 0), ShrinksToFit = false });
        var (places, size) = (first.Glyphs.ToArray(), first.PreferredSize);

        // Differs in size, tags and number of lines, so anything the layouts wrongly shared would
        // show in the first label's places.
        var second = Stage.Add(new Label("<size=50%>a longer text</size> that wraps over several lines", 40) { Box = (200, 0) });
        Assert.True(second.Glyphs.DistinctBy(glyph => glyph.Foot.Y).Count() > 2);
        Assert.NotEqual(size, second.PreferredSize);

        Assert.Equal(places, first.Glyphs);
        // The new label has no box, so this also holds that PreferredSize does not depend on the
        // width the text was wrapped to.
        Assert.Equal(size, new Label("one two three", 32).PreferredSize);
        // Wrapping loses no glyph: the same number comes back on a single line.
        first.Box = (1000, 0);
        Assert.Equal(places.Length, first.Glyphs.Count);
        Assert.Single(first.Glyphs.DistinctBy(glyph => glyph.Foot.Y));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void ACounterDrawnFromItsDigitsLooksAsItsWordsDo(bool onCanvas, bool isClock)
    {
        var label = onCanvas
            ? Stage.Child("Canvas").Add<UiCanvas>().Object.Child("Text").Add(new UiRect((500, 140))).Object.Add(new Label("", 90))
            : Stage.Child("Text", (0.37f, 0.21f)).Add(new Label("", 200) { Box = (9, 2.4f) });
        (label.Outlined().Color, label.Shadow) = (Green, 0.12f);
        if (isClock) label.ShowTicking("1h 7m 30s");
        else label.ShowNumber(10740);
        Step();
        // The second showing changes only the end of the text, by one digit for the number and two
        // for the clock.
        if (isClock) label.ShowTicking("1h 7m 29s");
        else label.ShowNumber(10741);
        var counter = Shot();

        // Set as words, the same text is baked whole.
        var text = label.Text;
        // Cleared first, so that giving back the very same text counts as a change.
        label.Text = "";
        label.Text = text;
        var (shown, words) = (Squares(counter), Squares(Shot()));
        Assert.True(words.Count(green => green > 0) > 40);
        // A few squares may differ where a digit sits a fraction of a pixel apart. The check above
        // makes sure there is something to compare.
        Assert.InRange(shown.Zip(words).Count(pair => Math.Abs(pair.First - pair.Second) > 40), 0, 4);
    }

    [Fact]
    public void ACounterShownEveryFrameMakesTextOnlyWhenItsNumberChanges()
    {
        var label = Stage.Add(new Label());
        label.ShowNumber(1250);
        Assert.Equal("1250", label.Text);
        Assert.Equal(0, Allocations.Of(() => label.ShowNumber(1250)));

        label.Text = "Done";
        // The number is the one shown last, but the text was replaced meanwhile, so the label may
        // not skip it as unchanged.
        label.ShowNumber(1250);
        Assert.Equal("1250", label.Text);
        label.ShowNumber(-3);
        Assert.Equal("-3", label.Text);

        // A clock's text is no number: the same number shown after it is shown again.
        label.ShowTicking("0h 0m 3s");
        label.ShowNumber(-3);
        Assert.Equal("-3", label.Text);
    }

    // A counter lays each number out again in a block of its own; it must place the digits as a label given that number does.
    [Fact]
    public void ACounterPlacesEachNumberAsAnyLabelWouldAndMakesNoNewLayoutForIt()
    {
        var counter = Stage.Child("Counter").Add(new UiCanvas()).Object.Child("Box").Add(new UiRect((120, 60))).Object.Add(new Label("", 40));
        // The numbers go up and down and from six digits to one, so a glyph or size left over from
        // the number before would show.
        foreach (var number in (int[])[1000, 1001, 1017, 999, 4711, 123456, 2])
        {
            counter.ShowNumber(number);
            var words = counter.Object.Parent!.Child("Words").Add(new UiRect((120, 60))).Object.Add(new Label($"{number}", 40));
            Assert.Equal((words.ShownFontSize, words.TextBounds), (counter.ShownFontSize, counter.TextBounds));
            Assert.Equal(words.Glyphs, counter.Glyphs);
        }

        var next = 2000;
        // Only the number's text is new; a fresh layout would come to some 250 bytes more.
        Assert.InRange(Allocations.Of(() =>
        {
            counter.ShowNumber(++next);
            // Reading the bounds brings any layout put off until needed into the measurement.
            _ = counter.TextBounds;
        }), 0, 40);
    }

    // The green of each square of four by four pixels: a glyph placed a fraction of a pixel over hardly changes them.
    private static int[] Squares(SKColor[] pixels)
    {
        const int Side = 4;
        var squares = new int[Screen.Width / Side * (Screen.Height / Side)];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % Screen.Width / Side, i / Screen.Width / Side);
            // Each pixel's share is divided before it is added, so a fully green square comes to
            // 16 * (255 / 16) = 240, not 255. Pixels beyond the last whole square are left out, as
            // they have no place in the array.
            if (x < Screen.Width / Side && y < Screen.Height / Side) squares[y * (Screen.Width / Side) + x] += pixels[i].Green / (Side * Side);
        }
        return squares;
    }
}
