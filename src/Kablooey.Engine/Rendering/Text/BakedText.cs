using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// The pixels of a text in two layers: the letters in white, to be tinted, and behind them whatever keeps its own colour
/// (outline, shadow and tagged letters). So colour and alpha change without baking again.
/// </summary>
internal sealed class BakedText : IDisposable
{
    private const float LongestSide = 4096;

    // In device pixels: how far the outline reaches under the letters, so that no seam shows between the layers.
    private const float Overlap = 1;

    private readonly BakedImage? _letters;
    private readonly BakedImage? _backing;
    private readonly SKRect _source;
    private readonly Rect _place;

    public BakedText(TextBlock text, float outline, float shadow, Color outlineColor, float scale)
    {
        Scale = scale;
        using var all = text.Shape(_ => true);
        if (all.IsEmpty) return;

        var box = SKRect.Inflate(all.Bounds, outline + 1, outline + 1);
        box.Bottom += shadow;
        scale = MathF.Min(scale, LongestSide / MathF.Max(box.Width, box.Height));
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(box), outwards: true);
        _source = SKRect.Create(pixels.Size);
        _place = new(pixels.Left / scale, -pixels.Bottom / scale, pixels.Width / scale, pixels.Height / scale);

        _letters = Bake(pixels, scale, (canvas, paint) => Fill(canvas, paint, text, null));
        if (outline <= 0 && shadow <= 0 && !text.TagColors.Any()) return;
        _backing = Bake(pixels, scale, (canvas, paint) =>
        {
            if (outline > 0 || shadow > 0) Outline(canvas, paint, all, outline, shadow, outlineColor, Overlap / scale);
            foreach (var color in text.TagColors) Fill(canvas, paint, text, color);
        });
    }

    /// <summary>The device pixels to a text pixel that it was baked for.</summary>
    public float Scale { get; }

    public void Draw(Painter painter, Color color)
    {
        DrawBacking(painter, color);
        DrawLetters(painter, color);
    }

    /// <summary>The outline, the shadow and the tagged letters, which go under the letters of every neighbour.</summary>
    public void DrawBacking(Painter painter, Color color)
    {
        if (_backing != null && painter.CanSee(_place)) painter.DrawImage(_backing, _source, _place, Color.White.WithAlpha(color.A));
    }

    public void DrawLetters(Painter painter, Color color)
    {
        if (_letters != null && painter.CanSee(_place)) painter.DrawImage(_letters, _source, _place, color);
    }

    public void Dispose()
    {
        _letters?.Dispose();
        _backing?.Dispose();
    }

    private BakedImage Bake(SKRectI pixels, float scale, Action<SKCanvas, SKPaint> draw) => new(
        PackedPixels.Paint(pixels.Size, isOpaque: false, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-pixels.Left, -pixels.Top);
            canvas.Scale(scale);
            draw(canvas, paint);
        }),
        _place);

    private static void Fill(SKCanvas canvas, SKPaint paint, TextBlock text, SKColor? tagColor)
    {
        using var shape = text.Shape(color => color == tagColor);
        (paint.Style, paint.Color, paint.BlendMode) = (SKPaintStyle.Fill, tagColor ?? SKColors.White, SKBlendMode.SrcOver);
        canvas.DrawPath(shape, paint);
    }

    private static void Outline(SKCanvas canvas, SKPaint paint, SKPath shape, float width, float shadow, Color color, float overlap)
    {
        (paint.StrokeWidth, paint.Color, paint.BlendMode) = (2 * width, color.ToSkia(), SKBlendMode.Src);

        // Stroking the letters is most of a bake's work, so the shadow and the outline share one stroke, worked out as finely as
        // the canvas would have.
        paint.Style = SKPaintStyle.Stroke;
        using var rim = width > 0 ? paint.GetFillPath(shape, canvas.TotalMatrix.ScaleX) : null;
        paint.Style = SKPaintStyle.Fill;
        if (shadow > 0)
        {
            canvas.Translate(0, shadow);
            canvas.DrawPath(shape, paint);
            Rim();
            canvas.Translate(0, -shadow);
        }

        if (width > 0) Rim();

        // Hollowed out, or it would darken the letters as they fade.
        (paint.Style, paint.BlendMode) = (SKPaintStyle.Fill, SKBlendMode.Clear);
        canvas.DrawPath(shape, paint);
        if (width <= 0) return;
        (paint.Style, paint.StrokeWidth, paint.BlendMode) = (SKPaintStyle.Stroke, 2 * MathF.Min(overlap, width), SKBlendMode.Src);
        canvas.DrawPath(shape, paint);

        void Rim()
        {
            if (rim != null)
            {
                canvas.DrawPath(rim, paint);
                return;
            }

            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(shape, paint);
            paint.Style = SKPaintStyle.Fill;
        }
    }
}
