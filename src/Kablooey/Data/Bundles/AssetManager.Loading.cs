/*
 * Turns a bundle name into a shared handle that is returned at once and filled later by the Load
 * task. Load waits for the manifest, downloads what is missing, loads the dependencies and then
 * the package itself; its handle sits in _loadingAssetBundles meanwhile and moves to
 * _loadedAssetBundles only on success. Later requests find the handle in either list and adjust
 * its scope or references instead of loading again.
 */
namespace Kablooey.Data;

public sealed partial class AssetManager
{
    private readonly List<LoadedAssetBundle> _loadingAssetBundles = [];
    private readonly List<LoadedAssetBundle> _loadedAssetBundles = [];

    public LoadedAssetBundle LoadAssetBundle(string assetBundleName, Scope bundleScope, bool suppressWarnings = false)
    {
        if (FindLoadedAssetBundle(assetBundleName) is not { } handle)
            return StartLoad(RemapName(assetBundleName), bundleScope, suppressWarnings);

        // The scope only rises here, in the order None, Dependent, Scene, Manual. Going from
        // Dependent to Scene adds one reference and a repeated Scene request adds none, while
        // every request on a handle that is or becomes Manual adds one.
        if (handle.Scope == Scope.Dependent && bundleScope == Scope.Scene) handle.AddReference();
        if (handle.Scope < bundleScope) handle.SetScope(bundleScope);
        if (handle.Scope == Scope.Manual) handle.AddReference();
        return handle;
    }

    public LoadedAssetBundle? FindLoadedAssetBundle(string assetBundleName)
    {
        var name = RemapName(assetBundleName);
        // A failed handle is in neither list, so asking for its name again starts a new load.
        return _loadingAssetBundles.Concat(_loadedAssetBundles).FirstOrDefault(handle => handle.Name == name);
    }

    public void UnloadLoadedAssetBundle(string assetBundleName)
    {
        if (FindLoadedAssetBundle(assetBundleName) is { } handle) handle.RemoveReference();
        else LogMessage(Log.Warning, $"Attempting to unload asset bundle [{assetBundleName}] but it could not be found.");
    }

    public void ForceUnloadAssetBundle(string assetBundleName)
    {
        // References are ignored here, but a handle still loading is left alone, since
        // UnloadAssetBundleInternal acts only on the loaded list.
        if (FindLoadedAssetBundle(assetBundleName) is { } handle) UnloadAssetBundleInternal(handle);
    }

    public void UnloadSceneAssetBundles(string sceneName)
    {
        // FindAll copies the matches, so the loop holds even if dropping a reference changes the
        // loaded list.
        foreach (var handle in _loadedAssetBundles.FindAll(handle => handle.Scope == Scope.Scene && handle.SceneName == sceneName))
            handle.RemoveReference();
    }

    private void UnloadAssetBundleInternal(LoadedAssetBundle handle)
    {
        if (!_loadedAssetBundles.Remove(handle)) return;

        LogMessage(Log.Verbose, $"AssetBundle unloaded [{handle.Name}].");
        handle.Release();
    }

    private LoadedAssetBundle StartLoad(string name, Scope scope, bool suppressWarnings)
    {
        var handle = new LoadedAssetBundle(name);
        handle.SetScope(scope);
        if (IsSafeName(name)) Run(Load(handle, suppressWarnings));
        else handle.HasFailed = true;
        return handle;
    }

    private IEnumerator Load(LoadedAssetBundle handle, bool suppressWarnings)
    {
        _loadingAssetBundles.Add(handle);
        yield return WaitForManifest();
        if (_manifest != null)
        {
            yield return DownloadWhatIsMissing(handle.Name, suppressWarnings);
            yield return LoadDependencies(handle, suppressWarnings);
            // LoadDependencies stops at the first failure and leaves that handle in the list, so
            // this test fails and the package is skipped. With no dependencies the test passes.
            if (handle.Dependencies.All(dependency => dependency.IsLoaded)) yield return LoadPackage(handle);
        }

        _loadingAssetBundles.Remove(handle);
        if (handle.IsLoaded)
        {
            _loadedAssetBundles.Add(handle);
            yield break;
        }

        LogMessage(Log.Error, $"Gave up loading asset bundle [{handle.Name}].");
        handle.HasFailed = true;
        handle.Release();
    }

    private IEnumerator DownloadWhatIsMissing(string name, bool suppressWarnings)
    {
        foreach (var needed in RemappedDependenciesOf(name).Append(name))
        {
            if (IsAvailable(needed) || IsBundlePreloaded(needed)) continue;

            var lack = needed == name ? "hasn't been downloaded" : "is missing dependencies";
            if (!suppressWarnings) LogMessage(Log.Warning, $"Asset requested from asset bundle that {lack} [{name}].");
            yield return DownloadAssetBundleInternal(needed, isOptional: false);
        }
    }

    private IEnumerator LoadDependencies(LoadedAssetBundle handle, bool suppressWarnings)
    {
        foreach (var name in RemappedDependenciesOf(handle.Name))
        {
            var dependency = FindLoadedAssetBundle(name);
            // A dependency that is already known gets a reference for this handle; a new one
            // starts with Scope.None and gets no extra reference here.
            dependency?.AddReference();
            dependency ??= StartLoad(name, Scope.None, suppressWarnings);
            handle.Dependencies.Add(dependency);
            yield return dependency.WaitForCompletion();
            if (dependency.HasFailed) yield break;
        }
    }

    private IEnumerator LoadPackage(LoadedAssetBundle handle)
    {
        for (var attempt = 1; attempt <= MaximumAttempts && !handle.IsLoaded; attempt++)
        {
            if (attempt > 1) yield return ResolveError();

            // Preloaded bundles come from the shipped folder only until the server's manifest has
            // arrived. After that they are fetched with a hash check, because the manifest then
            // describes the server's packages.
            var isShipped = IsBundleStreamed(handle.Name) || (IsBundlePreloaded(handle.Name) && !_serverManifestDownloaded);
            var (kind, url) = isShipped
                ? (AssetBundleRequest.Type.AssetBundleCreateRequest, StreamedURL)
                : (ServerRequestType, AssetDownloadURL);
            yield return Fetch(kind, url, handle.Name, checkHash: !isShipped, Failed, handle.SetAssetBundle);
        }

        void Failed(string error) => LogMessage(Log.Error, $"Error [{error}] when loading asset bundle from cache [{handle.Name}].");
    }
}
