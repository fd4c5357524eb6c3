using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using static Kablooey.Engine.EightPixels;

namespace Kablooey.Engine;

/// <summary>
/// Reads smoothly between the pixels of an image in memory, which must outlive it. A place is (u, v) from the centre of the top
/// left pixel, in parts of which <see cref="One"/> make a pixel; places outside take the colour of the nearest edge.
/// </summary>
internal sealed unsafe class Texels
{
    public const int One = 1 << Shift;
    private const int Shift = 16, ShareShift = Shift - 8;

    // Only lent for the moment of reading where the pixels are; each picture that is shown anew makes a Texels.
    [ThreadStatic] private static SKPixmap? t_view;

    private uint* _pixels;
    private uint[]? _widened;
    private int _width, _height, _toNextRow;
    // The last pixels that a place can read from as the first of a pair.
    private int _lastColumn, _lastRow;
    private uint _leastAlpha;

    // For a picture drawn turned, which is read a pixel at a time: whether every place in a block of pixels reads one colour,
    // which is then that of the block's first pixel. Cards, signs and bursts of rays are mostly flat colour and clear space.
    public const uint Mixed = 0x00ffffff;
    // Blocks of eight pixels a side, or of sixteen in a large picture, whose map would otherwise be large itself.
    private const int FinerBlocks = 3, CoarserBlocks = 4, MostPixelsInFinerBlocks = 1 << 20;
    // Two rows of blocks' own colours are all that finding the flat blocks of a run of rows needs at once; most pictures' fit on
    // the stack.
    private const int MostBlocksAcrossOnStack = 256;
    private byte[]? _flatBlocks;
    private int _blocksAcross, _blockShift;

    public Texels(SKImage image) : this(PixelsOf(image), image.Width, image.Height, image.AlphaType == SKAlphaType.Opaque)
    {
    }

    /// <summary>Over tightly packed rows of premultiplied pixels.</summary>
    public Texels(uint* pixels, int width, int height, bool isOpaque) => Rebind(pixels, width, height, isOpaque);

    /// <summary>Reads other pixels, and forgets the flat blocks of the last, once nothing draws with it any more.</summary>
    public void Rebind(uint* pixels, int width, int height, bool isOpaque)
    {
        Release();
        _pixels = pixels;
        (_widened, _blocksAcross, _blockShift) = (null, 0, 0);
        (_width, _height, _leastAlpha) = (width, height, isOpaque ? FullAlpha : 0);
        if (_width == 1)
        {
            // Pixels are read in pairs.
            (_width, _widened) = (2, GC.AllocateArray<uint>(2 * _height, pinned: true));
            for (var i = 0; i < _widened.Length; i++) _widened[i] = _pixels[i / 2];
            _pixels = (uint*)Unsafe.AsPointer(ref _widened[0]);
        }

        _toNextRow = _height > 1 ? _width : 0;
        (_lastColumn, _lastRow) = (Math.Max(0, _width - 2), Math.Max(0, _height - 2));
    }

    private static uint* PixelsOf(SKImage image)
    {
        var view = t_view ??= new SKPixmap();
        if (!image.PeekPixels(view)) throw new InvalidOperationException("The image's pixels are not in memory.");
        var pixels = (uint*)view.GetPixels();
        view.Reset();
        return pixels;
    }

    /// <summary>
    /// Finds the flat blocks of the picture once, for <see cref="FlatColour"/>, unless <paramref name="known"/> already has them
    /// from the same pixels. Returns them, to be kept with whatever outlasts this copy of the pixels; null if it has none. A
    /// <paramref name="crew"/> shares out the rows of blocks: a large picture's map is a few milliseconds' reading for one thread.
    /// </summary>
    public FlatBlocks? FindFlatBlocks(FlatBlocks? known, Crew? crew = null) =>
        FindFlatBlocks(_width * _height > MostPixelsInFinerBlocks ? CoarserBlocks : FinerBlocks, known, crew);

