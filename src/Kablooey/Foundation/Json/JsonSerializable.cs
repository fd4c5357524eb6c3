using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Foundation;

/// <summary>A record that is saved as one JSON value.</summary>
public abstract class JsonSerializable
{
    /// <summary>Replaces the record's content; false when the node lacks something that the record needs.</summary>
    public abstract bool LoadFromJSON(JsonNode? jsonData);

    /// <summary>Writes the record as one complete value, braces included.</summary>
    public abstract bool SaveToJSON(Utf8JsonWriter jsonWriter);
}

/// <summary>Copies saved records.</summary>
public static class JsonSerializableExtensions
{
    /// <summary>A deep copy made through the record's JSON form; null when writing or reading it fails.</summary>
    public static T? Clone<T>(this T? objectToClone) where T : JsonSerializable, new()
    {
        if (objectToClone is null) return null;

        var saved = false;
        var text = Json.Write(writer => saved = objectToClone.SaveToJSON(writer));
        if (!saved) return null;

        var copy = new T();
        return copy.LoadFromJSON(JsonNode.Parse(text)) ? copy : null;
    }
}
