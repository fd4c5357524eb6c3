/*
 * Reads typed values, collections and nested records out of dictionary trees, and writes lists of
 * records into them. Single values and the elements of collections are converted by
 * DeserializeValue. A missing key gives the fallback for a single value, but a logged error and an
 * empty result for a collection or branch.
 */
using System.Globalization;
using Tree = System.Collections.Generic.Dictionary<string, object>;

namespace Kablooey.Foundation;

/// <summary>
/// Reads and writes the dictionary trees of <see cref="ISerializable"/> records. A value that cannot be converted throws.
/// </summary>
public static partial class SerializationUtils
{
    /// <summary>
    /// The fallback covers only a missing key; a value that is present but unsuitable throws.
    /// </summary>
    public static T GetValueForKey<T>(Tree dictionary, string key, T fallback) =>
        dictionary.TryGetValue(key, out var value) ? DeserializeValue<T>(value) : fallback;

    public static T? AssertValueForKey<T>(Tree dictionary, string key) => GetValueForKey<T?>(dictionary, key, default);

    /// <summary>
    /// A value already of type T passes unchanged, which lets nested trees through. Enums come
    /// before ChangeType, which cannot make them from text. The rest is converted, such as a long 3
    /// to an int 3.
    /// </summary>
    public static T DeserializeValue<T>(object? value) => value switch
    {
        T same => same,
        _ when typeof(T).IsEnum => (T)Enum.Parse(typeof(T), $"{value}"),
        _ => (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)!,
    };

    public static Dictionary<TKey, TValue> DeserializeDictionary<TKey, TValue>(Tree dict, string key) where TKey : notnull
    {
        // The non-generic interface accepts a dictionary of any key and value types. Keys are
        // converted too, so "1" and "01" read as int collide and throw.
        if (dict.GetValueOrDefault(key) is IDictionary nested)
            return nested.Keys.Cast<object>().ToDictionary(DeserializeValue<TKey>, name => DeserializeValue<TValue>(nested[name]));

        Log.Error($"Deserialzation of dictionary with key {key} failed.");
        return [];
    }

    public static List<T> DeserializeList<T>(Tree dict, string key)
    {
        // Builds a new list, so adding to it leaves the tree unchanged.
        if (dict.GetValueOrDefault(key) is IList list) return [.. list.Cast<object>().Select(DeserializeValue<T>)];

        Log.Error($"Deserialization of list with key {key} failed.");
        return [];
    }

    public static T CreateSerializedObject<T>(Tree serializedISerialized) where T : ISerializable, new()
    {
        var record = new T();
        record.Deserialize(serializedISerialized);
        return record;
    }

    /// <summary>
    /// If the key is missing, the record is still created and reads from an empty tree.
    /// </summary>
    public static T CreateSerializedObject<T>(Tree parentDictionary, string objectKey) where T : ISerializable, new() =>
        CreateSerializedObject<T>(Branch(parentDictionary, objectKey));

    public static List<T> DeserializeObjectList<T>(Tree dict, string listKey) where T : ISerializable, new() =>
        DeserializeList<Tree>(dict, listKey).ConvertAll(CreateSerializedObject<T>);

    public static List<Tree> SerializeObjectList<T>(IReadOnlyCollection<T> list) where T : ISerializable =>
        SerializeObjectEnumerable(list, list.Count);

    /// <summary>The count only sizes the new list.</summary>
    public static List<Tree> SerializeObjectEnumerable<T>(IEnumerable<T> enumerableList, int count = 0) where T : ISerializable
    {
        var trees = new List<Tree>(count);
        trees.AddRange(enumerableList.Select(record => record.Serialize()));
        return trees;
    }

    /// <summary>
    /// Returns a new dictionary, never null, so readers can look up keys at once; entries added to
    /// it do not reach the parent.
    /// </summary>
    private static Tree Branch(Tree dict, string key) => DeserializeDictionary<string, object>(dict, key);
}
