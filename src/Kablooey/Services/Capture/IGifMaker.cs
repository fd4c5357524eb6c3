namespace Kablooey.Services;

/// <summary>
/// Makes animated GIFs from PNG frames laid end to end, each shown for <c>frameLength</c> seconds. The file is complete on return;
/// a failure is thrown, as a file error or an <see cref="InvalidDataException"/>.
/// </summary>
public interface IGifMaker
{
    /// <summary>Writes "share.gif" into the folder.</summary>
    void CreateShareGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength);

    /// <summary>Does what it can of <see cref="CreateShareGIF"/> on any thread, and returns the rest for the game's thread.</summary>
    Action PrepareShareGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength) =>
        () => CreateShareGIF(folder, numFrames, pngData, byteLengths, frameLength);

    /// <summary>Writes the player's custom sticker and lists it in the sticker manifest.</summary>
    void CreateStickerGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength);

    /// <summary>Does what it can of <see cref="CreateStickerGIF"/> on any thread, and returns the rest for the game's thread.</summary>
    Action PrepareStickerGIF(string folder, int numFrames, byte[] pngData, int[] byteLengths, float frameLength) =>
        () => CreateStickerGIF(folder, numFrames, pngData, byteLengths, frameLength);
}
