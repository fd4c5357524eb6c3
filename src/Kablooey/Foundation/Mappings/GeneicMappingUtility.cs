namespace Kablooey.Foundation;

/// <summary>Looks keys up in lists of mapping rows.</summary>
public static class GeneicMappingUtility
{
    private const string NoNullKeys = "in generic mapping. Can't have null key value in dictionary";

    /// <summary>The value of the first row with that key.</summary>
    public static TValue Get<TKey, TValue>(IEnumerable<GenericMapping<TKey, TValue>>? rows, TKey key, TValue fallback) =>
        rows?.FirstOrDefault(row => Equals(row.key, key)) is { } found ? found.value : fallback;

    /// <summary>A later row replaces an earlier one with the same key; a row without a key is skipped with a warning.</summary>
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(IEnumerable<GenericMapping<TKey, TValue>>? rows) where TKey : notnull
    {
        var lookup = new Dictionary<TKey, TValue>();
        foreach (var (index, row) in (rows ?? []).Index())
        {
            if (row.key is not null) lookup[row.key] = row.value;
            else Log.Warning(rows is IList ? $"Invalid key value at index {index} {NoNullKeys}" : $"Invalid key value {NoNullKeys}");
        }
        return lookup;
    }

    /// <summary>
    /// Shows one key's objects and hides the others'. With <paramref name="persistStates"/> an object in both never blinks off.
    /// </summary>
    public static bool SetActiveToggle<TKey>(IEnumerable<ToggleMapping<TKey>>? rows, TKey toActivate, bool persistStates = false)
    {
        if (rows is null) return false;

        var matching = rows.Where(row => Equals(row.key, toActivate)).ToList();
        var selected = persistStates ? matching.FirstOrDefault() : matching.LastOrDefault();
        var hidden = persistStates ? ObjectsOf(rows).Except(selected?.value ?? []) : ObjectsOf(rows.Except(matching));
        SetActive(hidden, false);
        if (selected is null) return false;

        SetActive(selected.value, true);
        return true;
    }

    private static IEnumerable<SceneObject?> ObjectsOf<TKey>(IEnumerable<ToggleMapping<TKey>> rows) => rows.SelectMany(row => row.value);

    private static void SetActive(IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var target in objects)
        {
            if (target.IsAlive()) target.Active = active;
        }
    }
}