    internal FlatBlocks? FindFlatBlocks(int blockShift, FlatBlocks? known = null, Crew? crew = null)
    {
        if (_widened != null) return null;
        if (_flatBlocks != null) return known;
        var found = known ?? MapFlatBlocks(blockShift, crew);
        (_blocksAcross, _blockShift) = (found.Across, found.Shift);
        Volatile.Write(ref _flatBlocks, found.Flat);
        return found;
    }

    private FlatBlocks MapFlatBlocks(int blockShift, Crew? crew)
    {
        var last = (1 << blockShift) - 1;
        var (across, down) = ((_width + last) >> blockShift, (_height + last) >> blockShift);
        var flat = new byte[across * down];
        var rowsInPiece = crew == null ? down : Math.Max(1, down / (2 * Crew.Usual));
        var pieces = (down + rowsInPiece - 1) / rowsInPiece;
        if (crew == null || pieces == 1) MapRows(0, down, blockShift, across, down, flat);
        else crew.Share(pieces, (piece, _) => MapRows(piece * rowsInPiece, Math.Min(down, (piece + 1) * rowsInPiece), blockShift, across, down, flat));
        return new(flat, across, blockShift);
    }

    // A place in a block reads a pixel to the right and below, so the block is flat for it only if the blocks to its right and below
    // are flat in the same colour: the colour of each block's own pixels is found a row of blocks ahead, the row after the last too.
    private void MapRows(int first, int end, int blockShift, int across, int down, byte[] flat)
    {
        var colours = across <= MostBlocksAcrossOnStack ? stackalloc uint[2 * across] : new uint[2 * across];
        ColoursOfBlocks(first, blockShift, colours.Slice((first & 1) * across, across));
        for (var by = first; by < end; by++)
        {
            var here = colours.Slice((by & 1) * across, across);
            var below = here;
            if (by + 1 < down)
            {
                below = colours.Slice((by + 1 & 1) * across, across);
                ColoursOfBlocks(by + 1, blockShift, below);
            }

            for (var bx = 0; bx < across; bx++)
            {
                var right = Math.Min(bx + 1, across - 1);
                var colour = here[bx];
                var isFlat = colour != Mixed && here[right] == colour && below[bx] == colour && below[right] == colour;
                flat[by * across + bx] = isFlat ? (byte)1 : (byte)0;
            }
        }
    }

    /// <summary>The colour of each block's own pixels in one row of blocks, or <see cref="Mixed"/>.</summary>
    private void ColoursOfBlocks(int by, int blockShift, Span<uint> colours)
    {
        var last = (1 << blockShift) - 1;
        for (int y = by << blockShift, end = Math.Min(_height, y + last + 1); y < end; y++)
        {
            var row = _pixels + y * _width;
            for (var x = 0; x < _width; x += Count)
            {
                var at = x >> blockShift;
                var colour = (y & last) == 0 && (x & last) == 0 ? colours[at] = row[x] : colours[at];
                if (colour == Mixed) continue;
                var isFlat = x + Count <= _width
                    ? Vector256.Load(row + x) == Vector256.Create(colour)
                    : new ReadOnlySpan<uint>(row + x, _width - x).IndexOfAnyExcept(colour) < 0;
                if (!isFlat) colours[at] = Mixed;
            }
        }
    }

    /// <summary>
    /// Lets go of the map that <see cref="FindFlatBlocks"/> made or was given, once nothing will draw with it again. It is not
    /// pooled: a shared pool keeps a map of every size on every painting thread, which a long game fills with maps of pictures
    /// long gone. Whatever kept the map may give it to the next copy of the same pixels.
    /// </summary>
    public void Release() => Volatile.Write(ref _flatBlocks, null);

