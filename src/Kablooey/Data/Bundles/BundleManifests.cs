/*
 * Fetches the bundle manifest, hands it to the name mapping and then reads the live-ops tables,
 * which are a bundle themselves and so need the manifest first. The shipped manifest gets one
 * attempt, the server's several, with the error resolver asked in between. Other tasks hold back
 * in WaitForManifest until a manifest has been read or no fetch is left under way.
 */
using System.Text.Json;
using Log = Kablooey.Data.AssetManager.Log;
using Mode = Kablooey.Data.AssetManager.Mode;

namespace Kablooey.Data;

/// <summary>
/// The manifest, shipped or from the server, that lists the bundles with their hashes and dependencies, and the live-ops
/// tables that come with it.
/// </summary>
public sealed class BundleManifests(AssetManager assets)
{
    private const string ManifestAsset = "AssetBundleManifest";
    private const string LiveOpsManifest = "Manifest";

    /// <summary>
    /// With these settings a null or missing constructor value throws a JsonException instead of
    /// slipping into a record. Null elements of a list still get through and are dropped in
    /// ReadLiveOpsTables.
    /// </summary>
    private static readonly JsonSerializerOptions LiveOpsFormat = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Fetches under way. WaitForManifest relies on it to tell a manifest still to come from one
    /// that has failed.
    /// </summary>
    private int _manifestsOnTheirWay;

    /// <summary>Null until one has been read.</summary>
    public BundleManifest? Manifest { get; private set; }

    /// <summary>The server's manifest replaced the shipped one.</summary>
    public bool ServerManifestDownloaded { get; private set; }

    /// <summary>
    /// Outside streamed mode a shipped manifest alone does not count.
    /// </summary>
    public bool ManifestDownloaded => Manifest != null && (assets.ActiveMode == Mode.Streamed || ServerManifestDownloaded);

    /// <summary>A task that fetches the server's manifest and live-ops tables; <see cref="ManifestDownloaded"/> tells.</summary>
    public IEnumerator DownloadManifest()
    {
        if (assets.ActiveMode == Mode.Streamed) yield break;

        // Until this is true again, LoadPackage reads preloaded bundles from their shipped
        // packages.
        ServerManifestDownloaded = false;
        for (var attempt = 1; !ServerManifestDownloaded; attempt++)
        {
            string? failure = null;
            yield return FetchManifest(assets.Requests.ServerRequestType, assets.AssetDownloadURL, error => failure = error);
            ServerManifestDownloaded = failure == null;
            if (failure == null) break;

            assets.LogMessage(Log.Error, $"Download manifest failed [{failure}].");
            // The last attempt ends without asking the resolver, as nothing would follow its
            // answer.
            if (attempt == AssetManager.MaximumAttempts) yield break;
            yield return assets.Requests.ResolveError();
        }

        // What was known under the shipped manifest, its live-ops tables included, says nothing of the server's bundles.
        assets.Downloads.ForgetDownloaded();
        // Without this, LoadAssetBundle would find the handle loaded earlier and return the old
        // tables.
        assets.Loads.ForceUnloadAssetBundle(LiveOpsManifest);
        yield return LoadLiveOpsManifest();
    }

    public IEnumerator LoadStreamedManifest()
    {
        string? failure = null;
        yield return FetchManifest(AssetBundleRequest.Type.AssetBundleCreateRequest, assets.StreamedURL, error => failure = error);
        if (failure != null) assets.LogMessage(Log.Error, $"Error loading asset bundle manifest from streaming assets folder [{failure}].");
        else yield return LoadLiveOpsManifest();
    }

    /// <summary>
    /// The manifest's package is named after the platform. It is fetched without a hash check,
    /// since the hashes are what the manifest brings.
    /// </summary>
    private IEnumerator FetchManifest(AssetBundleRequest.Type kind, string? url, Action<string> failed)
    {
        _manifestsOnTheirWay++;
        yield return assets.Requests.Fetch(kind, url, AssetManager.PlatformName, checkHash: false, failed, bundle =>
        {
            try
            {
                Manifest = new(bundle.Load<string>(ManifestAsset) ?? "");
                assets.Names.UseManifest(Manifest);
            }
            catch (InvalidDataException error)
            {
                // Unreadable content takes the same way as a failed request, so DownloadManifest
                // tries again. If the constructor threw, the earlier manifest stays in place.
                failed(error.Message);
            }

            bundle.Unload();
        });
        // Lowered only after the callback has set Manifest, so a waiting task cannot see zero
        // fetches and no manifest just before it arrives.
        _manifestsOnTheirWay--;
    }

    /// <summary>Ends without a manifest when none is on its way any more.</summary>
    public IEnumerator WaitForManifest()
    {
        while (Manifest == null && _manifestsOnTheirWay > 0) yield return null;
    }

    private IEnumerator LoadLiveOpsManifest()
    {
        yield return assets.Downloads.Download(LiveOpsManifest, isOptional: false);
        var handle = assets.Loads.LoadAssetBundle(LiveOpsManifest, AssetManager.Scope.Manual, suppressWarnings: false);
        yield return handle.WaitForCompletion();
        // When the bundle did not load, the tables stay as they were.
        if (handle.IsLoaded) ReadLiveOpsTables(handle.LoadAsset<string>(LiveOpsManifest) ?? "");
    }

    private void ReadLiveOpsTables(string json)
    {
        var tables = assets.Names.LiveOpsTables;
        // Emptied in place, because BundleNames goes through this same list. If the JSON cannot be
        // read it stays empty, and names pass without a pinned version.
        tables.Clear();
        try
        {
            foreach (var table in JsonSerializer.Deserialize<LiveOpsDocument>(json, LiveOpsFormat)?.Assets.OfType<LiveOpsTable>() ?? [])
            {
                // These three parts become the start of a bundle name, so they are checked
                // together. Table "events", ID "a" and version "3" turn "events/a/intro" into
                // "events/a/3/intro".
                table.Assets.RemoveAll(asset => asset == null || !assets.IsSafeName($"{table.Name}/{asset.ID}/{asset.Version}"));
                tables.Add(table);
            }
        }
        catch (JsonException error)
        {
            assets.LogMessage(Log.Error, $"The live-ops manifest cannot be read [{error.Message}].");
        }
    }

    private sealed record LiveOpsDocument(LiveOpsTable?[] Assets);
}
