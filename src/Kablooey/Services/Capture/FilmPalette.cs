using SixLabors.ImageSharp.PixelFormats;

namespace Kablooey.Services;

/// <summary>
/// Picks a film's colours by cutting the colour cube, again and again, where that most narrows the spread of the colours on each
/// side (Wu's method). A film's pixels are either solid or clear, so the cube has only red, green and blue, and the clear pixels
/// one colour of their own: with alpha as a fourth side the tables would be 33 times the size, some 57 MB.
/// </summary>
internal sealed class FilmPalette
{
    // Each side has 32 steps, after a row of zeros that lets every running sum start at an edge.
    private const int Side = 33, StepBits = 3;
    private const int MostColours = 256;

    private readonly long[] _weight = new long[Side * Side * Side];
    private readonly long[] _red = new long[Side * Side * Side];
    private readonly long[] _green = new long[Side * Side * Side];
    private readonly long[] _blue = new long[Side * Side * Side];
    private readonly double[] _squares = new double[Side * Side * Side];

    private enum Axis { Red, Green, Blue }

    private FilmPalette()
    {
    }

    /// <summary>At most 256 colours, the clear one first if any of the sample is clear.</summary>
    public static Rgba32[] Of(ReadOnlySpan<Rgba32> sample)
    {
        var film = new FilmPalette();
        var hasClear = false;
        foreach (var pixel in sample)
        {
            if (pixel.A == 0) hasClear = true;
            else film.Count(pixel);
        }

        film.Accumulate();
        Rgba32[] clear = hasClear ? [default] : [];
        return [.. clear, .. film.Split(MostColours - clear.Length).Select(film.Mean)];
    }

    private static int At(int red, int green, int blue) => (red * Side + green) * Side + blue;

    private void Count(Rgba32 pixel)
    {
        var at = At((pixel.R >> StepBits) + 1, (pixel.G >> StepBits) + 1, (pixel.B >> StepBits) + 1);
        _weight[at]++;
        _red[at] += pixel.R;
        _green[at] += pixel.G;
        _blue[at] += pixel.B;
        _squares[at] += pixel.R * pixel.R + pixel.G * pixel.G + pixel.B * pixel.B;
    }

    /// <summary>Turns each cell into the sum of all the cells at or below it on every side.</summary>
    private void Accumulate()
    {
        foreach (var table in new[] { _weight, _red, _green, _blue }) Accumulate(table);
        Accumulate(_squares);
    }

    private static void Accumulate<T>(T[] table) where T : struct, System.Numerics.INumber<T>
    {
        var area = new T[Side];
        for (var r = 1; r < Side; r++)
        {
            Array.Clear(area);
            for (var g = 1; g < Side; g++)
            {
                var line = T.Zero;
                for (var b = 1; b < Side; b++)
                {
                    line += table[At(r, g, b)];
                    area[b] += line;
                    table[At(r, g, b)] = table[At(r - 1, g, b)] + area[b];
                }
            }
        }
    }

    private List<Box> Split(int most)
    {
        List<Box> boxes = [new(0, Side - 1, 0, Side - 1, 0, Side - 1)];
        List<double> spreads = [0];
        var next = 0;
        while (boxes.Count < most)
        {
            if (TryCut(boxes[next], out var lower, out var upper))
            {
                (boxes[next], spreads[next]) = (lower, Spread(lower));
                boxes.Add(upper);
                spreads.Add(Spread(upper));
            }
            else
            {
                spreads[next] = 0;
            }

            next = spreads.IndexOf(spreads.Max());
            if (spreads[next] <= 0) break;
        }

        return [.. boxes.Where(box => Sum(box, _weight) > 0)];
    }

    private Rgba32 Mean(Box box)
    {
        double weight = Sum(box, _weight);
        byte Channel(long[] table) => (byte)Math.Clamp(Math.Round(Sum(box, table) / weight), 0, byte.MaxValue);
        return new(Channel(_red), Channel(_green), Channel(_blue), byte.MaxValue);
    }

    /// <summary>How far the colours in a box lie from their mean, all told; none for a box of one cell.</summary>
    private double Spread(Box box)
    {
        if (box.Cells <= 1) return 0;
        double weight = Sum(box, _weight);
        if (weight == 0) return 0;
        double red = Sum(box, _red), green = Sum(box, _green), blue = Sum(box, _blue);
        return Sum(box, _squares) - (red * red + green * green + blue * blue) / weight;
    }

