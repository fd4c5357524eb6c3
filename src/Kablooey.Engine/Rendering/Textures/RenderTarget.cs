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

    // Shots are noted down on the game's thread, one at a time.
    [ThreadStatic]
    private static SKPictureRecorder? _recorder;

    /// <summary>Draws what the camera sees now, running or not, and reads it back into a new texture.</summary>
    public Texture Capture(Camera camera)
    {
        // Drawn whole: the painter places each picture on the canvas itself, so it could not be drawn a band at a time.
        var bitmap = RentClear();
        using (var canvas = new SKCanvas(bitmap)) Draw(camera, canvas);
        return Pack(bitmap);
    }

    /// <summary>
    /// Takes what the camera sees now, as <see cref="Capture"/> does, but draws and packs it on another thread: the frame that
    /// takes a picture pays only for noting down what it shows. A film passes the <paramref name="shelf"/> that keeps what it draws
    /// unpacked from one shot to the next, and which holds those pictures as they are until the shot is drawn. Without one, each
    /// shot unpacks its pictures for itself and is drawn at once, as is one that shows pixels from elsewhere.
    /// </summary>
    public Task<Texture> CaptureInBackground(Camera camera, TextureShelf? shelf = null)
    {
        var bitmap = RentClear();
        if (shelf == null)
        {
            // The canvas's own shelf goes with it, so the shot is drawn before it does.
            using (var canvas = new SKCanvas(bitmap)) Draw(camera, canvas);
            return Task.Run(() => Pack(bitmap));
        }

        SKPicture shot;
        try
        {
            var recorder = _recorder ??= new();
            var isShelvedOnly = Draw(camera, recorder.BeginRecording(SKRect.Create(Width, Height)), shelf);
            shot = recorder.EndRecording();

            // Pixels that are not the shelf's may change or go as soon as this returns, so such a shot is drawn now.
            if (!isShelvedOnly)
            {
                using (shot) Develop(shot, bitmap);
                return Task.Run(() => Pack(bitmap));
            }
        }
        catch
        {
            GiveBack(bitmap);
            throw;
        }

        shelf.Lend();
        return Task.Run(() =>
        {
            try
            {
                Develop(shot, bitmap);
            }
            catch
            {
                GiveBack(bitmap);
                throw;
            }
            finally
            {
                shot.Dispose();
                shelf.GiveBack();
            }

            return Pack(bitmap);
        });
    }

    private static void Develop(SKPicture shot, SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(shot);
    }

    private static Texture Pack(SKBitmap bitmap)
    {
        try
        {
            return new Texture(PackedPixels.Pack(bitmap));
        }
        finally
        {
            GiveBack(bitmap);
        }
    }

    private bool Draw(Camera camera, SKCanvas canvas, TextureShelf? shelf = null)
    {
        using var easel = new CanvasEasel(canvas, shelf) { RepeatsPlaces = true };
        var painter = new Painter();
        var viewWidth = Height * Screen.Aspect;
        painter.Begin(easel, new((Width - viewWidth) / 2, 0, viewWidth, Height), isLive: false);
        camera.DrawWorld(painter);
        return !easel.HasDrawnOffShelf;
    }

    private SKBitmap RentClear()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Height);
        var bitmap = Rent();
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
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
