using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>The pixels of a sprite or a text, and the area in art pixels (y up, around the pivot) that they stand for.</summary>
internal sealed class BakedImage : IDisposable
{
    private readonly PackedPixels? _packed;
    private ReadyImage? _inMemory;

    public BakedImage(PackedPixels pixels, Rect area) => (_packed, Size, Area) = (pixels, pixels.Info.Size, area);

    /// <summary>For pixels that change too often to be worth packing.</summary>
    public BakedImage(SKImage image, Rect area) => (_inMemory, Size, Area) = (new(image), new(image.Width, image.Height), area);

    public Rect Area { get; }

    public SKSizeI Size { get; }

    /// <summary>Where a plain canvas that repeats its drawings last placed it.</summary>
    public PlacedImage? Placed { get; set; }

    /// <summary>Where an art point lies in the image.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public SKPoint PixelAt(Vec2 artPoint) =>
        new((artPoint.X - Area.Left) / Area.Width * Size.Width, (Area.Top - artPoint.Y) / Area.Height * Size.Height);

    /// <summary>Whether its pixels are packed, and so drawn from a shelf where there is one.</summary>
    public bool IsPacked => _packed != null;

    /// <summary>Whether it keeps its pixels unpacked beside, or in place of, the packed ones.</summary>
    public bool IsUnpacked => _inMemory != null;

    /// <summary>A texture from the shelf if there is one, else plain pixels.</summary>
    public ReadyImage ReadyOn(TextureShelf? shelf) => _packed != null && shelf != null ? shelf.Fetch(_packed) : _inMemory ??= new(_packed!.Unpack());

    /// <summary>
    /// Readies it on the shelf ahead of the frame that draws it, if that frame has time for it, and says whether it is ready.
    /// Plain pixels need nothing.
    /// </summary>
    public bool ForeseeOn(TextureShelf? shelf) => _packed == null || shelf == null || _packed.IsDisposed || shelf.Foresee(_packed);

    public void Dispose()
    {
        _inMemory?.Dispose();
        _packed?.Dispose();
        Placed?.Dispose();
    }
}
