namespace Kablooey.Tests;

internal static class PictureDifference
{
    /// <summary>How many pixels of two pictures of one size differ.</summary>
    public static int Count(SkiaSharp.SKBitmap a, SkiaSharp.SKBitmap b)
    {
        var count = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                if (a.GetPixel(x, y) != b.GetPixel(x, y)) count++;
            }
        }
        return count;
    }
}
