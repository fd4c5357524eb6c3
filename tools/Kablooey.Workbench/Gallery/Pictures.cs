/*
 * Turns what the engine renders into bitmaps, lays them out with captions and writes them as PNG
 * files. Of brings a texture over into Skia, ContactSheet arranges such bitmaps in a grid and
 * captions them through DrawCaption, and SavePng stores a result. CaptionWidth measures with the
 * same font that DrawCaption uses, so a caller can tell beforehand how much room a caption takes.
 */
using SkiaSharp;

namespace Kablooey.Workbench;

/// <summary>What the workbench's pictures have in common: their file format and their captions.</summary>
public static class Pictures
{
    public const int CaptionHeight = 26;

    private const int CaptionSize = 16;
    private const int Gap = 6;

    public static void SavePng(this SKBitmap picture, string path)
    {
        using var pixels = picture.PeekPixels();
        // A single fixed filter and a low compression level trade a somewhat larger file for
        // quicker encoding; the pixels stay exact either way.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    public static SKBitmap Of(Texture texture) => SKBitmap.Decode(texture.EncodePng());

    /// <summary>Lays pictures of one size out in a grid, each over its caption.</summary>
    public static SKBitmap ContactSheet(IReadOnlyList<(string Caption, SKBitmap Picture)> frames, int columns)
    {
        // The first picture sets the cell size for all of them, so the list must not be empty and
        // the pictures must share one size.
        var (width, height) = (frames[0].Picture.Width, frames[0].Picture.Height);
        // Rounds up, so that a part-filled row gets its space: 9 frames in 8 columns give 16 / 8 =
        // 2 rows.
        var rows = (frames.Count + columns - 1) / columns;
        var sheet = new SKBitmap(columns * (width + Gap) + Gap, rows * (height + CaptionHeight) + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (i, (caption, picture)) in frames.Index())
        {
            // With pictures of 240 by 240 in 8 columns, frame 9 lands in column 1 of row 1, at x =
            // 6 + 246 = 252 and y = 6 + 266 = 272.
            var (x, y) = (Gap + i % columns * (width + Gap), Gap + i / columns * (height + CaptionHeight));
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            DrawCaption(canvas, caption, x + width / 2f, y + height);
        }
        return sheet;
    }

    public static float CaptionWidth(string caption)
    {
        using var font = CaptionFont();
        return font.MeasureText(caption);
    }

    public static void DrawCaption(SKCanvas canvas, string caption, float centre, float top)
    {
        using var font = CaptionFont();
        using var paint = new SKPaint { Color = SKColor.Parse(Palette.Ink.ToHex()), IsAntialias = true };
        // Skia takes y as the baseline, so the text is set 17 pixels below the top, which leaves 9
        // of the 26 for descenders.
        canvas.DrawText(caption, centre, top + CaptionSize + 1, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// Makes a new font on each call, which the caller has to dispose.
    /// </summary>
    private static SKFont CaptionFont() => new(Font.Typeface, CaptionSize);
}
