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

    // The usual scalars are written directly: the serialiser would first build its description of each type it meets, which at
    // start, when the first events are written, took tens of milliseconds.
    private static void WriteValue(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case IDictionary<string, object> map:
                WriteObject(writer, map.Select(entry => (entry.Key, (object?)entry.Value)));
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int or long or short or sbyte or byte or ushort or uint:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case float number when float.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case DateTime time:
                writer.WriteStringValue(time);
                break;
            // What is left of the numbers, such as a decimal, goes to the serialiser; an infinity, a name of an enum or anything
            // else is written as its text.
            case IConvertible and not (Enum or float or double):
                JsonSerializer.Serialize(writer, value);
                break;
            default:
                writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
