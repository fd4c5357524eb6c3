namespace Kablooey.Data;

/// <summary>Loads asset bundles and their dependencies in the background, and unloads them when their last reference goes.</summary>
public sealed partial class AssetManager : Core.Singleton<AssetManager>
{
    public const string STREAMED_ASSET_BUNDLE_SETTINGS_FILE = "Data/DataResources.cs";
    public const string SettingsResource = "GWStreamedAssetBundleSettings";

    private const int LargeScreenPixels = 2048;
    private const int AmpleMemoryMegabytes = 512;
    private const int BytesPerMegabyte = 1024 * 1024;

    private readonly List<string> _streamedAssetBundles = [];
    private readonly List<string> _preloadedAssetBundles = [];

    public enum Mode
    {
        Simulation,
        Server,
        Local,
        Streamed,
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

    public bool DownloadAssets => true;

    public string? AssetDownloadURL => ActiveMode switch
    {
        Mode.Local => $"file://{AppContext.BaseDirectory.TrimEnd('/', '\\')}/../AssetBundles/{PlatformName}/",
        Mode.Server => $"{ServerURL.TrimEnd('/')}/{GameClientVersion.Version}/AssetBundles/{PlatformName}/",
        _ => null,
    };

    private static string PlatformName => AssetManagement.Utils.PlatformName ?? "";

    private string ServerURL => Game.Current.Host.IsDevelopment ? AssetURLDevelopment : AssetURLProduction;

    private string StreamedURL => StreamingAssetsPath + "/AssetBundles/";

    public static string ChooseResolutionVariant(int screenWidth, int screenHeight, long memoryMegabytes) =>
        Math.Max(screenWidth, screenHeight) >= LargeScreenPixels || memoryMegabytes >= AmpleMemoryMegabytes ? "2x" : "1x";

    public bool IsBundleStreamed(string name) =>
        ActiveMode == Mode.Streamed || _streamedAssetBundles.Any(prefix => RemapName(name).StartsWith(prefix, StringComparison.Ordinal));

    public bool IsBundlePreloaded(string name) => _preloadedAssetBundles.Contains(RemapName(name));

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

        Run(LoadStreamedManifest());
    }
}
