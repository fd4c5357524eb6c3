/*
 * Fetches the bundle manifest, the shipped one or the server's, and then reads the live-ops tables
 * from a bundle of their own. Both go through FetchManifest, which replaces _manifest and what was
 * derived from it; other tasks hold in WaitForManifest until a manifest is set or no fetch is
 * left. LoadStreamedManifest tries once, DownloadManifest up to MaximumAttempts times with
 * ResolveError between tries.
 */
using System.Text.Json;

namespace Kablooey.Data;

public sealed partial class AssetManager
{
    private const string ManifestAsset = "AssetBundleManifest";
    private const string LiveOpsManifest = "Manifest";

    /// <summary>
    /// Makes a missing or null value that a constructor requires a JsonException, which
    /// ReadLiveOpsTables catches, instead of a null met later.
    /// </summary>
    private static readonly JsonSerializerOptions LiveOpsFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private BundleManifest? _manifest;
    private bool _serverManifestDownloaded;
    private int _manifestsOnTheirWay;

    public bool ManifestDownloaded => _manifest != null && (ActiveMode == Mode.Streamed || _serverManifestDownloaded);

    /// <summary>A task that fetches the server's manifest and live-ops tables; <see cref="ManifestDownloaded"/> tells how it went.</summary>
    public IEnumerator DownloadManifest()
    {
        if (ActiveMode == Mode.Streamed) yield break;

        // While this is false, LoadPackage reads preloaded bundles from the shipped folder.
        _serverManifestDownloaded = false;
        for (var attempt = 1; !_serverManifestDownloaded; attempt++)
        {
            string? failure = null;
            yield return FetchManifest(ServerRequestType, AssetDownloadURL, error => failure = error);
            _serverManifestDownloaded = failure == null;
            if (failure == null) break;

            LogMessage(Log.Error, $"Download manifest failed [{failure}].");
            if (attempt == MaximumAttempts) yield break;
            yield return ResolveError();
        }

        // What was known under the shipped manifest, its live-ops tables included, says nothing of the server's bundles.
        _downloadedAssetBundles.Clear();
        // Otherwise LoadAssetBundle would hand back the handle that is already loaded.
        ForceUnloadAssetBundle(LiveOpsManifest);
        yield return LoadLiveOpsManifest();
    }

    private IEnumerator LoadStreamedManifest()
    {
        string? failure = null;
        yield return FetchManifest(AssetBundleRequest.Type.AssetBundleCreateRequest, StreamedURL, error => failure = error);
        if (failure != null) LogMessage(Log.Error, $"Error loading asset bundle manifest from streaming assets folder [{failure}].");
        else yield return LoadLiveOpsManifest();
    }

    private IEnumerator FetchManifest(AssetBundleRequest.Type kind, string? url, Action<string> failed)
    {
        // Counted up before the first wait and down after the last, so that WaitForManifest can
        // tell a late manifest from one that will not come.
        _manifestsOnTheirWay++;
        yield return Fetch(kind, url, PlatformName, checkHash: false, failed, bundle =>
        {
            try
            {
                // The constructor runs before the assignment, so text it refuses leaves the
                // previous manifest in use.
                _manifest = new(bundle.Load<string>(ManifestAsset) ?? "");
                _bundlesWithVariant = _manifest.NamesWithVariant;
                _allDependencies.Clear();
            }
            catch (InvalidDataException error)
            {
                failed(error.Message);
            }

            bundle.Unload();
        });
        _manifestsOnTheirWay--;
    }

    /// <summary>Ends without a manifest when none is on its way any more.</summary>
    private IEnumerator WaitForManifest()
    {
        while (_manifest == null && _manifestsOnTheirWay > 0) yield return null;
    }

    private IEnumerator LoadLiveOpsManifest()
    {
        yield return DownloadAssetBundleInternal(LiveOpsManifest, isOptional: false);
        var handle = LoadAssetBundle(LiveOpsManifest, Scope.Manual, suppressWarnings: false);
        yield return handle.WaitForCompletion();
        // If the bundle fails to load, the earlier tables stay; text that cannot be read leaves
        // the list empty, as it is cleared first.
        if (handle.IsLoaded) ReadLiveOpsTables(handle.LoadAsset<string>(LiveOpsManifest) ?? "");
    }

    private void ReadLiveOpsTables(string json)
    {
        _liveOpsTables.Clear();
        try
        {
            foreach (var table in JsonSerializer.Deserialize<LiveOpsDocument>(json, LiveOpsFormat)?.Assets.OfType<LiveOpsTable>() ?? [])
            {
                // Table, ID and version together form the name that is checked, such as
                // events/5/2. A refused asset is dropped with an error logged, a null one
                // silently, and the table is kept even if no asset remains.
                table.Assets.RemoveAll(asset => asset == null || !IsSafeName($"{table.Name}/{asset.ID}/{asset.Version}"));
                _liveOpsTables.Add(table);
            }
        }
        catch (JsonException error)
        {
            LogMessage(Log.Error, $"The live-ops manifest cannot be read [{error.Message}].");
        }
    }

    private bool IsSafeName(string name)
    {
        if (SafePath.StaysInside(name)) return true;

        LogMessage(Log.Error, $"Refused a name that would leave its folder [{name}].");
        return false;
    }

    private sealed record LiveOpsDocument(LiveOpsTable?[] Assets);
}
