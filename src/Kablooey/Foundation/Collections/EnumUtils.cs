using System.Reflection;

namespace Kablooey.Foundation;

/// <summary>Lists, parses and draws the values of an enumeration.</summary>
public static class EnumUtils
{
    public static T Parse<T>(string text, bool ignoreCase = false) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase);

    public static int GetLength<T>() where T : struct, Enum => Enum.GetNames<T>().Length;

    /// <summary>The values in the order declared, whatever their numbers.</summary>
    public static T[] GetElementArray<T>() where T : struct, Enum =>
        Array.ConvertAll(typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static), member => (T)member.GetValue(null)!);

    public static T RandomElement<T>() where T : struct, Enum => RandomElement<T>(0, GetLength<T>());

    public static T RandomElement<T>(int max) where T : struct, Enum => RandomElement<T>(0, max);

    /// <summary>A value numbered in [min, max); the enumeration must have no gaps there.</summary>
    public static T RandomElement<T>(int min, int max) where T : struct, Enum => Parse<T>(Enum.GetName(typeof(T), Rng.Range(min, max))!);

    public static bool HasFlag<T>(T value, T flag) where T : struct, Enum => value.HasFlag(flag);
}
