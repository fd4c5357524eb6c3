/*
 * Picks items at random in proportion to their weights, shuffles lists and looks up map entries
 * with a fallback. The weighted methods all end in the GetWeightedIndex that takes a selection;
 * the shorter forms draw that number from Rng.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Foundation;

/// <summary>The game's everyday helpers: weighted choice, a fair shuffle, timed callbacks and scene chores.</summary>
public static partial class QuibbUtils
{
    public static bool GetWeightedIndex<T>(IReadOnlyList<T>? items, Func<T, float> weightOf, out int index) =>
        GetWeightedIndex(items, weightOf, Rng.Value, out index);

    /// <summary>
    /// Finds the item whose share of [0, 1) holds the selection. Weighs every item twice: see <see cref="WeightCache{T}"/>.
    /// </summary>
    public static bool GetWeightedIndex<T>(IReadOnlyList<T>? items, Func<T, float> weightOf, float selection, out int index)
    {
        index = -1;
        if (items is null) return false;

        selection = Math.Clamp(selection, 0f, 1f);
        var sum = 0f;
        for (var i = 0; i < items.Count; i++) sum += MathF.Abs(weightOf(items[i]));
        // When all weights are zero this avoids a division by zero; every share is then empty and
        // the search finds nothing.
        var scale = sum < float.Epsilon ? 1f : 1f / sum;

        var lower = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            // Shares lie end to end: weights 1 and 3 give [0, 0.25) and [0.25, 1), so a selection
            // of 0.5 finds index 1. An item of weight zero is never chosen. Both passes must see
            // the same weights for the shares to fill the range.
            var upper = lower + scale * weightOf(items[i]);
            if (lower <= selection && selection < upper)
            {
                index = i;
                return true;
            }
            lower = upper;
        }
        return false;
    }

    public static bool GetWeightedItem<T>(IReadOnlyList<T>? items, Func<T, float> weightOf, [MaybeNullWhen(false)] out T item) =>
        GetWeightedItem(items, weightOf, Rng.Value, out item);

    public static bool GetWeightedItem<T>(
        IReadOnlyList<T>? items, Func<T, float> weightOf, float selection, [MaybeNullWhen(false)] out T item)
    {
        var found = GetWeightedIndex(items, weightOf, selection, out var index);
        // The index is -1 when nothing was found, so the list is read only on success.
        item = found ? items![index] : default;
        return found;
    }

    /// <summary>Shuffles so that every order is equally likely.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        // The range includes the entry's own place, so it may stay put, unlike in
        // ListUtils.Shuffle.
        for (var remaining = list.Count; remaining > 1; remaining--) Helpers.SwapElements(list, Rng.Range(0, remaining), remaining - 1);
    }

    public static TValue GetOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, TKey key, TValue fallback) =>
        map.TryGetValue(key, out var value) ? value : fallback;
}
