using Kablooey.Engine;
using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>
/// Draws with the engine's <see cref="Compositor"/> straight into the pixels that the window system shows. With no graphics card,
/// the driver that imitates one would keep a texture and a back buffer of the window's size and run a shader to copy the one into
/// the other: some fifty megabytes more, and a few milliseconds a frame.
/// <para>
/// Under X the window system takes each frame on a thread of its own, while the game steps and lists the next one: on a busy screen
/// that is most of the time it would otherwise wait. Nothing else of the window is touched until the frame is taken.
/// </para>
/// </summary>
internal sealed unsafe class FramebufferSurface : WindowSurface
{
    // The library's names for pixels that lie in memory as bytes of blue, green, red and then alpha or nothing.
    private const uint BlueFirst = 0x16161804, BlueFirstWithAlpha = 0x16362004;

    private readonly Compositor _compositor = new();
    private readonly Compositor.StripShown _copyRows;
    private readonly nint _window;
    private Sdl.Surface* _target;
    private SKSizeI _lastSize;

    // After a busy frame, the next is painted while the last is taken, up to this much of it from the top, and copied in once it
    // has been: that costs a copy and this much memory. A light frame paints its rows in about the time that copying them takes. In
    // a frame of 3840x2160 busy frames came a few percent later than without, the window system's copy of the last frame competing
    // with the painters for memory. At 1920x1080 they came 10 to 15% sooner with the top half painted ahead, and with the whole
    // frame, as now, busy minigames came another 14 to 27% sooner (the median frame), and the busiest screens about as soon.
    private const int MostAheadBytes = 9 << 20, LargestFrameToPaintAhead = 4_000_000;

    // Null where the window system must be called from the window's own thread. On a busy machine that thread is now and then
    // woken milliseconds late; the game's thread, coming to wait for it, then hands the frame over itself, whichever begins
    // first. So a frame is handed once, by one of them.
    private readonly Thread? _shower;
    private readonly ManualResetEventSlim _toShow = new(false);
    private readonly ManualResetEventSlim _shown = new(true);
    private int _isUnhanded;
    private volatile bool _isClosing;

    private FramebufferSurface(nint window)
    {
        (_window, _copyRows) = (window, CopyRows);
        if (Sdl.VideoDriver != "x11") return;
        (_shower = new(Show) { Name = "Window", IsBackground = true }).Start();
    }

    public override bool ShowsItself => true;

    public override bool IsShowing => !_shown.IsSet;

    public override void WaitUntilShown()
    {
        if (IsShowing && TakeUnhanded()) Hand();
        _shown.Wait();
    }

    /// <summary>Null when the window system has no such pixels for the window, or lays them out otherwise.</summary>
    public static FramebufferSurface? TryOpen(nint window)
    {
        // Otherwise the library would imitate the pixels with a texture of the very driver that this is to spare.
        Sdl.SetHint("SDL_FRAMEBUFFER_ACCELERATION", "0");
        return Target(window) != null ? new(window) : null;
    }

    public override void Draw(Game game, SKSizeI size, bool wait, Action<Game> beforePainting)
    {
        // While the last frame is taken, this one is listed at the size of the last; if the window has changed size meanwhile,
        // it is listed again.
        var listed = IsShowing ? _lastSize : default;
        if (listed != default)
        {
            List(game, listed);
            if (_compositor.WasBusy && listed.Width * listed.Height <= LargestFrameToPaintAhead)
            {
                _compositor.PaintAhead(Math.Min(listed.Height, MostAheadBytes / (listed.Width * sizeof(uint))));
            }
        }

        WaitUntilShown();
        beforePainting(game);

        // Asked each frame: after the window changes size, the library makes the pixels anew.
        _target = Target(_window);
        if (_target == null) return;
        var (width, height) = (_target->Width, _target->Height);
        if (listed != (_lastSize = new(width, height))) List(game, _lastSize);
        if (_target->RowBytes == width * sizeof(uint)) _compositor.Finish(new(_target->Pixels, width * height));
        else _compositor.FinishInStrips(_copyRows);

        if (_shower == null)
        {
            Hand();
            return;
        }

        _shown.Reset();
        Volatile.Write(ref _isUnhanded, 1);
        _toShow.Set();
    }

    public override void Dispose()
    {
        WaitUntilShown();
        _isClosing = true;
        _toShow.Set();
        _shower?.Join();
        _compositor.Dispose();
        _toShow.Dispose();
        _shown.Dispose();
    }

    private void List(Game game, SKSizeI size)
    {
        _compositor.Begin(size);
        game.Draw(_compositor, size.Width, size.Height);
    }

    private void Show()
    {
        while (true)
        {
            // Reset before looking, so that a frame painted or a close asked for after the look wakes it again.
            _toShow.Wait();
            _toShow.Reset();
            if (_isClosing) return;
            if (TakeUnhanded()) Hand();
        }
    }

    private bool TakeUnhanded() => Interlocked.Exchange(ref _isUnhanded, 0) == 1;

    // Returns once the window system has taken the pixels, so the next frame may paint over them.
    private void Hand()
    {
        Sdl.ShowWindowSurface(_window);
        _shown.Set();
    }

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
