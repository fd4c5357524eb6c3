using BackgroundDownloadState = Kablooey.Data.AssetManager.BackgroundDownloadState;
using Log = Kablooey.Data.AssetManager.Log;

namespace Kablooey.Data;

/// <summary>Hears how many of the bundles to be downloaded are done.</summary>
public delegate void AssetManagerLoadingDelegate(int current, int total);

/// <summary>
/// Downloads bundles into the cache with their dependencies: on asking, ahead of a scene, or all of them in the background while
/// nothing else needs the network.
/// </summary>
public sealed class BundleDownloads(AssetManager assets)
{
    private readonly HashSet<string> _downloadingAssetBundles = [];
    private readonly HashSet<string> _downloadedAssetBundles = [];

    public BackgroundDownloadState BackgroundDownloaderState { get; private set; }

    /// <summary>What was known under the shipped manifest says nothing of the server's bundles.</summary>
    public void ForgetDownloaded() => _downloadedAssetBundles.Clear();

    /// <summary>A task that downloads whatever the bundles still need, while the background downloader stands by.</summary>
    public IEnumerator PreloadAssets(
        IEnumerable<string> preloadBundleNames, AssetManagerLoadingDelegate? onPreloadStart, AssetManagerLoadingDelegate? onPreloadProgress)
    {
        var stateBefore = BackgroundDownloaderState;
        if (stateBefore == BackgroundDownloadState.Active) BackgroundDownloaderState = BackgroundDownloadState.PauseRequested;
        while (BackgroundDownloaderState == BackgroundDownloadState.PauseRequested) yield return null;

        // The downloader may have finished instead of pausing.
        if (BackgroundDownloaderState == BackgroundDownloadState.Inactive) stateBefore = BackgroundDownloadState.Inactive;
        BackgroundDownloaderState = BackgroundDownloadState.Paused;
        yield return assets.Manifests.WaitForManifest();

        List<string> toDo = [];
        foreach (var name in preloadBundleNames.Select(assets.Names.RemapName))
        {
            if (IsAvailable(name) && assets.Names.RemappedDependenciesOf(name).All(IsAvailable)) yield return Download(name, false);
            else toDo.Add(name);
        }

        onPreloadStart?.Invoke(0, toDo.Count);
        for (var i = 0; i < toDo.Count; i++)
        {
            yield return Download(toDo[i], isOptional: false);
            onPreloadProgress?.Invoke(i + 1, toDo.Count);
        }

        // A preload that began during another leaves the restoring to that one.
        if (stateBefore is BackgroundDownloadState.Active or BackgroundDownloadState.Inactive) BackgroundDownloaderState = stateBefore;
    }

    public void StartBackgroundDownloader()
    {
        if (BackgroundDownloaderState != BackgroundDownloadState.Inactive) return;

        BackgroundDownloaderState = BackgroundDownloadState.Active;
        assets.Run(DownloadInBackground());
    }

    private IEnumerator DownloadInBackground()
    {
        yield return assets.Manifests.WaitForManifest();
        Queue<string> toDo = new(assets.Manifests.Manifest?.Names ?? []);
        for (var errors = 0; toDo.Count > 0 && errors < AssetManager.MAXIMUM_BACKGROUND_DOWNLOAD_ERRORS;)
        {
            if (BackgroundDownloaderState == BackgroundDownloadState.PauseRequested)
                BackgroundDownloaderState = BackgroundDownloadState.Paused;
            while (BackgroundDownloaderState == BackgroundDownloadState.Paused) yield return null;

            var name = assets.Names.RemapName(toDo.Peek());
            yield return Download(name, isOptional: true);
            if (_downloadedAssetBundles.Contains(name)) toDo.Dequeue();
            else errors++;
        }

        BackgroundDownloaderState = BackgroundDownloadState.Inactive;
    }

    /// <summary>A task that downloads the bundle and its dependencies, unless they are cached or shipped.</summary>
    public IEnumerator Download(string assetBundleName, bool isOptional)
    {
        yield return assets.Manifests.WaitForManifest();
        var name = assets.Names.RemapName(assetBundleName);
        if (assets.Manifests.Manifest == null || _downloadedAssetBundles.Contains(name) || !assets.IsSafeName(name)) yield break;
        if (!_downloadingAssetBundles.Add(name))
        {
            while (_downloadingAssetBundles.Contains(name)) yield return null;
            yield break;
        }

        foreach (var dependency in assets.Names.RemappedDependenciesOf(name)) yield return Download(dependency, isOptional);
        if (IsAvailable(name))
        {
            if (!assets.IsBundleStreamed(name)) assets.LogMessage(Log.Verbose, $"Asset bundle [{name}] already cached.");
            _downloadedAssetBundles.Add(name);
        }
        else
        {
            yield return DownloadFromServer(name, isOptional);
        }

        _downloadingAssetBundles.Remove(name);
    }

    private IEnumerator DownloadFromServer(string name, bool isOptional)
    {
        var network = assets.NetworkValidator;
        network.ValidateNetwork(isOptional);
        while (!network.IsDone) yield return null;
        if (!network.Proceed) yield break;

        var requests = assets.Requests;
        yield return requests.Fetch(requests.ServerRequestType, assets.AssetDownloadURL, name, checkHash: true, Failed, bundle =>
        {
            assets.LogMessage(Log.Verbose, $"Asset bundle [{name}] downloaded.");
            _downloadedAssetBundles.Add(name);
        });

        void Failed(string error) => assets.LogMessage(Log.Error, $"Error [{error}] when downloading asset bundle [{name}].");
    }

    /// <summary>Shipped, or in the cache with the manifest's hash.</summary>
    public bool IsAvailable(string name) =>
        assets.IsBundleStreamed(name)
        || (assets.Manifests.Manifest?.HashOf(name) is { } hash && new BundleCache(DataFolder.Current).Contains(name, hash));
}
