/*
 * Draws the current state without making a step, either as a bitmap that the caller must dispose
 * or straight into a PNG file.
 */
using SkiaSharp;

namespace Kablooey.Workbench;

public sealed partial class Playtest
{
    /// <summary>The screen as a window of that size would show it now.</summary>
    public SKBitmap Picture(int width = Screen.Width, int height = Screen.Height)
    {
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var easel = new CanvasEasel(canvas);
        Game.Draw(easel, width, height);
        // An exception logged while drawing would otherwise surface only at the next step or
        // restart.
        FailIfThrown();
        return picture;
    }

    public void SavePicture(string path, int width = Screen.Width, int height = Screen.Height)
    {
        using var picture = Picture(width, height);
        picture.SavePng(path);
    }
}
