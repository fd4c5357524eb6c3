using SkiaSharp;

namespace Kablooey.Tests;

/// <summary>
/// A backdrop drawn small with its broad washes taken away, so that what is left is where its shapes and edges lie. A tint
/// moves every shape alike, and a detail moved elsewhere changes only a corner, so both leave a copy looking much the same.
/// </summary>
internal sealed class BackdropPrint
{
    private const int Width = 64, Height = 36;
    /// <summary>In print pixels: the reach of the blur whose picture, the sky and the ground, is taken away.</summary>
    private const int Wash = 3;

    /// <summary>Red, green, blue and luminance, each with zero mean and unit spread.</summary>
    private readonly double[][] _channels, _mirrored;

    private BackdropPrint(double[][] channels)
    {
        _channels = channels;
        _mirrored = [.. channels.Select(Mirrored)];
    }

    public static BackdropPrint Of(VectorArt art)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            canvas.Scale(Width / art.Box.Width, Height / art.Box.Height);
            canvas.Translate(-art.Box.Left, -art.Box.Top);
            canvas.DrawPicture(art.Picture);
        }
        var pixels = bitmap.Pixels;
        double[][] channels =
        [
            [.. pixels.Select(p => (double)p.Red)],
            [.. pixels.Select(p => (double)p.Green)],
            [.. pixels.Select(p => (double)p.Blue)],
            [.. pixels.Select(p => 0.3 * p.Red + 0.59 * p.Green + 0.11 * p.Blue)],
        ];
        return new([.. channels.Select(channel => Normalised(WithoutWashes(channel)))]);
    }

    /// <summary>
    /// From -1 to 1: how well the two pictures' shapes line up, as they are or one of them mirrored, by luminance or by the
    /// three colours, whichever is most.
    /// </summary>
    public double Likeness(BackdropPrint other) => Math.Max(Likeness(_channels, other._channels), Likeness(_mirrored, other._channels));

    private static double Likeness(double[][] one, double[][] other) => Math.Max(
        Correlation(one[3], other[3]),
        Enumerable.Range(0, 3).Average(i => Correlation(one[i], other[i])));

    private static double[] Mirrored(double[] channel) =>
        [.. Enumerable.Range(0, channel.Length).Select(i => channel[i / Width * Width + Width - 1 - i % Width])];

    private static double Correlation(double[] a, double[] b)
    {
        double sum = 0;
        for (var i = 0; i < a.Length; i++) sum += a[i] * b[i];
        return sum / a.Length;
    }

    private static double[] WithoutWashes(double[] channel)
    {
        var result = new double[channel.Length];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (sum, count) = (0.0, 0);
                for (var v = Math.Max(0, y - Wash); v <= Math.Min(Height - 1, y + Wash); v++)
                {
                    for (var u = Math.Max(0, x - Wash); u <= Math.Min(Width - 1, x + Wash); u++) (sum, count) = (sum + channel[v * Width + u], count + 1);
                }
                result[y * Width + x] = channel[y * Width + x] - sum / count;
            }
        }
        return result;
    }

    private static double[] Normalised(double[] values)
    {
        var mean = values.Average();
        var spread = Math.Sqrt(values.Average(v => (v - mean) * (v - mean)));
        return [.. values.Select(v => spread < 1e-9 ? 0 : (v - mean) / spread)];
    }
}
