using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine;

public sealed partial class Label
{
    /// <summary>
    /// A counter shows number after number, often a new one every frame, and baking each whole would make new pixels every
    /// time. So once its number is seen counting, each digit is baked once by itself, for every counter in that lettering, and
    /// set where the layout puts it. A number that stays, such as a price, is baked whole as words are.
    /// </summary>
    private bool ShowsDigits => _isCounting && ReferenceEquals(Text, _numberText) && !_ownsBlock;

    /// <summary>Draws the number from its digits' pixels; false if too many kinds of digit are kept already.</summary>
    private bool DrawDigits(TextBlock block, Painter painter, float scale)
    {
        if (!painter.CanSee(block.Bounds.Grown(block.Size))) return true;
        var digits = Game.State<BakedDigits>();
        var (outline, shadow) = (Outline * block.Size, Shadow * block.Size);
        for (var i = 0; i < block.Places.Length; i++)
        {
            if (digits.Get(block.GlyphAt(i), outline, shadow, OutlineColor, scale) == null) return false;
        }

        // The words' own pixels are let go, and are baked again if words come back.
        ForgetPixels();
        ForgetFilmedPixels();

        // Every outline goes under every letter, as in pixels baked whole; a digit stands on whole pixels, as a label does.
        var before = painter.Transform;
        var isUpright = before is { M11: 1, M22: 1, M12: 0, M21: 0 };
        foreach (var isLetters in (ReadOnlySpan<bool>)[false, true])
        {
            for (var i = 0; i < block.Places.Length; i++)
            {
                var foot = block.Places[i].Foot;
                if (isUpright) foot = new Vec2(MathF.Round(foot.X * painter.Density), MathF.Round(foot.Y * painter.Density)) / painter.Density;
                painter.Transform = Matrix3x2.CreateTranslation(foot.X, foot.Y) * before;
                var pixels = digits.Get(block.GlyphAt(i), outline, shadow, OutlineColor, scale)!;
                if (isLetters) pixels.DrawLetters(painter, Color);
                else pixels.DrawBacking(painter, Color);
            }
        }
        painter.Transform = before;
        return true;
    }

    private readonly record struct DigitKey(Glyph Glyph, float Size, SKColor? Tag, float Outline, float Shadow, Color OutlineColor, float Scale);

    /// <summary>The pixels of single glyphs, each in one size and lettering, kept for the whole game.</summary>
    private sealed class BakedDigits : IDisposable
    {
        private const int MostKept = 512;

        private readonly Dictionary<DigitKey, BakedText> _baked = [];

        public BakedText? Get(PlacedGlyph glyph, float outline, float shadow, Color outlineColor, float scale)
        {
            var key = new DigitKey(glyph.Glyph, glyph.Size, glyph.Color, outline, shadow, outlineColor, scale);
            lock (_baked)
            {
                if (_baked.TryGetValue(key, out var known)) return known;
                if (_baked.Count >= MostKept) return null;
                return _baked[key] = new BakedText(new TextBlock(glyph), outline, shadow, outlineColor, scale);
            }
        }

        public void Dispose()
        {
            lock (_baked)
            {
                foreach (var pixels in _baked.Values) pixels.Dispose();
                _baked.Clear();
            }
        }
    }
}
