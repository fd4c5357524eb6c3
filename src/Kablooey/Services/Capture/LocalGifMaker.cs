/*
 * Makes the share film and the custom sticker in two steps: the Prepare methods encode the frames,
 * and the action they return writes the result to the data folder's disk. The Create methods run
 * both steps at once. An encoding failure is thrown from the first step, so no action is returned
 * and nothing new is written.
 */
using System.Text.Json.Nodes;

namespace Kablooey.Services;

/// <summary>Writes looping GIFs into the data folder. There is one custom sticker, which each new one replaces.</summary>
public sealed class LocalGifMaker : IGifMaker
{
    public const string ShareFile = "share.gif";
    public const string StickerFile = "Stickers/custom.gif";

    private const string StickerId = "custom";

    public void CreateShareGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength) =>
        PrepareShareGIF(folder, numFrames, pngData, byteLengths, frameLength)();

    // The old film goes first, so that a failed encoding leaves none to be shared in place of the new one.
    public Action PrepareShareGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength)
    {
        var path = Path.Combine(folder, ShareFile);
        if (File.Exists(path)) File.Delete(path);
        // Only the first numFrames lengths are encoded; a count beyond the end of the array
        // throws.
        var gif = GifFile.Encode(pngData, byteLengths[..numFrames], frameLength);
        return () => DataFolder.Current.Disk.Replace(path, gif);
    }

    public void CreateStickerGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength) =>
        PrepareStickerGIF(folder, numFrames, pngData, byteLengths, frameLength)();

    public Action PrepareStickerGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength)
    {
        // Nothing is deleted beforehand, so a failed encoding leaves the former sticker and its
        // manifest entry as they were.
        var gif = GifFile.Encode(pngData, byteLengths[..numFrames], frameLength);
        return () => WriteSticker(folder, gif, numFrames);
    }

    private static void WriteSticker(string folder, byte[] gif, int numFrames)
    {
        // The picture goes before the manifest, so if this write throws, the manifest is not
        // touched.
        DataFolder.Current.Disk.Replace(Path.Combine(folder, StickerFile), gif);

        // Text that does not parse, or is not a JSON object, gives way to an empty manifest.
        // Otherwise the other entries are kept and only "custom" is replaced.
        var manifest = Json.TryParse(KBLYStickerMethods.GetStickerJSON(), out var stored) && stored is JsonObject entries ? entries : [];
        manifest[StickerId] = new JsonObject { ["file"] = StickerFile, ["frames"] = numFrames, ["created"] = TimeUtils.SerialisedNow };
        KBLYStickerMethods.SetStickerJSON(Json.Write(writer => manifest.WriteTo(writer), indented: true));
    }
}
