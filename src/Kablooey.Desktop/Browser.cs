using Kablooey.Engine;

namespace Kablooey.Desktop;

/// <summary>Opens addresses in the player's own programs.</summary>
internal static class Browser
{
    /// <summary>Only web and mail addresses are passed on: the system would as readily run a file.</summary>
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"'{address}' is not a web or mail address, and was not opened.");
        }
        else if (Sdl.OpenAddress(uri.AbsoluteUri) != 0)
        {
            Log.Warning($"'{address}' could not be opened: {Sdl.LastError}");
        }
    }
}
