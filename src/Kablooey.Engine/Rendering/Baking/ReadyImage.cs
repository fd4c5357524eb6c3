using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Pixels in a form that an easel can draw, as they are or on a mesh.</summary>
internal sealed unsafe class ReadyImage : IDisposable
{
    // Smaller pictures, such as words and the sprites of a busy minigame, are painted turned more quickly by reading every eight
    // pixels at once than by first asking their flat blocks, whose answer is too often "mixed" along their edges and shading.
    private const int LeastPixelsWorthMapping = 512 * 512;

    private PackedPixels? _shelvedFrom;
    private SKImageInfo _info;
    private SKImage? _image;
    private void* _pixels;
    private long _room;
    private SKShader? _shader;
    private Texels? _texels;

    public ReadyImage(SKImage image, PackedPixels? shelvedFrom = null) => (_image, _info, _shelvedFrom) = (image, image.Info, shelvedFrom);

    /// <summary>
    /// Pixels unpacked into memory of its own, which it frees. A compositor reads them as they are; only a canvas needs them
    /// wrapped as an image, so most pictures shown anew make no image at all.
    /// </summary>
    public ReadyImage(PackedPixels shelvedFrom, Crew? crew)
    {
        (_info, _shelvedFrom, _room) = (shelvedFrom.Info, shelvedFrom, shelvedFrom.Info.BytesSize64);
        _pixels = PixelMemory.Rent(ref _room);
        try
        {
            shelvedFrom.UnpackInto((uint*)_pixels, crew);
        }
        catch
        {
            PixelMemory.GiveBack(_pixels, _room);
            throw;
        }
    }

    /// <summary>How much memory of its own it has, for pixels that it unpacked.</summary>
    public long Room => _room;

    /// <summary>Whether a canvas has had its pixels wrapped as an image.</summary>
    public bool HasImage => _image != null;

    /// <summary>
    /// Unpacks another picture into its memory, which must have room for it, in place of one that nothing will draw again: a
    /// counter shows a new number in every frame, and each would otherwise take new memory and new wrappers.
    /// </summary>
    public void Reuse(PackedPixels pixels, Crew? crew)
    {
        if (_pixels == null || _room < pixels.Info.BytesSize64 || _image != null) throw new InvalidOperationException("It has no room of its own for these pixels.");
        pixels.UnpackInto((uint*)_pixels, crew);
        (_info, _shelvedFrom, HasLasted) = (pixels.Info, pixels, false);
        _texels?.Rebind((uint*)_pixels, _info.Width, _info.Height, _info.AlphaType == SKAlphaType.Opaque);
    }

    public SKImage Image => _image ??= SKImage.FromPixels(_info, (IntPtr)_pixels, _info.RowBytes)!;

    public SKShader Shader => _shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, CanvasEasel.Smooth);

    /// <summary>Only for pixels in memory.</summary>
    public Texels Texels => _texels ??= _image == null
        ? new((uint*)_pixels, _info.Width, _info.Height, _info.AlphaType == SKAlphaType.Opaque)
        : new(_image);

    /// <summary>Set by the shelf once the picture is drawn in a later frame than the one that brought it.</summary>
    public bool HasLasted { get; set; }

    /// <summary>
    /// For drawing turned: with its flat parts found, if it is large and lasts. A shelved picture lasts until it has been out
    /// of sight a while, and its packed pixels, which keep the map, as long as its sprite; one that is made anew after every
    /// change does not. Nor does one that is drawn in a single frame: it is over before finding its flat parts would pay. The
    /// <paramref name="crew"/> that paints it shares out the finding.
    /// </summary>
    public Texels TurnedTexels(Crew crew)
    {
        if (_shelvedFrom is { } packed && (HasLasted || packed.FlatBlocks != null) && _info.Width * _info.Height >= LeastPixelsWorthMapping)
        {
            packed.FlatBlocks = Texels.FindFlatBlocks(packed.FlatBlocks, crew);
        }

        return Texels;
    }

    public void Dispose()
    {
        _texels?.Release();
        _shader?.Dispose();
        _image?.Dispose();
        PixelMemory.GiveBack(_pixels, _room);
        _pixels = null;
    }
}
