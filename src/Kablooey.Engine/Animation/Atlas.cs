using System.Collections.Concurrent;

namespace Kablooey.Engine;

/// <summary>A set of named regions with which to re-skin slots: the sprites of a sheet whose ids are "name.region".</summary>
public sealed class Atlas(Sheet sheet, string name)
{
    // Every bean that is built asks its atlases slot by slot, so each atlas's regions are listed once, and asked without making ids.
    private static readonly ConcurrentDictionary<(Sheet Sheet, string Name), Dictionary<string, Sprite>> Listed = new();

    public Sprite? Find(string region) => Listed.GetOrAdd((sheet, name), List).GetValueOrDefault(region);

    private static Dictionary<string, Sprite> List((Sheet Sheet, string Name) atlas)
    {
        var prefix = atlas.Name + ".";
        var regions = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var id in atlas.Sheet.Ids)
        {
            if (id.StartsWith(prefix, StringComparison.Ordinal)) regions[id[prefix.Length..]] = atlas.Sheet[id];
        }
        return regions;
    }
}
