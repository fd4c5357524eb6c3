using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Data;

/// <summary>Keeps ownership in the preferences. Its own set only ever holds what an older save file listed.</summary>
public sealed class InventoryList(string type) : ItemList(type)
{
    private const string KeyPrefix = "Item_";

    // Ownership is asked after for every tile of a list, many times a frame while it changes: one key for each part will do.
    private static readonly ConcurrentDictionary<string, string> Keys = [];

    public InventoryList() : this("") { }

    public override bool LoadFromJSON(JsonNode? jsonData)
    {
        if (!base.LoadFromJSON(jsonData)) return false;

        // Emptied first: a part counts as unlocked merely for being in this set.
        var listed = Items.ToList();
        Items.Clear();
        foreach (var id in listed.Where(id => DataManager.Instance.FindPart(id) is { IsUnlocked: true }))
        {
            Items.Add(id);
            AddItem(id);
        }

        return true;
    }

    public override bool SaveToJSON(Utf8JsonWriter jsonWriter)
    {
        jsonWriter.WriteStartObject();
        jsonWriter.WriteEndObject();
        return true;
    }

    public override void AddItem(string id)
    {
        Preferences.SetInt(KeyOf(id), 1);
        Save();
    }

    public override bool ContainsItem(string id) => Preferences.GetInt(KeyOf(id)) != 0 || base.ContainsItem(id);

    private static string KeyOf(string id) => Keys.GetOrAdd(id, static id => KeyPrefix + id);
}
