using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Foundation;

/// <summary>Turns plain records into JSON text and back.</summary>
public interface IJSONProcessor
{
    string SerialiseObject(object obj);

    T? DeserialiseObject<T>(string json);

    /// <summary>Overwrites the members that the text names and leaves the others.</summary>
    void PopulateObject(object obj, string json);
}

/// <summary>Maps a record's public fields and properties to JSON members of the same names.</summary>
public sealed class JsonUtilityProcessor : IJSONProcessor
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Default) { IncludeFields = true };

    public string SerialiseObject(object obj) => JsonSerializer.Serialize(obj, obj.GetType(), Options);

    public T? DeserialiseObject<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public void PopulateObject(object obj, string json)
    {
        var given = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The text is not a JSON object.");
        foreach (var member in Options.GetTypeInfo(obj.GetType()).Properties)
        {
            if (given.TryGetPropertyValue(member.Name, out var value))
                member.Set?.Invoke(obj, value.Deserialize(member.PropertyType, Options));
        }
    }
}
