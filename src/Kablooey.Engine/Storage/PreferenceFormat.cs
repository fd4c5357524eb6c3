using System.Globalization;
using System.Text.Json;

namespace Kablooey.Engine;

/// <summary>The preferences as one flat JSON object. A float always shows a point or an exponent, which tells it from an integer.</summary>
internal static class PreferenceFormat
{
    private static readonly char[] FloatMarks = ['.', 'e', 'E'];

    /// <summary>The integer, float or text that the JSON value holds; null for anything else.</summary>
    public static object? Read(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String) return value.GetString();
        if (value.ValueKind != JsonValueKind.Number) return null;
        if (value.GetRawText().IndexOfAny(FloatMarks) < 0) return value.TryGetInt32(out var whole) ? whole : null;
        return value.TryGetSingle(out var number) && float.IsFinite(number) ? number : null;
    }

    public static byte[] Write(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                if (value is int whole) writer.WriteNumberValue(whole);
                else if (value is float number) writer.WriteRawValue(Marked(number.ToString(CultureInfo.InvariantCulture)));
                else writer.WriteStringValue((string)value);
            }

            writer.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private static string Marked(string number) => number.IndexOfAny(FloatMarks) < 0 ? number + ".0" : number;
}
