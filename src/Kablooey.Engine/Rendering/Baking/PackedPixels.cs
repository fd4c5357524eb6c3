using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// A picture kept as runs of equal pixels. Flat art shrinks to a tenth or less, loses nothing, and unpacks about as fast as it
/// could be copied, so a picture can wait in this form and still be there in the very frame that wants it.
/// </summary>
internal sealed class PackedPixels : IDisposable
{
    // A stretch is a header word, some pixels as they are, and then a run that repeats the last pixel or the row above.
    private const int LiteralShift = 17, FromAbove = 1 << 16;
    private const int LongestRun = FromAbove - 1, MostLiterals = (1 << 32 - LiteralShift) - 1;
    private const int ShortestRun = 3;

    // 2 MB. A large picture is painted and packed a band of rows at a time, so it is never whole in memory.
    private const int BandPixels = 1 << 19;

    // A band is packed in pieces that can be unpacked side by side: most of that time goes on touching fresh memory.
    private const int PiecePixels = 1 << 17;

    private readonly List<(int Start, SKData Words)> _pieces = [];
    private Crew.Job? _sharedJob;
    private unsafe uint* _sharedRoom;
    private int _isSharingOut;

    private PackedPixels(SKImageInfo info) => Info = info;

    public SKImageInfo Info { get; }

    /// <summary>What it takes as it is; <see cref="Info"/> has what it takes unpacked.</summary>
    public long PackedBytes => _pieces.Sum(piece => piece.Words.Size);

    public bool IsDisposed { get; private set; }

    /// <summary>
    /// The flat parts of the unpacked picture once they are found: each copy that the shelf unpacks anew shows the same pixels,
    /// so it takes them from here rather than looking again.
    /// </summary>
    public FlatBlocks? FlatBlocks { get; set; }

    /// <summary>Packs what <paramref name="draw"/> puts on a clear canvas. It is called once for each band.</summary>
    public static PackedPixels Paint(SKSizeI size, bool isOpaque, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var packed = new PackedPixels(info);
        var rows = Math.Clamp(BandPixels / size.Width, 1, size.Height);
        using var bitmap = new SKBitmap(info.WithSize(size.Width, rows));
        using var canvas = new SKCanvas(bitmap);
        for (var top = 0; top < size.Height; top += rows)
        {
            var pixels = Words(bitmap.GetPixelSpan())[..(size.Width * Math.Min(rows, size.Height - top))];
            pixels.Clear();
            var unmoved = canvas.Save();
            canvas.Translate(0, -top);
            draw(canvas);
            canvas.RestoreToCount(unmoved);
            packed.AddBand(pixels, top * size.Width);
        }

        return packed;
    }

    /// <summary>Packs pixels painted elsewhere, which may be on another thread once the painting is done.</summary>
    public static PackedPixels Pack(SKBitmap bitmap)
    {
        var packed = new PackedPixels(bitmap.Info);
        packed.AddBand(Words(bitmap.GetPixelSpan()), 0);
        return packed;
    }

    public SKImage Unpack(Crew? crew = null)
    {
        using var room = SKData.Create(Info.BytesSize);
        return UnpackInto(room, crew);
    }

    /// <summary>The image is a view of <paramref name="room"/>, which must be large enough.</summary>
    public unsafe SKImage UnpackInto(SKData room, Crew? crew = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(room.Size, Info.BytesSize64);
        UnpackInto((uint*)room.Data, crew);
        GC.KeepAlive(room);
        return SKImage.FromPixels(Info, room, Info.RowBytes);
    }

    /// <summary>Into tightly packed rows of <see cref="Info"/>'s size at <paramref name="room"/>.</summary>
    public unsafe void UnpackInto(uint* room, Crew? crew = null)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        // A picture of one piece, as most are, has nothing to share out.
        if (crew == null || _pieces.Count == 1)
        {
            for (var piece = 0; piece < _pieces.Count; piece++) UnpackPiece(piece, room);
        }
        else if (Interlocked.Exchange(ref _isSharingOut, 1) == 0)
        {
            // A picture shown anew in every frame, as a counting number is, is shared out without making a job each time.
            try
            {
                _sharedRoom = room;
                crew.Share(_pieces.Count, _sharedJob ??= UnpackSharedPiece);
            }
            finally
            {
                _sharedRoom = null;
                Volatile.Write(ref _isSharingOut, 0);
            }
        }
        else ShareOut(crew, room);

        GC.KeepAlive(this);
    }

    public void Dispose()
    {
        IsDisposed = true;
        FlatBlocks = null;
        foreach (var piece in _pieces) piece.Words.Dispose();
    }

    private void AddBand(ReadOnlySpan<uint> band, int start)
    {
        var length = Math.Max(1, PiecePixels / Info.Width) * Info.Width;
        for (var done = 0; done < band.Length; done += length)
        {
            var pixels = band.Slice(done, Math.Min(length, band.Length - done));
            var words = SKData.Create(Pack(pixels, Info.Width, []) * sizeof(uint));
            Pack(pixels, Info.Width, Words(words.Span));
            _pieces.Add((start + done, words));
        }
    }

    private static Span<uint> Words(Span<byte> bytes) => MemoryMarshal.Cast<byte, uint>(bytes);

    private unsafe void UnpackPiece(int piece, uint* room) =>
        Unpack(Words(_pieces[piece].Words.Span), Info.Width, new Span<uint>(room, Info.Width * Info.Height)[_pieces[piece].Start..]);

    private unsafe void UnpackSharedPiece(int piece, int worker) => UnpackPiece(piece, _sharedRoom);

    // For another thread that unpacks the same picture at the same time.
    private unsafe void ShareOut(Crew crew, uint* room)
    {
        var at = (nint)room;
        crew.Share(_pieces.Count, (piece, _) => UnpackPiece(piece, (uint*)at));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unpack(ReadOnlySpan<uint> words, int width, Span<uint> pixels)
    {
        var written = 0;
        for (var read = 0; read < words.Length;)
        {
            var header = words[read++];
            var (literals, run) = ((int)(header >> LiteralShift), (int)(header & LongestRun));
            for (var i = 0; i < literals; i++) pixels[written++] = words[read++];
            if ((header & FromAbove) != 0) pixels.Slice(written - width, run).CopyTo(pixels[written..]);
            else pixels.Slice(written, run).Fill(pixels[written - 1]);
            written += run;
        }
    }

    /// <summary>Returns the number of words that it takes. With no room for them it only counts.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Pack(ReadOnlySpan<uint> pixels, int width, Span<uint> words)
    {
        var written = 0;
        for (var start = 0; start < pixels.Length;)
        {
            var (end, run, source) = (Math.Max(start, 1), 0, 0);
            for (; end < pixels.Length && end - start < MostLiterals; end++)
            {
                if (pixels[end] != pixels[end - 1] && (end < width || pixels[end] != pixels[end - width])) continue;
                var ahead = pixels.Slice(end, Math.Min(LongestRun, pixels.Length - end));
                var along = ahead.IndexOfAnyExcept(pixels[end - 1]) is >= 0 and var other ? other : ahead.Length;
                var above = end < width ? 0 : ahead.CommonPrefixLength(pixels.Slice(end - width, width));
                if (Math.Max(along, above) < ShortestRun) continue;
                (run, source) = above > along ? (above, FromAbove) : (along, 0);
                break;
            }

            if (!words.IsEmpty)
            {
                words[written] = (uint)(end - start) << LiteralShift | (uint)(source | run);
                pixels[start..end].CopyTo(words[(written + 1)..]);
            }

            written += 1 + end - start;
            start = end + run;
        }

        return written;
    }
}
