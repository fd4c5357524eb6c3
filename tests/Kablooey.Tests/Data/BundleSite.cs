/*
 * Builds small zip packages and keeps, beside them, a manifest with each one's SHA-256 hash and
 * dependencies. With adds a package and repacks the manifest, so the two agree after each call;
 * WriteUnder then puts the files on disk, or Answer serves them by path. Bytes changed in Files
 * directly leave the manifest's hash as it was, which a test can use to spoil a package.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Kablooey.Tests;

/// <summary>A set of real packages with their manifest, to lay out on disk or to serve.</summary>
internal sealed class BundleSite
{
    private readonly List<object> _entries = [];

    public BundleSite(string liveOps = """{"assets": []}""") => With("manifest", Pack("Manifest", liveOps));

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Adds a bundle whose one asset, "text", holds the bundle's name.</summary>
    public BundleSite With(string name, params string[] dependencies) => With(name, Pack("text", name), dependencies);

    public Reply Answer(ReceivedRequest request) =>
        Files.TryGetValue(request.Path.Replace($"/0.0.1/AssetBundles/{Platform}/", ""), out var bytes) ? bytes : new Reply(404);

    public string WriteUnder(string folder)
    {
        foreach (var (name, bytes) in Files) new Disk().Replace(Path.Combine(folder, "AssetBundles", name), bytes);
        return folder;
    }

    public static string Platform => Data.AssetManagement.Utils.PlatformName!;

    public static byte[] Pack(string assetName, string text)
    {
        using var bytes = new MemoryStream();
        // Both streams have to be closed before ToArray, because the zip's directory is written
        // when the archive is disposed.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(assetName + ".json").Open()) entry.Write(Encoding.UTF8.GetBytes(text));
        return bytes.ToArray();
    }

    public BundleSite With(string name, byte[] package, params string[] dependencies)
    {
        Files[name] = package;
        _entries.Add(new { name, hash = Convert.ToHexString(SHA256.HashData(package)), dependencies });
        Files[Platform] = Pack("AssetBundleManifest", JsonSerializer.Serialize(new { bundles = _entries }));
        return this;
    }
}
