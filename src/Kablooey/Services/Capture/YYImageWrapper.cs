namespace Kablooey.Services;

/// <summary>Turns recorded frames into a GIF to share or an animated sticker.</summary>
public sealed class YYImageWrapper : Component
{
    private const string ShareMethod = "createShareGIF", StickerMethod = "createStickerGIF";

    private bool _hasShareGif;

    private delegate void Maker(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength);

    private delegate Action Preparer(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength);

    /// <summary>In seconds.</summary>
    public float RecordingTime { get; init; } = 5;

    public IGifMaker Plugin { get; init; } = new LocalGifMaker();

    /// <summary>False when the GIF could not be written.</summary>
    public bool CreateGIFForSharing(IReadOnlyList<Texture> frames, float frameLength) =>
        _hasShareGif = HandOver(Plugin.CreateShareGIF, ShareMethod, frames, frameLength);

    /// <summary>
    /// As <see cref="CreateGIFForSharing"/>, but the game runs on while the frames, which must not change, are encoded.
    /// Until <paramref name="done"/> is told, no GIF counts as made.
    /// </summary>
    public void CreateGIFForSharingInBackground(IReadOnlyList<Texture> frames, float frameLength, Action<bool> done)
    {
        _hasShareGif = false;
        InBackground(Plugin.PrepareShareGIF, ShareMethod, frames, frameLength, made => done(_hasShareGif = made));
    }

    /// <summary>False when the sticker could not be written.</summary>
    public bool ConvertToSticker(IReadOnlyList<Texture> frames, float frameLength) =>
        HandOver(Plugin.CreateStickerGIF, StickerMethod, frames, frameLength);

    /// <summary>As <see cref="ConvertToSticker"/>, but the game runs on while the frames, which must not change, are encoded.</summary>
    public void ConvertToStickerInBackground(IReadOnlyList<Texture> frames, float frameLength, Action<bool> done) =>
        InBackground(Plugin.PrepareStickerGIF, StickerMethod, frames, frameLength, done);

    /// <summary>
    /// Starts reading the GIF that was last asked for. Null if that one failed, so that an older one is never shared in its place.
    /// </summary>
    public WebCall? ReadShareGIF() => _hasShareGif ? WebCall.ReadFile(DataFolder.Current.PathOf(LocalGifMaker.ShareFile)) : null;

    private static void InBackground(Preparer prepare, string method, IReadOnlyList<Texture> frames, float frameLength, Action<bool> done)
    {
        Log.Info($"[KBLY] Encoding {frames.Count} frames");
        var folder = DataFolder.Current;
        Action? write = null;
        folder.Writes.Add(Encode, error => done(error == null ? Attempt(method, write!) : Fail(method, error)));

        void Encode()
        {
            var (pngData, byteLengths) = Pack(frames);
            write = prepare(folder.Path, frames.Count, pngData, byteLengths, frameLength);
        }
    }

    private static bool HandOver(Maker make, string method, IReadOnlyList<Texture> frames, float frameLength)
    {
        Log.Info($"[KBLY] Encoding {frames.Count} frames");
        var (pngData, byteLengths) = Pack(frames);
        return Attempt(method, () => make(DataFolder.Current.Path, frames.Count, pngData, byteLengths, frameLength));
    }

    // Each frame being encoded is unpacked whole and has a compressor of its own: on every core at once that came to some
    // fifty megabytes for a film that the player does not see made any sooner.
    private const int FramesEncodedAtOnce = 3;

    private static (byte[] PngData, int[] ByteLengths) Pack(IReadOnlyList<Texture> frames)
    {
        var pictures = frames.AsParallel().AsOrdered().WithDegreeOfParallelism(FramesEncodedAtOnce).Select(frame => frame.EncodePng()).ToArray();
        var byteLengths = Array.ConvertAll(pictures, picture => picture.Length);
        var pngData = new byte[byteLengths.Sum()];
        var written = 0;
        foreach (var picture in pictures)
        {
            picture.CopyTo(pngData, written);
            written += picture.Length;
        }

        return (pngData, byteLengths);
    }

    private static bool Attempt(string method, Action work)
    {
        try
        {
            work();
            Log.Info($"[KBLY] Finished {method}");
            return true;
        }
        catch (Exception error) when (error is InvalidDataException || Disk.IsFileError(error))
        {
            return Fail(method, error);
        }
    }

    private static bool Fail(string method, Exception error)
    {
        Log.Error($"[KBLY] {method} failed: {error.Message}");
        return false;
    }
}
