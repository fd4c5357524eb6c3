using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// An opaque image resampled onto the device pixels where a plain canvas drew it, kept for a canvas that draws it there again,
/// as each frame of a film draws its still backdrop: copying pixels that lie square is a small part of what resampling costs.
/// </summary>
internal sealed class PlacedImage(SKMatrix matrix, SKRect source, SKRect place, SKRectI clip, Ink ink) : IDisposable
{
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.SrcOver };

    private SKImage? _pixels;
    private SKPointI _corner;

    public bool IsAt(SKMatrix otherMatrix, SKRect otherSource, SKRect otherPlace, SKRectI otherClip, Ink otherInk) =>
        matrix == otherMatrix && source == otherSource && place == otherPlace && clip == otherClip && ink == otherInk;

    /// <summary>Draws as <paramref name="paint"/> would draw <paramref name="image"/>, resampling it only the first time.</summary>
    public void Draw(SKCanvas canvas, SKImage image, SKPaint paint)
    {
        _pixels ??= Resample(image, paint);
        if (_pixels == null) return;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_pixels, _corner.X, _corner.Y, new SKSamplingOptions(SKFilterMode.Nearest), Copying);
        canvas.Restore();
    }

    public void Dispose() => _pixels?.Dispose();

    private SKImage? Resample(SKImage image, SKPaint paint)
    {
        var area = SKRectI.Intersect(SKRectI.Ceiling(matrix.MapRect(place), outwards: true), clip);
        if (area.IsEmpty) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.SetMatrix(matrix.PostConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top)));
            canvas.DrawImage(image, source, place, CanvasEasel.Smooth, paint);
        }

        // Where the picture covers all of it, the copy is a plain one; elsewhere the pixels that it leaves out must be blended.
        _corner = new(area.Left, area.Top);
        var isWhole = IsOpaqueThroughout(bitmap);
        return SKImage.FromPixelCopy(bitmap.Info.WithAlphaType(isWhole ? SKAlphaType.Opaque : SKAlphaType.Premul), bitmap.GetPixelSpan(), bitmap.RowBytes);
    }

    private static bool IsOpaqueThroughout(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        foreach (var pixel in pixels)
        {
            if (pixel >> 24 != 0xFF) return false;
        }

        return true;
    }
}
