using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Laid-out text placed round its alignment point, y up.</summary>
internal sealed class TextBlock
{
    private readonly PlacedGlyph[] _glyphs;

    /// <param name="anchor">The alignment point, from (0, 0) at the text's bottom left to (1, 1) at its top right.</param>
    public TextBlock(TextLayout layout, Vec2 anchor, float size)
    {
        // A block is made whenever a text changes, so it takes arrays of just the visible glyphs.
        var count = VisibleGlyphs(layout);
        (_glyphs, Places) = (new PlacedGlyph[count], new GlyphPlace[count]);
        Fill(layout, anchor, size);
    }

    /// <summary>One glyph by itself, its foot at the alignment point.</summary>
    public TextBlock(PlacedGlyph glyph) =>
        (Size, _glyphs, Places, Bounds) = (glyph.Size, [glyph with { X = 0 }], [new(Vec2.Zero)], new(-glyph.Advance / 2, 0, glyph.Advance, glyph.Size));

    private TextBlock(TextBlock original) =>
        (_glyphs, Size, Bounds, Places) = (original._glyphs, original.Size, original.Bounds, [.. original.Places]);

    public float Size { get; private set; }

    public Rect Bounds { get; private set; }

    public GlyphPlace[] Places { get; }

    /// <summary>
    /// Lays this block out again with other words of as many visible glyphs, in place; false, leaving it as it was, if their number
    /// differs. Only for a block that nothing else holds: not one kept for other labels, nor one that pixels are baked from.
    /// </summary>
    public bool TryRefill(TextLayout layout, Vec2 anchor, float size)
    {
        if (VisibleGlyphs(layout) != _glyphs.Length) return false;
        Fill(layout, anchor, size);
        return true;
    }

    private static int VisibleGlyphs(TextLayout layout)
    {
        var count = 0;
        foreach (var line in layout.Lines)
        {
            foreach (var glyph in line.Glyphs) count += glyph.Glyph.IsVisible ? 1 : 0;
        }
        return count;
    }

    private void Fill(TextLayout layout, Vec2 anchor, float size)
    {
        Size = size;
        Bounds = new(-layout.Width * anchor.X, -layout.Height * anchor.Y, layout.Width, layout.Height);
        var at = 0;
        foreach (var line in layout.Lines)
        {
            foreach (var glyph in line.Glyphs)
            {
                if (!glyph.Glyph.IsVisible) continue;
                _glyphs[at] = glyph;
                Places[at++] = new(new(glyph.X + glyph.Advance / 2 - line.Width * anchor.X, Bounds.Top - line.BaseLine));
            }
        }
    }

    /// <summary>The glyph at that place, in its size and tag colour.</summary>
    public PlacedGlyph GlyphAt(int index) => _glyphs[index];

    /// <summary>Whether some letters are tagged with a colour of their own.</summary>
    public bool HasTagColors => Array.Exists(_glyphs, glyph => glyph.Color != null);

    /// <summary>With places of its own, to be moved without moving the original's.</summary>
    public TextBlock Copy() => new(this);

    public IEnumerable<SKColor> TagColors =>
        HasTagColors ? _glyphs.Select(glyph => glyph.Color).OfType<SKColor>().Distinct() : [];

    /// <summary>The shape, y down, of the glyphs whose tag colour (null for none) passes the test.</summary>
    public SKPath Shape(Func<SKColor?, bool> wanted)
    {
        using var shape = new SKPathBuilder();
        for (var i = 0; i < _glyphs.Length; i++)
        {
            var (glyph, (foot, angle)) = (_glyphs[i], Places[i]);
            if (!wanted(glyph.Color)) continue;
            shape.AddPath(glyph.Glyph.Shape, SKMatrix.CreateScaleTranslation(glyph.Scale, glyph.Scale, -glyph.Advance / 2, 0)
                .PostConcat(SKMatrix.CreateRotationDegrees(-angle))
                .PostConcat(SKMatrix.CreateTranslation(foot.X, -foot.Y)));
        }

        return shape.Detach();
    }
}
