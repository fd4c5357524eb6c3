using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Foundation;

/// <summary>What a JSON node holds. A whole number is of the narrowest kind that fits it.</summary>
public enum JsonKind { Null, Object, Array, Text, Int, Long, Double, Boolean }

/// <summary>Parses and writes JSON text, and tells the kinds of nodes apart.</summary>
public static class Json
{
    // A repeated member would otherwise pass the parser and throw later, from whoever first looks into its object.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>False for text that is not one JSON value, or is the value null.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out JsonNode? node)
    {
        try
        {
            node = text is null ? null : JsonNode.Parse(text, documentOptions: Strict);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            node = null;
        }
        return node is not null;
    }

    // Kept for the next write on the same thread, so that a file saved again and again does not grow a buffer each time.
    // A write made while another is under way, from within its callback, takes a buffer of its own.
    [ThreadStatic] private static ArrayBufferWriter<byte>? t_buffer;

    private delegate T Taking<out T>(ReadOnlySpan<byte> utf8);

    /// <summary>The text that <paramref name="write"/> produces.</summary>
    public static string Write(Action<Utf8JsonWriter> write, bool indented = false) => Written(write, indented, Encoding.UTF8.GetString);

    /// <summary>The text that <paramref name="write"/> produces, as UTF-8.</summary>
    public static byte[] WriteUtf8(Action<Utf8JsonWriter> write, bool indented = false) => Written(write, indented, utf8 => utf8.ToArray());

    private static T Written<T>(Action<Utf8JsonWriter> write, bool indented, Taking<T> take)
    {
        var buffer = t_buffer ?? new();
        t_buffer = null;
        try
        {
            buffer.ResetWrittenCount();
            using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = indented, NewLine = "\n" })) write(writer);
            return take(buffer.WrittenSpan);
        }
        finally
        {
            t_buffer = buffer;
        }
    }

    public static JsonKind KindOf(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.Object => JsonKind.Object,
        JsonValueKind.Array => JsonKind.Array,
        JsonValueKind.String => JsonKind.Text,
        JsonValueKind.True or JsonValueKind.False => JsonKind.Boolean,
        JsonValueKind.Number when TryGetWhole(node, out var whole) =>
            whole is >= int.MinValue and <= int.MaxValue ? JsonKind.Int : JsonKind.Long,
        JsonValueKind.Number => JsonKind.Double,
        _ => JsonKind.Null,
    };

    /// <summary>Reads a whole number of either width.</summary>
    public static bool TryGetWhole(JsonNode? node, out long value)
    {
        value = 0;
        return node?.GetValueKind() == JsonValueKind.Number && long.TryParse(node.ToJsonString(), CultureInfo.InvariantCulture, out value);
    }
}
