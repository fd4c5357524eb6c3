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

    // Printable ASCII, which nearly every text is made of. Its glyphs and the kerning of all its pairs are read at once, ahead if
    // the game asks: learning them word by word as texts first show would read the face and grow these tables on the game thread.
    private const char FirstCommon = ' ', LastCommon = '~';

    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new(Environment.ProcessorCount, 4 * (LastCommon - FirstCommon + 1));
    private static readonly ConcurrentDictionary<(ushort, ushort), float> Pairs = new();
    private static readonly Lazy<CommonPairs> Common = new(ReadCommonPairs);

    /// <summary>The Latin face, for pictures that are drawn outside a game.</summary>
    public static SKTypeface Typeface => Main.Typeface;

    /// <summary>Whether a character can be drawn; one that cannot shows as a box.</summary>
    public static bool Has(int character) => GlyphOf(character).Id != 0;

    internal static Glyph GlyphOf(int character) => Glyphs.GetOrAdd(character, Read);

    /// <summary>How much closer (negative) two neighbours stand than their advances say, at the design size.</summary>
    internal static float Kerning(Glyph left, Glyph right)
    {
        if (left.IsFallback || right.IsFallback) return 0;
        return Common.Value.TryGet(left.Id, right.Id, out var kerning) ? kerning : Pairs.GetOrAdd((left.Id, right.Id), ReadPair);
    }

    /// <summary>Reads the glyphs and pairs of the common characters now, for a spare thread to do before any text needs them.</summary>
    public static void ReadAhead() => _ = Common.Value;

    private static Glyph Read(int character)
    {
        lock (Main)
        {
            var face = Main.ContainsGlyph(character) ? Main : Fallback;
            var id = face.GetGlyph(character);
            return new Glyph(face.GetGlyphPath(id) ?? new SKPath(), face.GetGlyphWidths([id])[0], id, face == Fallback);
        }
    }

    internal static float ReadPair((ushort Left, ushort Right) pair)
    {
        Span<int> adjustment = [0];
        lock (Main)
        {
            Main.Typeface.GetKerningPairAdjustments([pair.Left, pair.Right], adjustment);
            return adjustment[0] * DesignSize / Main.Typeface.UnitsPerEm;
        }
    }

    // A run of left, right, left, next right... gives in one reading the kerning of one left glyph with every right one.
    private static CommonPairs ReadCommonPairs()
    {
        var ids = new List<ushort>();
        for (var character = FirstCommon; character <= LastCommon; character++)
        {
            if (GlyphOf(character) is { IsFallback: false, Id: > 0 and var id } && !ids.Contains(id)) ids.Add(id);
        }

        var (count, run) = (ids.Count, new ushort[2 * ids.Count]);
        var (kernings, adjustments) = (new float[count * count], new int[run.Length]);
        lock (Main)
        {
            for (var left = 0; left < count; left++)
            {
                for (var right = 0; right < count; right++) (run[2 * right], run[2 * right + 1]) = (ids[left], ids[right]);
                Array.Clear(adjustments);
                Main.Typeface.GetKerningPairAdjustments(run, adjustments);
                for (var right = 0; right < count; right++)
                    kernings[left * count + right] = adjustments[2 * right] * DesignSize / Main.Typeface.UnitsPerEm;
            }
        }

        var slots = new int[ids.DefaultIfEmpty().Max() + 1];
        Array.Fill(slots, -1);
        for (var i = 0; i < count; i++) slots[ids[i]] = i;
        return new(slots, count, kernings);
    }

    private static SKFont Load(string name)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"Fonts/{name}")!;
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    /// <summary>The kerning of every pair of common glyphs, by their places among them.</summary>
    private sealed class CommonPairs(int[] slots, int count, float[] kernings)
    {
        public bool TryGet(ushort left, ushort right, out float kerning)
        {
            var (l, r) = (left < slots.Length ? slots[left] : -1, right < slots.Length ? slots[right] : -1);
            kerning = l >= 0 && r >= 0 ? kernings[l * count + r] : 0;
            return l >= 0 && r >= 0;
        }
    }
}
