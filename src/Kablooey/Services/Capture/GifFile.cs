using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.Memory;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing.Processors.Quantization;
using SkiaSharp;
using GifColor = SixLabors.ImageSharp.Color;

namespace Kablooey.Services;

/// <summary>Encodes PNG frames as a GIF that loops for ever.</summary>
internal static class GifFile
{
    private const int HundredthsPerSecond = 100;

    // Viewers slow down any frame that is shorter.
    private const int ShortestDelay = 2;

    // A GIF's pixels are either solid or clear.
    private const byte FaintestSolid = 128;

    // A prime, so that the sampled pixels do not line up in columns.
    private const int SampleStride = 61;

    // Flat cartoon colours look best, and pack smallest, without dithering.
    private static QuantizerOptions Undithered => new() { Dither = null };

    private static ParallelOptions FewAtOnce => new() { MaxDegreeOfParallelism = 3 };

    /// <summary>The block that asks a viewer to repeat for ever.</summary>
    private static byte[] Looping => [0x21, 0xFF, 11, .. "NETSCAPE2.0"u8, 3, 1, 0, 0, 0];

    /// <summary>A whole film would take a hundred megabytes unpacked, so each frame becomes a GIF of its own and those are joined.</summary>
    public static byte[] Encode(byte[] pngData, int[] byteLengths, float frameLength)
    {
        if (byteLengths.Length == 0) throw new InvalidDataException("There are no frames.");

        var pictures = ForOneFilm();
        var size = SKBitmap.DecodeBounds(pngData.AsSpan(0, byteLengths[0]));
        var samples = OfEachFrame(Sample);
        var palette = PaletteOf([.. samples.SelectMany(sample => sample)]);
        var delay = Math.Max(ShortestDelay, (int)MathF.Round(frameLength * HundredthsPerSecond));
        var stills = OfEachFrame((_, frame) => EncodeStill(frame, palette, delay));
        return Join(stills);

        T[] OfEachFrame<T>(Func<int, Image<Rgba32>, T> make) where T : class
        {
            var results = new T[byteLengths.Length];
            Parallel.For(0, results.Length, FewAtOnce, i =>
            {
                using var frame = Decode(pictures, pngData.AsSpan(byteLengths.Take(i).Sum(), byteLengths[i]), size);
                if (frame != null) results[i] = make(i, frame);
            });
            return results.Any(result => result == null) ? throw new InvalidDataException("A frame is damaged or of another size.") : results;
        }
    }

    private static List<Rgba32> Sample(int index, Image<Rgba32> frame)
    {
        var (sample, count) = (new List<Rgba32>(), frame.Width * frame.Height);
        for (var i = index % Math.Min(SampleStride, count); i < count; i += SampleStride) sample.Add(frame[i % frame.Width, i / frame.Width]);
        return sample;
    }

    /// <summary>One palette for the whole film, which is several times quicker than one for each frame and does not flicker.</summary>
    private static GifColor[] PaletteOf(Rgba32[] sample) => Array.ConvertAll(FilmPalette.Of(sample), colour => new GifColor(colour));

    private static byte[] EncodeStill(Image<Rgba32> frame, GifColor[] palette, int delay)
    {
        var timing = frame.Frames.RootFrame.Metadata.GetGifMetadata();
        (timing.FrameDelay, timing.DisposalMethod) = (delay, GifDisposalMethod.RestoreToBackground);
        using var file = new MemoryStream();
        frame.Save(file, new GifEncoder { ColorTableMode = GifColorTableMode.Global, Quantizer = new PaletteQuantizer(palette, Undithered) });
        return file.ToArray();
    }

    /// <summary>Each still is a header and the palette, which are the same in all, then its picture, then one closing byte.</summary>
    private static byte[] Join(byte[][] stills)
    {
        const int HeaderBytes = 13, PaletteSizeAt = 10, PaletteSizeBits = 7, BytesPerColour = 3;
        var opening = HeaderBytes + BytesPerColour * (2 << (stills[0][PaletteSizeAt] & PaletteSizeBits));
        using var file = new MemoryStream();
        file.Write(stills[0].AsSpan(..opening));
        file.Write(Looping);
        foreach (var still in stills) file.Write(still.AsSpan(opening..^1));
        file.WriteByte(stills[0][^1]);
        return file.ToArray();
    }

    // The library's own allocator lends blocks of up to a megabyte from the process's shared pool, which keeps them on each
    // thread that made a frame, and on each core, long after the film is made. These blocks go with the film.
    private static Configuration ForOneFilm()
    {
        var configuration = Configuration.Default.Clone();
        configuration.MemoryAllocator = new FilmMemory();
        return configuration;
    }

    /// <summary>Null for anything but a picture of the given size.</summary>
    private static Image<Rgba32>? Decode(Configuration pictures, ReadOnlySpan<byte> png, SKImageInfo size)
    {
        if (size.IsEmpty || SKBitmap.DecodeBounds(png).Size != size.Size) return null;
        using var bitmap = SKBitmap.Decode(png, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (bitmap is null) return null;

        var pixels = MemoryMarshal.Cast<byte, Rgba32>(bitmap.GetPixelSpan());
        foreach (ref var pixel in pixels) pixel = pixel.A < FaintestSolid ? default : pixel with { A = byte.MaxValue };
        return Image.LoadPixelData<Rgba32>(pictures, pixels, size.Width, size.Height);
    }

    /// <summary>
    /// Plain arrays, of which the large ones are lent again once given back: the encoder of each frame makes a colour table of
    /// some megabytes and the frame's pixels, and as garbage those would pile up by the hundred megabytes before the collector
    /// looked. A film's few workers then share a few of each.
    /// </summary>
    internal sealed class FilmMemory : MemoryAllocator
    {
        private const int SmallestLent = 64 << 10;

        private readonly ConcurrentDictionary<(Type Type, int Length), ConcurrentBag<Array>> _spares = new();

        public override IMemoryOwner<T> Allocate<T>(int length, AllocationOptions options = AllocationOptions.None)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(length);
            if ((long)length * Unsafe.SizeOf<T>() < SmallestLent) return new Lent<T>(new T[length], null);

            var spares = _spares.GetOrAdd((typeof(T), length), static _ => []);
            if (!spares.TryTake(out var spare)) return new Lent<T>(new T[length], spares);
            if (options.HasFlag(AllocationOptions.Clean)) Array.Clear(spare);
            return new Lent<T>((T[])spare, spares);
        }

        protected override int GetBufferCapacityInBytes() => int.MaxValue;

        private sealed class Lent<T>(T[] array, ConcurrentBag<Array>? spares) : IMemoryOwner<T>
        {
            private T[]? _array = array;

            public Memory<T> Memory => _array ?? throw new ObjectDisposedException(nameof(FilmMemory));

            public void Dispose()
            {
                if (Interlocked.Exchange(ref _array, null) is { } given) spares?.Add(given);
            }
        }
    }
}
