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

    private readonly SKData _words;

    private PackedPixels(SKImageInfo info, ReadOnlySpan<uint> pixels)
    {
        Info = info;
        _words = SKData.Create(Pack(pixels, info.Width, []) * sizeof(uint));
        Pack(pixels, info.Width, Words);
    }

    public SKImageInfo Info { get; }

    /// <summary>What it takes as it is; <see cref="Info"/> has what it takes unpacked.</summary>
    public long PackedBytes => _words.Size;

    public bool IsDisposed { get; private set; }

    private Span<uint> Words => MemoryMarshal.Cast<byte, uint>(_words.Span);

    /// <summary>Packs what <paramref name="draw"/> puts on a clear canvas.</summary>
    public static PackedPixels Paint(SKSizeI size, bool isOpaque, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info, SKBitmapAllocFlags.ZeroPixels);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        return new(info, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
    }

    public SKImage Unpack()
    {
        using var room = SKData.Create(Info.BytesSize);
        return UnpackInto(room);
    }

    /// <summary>The image is a view of <paramref name="room"/>, which must be large enough.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SKImage UnpackInto(SKData room)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var pixels = MemoryMarshal.Cast<byte, uint>(room.Span);
        var words = Words;
        for (int read = 0, written = 0, width = Info.Width; read < words.Length;)
        {
            var header = words[read++];
            var (literals, run) = ((int)(header >> LiteralShift), (int)(header & LongestRun));
            for (var i = 0; i < literals; i++) pixels[written++] = words[read++];
            if ((header & FromAbove) != 0) pixels.Slice(written - width, run).CopyTo(pixels[written..]);
            else pixels.Slice(written, run).Fill(pixels[written - 1]);
            written += run;
        }

        GC.KeepAlive(this);
        return SKImage.FromPixels(Info, room, Info.RowBytes);
    }

    public void Dispose()
    {
        IsDisposed = true;
        _words.Dispose();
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
