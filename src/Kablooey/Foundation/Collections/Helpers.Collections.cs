using System.Globalization;

namespace Kablooey.Foundation;

/// <summary>Small chores on lists, scene objects, vectors and times.</summary>
public static partial class Helpers
{
    /// <summary>
    /// Shuffles so that the first entry always moves. Only some orders occur: three entries always become (third, first, second).
    /// </summary>
    public static void Shuffle<T>(IList<T> list)
    {
        if (list.Count < 2) return;
        for (var i = list.Count - 1; i >= 2; i--) SwapElements(list, i, Rng.Range(1, i));
        SwapElements(list, 0, list.Count == 2 ? 1 : Rng.Range(1, list.Count - 1));
    }

    /// <summary>Shuffles so that every order is equally likely.</summary>
    public static void ShuffleArray<T>(T[] array)
    {
        for (var i = 0; i < array.Length; i++) SwapElements(array, i, Rng.Range(i, array.Length));
    }

    public static void SwapElements<T>(IList<T> list, int index1, int index2) =>
        (list[index1], list[index2]) = (list[index2], list[index1]);

    public static void AddUniqueValue<T>(this ICollection<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }

    public static void AddUniqueValues<T>(this ICollection<T> list, IEnumerable<T> items)
    {
        foreach (var item in items) list.AddUniqueValue(item);
    }

    /// <summary>The entries that are neither null nor an empty text.</summary>
    public static List<T> RemoveNullableValuesFromCollection<T>(IEnumerable<T?>? collection) =>
        collection is null ? [] : [.. collection.OfType<T>().Where(entry => entry is not "")];

    public static bool ArrayContains<T>(T[] array, T item) => ArrayContains(array, item, out _);

    public static bool ArrayContains<T>(T[] array, T item, out int index)
    {
        index = Array.IndexOf(array, item);
        return index >= 0;
    }

    public static bool ArrayValueComparison<T>(T[] array, T[] other) => Enumerable.SequenceEqual(array, other);

    public static TTarget[] ArrayCast<TSource, TTarget>(TSource[] array) =>
        Array.ConvertAll(array, entry => (TTarget)Convert.ChangeType(entry, typeof(TTarget), CultureInfo.InvariantCulture)!);

    /// <summary>Sorts the array and counts each value into a map that must not hold it yet.</summary>
    public static void CountArrayFrequencies<T>(T[] array, IDictionary<T, int> frequencies)
    {
        Array.Sort(array);
        for (var i = 0; i < array.Length; i++)
        {
            if (i > 0 && EqualityComparer<T>.Default.Equals(array[i], array[i - 1])) frequencies[array[i]]++;
            else frequencies.Add(array[i], 1);
        }
    }

    /// <summary>Adds to the newer map the entries of the older one that it lacks, and returns it.</summary>
    public static Dictionary<TKey, TValue> MergeDictionaries<TKey, TValue>(
        IReadOnlyDictionary<TKey, TValue> older, Dictionary<TKey, TValue> newer)
        where TKey : notnull
    {
        foreach (var (key, value) in older) newer.TryAdd(key, value);
        return newer;
    }
}