    private bool TryCut(Box box, out Box lower, out Box upper)
    {
        (lower, upper) = (box, box);
        var whole = (Sum(box, _red), Sum(box, _green), Sum(box, _blue), Sum(box, _weight));
        var (red, redCut) = BestCut(box, Axis.Red, box.R0 + 1, box.R1, whole);
        var (green, greenCut) = BestCut(box, Axis.Green, box.G0 + 1, box.G1, whole);
        var (blue, blueCut) = BestCut(box, Axis.Blue, box.B0 + 1, box.B1, whole);

        if (red >= green && red >= blue)
        {
            if (redCut < 0) return false;
            (lower, upper) = (box with { R1 = redCut }, box with { R0 = redCut });
        }
        else if (green >= red && green >= blue)
        {
            (lower, upper) = (box with { G1 = greenCut }, box with { G0 = greenCut });
        }
        else
        {
            (lower, upper) = (box with { B1 = blueCut }, box with { B0 = blueCut });
        }

        return true;
    }

    /// <summary>Where on one side a cut parts the box's colours best, and by how much; a cut of -1 where none parts them.</summary>
    private (double Gain, int Cut) BestCut(Box box, Axis axis, int first, int last, (long R, long G, long B, long W) whole)
    {
        var (baseR, baseG, baseB, baseW) = (Bottom(box, axis, _red), Bottom(box, axis, _green), Bottom(box, axis, _blue), Bottom(box, axis, _weight));
        var (best, cut) = (0.0, -1);
        for (var at = first; at < last; at++)
        {
            double r = baseR + Top(box, axis, at, _red), g = baseG + Top(box, axis, at, _green), b = baseB + Top(box, axis, at, _blue);
            double w = baseW + Top(box, axis, at, _weight);
            if (w == 0 || w == whole.W) continue;
            var gain = (r * r + g * g + b * b) / w;
            (r, g, b, w) = (whole.R - r, whole.G - g, whole.B - b, whole.W - w);
            gain += (r * r + g * g + b * b) / w;
            if (gain > best) (best, cut) = (gain, at);
        }

        return (best, cut);
    }

    private static T Sum<T>(Box box, T[] table) where T : struct, System.Numerics.INumber<T> =>
        table[At(box.R1, box.G1, box.B1)] - table[At(box.R1, box.G1, box.B0)] - table[At(box.R1, box.G0, box.B1)]
        + table[At(box.R1, box.G0, box.B0)] - table[At(box.R0, box.G1, box.B1)] + table[At(box.R0, box.G1, box.B0)]
        + table[At(box.R0, box.G0, box.B1)] - table[At(box.R0, box.G0, box.B0)];

    /// <summary>The part of a box's sum that does not depend on where it is cut along the axis.</summary>
    private static long Bottom(Box box, Axis axis, long[] table) => axis switch
    {
        Axis.Red => -table[At(box.R0, box.G1, box.B1)] + table[At(box.R0, box.G1, box.B0)] + table[At(box.R0, box.G0, box.B1)]
            - table[At(box.R0, box.G0, box.B0)],
        Axis.Green => -table[At(box.R1, box.G0, box.B1)] + table[At(box.R1, box.G0, box.B0)] + table[At(box.R0, box.G0, box.B1)]
            - table[At(box.R0, box.G0, box.B0)],
        _ => -table[At(box.R1, box.G1, box.B0)] + table[At(box.R1, box.G0, box.B0)] + table[At(box.R0, box.G1, box.B0)]
            - table[At(box.R0, box.G0, box.B0)],
    };

    /// <summary>The rest of the sum of the lower part, when the box is cut along the axis at a given step.</summary>
    private static long Top(Box box, Axis axis, int at, long[] table) => axis switch
    {
        Axis.Red => table[At(at, box.G1, box.B1)] - table[At(at, box.G1, box.B0)] - table[At(at, box.G0, box.B1)] + table[At(at, box.G0, box.B0)],
        Axis.Green => table[At(box.R1, at, box.B1)] - table[At(box.R1, at, box.B0)] - table[At(box.R0, at, box.B1)] + table[At(box.R0, at, box.B0)],
        _ => table[At(box.R1, box.G1, at)] - table[At(box.R1, box.G0, at)] - table[At(box.R0, box.G1, at)] + table[At(box.R0, box.G0, at)],
    };

    /// <summary>The cells above each lower edge and up to each upper edge.</summary>
    private readonly record struct Box(int R0, int R1, int G0, int G1, int B0, int B1)
    {
        public int Cells => (R1 - R0) * (G1 - G0) * (B1 - B0);
    }
}
