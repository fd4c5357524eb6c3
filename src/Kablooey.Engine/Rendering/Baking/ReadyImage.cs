using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Pixels in a form that an easel can draw, as they are or on a mesh.</summary>
internal sealed class ReadyImage(SKImage image) : IDisposable
{
    private SKShader? _shader;

    public SKImage Image => image;

    public SKShader Shader => _shader ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, CanvasEasel.Smooth);

    /// <summary>Only for pixels in memory.</summary>
    public Texels Texels => field ??= new(image);

    public void Dispose()
    {
        _shader?.Dispose();
        image.Dispose();
    }
}
