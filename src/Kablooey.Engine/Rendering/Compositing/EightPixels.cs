using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Kablooey.Engine;

/// <summary>
/// Arithmetic on eight premultiplied pixels at once, red in the lowest byte and alpha in the highest. Products need sixteen bits,
/// so each sum is done twice: on the even bytes (red and blue) and on the odd ones (green and alpha).
/// </summary>
internal static unsafe class EightPixels
{
    public const int Count = 8;
    public const uint FullAlpha = 0xff000000;
    public const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    /// <summary>A share from 0 to 255 in every byte of its pixel.</summary>
    [MethodImpl(Inline)]
    public static Vector256<uint> Grey(Vector256<uint> share) => share * 0x01010101;

    /// <summary>A share in both halves of its pixel, ready to multiply by.</summary>
    [MethodImpl(Inline)]
    public static Vector256<ushort> Twice(Vector256<uint> share) => (share | share << 16).AsUInt16();

    /// <summary>Multiplies by shares out of 255.</summary>
    [MethodImpl(Inline)]
    public static Vector256<uint> Scale(Vector256<uint> pixels, Vector256<ushort> even, Vector256<ushort> odd) =>
        (Over255(Even(pixels) * even) | Over255(Odd(pixels) * odd) << 8).AsUInt32();

    /// <summary>Goes from one colour to another by a share out of 256.</summary>
    [MethodImpl(Inline)]
    public static Vector256<uint> Mix(Vector256<uint> from, Vector256<uint> to, Vector256<ushort> share)
    {
        var (rest, half) = (Vector256.Create((ushort)256) - share, Vector256.Create((ushort)128));
        var even = Even(from) * rest + Even(to) * share + half;
        var odd = Odd(from) * rest + Odd(to) * share + half;
        return (even >>> 8 | odd & Vector256.Create((ushort)0xff00)).AsUInt32();
    }

    [MethodImpl(Inline)]
    public static void Lay(uint* row, Vector256<uint> colours)
    {
        if (Avx.TestC(colours, Vector256.Create(FullAlpha))) colours.Store(row);
        else if (colours != Vector256<uint>.Zero) Over(colours, Vector256.Load(row)).Store(row);
    }

    /// <summary>Lays colours over a row, or only the first of them if fewer than eight are <paramref name="left"/>.</summary>
    [MethodImpl(Inline)]
    public static void Lay(uint* row, int left, Vector256<uint> colours)
    {
        if (left >= Count)
        {
            Lay(row, colours);
            return;
        }

        colours &= Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(left)).AsUInt32();
        Over(colours, Vector256.Load(row)).Store(row);
    }

    /// <summary>Lays one colour, given eight times, over a stretch of a row.</summary>
    [MethodImpl(Inline)]
    public static void LayRun(uint* row, int count, Vector256<uint> colour)
    {
        if (colour.ToScalar() == 0) return;
        var done = 0;
        if (colour.ToScalar() >= FullAlpha)
        {
            for (; done + Count <= count; done += Count) colour.Store(row + done);
        }

        for (; done + Count <= count; done += Count) Over(colour, Vector256.Load(row + done)).Store(row + done);
        if (done < count) Lay(row + done, count - done, colour);
    }

    [MethodImpl(Inline)]
    public static void CopyAsBlueFirst(uint* from, uint* to, int count)
    {
        var order = Vector256.Create(Vector128.Create((byte)2, 1, 0, 3, 6, 5, 4, 7, 10, 9, 8, 11, 14, 13, 12, 15));
        var done = 0;
        for (; done + Count <= count; done += Count) Avx2.Shuffle(Vector256.Load(from + done).AsByte(), order).AsUInt32().Store(to + done);
        for (; done < count; done++) to[done] = from[done] & 0xff00ff00 | uint.RotateLeft(from[done] & 0x00ff00ff, 16);
    }

    [MethodImpl(Inline)]
    private static Vector256<uint> Over(Vector256<uint> above, Vector256<uint> below)
    {
        var showing = Twice(~above >>> 24);
        return Avx2.AddSaturate(above.AsByte(), Scale(below, showing, showing).AsByte()).AsUInt32();
    }

    [MethodImpl(Inline)]
    private static Vector256<ushort> Even(Vector256<uint> pixels) => pixels.AsUInt16() & Vector256.Create((ushort)0xff);

    [MethodImpl(Inline)]
    private static Vector256<ushort> Odd(Vector256<uint> pixels) => pixels.AsUInt16() >>> 8;

    [MethodImpl(Inline)]
    private static Vector256<ushort> Over255(Vector256<ushort> product) =>
        Avx2.MultiplyHigh(product + Vector256.Create((ushort)128), Vector256.Create((ushort)257));
}
