using System.Text.Json.Nodes;

namespace Kablooey.Foundation;

/// <summary>The data loaders' toolkit: JSON paths and column tables, text parsers, files and the connectivity check.</summary>
public static partial class GrenwickHelpers
{
    private const string HeadersMember = "headers";

    /// <inheritdoc cref="Common.Utils.GetJsonData"/>
    public static bool GetJsonData(JsonNode? parentData, string path, out JsonNode? outData) =>
        Common.Utils.GetJsonData(parentData, path, out outData);

    public static bool GetJsonString(JsonNode? parentData, string path, out string outString)
    {
        var found = Common.Utils.ParseJson(parentData, path, out string? text);
        outString = text ?? "";
        return found;
    }

    /// <summary>The index of each column of a table, by name. Throws on a header that is repeated or is not a text.</summary>
    public static Dictionary<string, int> GetX2JSONHeaderMap(JsonNode? data)
    {
        var columns = new Dictionary<string, int>();
        if (!GetJsonData(data, HeadersMember, out var headers) || headers is null) return columns;

        foreach (var header in headers.AsArray())
        {
            if (Json.KindOf(header) != JsonKind.Text || !columns.TryAdd((string)header!, columns.Count))
                throw new InvalidDataException($"Header {columns.Count} of the table is repeated or is not a text.");
        }
        return columns;
    }

    public static bool GetJsonHeader(JsonNode? parentData, string headerName, out int outInt)
    {
        GetJsonData(parentData, HeadersMember, out var node);
        outInt = node is JsonArray headers && headerName != ""
            ? headers.ToList().FindIndex(header => Json.KindOf(header) == JsonKind.Text && (string?)header == headerName)
            : -1;
        return outInt >= 0;
    }
}
