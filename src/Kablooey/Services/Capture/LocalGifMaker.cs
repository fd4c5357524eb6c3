using System.Text.Json.Nodes;
using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing.Processors.Quantization;
using SkiaSharp;

namespace Kablooey.Services;

/// <summary>Writes looping GIFs into the data folder. There is one custom sticker, which each new one replaces.</summary>
public sealed class LocalGifMaker : IGifMaker
{
    public const string ShareFile = "share.gif";
    public const string StickerFile = "Stickers/custom.gif";

    private const string StickerId = "custom";
    private const int HundredthsPerSecond = 100;

    // Viewers slow down any frame that is shorter.
    private const int ShortestDelay = 2;

    // Flat cartoon colours look best, and pack smallest, without dithering.
    private static readonly GifEncoder Encoder = new()
    {
        ColorTableMode = GifColorTableMode.Local,
        Quantizer = new WuQuantizer(new QuantizerOptions { Dither = null }),
    };

    public void CreateShareGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength)
    {
        var path = Path.Combine(folder, ShareFile);
        if (File.Exists(path)) File.Delete(path);
        DataFolder.Current.Disk.Replace(path, Encode(pngData, byteLengths[..numFrames], frameLength));
    }

    public void CreateStickerGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength)
    {
        DataFolder.Current.Disk.Replace(Path.Combine(folder, StickerFile), Encode(pngData, byteLengths[..numFrames], frameLength));

        var manifest = Json.TryParse(KBLYStickerMethods.GetStickerJSON(), out var stored) && stored is JsonObject entries ? entries : [];
        manifest[StickerId] = new JsonObject { ["file"] = StickerFile, ["frames"] = numFrames, ["created"] = TimeUtils.SerialisedNow };
        KBLYStickerMethods.SetStickerJSON(Json.Write(writer => manifest.WriteTo(writer), indented: true));
    }

    private static byte[] Encode(byte[] pngData, int[] byteLengths, float frameLength)
    {
        if (byteLengths.Length == 0) throw new InvalidDataException("There are no frames.");

        using var gif = Decode(pngData.AsSpan(0, byteLengths[0]));
        for (int index = 1, start = byteLengths[0]; index < byteLengths.Length; start += byteLengths[index++])
        {
            using var picture = Decode(pngData.AsSpan(start, byteLengths[index]));
            if (picture.Size() != gif.Size()) throw new InvalidDataException("The frames differ in size.");
            gif.Frames.AddFrame(picture.Frames.RootFrame);
        }

        gif.Metadata.GetGifMetadata().RepeatCount = 0;
        foreach (var frame in gif.Frames)
        {
            var timing = frame.Metadata.GetGifMetadata();
            timing.FrameDelay = Math.Max(ShortestDelay, (int)MathF.Round(frameLength * HundredthsPerSecond));
            timing.DisposalMethod = GifDisposalMethod.RestoreToBackground;
        }

        using var file = new MemoryStream();
        gif.Save(file, Encoder);
        return file.ToArray();
    }

    private static Image<Rgba32> Decode(ReadOnlySpan<byte> png)
    {
        var size = SKBitmap.DecodeBounds(png);
        if (size.IsEmpty) throw new InvalidDataException("A frame is not a picture.");

        using var bitmap = SKBitmap.Decode(png, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul))
            ?? throw new InvalidDataException("A frame is damaged.");
        return Image.LoadPixelData<Rgba32>(bitmap.GetPixelSpan(), size.Width, size.Height);
    }
}
