using System.Runtime.InteropServices;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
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

    public static byte[] Encode(byte[] pngData, int[] byteLengths, float frameLength)
    {
        if (byteLengths.Length == 0) throw new InvalidDataException("There are no frames.");

        var size = SKBitmap.DecodeBounds(pngData.AsSpan(0, byteLengths[0]));
        var frames = new Rgba32[byteLengths.Length][];
        Parallel.For(0, frames.Length, i => frames[i] = Decode(pngData.AsSpan(byteLengths.Take(i).Sum(), byteLengths[i]), size));
        if (frames.Any(pixels => pixels.Length == 0)) throw new InvalidDataException("A frame is damaged or of another size.");

        using var gif = Image.LoadPixelData(frames[0], size.Width, size.Height);
        foreach (var pixels in frames[1..]) gif.Frames.AddFrame(pixels);
        gif.Metadata.GetGifMetadata().RepeatCount = 0;
        foreach (var frame in gif.Frames)
        {
            var timing = frame.Metadata.GetGifMetadata();
            timing.FrameDelay = Math.Max(ShortestDelay, (int)MathF.Round(frameLength * HundredthsPerSecond));
            timing.DisposalMethod = GifDisposalMethod.RestoreToBackground;
        }

        using var file = new MemoryStream();
        var quantizer = new PaletteQuantizer(PaletteOf(frames), Undithered);
        gif.Save(file, new GifEncoder { ColorTableMode = GifColorTableMode.Global, Quantizer = quantizer });
        return file.ToArray();
    }

    /// <summary>One palette for the whole film, which is several times quicker than one for each frame and does not flicker.</summary>
    private static GifColor[] PaletteOf(Rgba32[][] frames)
    {
        var sample = new List<Rgba32>();
        foreach (var (index, pixels) in frames.Index())
        {
            for (var i = index % Math.Min(SampleStride, pixels.Length); i < pixels.Length; i += SampleStride) sample.Add(pixels[i]);
        }

        using var strip = Image.LoadPixelData(sample.ToArray(), sample.Count, 1);
        using var quantizer = new WuQuantizer(Undithered).CreatePixelSpecificQuantizer<Rgba32>(Configuration.Default);
        using var reduced = quantizer.BuildPaletteAndQuantizeFrame(strip.Frames.RootFrame, strip.Bounds());
        return Array.ConvertAll(reduced.Palette.ToArray(), colour => new GifColor(colour));
    }

    /// <summary>No pixels for anything but a picture of the given size.</summary>
    private static Rgba32[] Decode(ReadOnlySpan<byte> png, SKImageInfo size)
    {
        if (size.IsEmpty || SKBitmap.DecodeBounds(png).Size != size.Size) return [];
        using var bitmap = SKBitmap.Decode(png, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (bitmap is null) return [];

        var pixels = MemoryMarshal.Cast<byte, Rgba32>(bitmap.GetPixelSpan()).ToArray();
        foreach (ref var pixel in pixels.AsSpan()) pixel = pixel.A < FaintestSolid ? default : pixel with { A = byte.MaxValue };
        return pixels;
    }
}