    /// <summary>The colour that eight places from (u, v) on, (du, dv) apart, surely all read, or <see cref="Mixed"/>.</summary>
    [MethodImpl(Inline)]
    public uint FlatColour(int u, int v, int du, int dv)
    {
        if (_flatBlocks is not { } flat) return Mixed;

        // It is asked for nearly every eight pixels of a turned picture, so it keeps to few values and a single bounds check.
        var shift = _blockShift;
        var (first, last) = (PixelOf(u, _lastColumn) >> shift, PixelOf(u + (Count - 1) * du, _lastColumn) >> shift);
        var (left, right) = (Math.Min(first, last), Math.Max(first, last));
        (first, last) = (PixelOf(v, _lastRow) >> shift, PixelOf(v + (Count - 1) * dv, _lastRow) >> shift);
        var (top, bottom) = (Math.Min(first, last), Math.Max(first, last));

        // Eight places a pixel or so apart cross at most one block's edge each way. Flat blocks side by side share a block that
        // their reads reach, and so a colour.
        if (right - left > 1 || bottom - top > 1) return Mixed;
        var (upper, lower) = (top * _blocksAcross, bottom * _blocksAcross);
        if ((uint)(lower + right) >= (uint)flat.Length) return Mixed;
        ref var blocks = ref MemoryMarshal.GetArrayDataReference(flat);
        var isFlat = Unsafe.Add(ref blocks, upper + left) & Unsafe.Add(ref blocks, upper + right)
            & Unsafe.Add(ref blocks, lower + left) & Unsafe.Add(ref blocks, lower + right);
        return isFlat == 0 ? Mixed : _pixels[(top << shift) * _width + (left << shift)] | _leastAlpha;
    }

    /// <summary>The pixel before a place, which is at most the last but one of its row or column.</summary>
    [MethodImpl(Inline)]
    private static int PixelOf(int place, int last) => Math.Min(Math.Max(place >> Shift, 0), last);

    [MethodImpl(Inline)]
    public static (int U, int V, int Du, int Dv) Fixed(Trace trace) =>
        (Fixed(trace.Start.X - 0.5f), Fixed(trace.Start.Y - 0.5f), Fixed(trace.Step.X), Fixed(trace.Step.Y));

    /// <summary>Whether that many places are surely all opaque.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsSolid(Trace trace, int count)
    {
        var (u, v, du, dv) = Fixed(trace);
        return _leastAlpha == FullAlpha || dv == 0 && FlatRun(u, v, du, count) == count && SampleFlat(u, v).ToScalar() >= FullAlpha;
    }

    [MethodImpl(Inline)]
    public Vector256<uint> Sample(Vector256<int> u, Vector256<int> v)
    {
        var (x, across) = Split(u, _width);
        var (y, down) = Split(v, _height);
        var index = y * _width + x;
        Sse.Prefetch0(_pixels + index.ToScalar() + 3 * _toNextRow);
        var (upperLeft, upperRight) = Pairs(_pixels, index);
        var (lowerLeft, lowerRight) = Pairs(_pixels + _toNextRow, index);
        var differences = upperLeft ^ upperRight | upperLeft ^ lowerLeft | upperLeft ^ lowerRight;
        var colours = differences == Vector256<uint>.Zero
            ? upperLeft
            : Mix(Mix(upperLeft, upperRight, across), Mix(lowerLeft, lowerRight, across), down);
        return colours | Vector256.Create(_leastAlpha);
    }

    /// <summary>
    /// Whether <see cref="SampleAlong"/> can take eight places from <paramref name="u"/> on, <paramref name="du"/> apart, to the
    /// right or, in a flipped picture, to the left.
    /// </summary>
    [MethodImpl(Inline)]
    public bool CanSampleAlong(int u, int du) => du > 0
        ? du <= 2 * One && u >= 0 && (u + Count / 2 * du >> Shift) + Count <= _width
        : du is < 0 and >= -2 * One && u + (Count - 1) * du >= 0 && (u >> Shift) + Count <= _width;

