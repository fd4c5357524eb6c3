using Log = Kablooey.Data.AssetManager.Log;

namespace Kablooey.Data;

/// <summary>
/// Turns a requested bundle name into the bundle that stands for it: the version that a live-ops table pins, and the variant
/// that suits the screen. Knows each bundle's dependencies by the manifest.
/// </summary>
public sealed class BundleNames(AssetManager assets)
{
    private const int InactiveVariantRank = int.MaxValue - 1;

    private readonly Dictionary<string, string> _remappedNames = [];
    private readonly Dictionary<string, string[]> _allDependencies = [];
    private readonly List<LiveOpsTable> _liveOpsTables = [];
    private string[] _bundlesWithVariant = [];

    /// <summary>The bundle that a requested name stands for. The first answer is kept, so that its handle is found again.</summary>
    public string RemapName(string assetBundleName)
    {
        if (!_remappedNames.TryGetValue(assetBundleName, out var name))
            _remappedNames[assetBundleName] = name = ChooseVariant(ApplyLiveOps(assetBundleName.ToLowerInvariant()));
        return name;
    }

    public string[] FindAssetBundleDependencies(string assetBundleName)
    {
        if (assets.Manifests.Manifest is not { } manifest) return [];

        var name = RemapName(assetBundleName);
        if (!_allDependencies.TryGetValue(name, out var dependencies))
            _allDependencies[name] = dependencies = manifest.AllDependenciesOf(name);
        return dependencies;
    }

    /// <summary>A new manifest brings its own variants and dependencies.</summary>
    public void UseManifest(BundleManifest manifest)
    {
        _bundlesWithVariant = manifest.NamesWithVariant;
        _allDependencies.Clear();
    }

    /// <summary>The live-ops tables, which the names asked after from now on go through.</summary>
    public List<LiveOpsTable> LiveOpsTables => _liveOpsTables;

    // Leaves out the bundle itself, which a dependency on one of its other variants comes to, and which it would wait for without end.
    public List<string> RemappedDependenciesOf(string name) => [.. FindAssetBundleDependencies(name).Select(RemapName).Except([name])];

    private string ApplyLiveOps(string name)
    {
        foreach (var table in _liveOpsTables)
        {
            foreach (var asset in table.Assets)
            {
                var prefix = $"{table.Name}/{asset.ID}/".ToLowerInvariant();
                if (!name.StartsWith(prefix, StringComparison.Ordinal)) continue;

                var rest = name.Replace(prefix + asset.Version, "").Replace(prefix, "");
                return $"{prefix}{asset.Version}/{rest}".Replace("//", "/");
            }
        }

        return name;
    }

    private string ChooseVariant(string name)
    {
        var baseName = name.Split('.')[0];
        var winner = _bundlesWithVariant.Where(candidate => candidate.Split('.')[0] == baseName).MinBy(RankOf);
        if (winner != null && RankOf(winner) == InactiveVariantRank)
            assets.LogMessage(Log.Warning, $"Ambigious variant chosen because there was no matching active variant: {winner}.");
        return winner ?? name;
    }

    private int RankOf(string nameWithVariant) =>
        assets.AssetVariants.IndexOf(nameWithVariant.Split('.')[1]) is >= 0 and var rank ? rank : InactiveVariantRank;
}

/// <summary>Pins each asset of a family of bundles to a version, which becomes a step of the bundle's name.</summary>
public sealed record LiveOpsTable(string Name, List<LiveOpsAsset> Assets);

public sealed record LiveOpsAsset(string ID, string Version);
