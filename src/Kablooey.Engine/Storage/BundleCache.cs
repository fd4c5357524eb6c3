using System.Security.Cryptography;

namespace Kablooey.Engine;

/// <summary>Downloaded packages, kept in the data folder under their name and hash.</summary>
public sealed class BundleCache(DataFolder folder)
{
    private const string FolderName = "BundleCache";

    public static bool Matches(byte[] package, string hash) =>
        Convert.ToHexString(SHA256.HashData(package)).Equals(hash, StringComparison.OrdinalIgnoreCase);

    public bool Contains(string name, string hash) => Read(name, hash) != null;

    /// <summary>Null when the package is not cached, or its copy no longer has that hash.</summary>
    public byte[]? Read(string name, string hash)
    {
        var path = PathOf(name, hash);
        try
        {
            return File.Exists(path) && File.ReadAllBytes(path) is var package && Matches(package, hash) ? package : null;
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            return null;
        }
    }

    /// <summary>A package that cannot be kept is only downloaded again next time, so failure is no more than a warning.</summary>
    public void Store(string name, string hash, byte[] package)
    {
        try
        {
            folder.Disk.Replace(PathOf(name, hash), package);
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            Log.Warning($"The bundle '{name}' could not be cached: {error.Message}");
        }
    }

    private string PathOf(string name, string hash) => folder.PathOf($"{FolderName}/{name}/{hash}");
}
