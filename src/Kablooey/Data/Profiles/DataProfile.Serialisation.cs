/*
 * Converts a profile's keys between the typed lookup used in play and the keyedData array of
 * strings that is stored. Saving formats each entry by its declared type; loading parses each
 * string by that same type and leaves out what it cannot read, with an error in the log. The array
 * is only a snapshot: a key written after ProcessPreSerialisation is not in it until that runs
 * again.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Kablooey.Data;

public partial class DataProfile
{
    /// <summary>The stored form of the keys. The field's name is its name in the file.</summary>
    public KeyedData[] keyedData = [];

    public virtual void ProcessPreSerialisation() =>
        keyedData = [.. Lookup.Select(entry => new KeyedData(entry.Key, entry.Value.Type, Format(entry.Key, entry.Value)))];

    /// <summary>
    /// Replaces the lookup outright, so that one built before the load does not hide the keys just
    /// read.
    /// </summary>
    public virtual void ProcessPostDeserialisation() => _keyedDataLookup = ParseKeyedData();

    /// <summary>
    /// Matches the declared type together with the runtime type of the value: an Int entry holding
    /// 5 gives "5", while a Float entry holding the int 5 is logged and stored as "0". The
    /// invariant culture keeps 1.5 as "1.5" where the system writes a decimal comma.
    /// </summary>
    private string Format(string key, TypedData entry) => entry switch
    {
        (KeyedDataType.Int, int whole) => whole.ToString(CultureInfo.InvariantCulture),
        (KeyedDataType.Int, _) => FormatMistyped("integral", entry.Data),
        (KeyedDataType.Float, float number) => number.ToString(CultureInfo.InvariantCulture),
        (KeyedDataType.Float, _) => FormatMistyped("floating point", entry.Data),
        (KeyedDataType.String or KeyedDataType.Bool, _) => entry.Data?.ToString() ?? "",
        _ => throw new ArgumentException(
            $"{this} unable to serialise the keyed data '{key}' as the identified type is invalid ({entry.Type})"),
    };

    private string FormatMistyped(string kind, object? value)
    {
        Log.Error($"{this} unable to convert the anticipated {kind} value '{value}' for serialisation. Using default");
        return "0";
    }

    private OrderedDictionary<string, TypedData> ParseKeyedData()
    {
        OrderedDictionary<string, TypedData> lookup = [];
        foreach (var entry in keyedData)
        {
            if (entry.Key == null)
            {
                Log.Error($"{this} contains keyed data with a null key value. Skipping");
            }
            else if (lookup.TryGetValue(entry.Key, out var first))
            {
                // The first entry that parsed wins. One that failed to parse was never added, so
                // for the Int values "x" and then "3" under one key, the result is 3.
                Log.Error($"{this} contains a duplicate key value '{entry.Key}'. "
                    + $"The following value '{entry.Data}' will be dropped in favour of {first.Data}");
            }
            else if (Parse(entry) is { } value)
            {
                lookup.Add(entry.Key, new(entry.Type, value));
            }
        }

        return lookup;
    }

    /// <summary>
    /// Null means that the entry is to be skipped, which is why a String entry without data gives
    /// an empty string instead.
    /// </summary>
    private object? Parse(KeyedData entry)
    {
        switch (entry.Type)
        {
            case KeyedDataType.Int:
                return int.TryParse(entry.Data, CultureInfo.InvariantCulture, out var whole) ? whole : Unparsable(entry, "an integer");
            case KeyedDataType.Float:
                return float.TryParse(entry.Data, CultureInfo.InvariantCulture, out var number) ? number : Unparsable(entry, "a float");
            case KeyedDataType.Bool:
                return bool.TryParse(entry.Data, out var flag) ? flag : Unparsable(entry, "a bool");
            case KeyedDataType.String:
                return entry.Data ?? "";
            default:
                Log.Error($"{this} contains the keyed data '{entry.Key}' with an unknown data type {entry.Type}. Skipping");
                return null;
        }
    }

    private object? Unparsable(KeyedData entry, string kind)
    {
        Log.Error($"{this} failed to parse the data '{entry.Data}' stored under the key '{entry.Key}' to {kind}. Skipping");
        return null;
    }

    /// <summary>
    /// These JSON names are part of the file format. The default serialiser writes the type as its
    /// number, Int as 0 up to Bool as 3, so reordering KeyedDataType would change the meaning of
    /// stored entries.
    /// </summary>
    public readonly record struct KeyedData(
        [property: JsonPropertyName("key")] string? Key,
        [property: JsonPropertyName("type")] KeyedDataType Type,
        [property: JsonPropertyName("data")] string? Data);
}
