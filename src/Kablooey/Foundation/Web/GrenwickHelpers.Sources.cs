namespace Kablooey.Foundation;

public static partial class GrenwickHelpers
{
    private const int NoContent = 204;
    private const int BlankTextureSize = 4;

    // The window stands still while the check waits.
    private const double ConnectivitySeconds = 3;

    /// <summary>The path is relative to the data folder. Null for a missing or empty file.</summary>
    public static byte[]? LoadBytesFromFile(string filePath) =>
        new FileInfo(DataFolder.Current.PathOf(filePath)) is { Exists: true, Length: > 0 } file
            ? File.ReadAllBytes(file.FullName)
            : null;

    /// <summary>Null for a missing or empty file; a file that is no picture gives a small blank one.</summary>
    public static Texture? LoadTextureFromFile(string filepath) =>
        LoadBytesFromFile(filepath) is { } bytes ? Texture.Decode(bytes) ?? new Texture(BlankTextureSize, BlankTextureSize) : null;

    /// <summary>
    /// Asks the connectivity check and waits for it. With none set, adverts come from the game itself, so what matters is
    /// whether its advert service is ready.
    /// </summary>
    public static bool IsInternetReachable()
    {
        var address = GameSettings.Current.ConnectivityCheckAddress;
        if (address == "") return AdManager.Current is { AreAdsReady: true };

        var check = WebCall.Get(address.TrimEnd('/') + "/generate_204");
        check.Timeout = ConnectivitySeconds;
        return check.SendAndWait().Status == NoContent;
    }
}
