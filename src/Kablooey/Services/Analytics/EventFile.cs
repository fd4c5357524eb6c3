using System.Globalization;
using System.Text.Json;

namespace Kablooey.Services;

/// <summary>A bounded file of events in the data folder, one JSON line each.</summary>
public sealed class EventFile(string name)
{
    private readonly LineFile _lines = new(DataFolder.Current, name);

    /// <summary>Fields without a value are left out.</summary>
    public void Append(string eventName, params (string Name, object? Value)[] fields) =>
        _lines.Append(Json.Write(writer => WriteObject(writer, [("time", TimeUtils.Now), ("event", eventName), .. fields])));

    private static void WriteObject(Utf8JsonWriter writer, IEnumerable<(string Name, object? Value)> fields)
    {
        writer.WriteStartObject();
        foreach (var (fieldName, value) in fields)
        {
            if (value is null) continue;
            writer.WritePropertyName(fieldName);
            WriteValue(writer, value);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        if (value is IDictionary<string, object> map) WriteObject(writer, map.Select(entry => (entry.Key, (object?)entry.Value)));
        else if (IsJsonScalar(value)) JsonSerializer.Serialize(writer, value);
        else writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    private static bool IsJsonScalar(object value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => value is IConvertible and not Enum,
    };
}
