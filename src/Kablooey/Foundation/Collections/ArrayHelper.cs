/*
 * Each change builds a new array and stores it through the ref parameter, so other references to
 * the old array do not see it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Foundation;

/// <summary>Grows and shrinks arrays by replacing them with copies.</summary>
public static class ArrayHelper
{
    public static T AddArrayElement<T>([NotNull] ref T[]? array) where T : new() => AddArrayElement(ref array, new T());

    public static T AddArrayElement<T>([NotNull] ref T[]? array, T item) => AddArrayElement(ref array, item, array?.Length ?? 0);

    public static T AddArrayElement<T>([NotNull] ref T[]? array, T item, int insertIndex)
    {
        // An index equal to the length appends, and a larger one throws; for a null array the
        // index is ignored.
        array = array is null ? [item] : [.. array[..insertIndex], item, .. array[insertIndex..]];
        return item;
    }

    public static void DeleteArrayElement<T>(ref T[] array, int index)
    {
        if (index >= 0 && index < array.Length) array = [.. array[..index], .. array[(index + 1)..]];
        else Log.Warning($"invalid index in DeleteArrayElement: {index}");
    }
}
