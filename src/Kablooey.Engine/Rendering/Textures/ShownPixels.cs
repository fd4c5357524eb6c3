using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// The premultiplied copy of a texture's pixels that its images show, in memory of its own. Pinned among the collector's objects,
/// a painting minigame's canvas would leave a hole there for good once it is gone, since pinned objects are never moved together.
/// An image made of these pixels holds them too, so they are freed only once the texture and all its images are gone.
/// </summary>
internal sealed unsafe class ShownPixels
{
    private static readonly SKImageRasterReleaseDelegate LetGo = static (_, _) => { };

    private readonly Pixel* _first;
    private readonly int _length;

    public ShownPixels(int length)
    {
        _length = length;
        _first = (Pixel*)NativeMemory.Alloc((nuint)length, (nuint)sizeof(Pixel));
        GC.AddMemoryPressure(Bytes);
    }

    ~ShownPixels()
    {
        NativeMemory.Free(_first);
        GC.RemoveMemoryPressure(Bytes);
    }

    public Span<Pixel> Pixels => new(_first, _length);

    private long Bytes => (long)_length * sizeof(Pixel);

    /// <summary>An image that reads these pixels where they are and keeps them for as long as it lasts.</summary>
    public SKImage ToImage(SKImageInfo info)
    {
        using var pixmap = new SKPixmap(info, (nint)_first, info.RowBytes);
        return SKImage.FromPixels(pixmap, LetGo, this)!;
    }
}
