using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Pixels in a form that an easel can draw, as they are or on a mesh.</summary>
internal sealed class ReadyImage(SKImage image, PackedPixels? shelvedFrom = null) : IDisposable
{
    // Smaller pictures, such as words, are over before finding their flat parts would pay.
    private const int LeastPixelsWorthMapping = 128 * 128;

    private SKShader? _shader;
    private Texels? _texels;

    public SKImage Image => image;

    public SKShader Shader => _shader ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, CanvasEasel.Smooth);

    /// <summary>Only for pixels in memory.</summary>
    public Texels Texels => _texels ??= new(image);

    /// <summary>Set by the shelf once the picture is drawn in a later frame than the one that brought it.</summary>
    public bool HasLasted { get; set; }

    /// <summary>
    /// For drawing turned: with its flat parts found, if it is large and lasts. A shelved picture lasts until it has been out
    /// of sight a while, and its packed pixels, which keep the map, as long as its sprite; one that is made anew after every
    /// change does not. Nor does one that is drawn in a single frame: it is over before finding its flat parts would pay.
    /// </summary>
    public Texels TurnedTexels
    {
        get
        {
            if (shelvedFrom is { } packed && (HasLasted || packed.FlatBlocks != null) && image.Width * image.Height >= LeastPixelsWorthMapping)
            {
                packed.FlatBlocks = Texels.FindFlatBlocks(packed.FlatBlocks);
            }

            return Texels;
        }
    }

    public void Dispose()
    {
        _texels?.Release();
        _shader?.Dispose();
        image.Dispose();
    }
}
