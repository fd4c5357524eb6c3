using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine;

public sealed partial class Label
{
    // The pixels of the digits that the last frame drew, in their places' order.
    private BakedText?[] _digitPixels = [];

    /// <summary>
    /// A counter shows number after number, often a new one every frame, and baking each whole would make new pixels every
    /// time. So once its number is seen counting, each digit is baked once by itself, for every counter in that lettering, and
    /// set where the layout puts it. A number that stays, such as a price, is baked whole as words are.
    /// </summary>
    private bool ShowsDigits => _isCounting && ReferenceEquals(Text, _numberText) && !_ownsBlock;

    /// <summary>
    /// Draws the number from its digits' pixels; false if some are still being baked, in the live window on other threads as
    /// words are, or if too many kinds of digit are kept already.
    /// </summary>
    private bool DrawDigits(TextBlock block, Painter painter, float scale)
    {
        if (!painter.CanSee(block.Bounds.Grown(block.Size))) return true;
        var digits = Game.State<BakedDigits>();
        var (outline, shadow) = (Outline * block.Size, Shadow * block.Size);
        // Looked up once a frame; every digit's bake is begun even when an earlier one is not ready yet.
        var count = block.Places.Length;
        var pixels = _digitPixels.Length >= count ? _digitPixels : _digitPixels = new BakedText?[count];
        var isReady = true;
        for (var i = 0; i < count; i++)
        {
            isReady &= (pixels[i] = digits.Get(block.GlyphAt(i), outline, shadow, OutlineColor, scale, painter.IsLive)) != null;
        }
        if (!isReady) return false;

        // The words' own pixels are let go, and are baked again if words come back.
        ForgetPixels();
        ForgetFilmedPixels();

        // Every outline goes under every letter, as in pixels baked whole; a digit stands on whole pixels, as a label does.
        var before = painter.Transform;
        var isUpright = before is { M11: 1, M22: 1, M12: 0, M21: 0 };
        foreach (var isLetters in (ReadOnlySpan<bool>)[false, true])
        {
            for (var i = 0; i < count; i++)
            {
                var foot = block.Places[i].Foot;
                if (isUpright) foot = new Vec2(MathF.Round(foot.X * painter.Density), MathF.Round(foot.Y * painter.Density)) / painter.Density;
                painter.Transform = Matrix3x2.CreateTranslation(foot.X, foot.Y) * before;
                if (isLetters) pixels[i]!.DrawLetters(painter, Color);
                else pixels[i]!.DrawBacking(painter, Color);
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

        private readonly Dictionary<DigitKey, Task<BakedText>> _baked = [];

        /// <summary>The pixels of one glyph, or null while they are being baked.</summary>
        public BakedText? Get(PlacedGlyph glyph, float outline, float shadow, Color outlineColor, float scale, bool isLive)
        {
            var key = new DigitKey(glyph.Glyph, glyph.Size, glyph.Color, outline, shadow, outlineColor, scale);
            lock (_baked)
            {
                if (!_baked.TryGetValue(key, out var bake))
                {
                    if (_baked.Count >= MostKept) return null;
                    _baked[key] = bake = Start(key, isLive);
                    if (isLive) BeginOtherDigits(key);
                }
                return bake.IsCompletedSuccessfully ? bake.Result : null;
            }
        }

        // A counter or a clock soon shows the digits that it does not show yet: in the live window a frame would otherwise wait for
        // each one as it first comes up, as a clock's seconds do for ten seconds.
        private void BeginOtherDigits(DigitKey key)
        {
            if (!IsDigit(key.Glyph)) return;
            for (var digit = '0'; digit <= '9' && _baked.Count < MostKept; digit++)
            {
                var other = key with { Glyph = Font.GlyphOf(digit) };
                if (!_baked.ContainsKey(other)) _baked[other] = Start(other, isLive: true);
            }
        }

        private static bool IsDigit(Glyph glyph)
        {
            for (var digit = '0'; digit <= '9'; digit++)
            {
                if (ReferenceEquals(Font.GlyphOf(digit), glyph)) return true;
            }
            return false;
        }

        // Apart, so that only a bake that starts makes a closure.
        private static Task<BakedText> Start(DigitKey key, bool isLive)
        {
            BakedText Bake() => new(new TextBlock(new PlacedGlyph(key.Glyph, 0, key.Size, key.Tag)), key.Outline, key.Shadow, key.OutlineColor, key.Scale);
            return isLive ? UrgentBakes.Start(Bake) : Task.FromResult(Bake());
        }

        public void Dispose()
        {
            lock (_baked)
            {
                foreach (var bake in _baked.Values)
                {
                    if (bake.IsCompletedSuccessfully) bake.Result.Dispose();
                    else bake.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
                }
                _baked.Clear();
            }
        }
    }
}
