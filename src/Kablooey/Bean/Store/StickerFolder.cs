namespace Kablooey.Beans;

/// <summary>The folder in the data folder where bought and made stickers are saved, for the player to find outside the game.</summary>
public static class StickerFolder
{
    public const string Name = "Stickers";

    public static string Path => DataFolder.Current.PathOf(Name);

    /// <summary>The full path, with the home folder written "~" where the system's shells read it so.</summary>
    public static string Shown => Shorten(Path,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
        System.IO.Path.DirectorySeparatorChar);

    /// <summary>Only a path inside <paramref name="home"/> is shortened, and only on a system whose separator is '/'.</summary>
    public static string Shorten(string path, string home, char separator)
    {
        if (separator != '/' || home.Length <= 1) return path;
        home = home.TrimEnd('/');
        if (path == home) return "~";
        return path.StartsWith(home + "/", StringComparison.Ordinal) ? "~" + path[home.Length..] : path;
    }
}
