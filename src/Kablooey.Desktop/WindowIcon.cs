/*
 * Draws the embedded Icon.svg into a bitmap on a pool thread and later hands it to SDL.
 * ShowWhenReady never blocks, so it can be called repeatedly until the drawing is done. Clearing
 * the task then makes further calls do nothing.
 */
using System.Xml.Linq;
using Kablooey.Engine;
using SkiaSharp;

namespace Kablooey.Desktop;

/// <summary>The window's icon, drawn on another thread so that the first frame need not wait for it.</summary>
internal sealed class WindowIcon
{
    private const int Side = 128;

    private Task<SKBitmap>? _drawing = Task.Run(Draw);

    public void ShowWhenReady(nint window)
    {
        // A failed drawing also returns here, leaving the window without this icon.
        if (_drawing is not { IsCompletedSuccessfully: true })
            return;

        using var bitmap = _drawing.Result;
        _drawing = null;
        // Rgba8888 stores red in the first byte, which is the lowest of a little-endian integer,
        // hence red's mask of 0xff.
        var surface = Sdl.WrapPixels(bitmap.GetPixels(), Side, Side, 32, bitmap.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }

    private static SKBitmap Draw()
    {
        var icon = new Sheet("Icon", static () =>
        {
            using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("Icon.svg")!;
            return XElement.Load(source);
        })["icon"].Art;
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(icon.Picture);
        return bitmap;
    }
}
