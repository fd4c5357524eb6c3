using Kablooey.Engine;
using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>Draws with the engine's <see cref="Compositor"/>, and asks nothing of the driver but to copy the finished frame.</summary>
internal sealed unsafe class CompositedSurface : WindowSurface
{
    private readonly Compositor _compositor = new();
    private readonly uint _texture, _framebuffer;
    private uint[] _frame = [];
    private SKSizeI _size;

    public CompositedSurface()
    {
        uint texture, framebuffer;
        Gl.GenTextures(1, &texture);
        Gl.GenFramebuffers(1, &framebuffer);
        (_texture, _framebuffer) = (texture, framebuffer);
    }

    public override void Draw(Game game, SKSizeI size, bool wait)
    {
        var (width, height) = (size.Width, size.Height);
        Gl.BindTexture(Gl.Texture2D, _texture);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        if (size != _size) Resize(size);

        _compositor.Begin(size);
        game.Draw(_compositor, width, height);
        _compositor.Finish(_frame);

        // The driver counts rows from the bottom.
        fixed (uint* pixels = _frame) Gl.TexSubImage2D(Gl.Texture2D, 0, 0, 0, width, height, Gl.Bgra, Gl.UnsignedByte, pixels);
        Gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, Gl.ColorBufferBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        if (wait) Gl.Finish();
    }

    public override void Dispose() => _compositor.Dispose();

    private void Resize(SKSizeI size)
    {
        (_size, _frame) = (size, new uint[size.Width * size.Height]);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba, size.Width, size.Height, 0, Gl.Bgra, Gl.UnsignedByte, null);
        Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment, Gl.Texture2D, _texture, 0);
    }
}
