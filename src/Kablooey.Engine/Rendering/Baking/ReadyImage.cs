using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Pixels in a form that an easel can draw, as they are or on a mesh.</summary>
internal sealed class ReadyImage(SKImage image, bool isShelved = false) : IDisposable
{
    // Smaller pictures, such as words, are over before finding their flat parts would pay.
    private const int LeastPixelsWorthMapping = 128 * 128;

    private SKShader? _shader;
    private Texels? _texels;

    public SKImage Image => image;

    public SKShader Shader => _shader ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, CanvasEasel.Smooth);

    /// <summary>Only for pixels in memory.</summary>
    public Texels Texels => _texels ??= new(image);

    /// <summary>
    /// For drawing turned: with its flat parts found, if it is large and lasts. A shelved picture lasts until it has
    /// been out of sight a while; one that is made anew after every change does not.
    /// </summary>
    public Texels TurnedTexels
    {
        get
        {
            if (isShelved && image.Width * image.Height >= LeastPixelsWorthMapping) Texels.FindFlatBlocks();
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
