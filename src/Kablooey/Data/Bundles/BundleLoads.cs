/*
 * Hands out counted handles to bundles and runs each load as a task. A load puts its handle in the
 * loading list, waits for the manifest, downloads missing packages, takes a reference on the
 * dependencies and then opens the bundle's own package. Success moves the handle to the loaded
 * list; failure leaves it in neither, so the next request starts afresh. When the last reference
 * of a loaded handle goes, it is unloaded and gives back its references on its dependencies, which
 * may unload them in turn.
 */
using Log = Kablooey.Data.AssetManager.Log;
using Scope = Kablooey.Data.AssetManager.Scope;

namespace Kablooey.Data;

/// <summary>
/// Loads bundles from the cache or the shipped folder, after their dependencies, and unloads each when its last reference goes.
/// A handle is handed out at once and loads in the background.
/// </summary>
public sealed class BundleLoads(AssetManager assets)
{
    private readonly List<LoadedAssetBundle> _loadingAssetBundles = [];
    private readonly List<LoadedAssetBundle> _loadedAssetBundles = [];

    /// <summary>
    /// A new handle starts with one reference, which belongs to this request. For a known handle,
    /// the two scopes decide whether the request counts as another.
    /// </summary>
    public LoadedAssetBundle LoadAssetBundle(string assetBundleName, Scope bundleScope, bool suppressWarnings = false)
    {
        if (FindLoadedAssetBundle(assetBundleName) is not { } handle)
            return StartLoad(assets.Names.RemapName(assetBundleName), bundleScope, suppressWarnings);

        // The scene needs a reference of its own here, because UnloadSceneAssetBundles takes one
        // away while the dependent bundles still hold theirs.
        if (handle.Scope == Scope.Dependent && bundleScope == Scope.Scene) handle.AddReference();
        // A scope is only ever raised, so a weaker request cannot shorten the life of the handle.
        if (handle.Scope < bundleScope) handle.SetScope(bundleScope);
        // Tested after the raise, so the request that makes a handle manual counts too. Two manual
        // requests for a new bundle give a count of 2 and need two unloads.
        if (handle.Scope == Scope.Manual) handle.AddReference();
        return handle;
    }

    public LoadedAssetBundle? FindLoadedAssetBundle(string assetBundleName)
    {
        var name = assets.Names.RemapName(assetBundleName);
        return _loadingAssetBundles.Concat(_loadedAssetBundles).FirstOrDefault(handle => handle.Name == name);
    }

    public void UnloadLoadedAssetBundle(string assetBundleName)
    {
        if (FindLoadedAssetBundle(assetBundleName) is { } handle) handle.RemoveReference();
        else assets.LogMessage(Log.Warning, $"Attempting to unload asset bundle [{assetBundleName}] but it could not be found.");
    }

    public void ForceUnloadAssetBundle(string assetBundleName)
    {
        if (FindLoadedAssetBundle(assetBundleName) is { } handle) Unload(handle);
    }

    public void UnloadSceneAssetBundles(string sceneName)
    {
        // FindAll copies the matches first: RemoveReference can take a handle out of the loaded
        // list, which must not change while it is enumerated.
        foreach (var handle in _loadedAssetBundles.FindAll(handle => handle.Scope == Scope.Scene && handle.SceneName == sceneName))
            handle.RemoveReference();
    }

    /// <summary>Unloads a loaded bundle at once, and lets go of its dependencies.</summary>
    public void Unload(LoadedAssetBundle handle)
    {
        // Ends here for a handle that is still loading or already unloaded, so Release runs once
        // for each loaded handle.
        if (!_loadedAssetBundles.Remove(handle)) return;

        assets.LogMessage(Log.Verbose, $"AssetBundle unloaded [{handle.Name}].");
        handle.Release();
    }

    private LoadedAssetBundle StartLoad(string name, Scope scope, bool suppressWarnings)
    {
        var handle = new LoadedAssetBundle(name);
        handle.SetScope(scope);
        // A refused name fails at once and enters neither list, so WaitForCompletion on its handle
        // ends without waiting.
        if (assets.IsSafeName(name)) assets.Run(Load(handle, suppressWarnings));
        else handle.HasFailed = true;
        return handle;
    }

    private IEnumerator Load(LoadedAssetBundle handle, bool suppressWarnings)
    {
        // Listed before the first wait, so that requests made during the load share this handle.
        _loadingAssetBundles.Add(handle);
        yield return assets.Manifests.WaitForManifest();
        if (assets.Manifests.Manifest != null)
        {
            yield return DownloadWhatIsMissing(handle.Name, suppressWarnings);
            yield return LoadDependencies(handle, suppressWarnings);
            if (handle.Dependencies.All(dependency => dependency.IsLoaded)) yield return LoadPackage(handle);
        }

        _loadingAssetBundles.Remove(handle);
        if (handle.IsLoaded)
        {
            _loadedAssetBundles.Add(handle);
            yield break;
        }

        assets.LogMessage(Log.Error, $"Gave up loading asset bundle [{handle.Name}].");
        handle.HasFailed = true;
        // Gives back the references taken on dependencies before the load was given up.
        handle.Release();
    }

    private IEnumerator DownloadWhatIsMissing(string name, bool suppressWarnings)
    {
        // The bundle itself comes last, after its dependencies. A failed download is not reported
        // here; it shows when the package is loaded.
        foreach (var needed in assets.Names.RemappedDependenciesOf(name).Append(name))
        {
            if (assets.Downloads.IsAvailable(needed) || assets.IsBundlePreloaded(needed)) continue;

            var lack = needed == name ? "hasn't been downloaded" : "is missing dependencies";
            if (!suppressWarnings) assets.LogMessage(Log.Warning, $"Asset requested from asset bundle that {lack} [{name}].");
            yield return assets.Downloads.Download(needed, isOptional: false);
        }
    }

    private IEnumerator LoadDependencies(LoadedAssetBundle handle, bool suppressWarnings)
    {
        foreach (var name in assets.Names.RemappedDependenciesOf(handle.Name))
        {
            var dependency = FindLoadedAssetBundle(name);
            // Either way this handle holds one reference: added to a known dependency, or the one
            // that a new handle starts with.
            dependency?.AddReference();
            dependency ??= StartLoad(name, Scope.None, suppressWarnings);
            // Added before the wait, so a failed dependency is in the list too and keeps Load from
            // opening the package.
            handle.Dependencies.Add(dependency);
            yield return dependency.WaitForCompletion();
            if (dependency.HasFailed) yield break;
        }
    }

    private IEnumerator LoadPackage(LoadedAssetBundle handle)
    {
        for (var attempt = 1; attempt <= AssetManager.MaximumAttempts && !handle.IsLoaded; attempt++)
        {
            if (attempt > 1) yield return assets.Requests.ResolveError();

            // Worked out anew for each attempt, since the server's manifest may arrive in between
            // and end the use of a preloaded package.
            var isShipped = assets.IsBundleStreamed(handle.Name)
                || (assets.IsBundlePreloaded(handle.Name) && !assets.Manifests.ServerManifestDownloaded);
            var (kind, url) = isShipped
                ? (AssetBundleRequest.Type.AssetBundleCreateRequest, assets.StreamedURL)
                : (assets.Requests.ServerRequestType, assets.AssetDownloadURL);
            yield return assets.Requests.Fetch(kind, url, handle.Name, checkHash: !isShipped, Failed, handle.SetAssetBundle);
        }

        void Failed(string error) => assets.LogMessage(Log.Error, $"Error [{error}] when loading asset bundle from cache [{handle.Name}].");
    }
}
