using Kablooey.Engine;
using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>The way a game's picture gets into the window's framebuffer.</summary>
internal abstract class WindowSurface : IDisposable
{
    /// <summary>Picks the faster and leaner way for the OpenGL context that is current.</summary>
    public static WindowSurface Open(nint window)
    {
        if (!Gl.IsImitated || !Compositor.IsSupported) return new CardSurface();
        return (WindowSurface?)FramebufferSurface.TryOpen(window) ?? (Gl.CanCopyFrames ? new CompositedSurface() : new CardSurface());
    }

    /// <summary>Whether a frame is in the window once it is drawn, without the OpenGL context's buffers being swapped.</summary>
    public virtual bool ShowsItself => false;

    /// <summary>Does now whatever would otherwise be spread over the first frames.</summary>
    public virtual void Prepare(SKSizeI size)
    {
    }

    /// <summary>Whether the window system may still be taking the last frame, on a thread of its own.</summary>
    public virtual bool IsShowing => false;

    /// <summary>Returns once the window system has taken the last frame.</summary>
    public virtual void WaitUntilShown()
    {
    }

    /// <summary>
    /// Hands a frame to the driver; with <paramref name="wait"/>, returns only when it has been drawn. <paramref name="beforePainting"/>
    /// is called once the last frame has been shown, while nothing of the window is in use, and before the window is measured.
    /// </summary>
    public abstract void Draw(Game game, SKSizeI size, bool wait, Action<Game> beforePainting);

    public abstract void Dispose();
}
