/*
 * Keeps the sticker manifest as one UTF-8 JSON text in the data folder. Nothing is cached: a read
 * takes the whole text from disk, and a write replaces all of it, so adding an entry means
 * reading, changing and writing back.
 */
using System.Text;

namespace Kablooey.Services;

/// <summary>Reads and writes the text of the sticker manifest.</summary>
public static class KBLYStickerMethods
{
    public const string ManifestFile = "stickerManifest.json";

    private static string ManifestPath => DataFolder.Current.PathOf(ManifestFile);

    /// <summary>Null when there is no manifest.</summary>
    public static string? GetStickerJSON() => File.Exists(ManifestPath) ? File.ReadAllText(ManifestPath) : null;

    public static string? GetStickerManifest() => GetStickerJSON();

    public static void SetStickerJSON(string json)
    {
        DataFolder.Current.Disk.Replace(ManifestPath, Encoding.UTF8.GetBytes(json));
        Log.Info($"[KBLY] {ManifestPath}");
    }

    public static void SetJsonManifest(string json) => SetStickerJSON(json);

    /// <summary>
    /// True only when the file exists and has text; whether that text is valid JSON is not checked.
    /// </summary>
    public static bool ManifestCheck() => !string.IsNullOrEmpty(GetStickerJSON());
}
