using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Common;

/// <summary>
/// Typed readers of JSON paths such as "a/0/b", random text and unix times. A reader that fails gives false and a default.
/// </summary>
public static partial class Utils
{
    private const NumberStyles PlainDecimal = NumberStyles.Float & ~NumberStyles.AllowExponent;

    /// <summary>Follows a path. A whole-number segment is always an index; a member that holds null is reached, as no node.</summary>
    public static bool GetJsonData(JsonNode? parentData, string path, out JsonNode? outData)
    {
        outData = parentData;
        foreach (var segment in path.Split('/'))
        {
            if (!TryStep(outData, segment, out outData)) return false;
        }
        return true;
    }

    public static bool ParseJson(JsonNode? parentData, string path, [NotNullWhen(true)] out string? outData)
    {
        outData = Find(parentData, path, out var node) == JsonKind.Text ? (string?)node : null;
        return outData is not null;
    }

    /// <summary>Reads a 32-bit integer, or a text that holds one.</summary>
    public static bool ParseJson(JsonNode? parentData, string path, out int outData)
    {
        var digits = Find(parentData, path, out var node) is JsonKind.Int or JsonKind.Text ? node!.ToString() : null;
        return int.TryParse(digits, CultureInfo.InvariantCulture, out outData);
    }

    /// <summary>Reads only a number too wide for 32 bits; <see cref="Json.TryGetWhole"/> takes either width.</summary>
    public static bool ParseJson(JsonNode? parentData, string path, out long outData) =>
        Json.TryGetWhole(Find(parentData, path, out var node) == JsonKind.Long ? node : null, out outData);

    /// <summary>Reads a boolean, or the text "true" or "false" in any letter case.</summary>
    public static bool ParseJson(JsonNode? parentData, string path, out bool outData)
    {
        var word = Find(parentData, path, out var node) is JsonKind.Boolean or JsonKind.Text ? node!.ToString().ToLowerInvariant() : null;
        outData = word == "true";
        return word is "true" or "false";
    }

    public static bool ParseJson(JsonNode? parentData, string path, out double outData)
    {
        var digits = Find(parentData, path, out var node) is JsonKind.Double or JsonKind.Int ? node!.ToJsonString() : null;
        return double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out outData);
    }

    public static bool ParseJson(JsonNode? parentData, string path, out float outData)
    {
        var found = ParseJson(parentData, path, out double wide);
        outData = (float)wide;
        return found;
    }

    /// <summary>Reads a text of the form "x,y" or "x,y,z".</summary>
    public static bool ParseJson(JsonNode? parentData, string path, out Vec3 outData)
    {
        outData = default;
        if (!ParseJson(parentData, path, out string? text) || text.Split(',') is not { Length: >= 2 } parts) return false;

        Span<float> axes = [0, 0, 0];
        for (var i = 0; i < Math.Min(parts.Length, axes.Length); i++)
        {
            if (!float.TryParse(parts[i], PlainDecimal, CultureInfo.InvariantCulture, out axes[i])) return false;
        }
        outData = new Vec3(axes[0], axes[1], axes[2]);
        return true;
    }

    public static void WriteJson(Utf8JsonWriter jsonWriter, Vec3 vector) =>
        jsonWriter.WriteStringValue(FormattableString.Invariant($"{vector.X:G7},{vector.Y:G7},{vector.Z:G7}"));

    private static JsonKind Find(JsonNode? parentData, string path, out JsonNode? node)
    {
        GetJsonData(parentData, path, out node);
        return Json.KindOf(node);
    }

    private static bool TryStep(JsonNode? from, string segment, out JsonNode? to)
    {
        to = null;
        if (!int.TryParse(segment, CultureInfo.InvariantCulture, out var index))
            return from is JsonObject members && members.TryGetPropertyValue(segment, out to);
        if (from is not JsonArray elements || index < 0 || index >= elements.Count) return false;

        to = elements[index];
        return true;
    }
}
