using System.Text;
using System.Text.Json;

namespace Kablooey.Engine;

/// <summary>Reads as much of a JSON object as has survived.</summary>
internal static class JsonSalvage
{
    /// <summary>
    /// Collects the members that come before the first break in the structure, passing over any whose texts are not sound; true
    /// when the whole text was one sound object.
    /// </summary>
    public static bool ReadMembers(ReadOnlySpan<byte> text, OrderedDictionary<string, JsonElement> members)
    {
        if (text.StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];

        // Not a final block: otherwise a file cut in the middle of 1234 would pass as holding 12.
        var reader = new Utf8JsonReader(text, isFinalBlock: false, state: default);
        var isSound = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return false;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndObject)
                    return isSound && text[(int)reader.BytesConsumed..].Trim(" \t\r\n"u8).IsEmpty;

                var name = NameOf(ref reader);
                if (!JsonElement.TryParseValue(ref reader, out var value)) return false;
                if (name != null && HasSoundTexts(value.Value)) members[name] = value.Value;
                else isSound = false;
            }

            return false;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    // The parser lets broken UTF-8 through and only throws when a text is asked for; better here than in whoever reads it.
    private static string? NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static bool HasSoundTexts(JsonElement value)
    {
        try
        {
            DecodeTexts(value);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    private static void DecodeTexts(JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                _ = value.GetString();
                break;
            case JsonValueKind.Array:
                foreach (var item in value.EnumerateArray()) DecodeTexts(item);
                break;
            case JsonValueKind.Object:
                foreach (var member in value.EnumerateObject())
                {
                    _ = member.Name;
                    DecodeTexts(member.Value);
                }

                break;
        }
    }
}
