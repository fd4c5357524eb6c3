using System.Collections.Concurrent;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>The game's one lettering: a round Latin face, with a second face for Chinese and Japanese.</summary>
public static class Font
{
    internal const float DesignSize = 100;

    // As fractions of the text size.
    internal const float LineHeight = 1.18f;
    internal const float CapitalHeight = 0.7f;

    private static readonly SKFont Main = Load("Fredoka-SemiBold");
    private static readonly SKFont Fallback = Load("NotoSansSC-Bold");
    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();
    private static readonly ConcurrentDictionary<(ushort, ushort), float> Pairs = new();

    /// <summary>The Latin face, for pictures that are drawn outside a game.</summary>
    public static SKTypeface Typeface => Main.Typeface;

    /// <summary>Whether a character can be drawn; one that cannot shows as a box.</summary>
    public static bool Has(int character) => GlyphOf(character).Id != 0;

    internal static Glyph GlyphOf(int character) => Glyphs.GetOrAdd(character, Read);

    /// <summary>How much closer (negative) two neighbours stand than their advances say, at the design size.</summary>
    internal static float Kerning(Glyph left, Glyph right) =>
        left.IsFallback || right.IsFallback ? 0 : Pairs.GetOrAdd((left.Id, right.Id), ReadPair);

    private static Glyph Read(int character)
    {
        lock (Main)
        {
            var face = Main.ContainsGlyph(character) ? Main : Fallback;
            var id = face.GetGlyph(character);
            return new Glyph(face.GetGlyphPath(id) ?? new SKPath(), face.GetGlyphWidths([id])[0], id, face == Fallback);
        }
    }

    private static float ReadPair((ushort Left, ushort Right) pair)
    {
        lock (Main)
        {
            return Main.Typeface.GetKerningPairAdjustments([pair.Left, pair.Right])[0] * DesignSize / Main.Typeface.UnitsPerEm;
        }
    }

    private static SKFont Load(string name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"Fonts/{name}")!;
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
