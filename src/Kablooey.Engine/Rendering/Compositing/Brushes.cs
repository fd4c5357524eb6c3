using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static Kablooey.Engine.EightPixels;

namespace Kablooey.Engine;

/// <summary>Paints a stretch of one row.</summary>
internal static unsafe partial class Brushes
{
    // A run of one colour shorter than this is not worth leaving the eight-at-a-time loop for.
    private const int ShortestRun = Count;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Picture(uint* row, int count, Texels texels, Trace trace, in Dye dye)
    {
        var (u, v, du, dv) = Texels.Fixed(trace);
        var done = 0;
        if (dv == 0 && du == Texels.One && texels.Exactly(u, v, count) is var exact && exact != null)
        {
            for (; done + Count <= count; done += Count, u += Count * du) Lay(row + done, dye.On(texels.Read(exact + done)));
        }

        // Where the picture is shown at twice its size or more, as a panel's stretched middle is, eight places nearly always lie
        // between two rows of its pixels, and reading them there costs less than first asking its flat blocks. A step too large for
        // the fixed point, as a picture squashed to nothing has, comes as the least integer, which has no size to take.
        var (aheadU, aheadV) = (Vector256<int>.Indices * du, Vector256<int>.Indices * dv);
        var isEnlarged = du is >= -Texels.One / 2 and <= Texels.One / 2 && dv is >= -Texels.One / 2 and <= Texels.One / 2;
        for (int run; done < count; done += run, u += run * du, v += run * dv)
        {
            if (dv == 0 && (run = texels.FlatRun(u, v, du, count - done)) >= ShortestRun)
            {
                LayRun(row + done, run, dye.On(texels.SampleFlat(u, v)));
                continue;
            }

            run = Count;
            Vector256<uint> colours;
            if (dv == 0 && texels.CanSampleAlong(u, du)) colours = texels.SampleAlong(Vector256.Create(u) + aheadU, v);
            else if (isEnlarged && texels.CanSampleAlong(u, du) && texels.IsBetweenTwoRows(v, dv)) colours = texels.SampleAcross(Vector256.Create(u) + aheadU, Vector256.Create(v) + aheadV);
            else if (texels.FlatColour(u, v, du, dv) is var flat && flat != Texels.Mixed) colours = Vector256.Create(flat);
            else if (texels.CanSampleAlong(u, du) && texels.IsBetweenTwoRows(v, dv)) colours = texels.SampleAcross(Vector256.Create(u) + aheadU, Vector256.Create(v) + aheadV);
            else colours = texels.Sample(Vector256.Create(u) + aheadU, Vector256.Create(v) + aheadV);
            if (colours != Vector256<uint>.Zero) Lay(row + done, count - done, dye.On(colours));
        }
    }

    /// <summary>
    /// Paints a row of a mesh's cell as <see cref="Picture"/> does. A cell is a few pixels across and bent a little, so that
    /// nearly every eight of a slanting row lie between two rows of its picture, or else are read plainly: this loop knows
    /// only those two reads, and is the quicker for it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Mesh(uint* row, int count, Texels texels, Trace trace, in Dye dye)
    {
        var (u, v, du, dv) = Texels.Fixed(trace);
        if (dv == 0)
        {
            Picture(row, count, texels, trace, dye);
            return;
        }

        var (aheadU, aheadV) = (Vector256<int>.Indices * du, Vector256<int>.Indices * dv);
        for (var done = 0; done < count; done += Count, u += Count * du, v += Count * dv)
        {
            var (places, rows) = (Vector256.Create(u) + aheadU, Vector256.Create(v) + aheadV);
            var colours = texels.CanSampleAlong(u, du) && texels.IsBetweenTwoRows(v, dv) ? texels.SampleAcross(places, rows) : texels.Sample(places, rows);
            if (colours != Vector256<uint>.Zero) Lay(row + done, count - done, dye.On(colours));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Line(uint* row, int count, Vector2 half, Trace trace, in Dye dye)
    {
        var (start, step) = trace;
        var (nothing, fullest) = (Vector256<float>.Zero, Vector256.Create(MathF.Min(1, 2 * half.Y)));
        for (var done = 0; done < count; done += Count)
        {
            var ahead = Vector256<float>.Indices + Vector256.Create((float)done);
            var beyond = Vector256.MaxNative(Vector256.Abs(Vector256.Create(start.X) + ahead * step.X) - Vector256.Create(half.X), nothing);
            var aside = Vector256.Create(start.Y) + ahead * step.Y;
            var cover = Vector256.ClampNative(Vector256.Create(half.Y + 0.5f) - Vector256.Sqrt(beyond * beyond + aside * aside), nothing, fullest);
            Lay(row + done, count - done, dye.On(Grey(Vector256.ConvertToInt32Native(cover * byte.MaxValue).AsUInt32())));
        }
    }
}
