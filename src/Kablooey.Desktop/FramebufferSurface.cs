using Kablooey.Engine;
using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>
/// Draws with the engine's <see cref="Compositor"/> straight into the pixels that the window system shows. With no graphics card,
/// the driver that imitates one would keep a texture and a back buffer of the window's size and run a shader to copy the one into
/// the other: some fifty megabytes more, and a few milliseconds a frame.
/// </summary>
internal sealed unsafe class FramebufferSurface : WindowSurface
{
    // The library's names for pixels that lie in memory as bytes of blue, green, red and then alpha or nothing.
    private const uint BlueFirst = 0x16161804, BlueFirstWithAlpha = 0x16362004;

    private readonly Compositor _compositor = new();
    private readonly Compositor.StripShown _copyRows;
    private readonly nint _window;
    private Sdl.Surface* _target;

    private FramebufferSurface(nint window) => (_window, _copyRows) = (window, CopyRows);

    public override bool ShowsItself => true;

    /// <summary>Null when the window system has no such pixels for the window, or lays them out otherwise.</summary>
    public static FramebufferSurface? TryOpen(nint window)
    {
        // Otherwise the library would imitate the pixels with a texture of the very driver that this is to spare.
        Sdl.SetHint("SDL_FRAMEBUFFER_ACCELERATION", "0");
        return Target(window) != null ? new(window) : null;
    }

    public override void Draw(Game game, SKSizeI size, bool wait)
    {
        // Asked each frame: after the window changes size, the library makes the pixels anew.
        _target = Target(_window);
        if (_target == null) return;
        var (width, height) = (_target->Width, _target->Height);
        _compositor.Begin(new(width, height));
        game.Draw(_compositor, width, height);
        if (_target->RowBytes == width * sizeof(uint)) _compositor.Finish(new(_target->Pixels, width * height));
        else _compositor.FinishInStrips(_copyRows);

        // Returns once the window system has taken the pixels, so the next frame may paint over them.
        Sdl.ShowWindowSurface(_window);
    }

    public override void Dispose() => _compositor.Dispose();

    private static Sdl.Surface* Target(nint window)
    {
        var surface = Sdl.GetWindowSurface(window);
        var isUsable = surface != null && surface->Pixels != null && surface->Format != null && *surface->Format is BlueFirst or BlueFirstWithAlpha
            && surface->RowBytes >= surface->Width * sizeof(uint);
        return isUsable ? surface : null;
    }

    private void CopyRows(ReadOnlySpan<uint> pixels, int top, int rows)
    {
        var (width, rowBytes) = (_target->Width, _target->RowBytes);
        for (var row = 0; row < rows; row++)
            pixels.Slice(row * width, width).CopyTo(new Span<uint>((byte*)_target->Pixels + (nint)(top + row) * rowBytes, width));
    }
}
