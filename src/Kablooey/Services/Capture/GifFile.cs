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

        using var memory = new FilmMemory();
        var pictures = ForOneFilm(memory);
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
    private static Configuration ForOneFilm(FilmMemory memory)
    {
        var configuration = Configuration.Default.Clone();
        configuration.MemoryAllocator = memory;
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
    /// Blocks of the system's memory for the large buffers, lent again once given back: the encoder of each frame makes a colour
    /// table of some megabytes and the frame's pixels. Among the collector's objects those piled up by the hundred megabytes
    /// before it looked, and even lent again, each collection during a film stopped the game while it moved them. A film's few
    /// workers share a few of each, and all are freed with the film; a block given back after that is freed at once.
    /// </summary>
    internal sealed unsafe class FilmMemory : MemoryAllocator, IDisposable
    {
        private const int SmallestLent = 64 << 10;

        private readonly ConcurrentDictionary<long, ConcurrentBag<nint>> _spares = new();
        private volatile bool _isClosed;

        public override IMemoryOwner<T> Allocate<T>(int length, AllocationOptions options = AllocationOptions.None)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(length);
            ObjectDisposedException.ThrowIf(_isClosed, this);
            var bytes = (long)length * Unsafe.SizeOf<T>();
            if (bytes < SmallestLent || RuntimeHelpers.IsReferenceOrContainsReferences<T>()) return new Small<T>(new T[length]);

            if (!_spares.GetOrAdd(bytes, static _ => []).TryTake(out var spare)) return new Block<T>(this, (nint)NativeMemory.AllocZeroed((nuint)bytes), length);
            if (options.HasFlag(AllocationOptions.Clean)) NativeMemory.Clear((void*)spare, (nuint)bytes);
            return new Block<T>(this, spare, length);
        }

        /// <summary>Frees the blocks that are back; any still lent are freed as they come back.</summary>
        public void Dispose()
        {
            _isClosed = true;
            foreach (var spares in _spares.Values)
            {
                while (spares.TryTake(out var spare)) NativeMemory.Free((void*)spare);
            }
        }

        protected override int GetBufferCapacityInBytes() => int.MaxValue;

        private void GiveBack(nint block, long bytes)
        {
            if (_isClosed) NativeMemory.Free((void*)block);
            else _spares[bytes].Add(block);
            // Closed in the meantime, it may have missed this one.
            if (_isClosed) Dispose();
        }

        private sealed class Small<T>(T[] array) : IMemoryOwner<T>
        {
            public Memory<T> Memory => array;

            public void Dispose() { }
        }

        private sealed class Block<T>(FilmMemory owner, nint first, int length) : MemoryManager<T>
        {
            private nint _first = first;

            // Should the library drop one without giving it back.
            ~Block() => Dispose(false);

            public override Span<T> GetSpan() =>
                _first != 0 ? new((void*)_first, length) : throw new ObjectDisposedException(nameof(FilmMemory));

            public override MemoryHandle Pin(int elementIndex = 0) =>
                new((byte*)_first + (long)elementIndex * Unsafe.SizeOf<T>());

            public override void Unpin() { }

            protected override void Dispose(bool disposing)
            {
                if (Interlocked.Exchange(ref _first, 0) is var given and not 0) owner.GiveBack(given, (long)length * Unsafe.SizeOf<T>());
            }
        }
    }
}