    /// <summary>Eight places along a row. Each four of them lie within eight pixels, which are read at once and then picked from.</summary>
    [MethodImpl(Inline)]
    public Vector256<uint> SampleAlong(Vector256<int> u, int v)
    {
        var upper = RowAt(v, out var down);
        return SampleAlong(u, upper, down);
    }

    /// <summary>
    /// Whether eight places from <paramref name="v"/> on, <paramref name="dv"/> apart, lie between the same two rows of pixels,
    /// as they do along a slightly turned or bent picture, so that <see cref="SampleAcross"/> can take them.
    /// </summary>
    [MethodImpl(Inline)]
    public bool IsBetweenTwoRows(int v, int dv)
    {
        var row = v >> Shift;
        return row >= 0 && row < _height - 1 && v + (Count - 1) * dv >> Shift == row;
    }

    /// <summary>Eight places along a row of the screen that crosses the picture's rows at a slant, between two of them.</summary>
    [MethodImpl(Inline)]
    public Vector256<uint> SampleAcross(Vector256<int> u, Vector256<int> v)
    {
        var y = v.ToScalar() >> Shift;
        var down = Twice((v - Vector256.Create(y << Shift) >> ShareShift).AsUInt32());
        return SampleAlong(u, _pixels + y * _width, down);
    }

    [MethodImpl(Inline)]
    private Vector256<uint> SampleAlong(Vector256<int> u, uint* upper, Vector256<ushort> down)
    {
        var x = u >> Shift;
        var (early, late, rightOfIt) = (x.GetLower(), x.GetUpper(), Vector128<int>.One);

        // Each four are read from the leftmost of them, which is the last where the picture is flipped.
        var (first, fifth) = (Math.Min(early.ToScalar(), early.GetElement(3)), Math.Min(late.ToScalar(), late.GetElement(3)));
        var earlyPicks = (Vector256.Create(early, early + rightOfIt) - Vector256.Create(first)).AsUInt32();
        var latePicks = (Vector256.Create(late, late + rightOfIt) - Vector256.Create(fifth)).AsUInt32();
        var across = Twice(((u & Vector256.Create(One - 1)) >> ShareShift).AsUInt32());
        var lower = upper + _toNextRow;
        Sse.Prefetch0(lower + _toNextRow + fifth);
        var (upperEarly, upperLate) = (Vector256.Load(upper + first), Vector256.Load(upper + fifth));
        var (lowerEarly, lowerLate) = (Vector256.Load(lower + first), Vector256.Load(lower + fifth));

        // Where all that was read is one colour, as inside most shapes, there is nothing to mix.
        var one = Vector256.Create(upperEarly.ToScalar());
        if ((upperEarly ^ one | upperLate ^ one | lowerEarly ^ one | lowerLate ^ one) == Vector256<uint>.Zero) return one | Vector256.Create(_leastAlpha);

        var above = MixPicked(upperEarly, earlyPicks, upperLate, latePicks, across);
        return Mix(above, MixPicked(lowerEarly, earlyPicks, lowerLate, latePicks, across), down) | Vector256.Create(_leastAlpha);
    }

    /// <summary>The image's own pixels, if that many places a pixel apart fall on their centres and need no mixing; else null.</summary>
    [MethodImpl(Inline)]
    public uint* Exactly(int u, int v, int count)
    {
        const int slack = One >> 9;
        var (x, y) = (u + slack >> Shift, v + slack >> Shift);
        var isCentred = ((u + slack | v + slack) & One - 1) < 2 * slack;
        return isCentred && x >= 0 && x + count <= _width && (uint)y < _height ? _pixels + y * _width + x : null;
    }

    /// <summary>Reads eight of the pixels that <see cref="Exactly"/> found.</summary>
    [MethodImpl(Inline)]
    public Vector256<uint> Read(uint* pixels) => Vector256.Load(pixels) | Vector256.Create(_leastAlpha);

