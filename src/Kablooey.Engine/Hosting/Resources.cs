using System.Reflection;

namespace Kablooey.Engine;

/// <summary>What the game ships with, found by path: data assets made by code, and files embedded under "Resources/".</summary>
public static class Resources
{
    private static Shelf State => Game.State<Shelf>();

    /// <summary>Makes an assembly's embedded files reachable.</summary>
    public static void AddFiles(Assembly assembly) => State.Assemblies.Add(assembly);

    /// <summary>Puts an asset at a path, replacing any other. It is made when first loaded.</summary>
    public static void Add(string path, Func<object?> make) => State.Assets[path] = new(make);

    /// <summary>Serves every path under a folder, such as "Hats/"; the function gets the rest of the path and may answer null.</summary>
    public static void AddFolder(string folder, Func<string, object?> find) => State.Folders.Add((folder, find));

    public static T? Load<T>(string path) where T : class
    {
        if (State.Assets.TryGetValue(path, out var asset)) return asset.Value as T;
        foreach (var (folder, find) in State.Folders)
        {
            if (path.StartsWith(folder, StringComparison.Ordinal) && find(path[folder.Length..]) is T found) return found;
        }
        return null;
    }

    /// <summary>The text of an embedded file; the path has no extension.</summary>
    public static string? LoadText(string path)
    {
        if (Load<string>(path) is { } text) return text;
        foreach (var assembly in State.Assemblies)
        {
            // The build names nested files with the separator of the system it ran on.
            using var stream = assembly.GetManifestResourceStream("Resources/" + path)
                ?? assembly.GetManifestResourceStream("Resources/" + path.Replace('/', '\\'));
            if (stream != null) return new StreamReader(stream).ReadToEnd();
        }
        return null;
    }

    private sealed class Shelf
    {
        public readonly Dictionary<string, Lazy<object?>> Assets = [];
        public readonly List<(string Folder, Func<string, object?> Find)> Folders = [];
        public readonly List<Assembly> Assemblies = [];
    }
}
