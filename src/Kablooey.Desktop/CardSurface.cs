using Kablooey.Engine;
using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>Draws with the graphics card: a Skia canvas over the window's own framebuffer, made anew whenever the window changes size.</summary>
internal sealed class CardSurface : WindowSurface
{
    // Only paths need a stencil, and they are baked beforehand.
    private const int StencilBits = 0;

    // For the driver's buffers and the textures that games paint on. Baked pictures are on the shelf.
    private const long CacheBytes = 16L << 20;
    private const SKColorType Colours = SKColorType.Rgba8888;

    private readonly GRContext _context;
    private readonly TextureShelf _shelf;
    private readonly Rehearsal _rehearsal = new();
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private CanvasEasel? _easel;
    private SKSizeI _size;

    public CardSurface()
    {
        _context = GRContext.CreateGl() ?? throw new NoDisplayException("the graphics driver offers no usable OpenGL");
        _context.SetResourceCacheLimit(CacheBytes);
        _shelf = new(_context);
    }

    public override void Prepare(SKSizeI size)
    {
        while (!_rehearsal.IsOver) Rehearse(size);
    }

    public override void Draw(Game game, SKSizeI size, bool wait, Action<Game> beforePainting)
    {
        beforePainting(game);
        if (!_rehearsal.IsOver) Rehearse(size);
        game.Draw(BeginFrame(size), size.Width, size.Height);
        EndFrame(wait);
    }

    public override void Dispose()
    {
        _rehearsal.Dispose();
        ReleaseSurface();
        _shelf.Dispose();
        _context.Dispose();
    }

    // Flushed by itself, or Skia would drop what the game's first picture covers.
    private void Rehearse(SKSizeI size)
    {
        _rehearsal.DrawNext(BeginFrame(size));
        EndFrame(wait: false);
    }

    private CanvasEasel BeginFrame(SKSizeI size)
    {
        // MonoGame shares the OpenGL state and may change it without Skia's knowledge.
        _context.ResetContext();
        if (_easel != null && size == _size) return _easel;

        ReleaseSurface();
        _size = size;
        _target = new(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Colours.ToGlSizedFormat()));
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, Colours);
        return _easel = new(_surface.Canvas, _shelf);
    }

    private void EndFrame(bool wait)
    {
        _context.Flush(submit: true, synchronous: wait);
        _shelf.EndFrame();
    }

    private void ReleaseSurface()
    {
        _easel?.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
    }
}
