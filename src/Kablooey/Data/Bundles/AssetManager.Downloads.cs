/*
 * Brings bundles from the server into the cache: singly on request, as a preload with progress, or
 * by a background loop over the manifest's names. All three go through
 * DownloadAssetBundleInternal, which fetches dependencies first and returns no result; success
 * shows only as a name in _downloadedAssetBundles. The preload and the loop take turns through
 * BackgroundDownloaderState: the preload asks for a pause, the loop answers between two bundles,
 * and the preload puts the state back when it is done.
 */
namespace Kablooey.Data;

/// <summary>Hears how many of the bundles to be downloaded are done.</summary>
public delegate void AssetManagerLoadingDelegate(int current, int total);

public sealed partial class AssetManager
{
    public const int MAXIMUM_BACKGROUND_DOWNLOAD_ERRORS = 5;

    /// <summary>
    /// A name stays here from before its dependencies are fetched until its own attempt ends, which
    /// makes a second caller wait instead of downloading it twice.
    /// </summary>
    private readonly HashSet<string> _downloadingAssetBundles = [];
    private readonly HashSet<string> _downloadedAssetBundles = [];

    public enum BackgroundDownloadState
    {
        Inactive,
        PauseRequested,
        Paused,
        Active,
    }

    public BackgroundDownloadState BackgroundDownloaderState { get; private set; }

    public void DownloadAssetBundle(string assetBundleName, bool isOptional) => Run(DownloadAssetBundleInternal(assetBundleName, isOptional));

    public IEnumerator DownloadAssetBundleAndWait(string assetBundleName, bool isOptional) =>
        DownloadAssetBundleInternal(assetBundleName, isOptional);

    /// <summary>A task that downloads whatever the bundles still need, while the background downloader stands by.</summary>
    public IEnumerator PreloadAssets(
        IEnumerable<string> preloadBundleNames, AssetManagerLoadingDelegate? onPreloadStart, AssetManagerLoadingDelegate? onPreloadProgress)
    {
        var stateBefore = BackgroundDownloaderState;
        if (stateBefore == BackgroundDownloadState.Active) BackgroundDownloaderState = BackgroundDownloadState.PauseRequested;
        while (BackgroundDownloaderState == BackgroundDownloadState.PauseRequested) yield return null;

        // The downloader may have finished instead of pausing.
        if (BackgroundDownloaderState == BackgroundDownloadState.Inactive) stateBefore = BackgroundDownloadState.Inactive;
        // Set even when no downloader runs, so StartBackgroundDownloader returns at once during a
        // preload.
        BackgroundDownloaderState = BackgroundDownloadState.Paused;
        yield return WaitForManifest();

        List<string> toDo = [];
        foreach (var name in preloadBundleNames.Select(RemapName))
        {
            // Bundles at hand with all their dependencies only need marking as downloaded, so they
            // stay out of the totals: of 5 names with 3 at hand, onPreloadStart hears (0, 2).
            if (IsAvailable(name) && RemappedDependenciesOf(name).All(IsAvailable)) yield return DownloadAssetBundleInternal(name, false);
            else toDo.Add(name);
        }

        onPreloadStart?.Invoke(0, toDo.Count);
        for (var i = 0; i < toDo.Count; i++)
        {
            yield return DownloadAssetBundleInternal(toDo[i], isOptional: false);
            // Counts attempts that have ended, failed ones too.
            onPreloadProgress?.Invoke(i + 1, toDo.Count);
        }

        // A preload that began during another leaves the restoring to that one.
        if (stateBefore is BackgroundDownloadState.Active or BackgroundDownloadState.Inactive) BackgroundDownloaderState = stateBefore;
    }

    public void StartBackgroundDownloader()
    {
        if (BackgroundDownloaderState != BackgroundDownloadState.Inactive) return;

        BackgroundDownloaderState = BackgroundDownloadState.Active;
        Run(DownloadInBackground());
    }

    private IEnumerator DownloadInBackground()
    {
        yield return WaitForManifest();
        Queue<string> toDo = new(_manifest?.Names ?? []);
        // Failures add up over the whole run and are not reset by a success. A failed name stays
        // at the head of the queue and is tried again, so one bundle can use up all 5.
        for (var errors = 0; toDo.Count > 0 && errors < MAXIMUM_BACKGROUND_DOWNLOAD_ERRORS;)
        {
            if (BackgroundDownloaderState == BackgroundDownloadState.PauseRequested)
                BackgroundDownloaderState = BackgroundDownloadState.Paused;
            while (BackgroundDownloaderState == BackgroundDownloadState.Paused) yield return null;

            var name = RemapName(toDo.Peek());
            yield return DownloadAssetBundleInternal(name, isOptional: true);
            if (_downloadedAssetBundles.Contains(name)) toDo.Dequeue();
            else errors++;
        }

        BackgroundDownloaderState = BackgroundDownloadState.Inactive;
    }

    private IEnumerator DownloadAssetBundleInternal(string assetBundleName, bool isOptional)
    {
        yield return WaitForManifest();
        var name = RemapName(assetBundleName);
        if (_manifest == null || _downloadedAssetBundles.Contains(name) || !IsSafeName(name)) yield break;
        // Add returns false when the name is already under way. The second caller then waits for
        // that attempt to end and does not start another, even if it failed.
        if (!_downloadingAssetBundles.Add(name))
        {
            while (_downloadingAssetBundles.Contains(name)) yield return null;
            yield break;
        }

        foreach (var dependency in RemappedDependenciesOf(name)) yield return DownloadAssetBundleInternal(dependency, isOptional);
        if (IsAvailable(name))
        {
            if (!IsBundleStreamed(name)) LogMessage(Log.Verbose, $"Asset bundle [{name}] already cached.");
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
        NetworkValidator.ValidateNetwork(isOptional);
        while (!NetworkValidator.IsDone) yield return null;
        // A refusal leaves the name unmarked, which DownloadInBackground counts as an error.
        if (!NetworkValidator.Proceed) yield break;

        yield return Fetch(ServerRequestType, AssetDownloadURL, name, checkHash: true, Failed, bundle =>
        {
            LogMessage(Log.Verbose, $"Asset bundle [{name}] downloaded.");
            _downloadedAssetBundles.Add(name);
        });

        void Failed(string error) => LogMessage(Log.Error, $"Error [{error}] when downloading asset bundle [{name}].");
    }

    /// <summary>
    /// For a bundle that isn't streamed, the cache is asked for the name together with the
    /// manifest's hash; without a manifest or a hash the answer is no.
    /// </summary>
    private bool IsAvailable(string name) =>
        IsBundleStreamed(name) || (_manifest?.HashOf(name) is { } hash && new BundleCache(DataFolder.Current).Contains(name, hash));
}
