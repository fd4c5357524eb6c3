/*
 * Reads single entries, throwing IndexOutOfRangeException when the list is null or empty, and
 * shuffles lists in place.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Foundation;

/// <summary>Picks entries out of lists.</summary>
public static class ListUtils
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] IReadOnlyList<T>? list) => list is null || list.Count == 0;

    public static T First<T>(IReadOnlyList<T>? list) =>
        IsNullOrEmpty(list) ? throw new IndexOutOfRangeException("Cannot get the first element of an empty list.") : list[0];

    public static T Last<T>(IReadOnlyList<T>? list) =>
        IsNullOrEmpty(list) ? throw new IndexOutOfRangeException("Cannot get the last element of an empty list.") : list[^1];

    public static T RandomElement<T>(IReadOnlyList<T>? list) =>
        IsNullOrEmpty(list) ? throw new IndexOutOfRangeException("Cannot get random element of empty list.") : Rng.Pick(list);

    /// <summary>Shuffles so that no entry stays in its place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        // The upper bound is excluded, so each entry is swapped with an earlier one and never with
        // itself. Two entries always trade places, and three have only two possible outcomes.
        for (var i = list.Count - 1; i >= 1; i--) Helpers.SwapElements(list, i, Rng.Range(0, i));
    }
}
