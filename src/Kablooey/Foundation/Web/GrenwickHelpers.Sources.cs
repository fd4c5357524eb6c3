namespace Kablooey.Foundation;

public static partial class GrenwickHelpers
{
    private const int NoContent = 204;

    // The window stands still while the check waits.
    private const double ConnectivitySeconds = 3;

    /// <summary>The path is relative to the data folder. Null for a missing or empty file.</summary>
    public static byte[]? LoadBytesFromFile(string filePath) =>
        new FileInfo(Path.Combine(Game.Current.Host.DataFolder, filePath)) is { Exists: true, Length: > 0 } file
            ? File.ReadAllBytes(file.FullName)
            : null;

    /// <summary>Asks the connectivity check and waits for it. With none set, adverts come from the game itself, which is always in reach.</summary>
    public static bool IsInternetReachable()
    {
        var address = GameSettings.Current.ConnectivityCheckAddress;
        if (address == "") return true;

        var check = WebCall.Get(address.TrimEnd('/') + "/generate_204");
        check.Timeout = ConnectivitySeconds;
        return check.SendAndWait().Status == NoContent;
    }
}
