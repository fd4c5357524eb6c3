using System.Collections.Concurrent;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// Pixels that a camera draws into in place of the screen. The camera's view fills its height, and its width
/// shows as much as its shape allows, up to the screen's.
/// </summary>
public sealed record RenderTarget(int Width, int Height)
{
    // Canvases whose packing has finished. A film has one or two under way at a time.
    private const int MostSpares = 2;
    private static readonly ConcurrentBag<SKBitmap> Spares = [];

    /// <summary>Draws what the camera sees now, running or not, and reads it back into a new texture.</summary>
    public Texture Capture(Camera camera) => Texture.Render(Width, Height, canvas => Draw(camera, canvas));

    /// <summary>
    /// Draws what the camera sees now, as <see cref="Capture"/> does, and packs the pixels into the texture on another thread,
    /// so that the frame that takes a picture pays only for the drawing. A film passes the <paramref name="shelf"/> that keeps what
    /// it draws unpacked from one shot to the next; without one, each shot unpacks its pictures for itself.
    /// </summary>
    public Task<Texture> CaptureInBackground(Camera camera, TextureShelf? shelf = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Height);
        var bitmap = Rent();
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap)) Draw(camera, canvas, shelf);
        return Task.Run(() =>
        {
            try
            {
                return new Texture(PackedPixels.Pack(bitmap));
            }
            finally
            {
                GiveBack(bitmap);
            }
        });
    }

    private void Draw(Camera camera, SKCanvas canvas, TextureShelf? shelf = null)
    {
        using var easel = new CanvasEasel(canvas, shelf) { RepeatsPlaces = true };
        var painter = new Painter();
        var viewWidth = Height * Screen.Aspect;
        painter.Begin(easel, new((Width - viewWidth) / 2, 0, viewWidth, Height), isLive: false);
        camera.DrawWorld(painter);
    }

    private SKBitmap Rent()
    {
        while (Spares.TryTake(out var spare))
        {
            if (spare.Width == Width && spare.Height == Height) return spare;
            spare.Dispose();
        }

        return new(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    private static void GiveBack(SKBitmap bitmap)
    {
        if (Spares.Count < MostSpares) Spares.Add(bitmap);
        else bitmap.Dispose();
    }
}
