using Kablooey.Engine;
using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>
/// Draws with the engine's <see cref="Compositor"/>, and asks nothing of the driver but to copy the finished frame. The frame goes
/// into the driver's texture a strip at a time, as it is painted, so that the window keeps no copy of its own.
/// </summary>
internal sealed unsafe class CompositedSurface : WindowSurface
{
    private readonly Compositor _compositor = new();
    private readonly Compositor.StripShown _upload;
    private readonly uint _texture, _framebuffer;
    private SKSizeI _size;

    public CompositedSurface()
    {
        uint texture, framebuffer;
        Gl.GenTextures(1, &texture);
        Gl.GenFramebuffers(1, &framebuffer);
        (_texture, _framebuffer) = (texture, framebuffer);
        _upload = Upload;
    }

    public override void Draw(Game game, SKSizeI size, bool wait, Action<Game> beforePainting)
    {
        beforePainting(game);
        var (width, height) = (size.Width, size.Height);
        Gl.BindTexture(Gl.Texture2D, _texture);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        if (size != _size) Resize(size);

        _compositor.Begin(size);
        game.Draw(_compositor, width, height);
        _compositor.FinishInStrips(_upload);

        // The driver counts rows from the bottom.
        Gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, Gl.ColorBufferBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        if (wait) Gl.Finish();
    }

    public override void Dispose() => _compositor.Dispose();

    private void Upload(ReadOnlySpan<uint> pixels, int top, int rows)
    {
        fixed (uint* strip = pixels) Gl.TexSubImage2D(Gl.Texture2D, 0, 0, top, _size.Width, rows, Gl.Bgra, Gl.UnsignedByte, strip);
    }

    private void Resize(SKSizeI size)
    {
        _size = size;
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba, size.Width, size.Height, 0, Gl.Bgra, Gl.UnsignedByte, null);
        Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment, Gl.Texture2D, _texture, 0);
    }
}
