using Kablooey.Engine;
using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>A Skia canvas over the window's own framebuffer, made anew whenever the window changes size.</summary>
internal sealed class WindowSurface : IDisposable
{
    // Only paths need a stencil, and they are baked beforehand.
    private const int StencilBits = 0;

    // For the driver's buffers and the textures that games paint on. Baked pictures are on the shelf.
    private const long CacheBytes = 16L << 20;
    private const SKColorType Colours = SKColorType.Rgba8888;

    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private SKSizeI _size;

    public WindowSurface()
    {
        _context = GRContext.CreateGl() ?? throw new NoDisplayException("the graphics driver offers no usable OpenGL");
        _context.SetResourceCacheLimit(CacheBytes);
        Shelf = new(_context);
    }

    public TextureShelf Shelf { get; }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        // MonoGame shares the OpenGL state and may change it without Skia's knowledge.
        _context.ResetContext();
        if (_canvas != null && size == _size) return _canvas;

        ReleaseSurface();
        _size = size;
        _target = new(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Colours.ToGlSizedFormat()));
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, Colours);
        return _canvas = _surface.Canvas;
    }

    /// <summary>Hands the frame to the driver; with <paramref name="wait"/>, returns only when it has been drawn.</summary>
    public void EndFrame(bool wait)
    {
        _context.Flush(submit: true, synchronous: wait);
        Shelf.EndFrame();
    }

    public void Dispose()
    {
        ReleaseSurface();
        Shelf.Dispose();
        _context.Dispose();
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
