using System.IO.Compression;
using System.Text;

namespace Kablooey.Engine;

/// <summary>A package of assets: a zip archive whose entries are found by their file name, without folder or extension.</summary>
public sealed class Bundle
{
    private readonly OrderedDictionary<string, byte[]> _assets = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="InvalidDataException">The bytes are not a package.</exception>
    public Bundle(byte[] package)
    {
        using var archive = new ZipArchive(new MemoryStream(package), ZipArchiveMode.Read);
        foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
        {
            using var content = entry.Open();
            using var bytes = new MemoryStream();
            content.CopyTo(bytes);
            _assets[Path.GetFileNameWithoutExtension(entry.Name)] = bytes.ToArray();
        }
    }

    public IReadOnlyList<string> AssetNames => _assets.Keys;

    /// <summary>The asset as a <c>string</c> or a <c>byte[]</c>; null when there is none, or for any other type.</summary>
    public T? Load<T>(string name) where T : class
    {
        if (!_assets.TryGetValue(name, out var bytes)) return null;
        return typeof(T) == typeof(string) ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') as T : bytes as T;
    }

    public void Unload() => _assets.Clear();
}
