/*
 * Gets a package's bytes from the shipped folder, or from the server by way of the cache. A caller
 * runs Send to its end and checks IsError before taking AssetBundle; Dispose aborts a download's
 * call if there is one. Each Send hands the bytes it accepts to Open, which turns them into a
 * Bundle or an error message.
 */
namespace Kablooey.Data;

public sealed partial class AssetManager
{
    /// <summary>One attempt to get a package. Once sent it has either a bundle or an error.</summary>
    public abstract class AssetBundleRequest : IDisposable
    {
        public enum Type
        {
            None,
            WWW,
            AssetBundleCreateRequest,
            WebRequest,
        }

        public abstract Type RequestType { get; }

        public Bundle? AssetBundle { get; private set; }

        /// <summary>
        /// A failure must leave a message that is not empty, or it passes for a success.
        /// </summary>
        public bool IsError => ErrorMessage.Length > 0;

        public string ErrorMessage { get; protected set; } = "";

        public abstract IEnumerator Send();

        public virtual void Dispose() { }

        protected void Open(Func<byte[]> read)
        {
            // Only bad package data and file errors become a message; other exceptions leave Send.
            try
            {
                AssetBundle = new(read());
            }
            catch (Exception error) when (error is InvalidDataException || Disk.IsFileError(error))
            {
                ErrorMessage = error.Message;
            }
        }
    }

    /// <summary>Reads a shipped package.</summary>
    public sealed class ABCRRequest(string path) : AssetBundleRequest
    {
        public override Type RequestType => Type.AssetBundleCreateRequest;

        // The packages are small, and reading them on a fixed step keeps a play repeatable.
        public override IEnumerator Send()
        {
            yield return null;
            Open(() => File.ReadAllBytes(path));
        }
    }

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

            // The name is appended directly, so url must end in a slash. For the web each part is
            // escaped by itself to keep the slashes: ui/big icons becomes ui/big%20icons. _call is
            // set before the wait so that Dispose can abort it.
            yield return _call = url.StartsWith(FileScheme, StringComparison.Ordinal)
                ? WebCall.ReadFile(url[FileScheme.Length..] + name)
                : WebCall.Get(url + string.Join('/', name.Split('/').Select(Uri.EscapeDataString))).Send();

            if (!_call.Succeeded) ErrorMessage = _call.Error!;
            else if (hash != null && !BundleCache.Matches(_call.Bytes, hash)) ErrorMessage = "The package does not have the manifest's hash.";
            else Open(() => _call.Bytes);

            // Stored only after the hash matched and Open could read the package, so a download
            // that failed either test is not kept.
            if (hash != null && !IsError) cache.Store(name, hash, _call.Bytes);
        }

        public override void Dispose() => _call?.Abort();
    }

    /// <summary>
    /// Differs from UWRRequest only in the type it reports.
    /// </summary>
    public sealed class WWWRequest(string url, string name, string? hash) : DownloadRequest(url, name, hash)
    {
        public override Type RequestType => Type.WWW;
    }

    public sealed class UWRRequest(string url, string name, string? hash) : DownloadRequest(url, name, hash)
    {
        public override Type RequestType => Type.WebRequest;
    }
}