    /// <summary>How many of the next places along a row, <paramref name="du"/> apart, surely have the colour of the first.</summary>
    [MethodImpl(Inline)]
    public int FlatRun(int u, int v, int du, int most)
    {
        if (du <= 0 || u < 0 || (u >> Shift) + Count > _width) return 0;
        var upper = RowAt(v, out _);
        var lower = upper + _toNextRow;
        var end = u >> Shift;
        var (above, below) = (Vector256.Create(upper[end]), Vector256.Create(lower[end]));
        var last = Math.Min(_width - Count, (u + (long)most * du >> Shift) + 1);
        for (; end <= last; end += Count)
        {
            var same = Vector256.Equals(Vector256.Load(upper + end), above) & Vector256.Equals(Vector256.Load(lower + end), below);
            if (same == Vector256<uint>.AllBitsSet) continue;
            end += BitOperations.TrailingZeroCount(~same.ExtractMostSignificantBits());
            break;
        }

        var reach = (end - 1 << Shift) - u;
        return reach < du ? 0 : Math.Min(most, reach / du);
    }

    /// <summary>The colour of a <see cref="FlatRun"/>, eight times.</summary>
    [MethodImpl(Inline)]
    public Vector256<uint> SampleFlat(int u, int v)
    {
        var upper = RowAt(v, out var down) + (u >> Shift);
        return Mix(Vector256.Create(*upper), Vector256.Create(upper[_toNextRow]), down) | Vector256.Create(_leastAlpha);
    }

    [MethodImpl(Inline)]
    private static int Fixed(float pixels) => float.ConvertToIntegerNative<int>(MathF.Round(pixels * One));

    [MethodImpl(Inline)]
    private uint* RowAt(int v, out Vector256<ushort> down)
    {
        v = Math.Max(0, Math.Min(v, _height - 1 << Shift));
        var y = Math.Max(0, Math.Min(v >> Shift, _height - 2));
        down = Vector256.Create((ushort)(v - (y << Shift) >> ShareShift));
        return _pixels + y * _width;
    }

    /// <summary>The pixel before each place, and how far on the place lies towards the next.</summary>
    [MethodImpl(Inline)]
    private static (Vector256<int> Pixel, Vector256<ushort> Share) Split(Vector256<int> place, int size)
    {
        place = Vector256.Max(Vector256<int>.Zero, Vector256.Min(place, Vector256.Create(size - 1 << Shift)));
        var pixel = Vector256.Min(place >> Shift, Vector256.Create(Math.Max(0, size - 2)));
        return (pixel, Twice((place - (pixel << Shift) >> ShareShift).AsUInt32()));
    }

    [MethodImpl(Inline)]
    private static Vector256<uint> MixPicked(
        Vector256<uint> early, Vector256<uint> earlyPicks, Vector256<uint> late, Vector256<uint> latePicks, Vector256<ushort> share)
    {
        var (some, rest) = (Avx2.PermuteVar8x32(early, earlyPicks), Avx2.PermuteVar8x32(late, latePicks));
        return Mix(Vector256.Create(some.GetLower(), rest.GetLower()), Vector256.Create(some.GetUpper(), rest.GetUpper()), share);
    }

    // Plain loads: the processor's own gathering is slower on many models.
    [MethodImpl(Inline)]
    private static (Vector256<uint> Left, Vector256<uint> Right) Pairs(uint* pixels, Vector256<int> index)
    {
        const byte firstOfEach = 0b10_00_10_00, secondOfEach = 0b11_01_11_01;
        var some = Vector256.Create(*(long*)(pixels + index[0]), *(long*)(pixels + index[1]), *(long*)(pixels + index[4]), *(long*)(pixels + index[5]));
        var rest = Vector256.Create(*(long*)(pixels + index[2]), *(long*)(pixels + index[3]), *(long*)(pixels + index[6]), *(long*)(pixels + index[7]));
        return (Avx.Shuffle(some.AsSingle(), rest.AsSingle(), firstOfEach).AsUInt32(), Avx.Shuffle(some.AsSingle(), rest.AsSingle(), secondOfEach).AsUInt32());
    }
}
