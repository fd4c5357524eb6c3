using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Pixels in a form that a canvas can draw, as they are or on a mesh.</summary>
internal sealed class ReadyImage(SKImage image) : IDisposable
{
    private SKShader? _shader;

    public SKImage Image => image;

    public SKShader Shader => _shader ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    public void Dispose()
    {
        _shader?.Dispose();
        image.Dispose();
    }
}
