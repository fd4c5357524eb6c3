namespace Kablooey.Data;

/// <summary>Says which bundles ship beside the executable when the others come from a server.</summary>
public sealed class StreamedAssetBundleSettings
{
    /// <summary>Name prefixes of the bundles that are always read from the shipped packages.</summary>
    public List<string> StreamedAssets { get; init; } = [];

    /// <summary>Bundles whose shipped package serves until a server's manifest has been downloaded.</summary>
    public List<string> PreloadedAssets { get; init; } = [];

    public List<string> RootBundleDirectories { get; init; } = [];
}
