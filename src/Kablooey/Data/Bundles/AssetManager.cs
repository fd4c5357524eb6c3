namespace Kablooey.Data;

/// <summary>
/// Loads asset bundles and their dependencies in the background, and unloads them when their last reference goes. It holds
/// the settings; the names, the manifest, the requests, the downloads and the loads are each a class of their own.
/// </summary>
public sealed class AssetManager : Core.Singleton<AssetManager>
{
    /// <summary>How often a manifest or a bundle is tried before it is given up.</summary>
    public const int MaximumAttempts = 3;

    public const int MAXIMUM_BACKGROUND_DOWNLOAD_ERRORS = 5;

    public const string STREAMED_ASSET_BUNDLE_SETTINGS_FILE = "Data/DataResources.cs";
    public const string SettingsResource = "GWStreamedAssetBundleSettings";

    private const int LargeScreenPixels = 2048;
    private const int AmpleMemoryMegabytes = 512;
    private const int BytesPerMegabyte = 1024 * 1024;

    private readonly List<string> _streamedAssetBundles = [];
    private readonly List<string> _preloadedAssetBundles = [];

    public AssetManager() => (Names, Manifests, Requests, Downloads, Loads) = (new(this), new(this), new(this), new(this), new(this));

    public enum Mode
    {
        Simulation,
        Server,
        Local,
        Streamed,
    }

    public enum BackgroundDownloadState
    {
        Inactive,
        PauseRequested,
        Paused,
        Active,
    }

    public enum Log
    {
        Verbose,
        Warning,
        Error,
    }

    public enum Scope
    {
        None,
        Dependent,

        /// <summary>Released when its scene is unloaded.</summary>
        Scene,

        /// <summary>Released by the caller.</summary>
        Manual,
    }

    public string AssetURLDevelopment { get; set; } = GameSettings.Current.BundleServerAddress;

    public string AssetURLProduction { get; set; } = GameSettings.Current.BundleServerAddress;

    /// <summary>Variant names, the most wanted first.</summary>
    public List<string> DefaultVariants { get; init; } = [];

    /// <summary>The least severe level that is logged.</summary>
    public Log LogMode { get; set; } = Log.Verbose;

    public bool UseWebRequest { get; set; }

