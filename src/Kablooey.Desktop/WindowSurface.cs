using Kablooey.Engine;
using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>The way a game's picture gets into the window's framebuffer.</summary>
internal abstract class WindowSurface : IDisposable
{
    /// <summary>Picks the faster way for the OpenGL context that is current.</summary>
    public static WindowSurface Open() => Gl.IsImitated && Gl.CanCopyFrames && Compositor.IsSupported ? new CompositedSurface() : new CardSurface();

    /// <summary>Does now whatever would otherwise be spread over the first frames.</summary>
    public virtual void Prepare(SKSizeI size)
    {
    }

    /// <summary>Hands a frame to the driver; with <paramref name="wait"/>, returns only when it has been drawn.</summary>
    public abstract void Draw(Game game, SKSizeI size, bool wait);

    public abstract void Dispose();
}
