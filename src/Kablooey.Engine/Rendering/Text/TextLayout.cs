using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>A glyph on its line: X from the line's start, in pixels.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, float X, float Size, SKColor? Color)
{
    public float Scale => Size / Font.DesignSize;

    public float Advance => Glyph.Advance * Scale;
}

/// <summary>One line of text; its base line is measured down from the top of the block.</summary>
internal readonly record struct TextLine(List<PlacedGlyph> Glyphs, float Width, float BaseLine);

/// <summary>Text broken into lines no wider than a given width. One layout can be laid again, reusing its lists.</summary>
internal sealed class TextLayout
{
    private const int FirstIdeograph = 0x2E80;
    private const int UsualLineLength = 40;
    private const string NeverStartsLine = "、。，．！？：；）」』】》…～ーぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverEndsLine = "（「『【《(";

    // A label sized to its own preferred width must not wrap over a rounding error.
    public const float Slack = 0.05f;

    private Stack<List<PlacedGlyph>>? _spareLines;

    public TextLayout(List<StyledCharacter> text, float scale, float maxWidth, float lineSpacing) => Lay(text, scale, maxWidth, lineSpacing);

    /// <summary>Nothing yet; see <see cref="Lay"/>.</summary>
    public TextLayout()
    {
    }

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>The furthest that a line reached before it was broken, in pixels.</summary>
    public float Reach { get; private set; }

    /// <summary>Whether a line was broken for want of width, rather than at a line feed.</summary>
    public bool IsWrapped { get; private set; }

    /// <summary>Whether a word wider than the line had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Lays out the text afresh; the lines of the last layout are emptied and used again.</summary>
    public void Lay(List<StyledCharacter> text, float scale, float maxWidth, float lineSpacing)
    {
        foreach (var line in Lines)
        {
            line.Glyphs.Clear();
            (_spareLines ??= new()).Push(line.Glyphs);
        }
        Lines.Clear();
        (Width, Height, Reach, IsWrapped, SplitsWord) = (0, 0, 0, false, false);

        for (var start = 0; start < text.Count;)
        {
            var glyphs = _spareLines != null && _spareLines.TryPop(out var spare) ? spare : new List<PlacedGlyph>(Math.Min(text.Count - start, UsualLineLength));
            var next = FillLine(text, start, scale, maxWidth + Slack, glyphs);
            while (glyphs.Count > 0 && !glyphs[^1].Glyph.IsVisible && next < text.Count) glyphs.RemoveAt(glyphs.Count - 1);

            var size = glyphs.Count > 0 ? Largest(glyphs) : text[start].Size * scale;
            var width = glyphs.Count > 0 ? glyphs[^1].X + glyphs[^1].Advance : 0;
            if (Lines.Count > 0) Height += size * Font.LineHeight * (lineSpacing - 1);

            // Capitals sit in the middle of the line, which is what the eye takes for centred.
            Lines.Add(new TextLine(glyphs, width, Height + size * (Font.LineHeight + Font.CapitalHeight) / 2));
            Height += size * Font.LineHeight;
            Width = MathF.Max(Width, width);
            start = next;
        }
    }

    public bool FitsIn(float width, float height) => !SplitsWord && Width <= width + Slack && Height <= height + Slack;

    /// <summary>Takes as many characters as fit and returns where the next line starts.</summary>
    private int FillLine(List<StyledCharacter> text, int start, float scale, float maxWidth, List<PlacedGlyph> glyphs)
    {
        var x = 0f;
        var lastBreak = start;
        for (var at = start; at < text.Count; at++)
        {
            var (code, size, color) = text[at];
            if (code == '\n') return at + 1;

            var glyph = Font.GlyphOf(code);
            if (at > start)
            {
                x += Font.Kerning(glyphs[^1].Glyph, glyph) * glyphs[^1].Scale;
                if (CanBreakBetween(text[at - 1].Code, code)) lastBreak = at;
            }

            var placed = new PlacedGlyph(glyph, x, size * scale, color);
            x += placed.Advance;
            Reach = MathF.Max(Reach, x);
            if (x > maxWidth && code != ' ' && at > start)
            {
                IsWrapped = true;
                SplitsWord |= lastBreak == start;
                var next = lastBreak > start ? lastBreak : at;
                glyphs.RemoveRange(next - start, at - next);
                return next;
            }

            glyphs.Add(placed);
        }

        return text.Count;
    }

    private static float Largest(List<PlacedGlyph> glyphs)
    {
        var largest = glyphs[0].Size;
        for (var i = 1; i < glyphs.Count; i++) largest = MathF.Max(largest, glyphs[i].Size);
        return largest;
    }

    private static bool CanBreakBetween(int before, int after)
    {
        if (after == ' ' || NeverStartsLine.Contains((char)after) || NeverEndsLine.Contains((char)before)) return false;
        return before is ' ' or '-' or >= FirstIdeograph || after >= FirstIdeograph;
    }
}
