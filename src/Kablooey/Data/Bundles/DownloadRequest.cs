/*
 * Gets a package's bytes from the cache, a file or the web and opens them as a bundle. Send tries
 * the cache first when there is a hash, and otherwise makes one call. The outcome is left in the
 * bundle or the error message for BundleRequests.Fetch to read.
 */
namespace Kablooey.Data;

/// <summary>Downloads a package. Given a hash, it goes through the cache and accepts only bytes that match.</summary>
public abstract class DownloadRequest(string url, string name, string? hash) : AssetBundleRequest
{
    private const string FileScheme = "file://";

    private WebCall? _call;

    public override IEnumerator Send()
    {
        var cache = new BundleCache(DataFolder.Current);
        if (hash != null && cache.Read(name, hash) is { } cached)
        {
            Open(() => cached);
            yield break;
        }

        // Each step of the name is escaped by itself so that the slashes survive: "a b/c" becomes
        // "a%20b/c". File paths are taken unescaped.
        yield return _call = url.StartsWith(FileScheme, StringComparison.Ordinal)
            ? WebCall.ReadFile(url[FileScheme.Length..] + name)
            : WebCall.Get(url + string.Join('/', name.Split('/').Select(Uri.EscapeDataString))).Send();

        if (!_call.Succeeded) ErrorMessage = _call.Error!;
        else if (hash != null && !BundleCache.Matches(_call.Bytes, hash)) ErrorMessage = "The package does not have the manifest's hash.";
        else Open(() => _call.Bytes);

        // Runs after Open, so bytes that led to an error are not kept.
        if (hash != null && !IsError) cache.Store(name, hash, _call.Bytes);
    }

    /// <summary>
    /// Fetch calls this before it reads the bundle and the error message, so both must outlive it.
    /// </summary>
    public override void Dispose() => _call?.Abort();
}

public sealed class WWWRequest(string url, string name, string? hash) : DownloadRequest(url, name, hash)
{
    public override Type RequestType => Type.WWW;
}

public sealed class UWRRequest(string url, string name, string? hash) : DownloadRequest(url, name, hash)
{
    public override Type RequestType => Type.WebRequest;
}
