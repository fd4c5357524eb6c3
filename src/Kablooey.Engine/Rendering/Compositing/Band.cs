using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;
using static Kablooey.Engine.EightPixels;

namespace Kablooey.Engine;

/// <summary>One thread's room for painting a few rows, small enough to stay in its cache however often they are painted over.</summary>
internal sealed unsafe class Band
{
    public const int Rows = 16;

    // A run of one colour shorter than this is not worth leaving the eight-at-a-time loop for.
    private const int ShortestRun = Count;

    private uint[] _room = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Paint(Span<Mark> marks, int top, uint* frame, SKSizeI size)
    {
        // Eight pixels are read and written back even where fewer are left, hence the spare ones after each row.
        var (bottom, stride) = (Math.Min(top + Rows, size.Height), size.Width + Count);
        if (_room.Length != Rows * stride) _room = new uint[Rows * stride];
        _room.AsSpan().Fill(FullAlpha);
        fixed (uint* room = _room)
        {
            foreach (ref var mark in marks)
            {
                var box = mark.Shape.Box;
                if (box.Top < bottom && box.Bottom > top) Paint(mark, Math.Max(top, box.Top), Math.Min(bottom, box.Bottom), room - top * stride, stride);
            }

            for (var y = top; y < bottom; y++) CopyAsBlueFirst(room + (y - top) * stride, frame + y * size.Width, size.Width);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paint(in Mark mark, int top, int bottom, uint* origin, int stride)
    {
        var (shape, clip, map, dye) = (mark.Shape, mark.Clip, mark.FromDevice, new Dye(mark.Ink));
        var step = new Vector2(map.M11, map.M12);
        for (var y = top; y < bottom; y++)
        {
            var (left, right) = (shape.Box.Left, shape.Box.Right);
            shape.Narrow(y, ref left, ref right);
            clip?.Narrow(y, ref left, ref right);
            if (right <= left) continue;

            var row = origin + y * stride + left;
            var start = Vector2.Transform(new(left + 0.5f, y + 0.5f), map);
            if (mark.Texels is { } texels) PaintPicture(row, right - left, texels, start, step, dye);
            else if (mark.Line is { } line) PaintLine(row, right - left, line, start, step, dye);
            else LayRun(row, right - left, dye.On(Vector256<uint>.AllBitsSet));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintPicture(uint* row, int count, Texels texels, Vector2 start, Vector2 step, in Dye dye)
    {
        var (u, v) = (Texels.Fixed(start.X - 0.5f), Texels.Fixed(start.Y - 0.5f));
        var (du, dv) = (Texels.Fixed(step.X), Texels.Fixed(step.Y));
        var done = 0;
        if (dv == 0 && du == Texels.One && texels.Exactly(u, v, count) is var exact && exact != null)
        {
            for (; done + Count <= count; done += Count, u += Count * du) Lay(row + done, dye.On(texels.Read(exact + done)));
        }

        var (aheadU, aheadV) = (Vector256<int>.Indices * du, Vector256<int>.Indices * dv);
        for (int run; done < count; done += run, u += run * du, v += run * dv)
        {
            if (dv == 0 && (run = texels.FlatRun(u, v, du, count - done)) >= ShortestRun)
            {
                LayRun(row + done, run, dye.On(texels.SampleFlat(u, v)));
                continue;
            }

            run = Count;
            var colours = dv == 0 && du == Texels.One && texels.HasEightFrom(u)
                ? texels.SampleAlong(u, v)
                : texels.Sample(Vector256.Create(u) + aheadU, Vector256.Create(v) + aheadV);
            if (colours != Vector256<uint>.Zero) Lay(row + done, count - done, dye.On(colours));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void PaintLine(uint* row, int count, Vector2 half, Vector2 start, Vector2 step, in Dye dye)
    {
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