    /// <summary>The folder that holds the shipped "AssetBundles" folder.</summary>
    public string StreamingAssetsPath { get; init; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public INetworkValidator NetworkValidator { get; set; } = new BaseNetworkValidator();

    public IDownloadErrorResolver DownloadErrorResolver { get; set; } = new BaseDownloadErrorResolver();

    /// <summary>Streamed after set-up; whoever has a server to load from switches it and calls <see cref="DownloadManifest"/>.</summary>
    public Mode ActiveMode { get; set; }

    public List<string> AssetVariants { get; private set; } = [];

    public BundleNames Names { get; }
    public BundleManifests Manifests { get; }
    public BundleRequests Requests { get; }
    public BundleDownloads Downloads { get; }
    public BundleLoads Loads { get; }

    /// <summary>The most requests under way at a time; 0 or less for no limit.</summary>
    public int RequestLimit { get => Requests.RequestLimit; set => Requests.RequestLimit = value; }

    public BackgroundDownloadState BackgroundDownloaderState => Downloads.BackgroundDownloaderState;

    public bool ManifestDownloaded => Manifests.ManifestDownloaded;

    public bool DownloadAssets => true;

    public string? AssetDownloadURL => ActiveMode switch
    {
        Mode.Local => $"file://{AppContext.BaseDirectory.TrimEnd('/', '\\')}/../AssetBundles/{PlatformName}/",
        Mode.Server => $"{ServerURL.TrimEnd('/')}/{GameClientVersion.Version}/AssetBundles/{PlatformName}/",
        _ => null,
    };

    internal static string PlatformName => AssetManagement.Utils.PlatformName ?? "";

    private string ServerURL => Game.Current.Host.IsDevelopment ? AssetURLDevelopment : AssetURLProduction;

    internal string StreamedURL => StreamingAssetsPath + "/AssetBundles/";

    public static string ChooseResolutionVariant(int screenWidth, int screenHeight, long memoryMegabytes) =>
        Math.Max(screenWidth, screenHeight) >= LargeScreenPixels || memoryMegabytes >= AmpleMemoryMegabytes ? "2x" : "1x";

    public bool IsBundleStreamed(string name) =>
        ActiveMode == Mode.Streamed
        || _streamedAssetBundles.Any(prefix => Names.RemapName(name).StartsWith(prefix, StringComparison.Ordinal));

    public bool IsBundlePreloaded(string name) => _preloadedAssetBundles.Contains(Names.RemapName(name));

    public void LogMessage(Log level, string text)
    {
        if (level < LogMode) return;

        var line = "[AssetManager] " + text;
        if (level == Log.Error) Engine.Log.Error(line);
        else if (level == Log.Warning) Engine.Log.Warning(line);
        else Engine.Log.Info(line);
    }

    public override void Init()
    {
        base.Init();
        var memoryMegabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;
        AssetVariants = [ChooseResolutionVariant(Screen.Width, Screen.Height, memoryMegabytes), .. DefaultVariants];
        ActiveMode = Mode.Streamed;
        if (Resources.Load<StreamedAssetBundleSettings>(SettingsResource) is { } settings)
        {
            _streamedAssetBundles.AddRange(settings.StreamedAssets);
            _preloadedAssetBundles.AddRange(settings.PreloadedAssets);
        }

        Run(Manifests.LoadStreamedManifest());
    }

    // What the rest of the game asks the manager by name; each answer comes from the class that keeps it.
    public string RemapName(string assetBundleName) => Names.RemapName(assetBundleName);

    public LoadedAssetBundle LoadAssetBundle(string assetBundleName, Scope bundleScope, bool suppressWarnings = false) =>
        Loads.LoadAssetBundle(assetBundleName, bundleScope, suppressWarnings);

    public LoadedAssetBundle? FindLoadedAssetBundle(string assetBundleName) => Loads.FindLoadedAssetBundle(assetBundleName);

    public void UnloadLoadedAssetBundle(string assetBundleName) => Loads.UnloadLoadedAssetBundle(assetBundleName);

    /// <summary>A task that fetches the server's manifest and live-ops tables; <see cref="ManifestDownloaded"/> tells.</summary>
    public IEnumerator DownloadManifest() => Manifests.DownloadManifest();

    /// <summary>A task that downloads whatever the bundles still need, while the background downloader stands by.</summary>
    public IEnumerator PreloadAssets(
        IEnumerable<string> preloadBundleNames, AssetManagerLoadingDelegate? onPreloadStart,
        AssetManagerLoadingDelegate? onPreloadProgress) =>
        Downloads.PreloadAssets(preloadBundleNames, onPreloadStart, onPreloadProgress);

    public void StartBackgroundDownloader() => Downloads.StartBackgroundDownloader();

    public void DownloadAssetBundle(string assetBundleName, bool isOptional) => Run(Downloads.Download(assetBundleName, isOptional));

    public IEnumerator DownloadAssetBundleAndWait(string assetBundleName, bool isOptional) => Downloads.Download(assetBundleName, isOptional);

    public void ForceUnloadAssetBundle(string assetBundleName) => Loads.ForceUnloadAssetBundle(assetBundleName);

    public void UnloadSceneAssetBundles(string sceneName) => Loads.UnloadSceneAssetBundles(sceneName);

    public string[] FindAssetBundleDependencies(string assetBundleName) => Names.FindAssetBundleDependencies(assetBundleName);

    /// <summary>False, with an error logged, for a name that would leave its folder.</summary>
    internal bool IsSafeName(string name)
    {
        if (SafePath.StaysInside(name)) return true;

        LogMessage(Log.Error, $"Refused a name that would leave its folder [{name}].");
        return false;
    }
}
