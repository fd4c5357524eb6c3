using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>A Skia canvas over the window's own framebuffer, made anew whenever the window changes size.</summary>
internal sealed class WindowSurface : IDisposable
{
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 128L << 20;
    private const int FramesBetweenSweeps = 60;
    private const int LongUnusedMilliseconds = 30_000;
    private const SKColorType Colours = SKColorType.Rgba8888;

    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private SKSizeI _size;
    private long _frames;

    public WindowSurface()
    {
        _context = GRContext.CreateGl() ?? throw new NoDisplayException("the graphics driver offers no usable OpenGL");
        _context.SetResourceCacheLimit(TextureCacheBytes);
    }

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
        if (++_frames % FramesBetweenSweeps != 0) return;

        // The textures of pictures that are gone, or long out of sight, would otherwise be kept until the cache is full.
        _context.PurgeUnlockedResources(scratchResourcesOnly: true);
        _context.PurgeUnusedResources(LongUnusedMilliseconds);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _context.Dispose();
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
