namespace Kablooey.Services;

/// <summary>Turns recorded frames into a GIF to share or an animated sticker. The game waits while it works.</summary>
public sealed class YYImageWrapper : Component
{
    private bool _hasShareGif;

    private delegate void Maker(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength);

    /// <summary>In seconds.</summary>
    public float RecordingTime { get; init; } = 5;

    public IGifMaker Plugin { get; init; } = new LocalGifMaker();

    /// <summary>False when the GIF could not be written.</summary>
    public bool CreateGIFForSharing(IReadOnlyList<Texture> frames, float frameLength) =>
        _hasShareGif = HandOver(Plugin.CreateShareGIF, "createShareGIF", frames, frameLength);

    /// <summary>False when the sticker could not be written.</summary>
    public bool ConvertToSticker(IReadOnlyList<Texture> frames, float frameLength) =>
        HandOver(Plugin.CreateStickerGIF, "createStickerGIF", frames, frameLength);

    /// <summary>
    /// Starts reading the GIF that was last asked for. Null if that one failed, so that an older one is never shared in its place.
    /// </summary>
    public WebCall? ReadShareGIF() => _hasShareGif ? WebCall.ReadFile(DataFolder.Current.PathOf(LocalGifMaker.ShareFile)) : null;

    private static bool HandOver(Maker make, string method, IReadOnlyList<Texture> frames, float frameLength)
    {
        Log.Info($"[KBLY] Encoding {frames.Count} frames");
        var pictures = frames.AsParallel().AsOrdered().Select(frame => frame.EncodePng()).ToArray();
        var byteLengths = Array.ConvertAll(pictures, picture => picture.Length);
        var pngData = new MemoryStream();
        foreach (var picture in pictures) pngData.Write(picture);
        try
        {
            make(DataFolder.Current.Path, pictures.Length, pngData.ToArray(), byteLengths, frameLength);
            Log.Info($"[KBLY] Finished {method}");
            return true;
        }
        catch (Exception error) when (error is InvalidDataException || Disk.IsFileError(error))
        {
            Log.Error($"[KBLY] {method} failed: {error.Message}");
            return false;
        }
    }
}
