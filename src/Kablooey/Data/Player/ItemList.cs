/*
 * Holds a set of ids under a label and moves both to and from a JSON object with a "type" text and
 * an "items" array. Nothing reaches the disk until Save asks the manager for a write.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Data;

/// <summary>A labelled set of item ids, kept in the save file.</summary>
public class ItemList(string type) : JsonSerializable
{
    public ItemList() : this("") { }

    public string Type { get; private set; } = type;

    public int Count => Items.Count;

    protected HashSet<string> Items { get; } = [];

    public override bool LoadFromJSON(JsonNode? jsonData)
    {
        // Both members are checked before anything changes, so a failed load keeps the old label
        // and ids.
        if (!GrenwickHelpers.GetJsonString(jsonData, "type", out var label) || jsonData!["items"] is not JsonArray ids) return false;

        Type = label;
        Items.Clear();
        // Entries that are not text are skipped and repeats merge: ["a", 3, "a"] loads as one id.
        Items.UnionWith(SaveDocument.TextsIn(ids));
        return true;
    }

    public override bool SaveToJSON(Utf8JsonWriter jsonWriter)
    {
        jsonWriter.WriteStartObject();
        jsonWriter.WriteString("type", Type);
        SaveDocument.WriteTexts(jsonWriter, "items", Items);
        jsonWriter.WriteEndObject();
        return true;
    }

    /// <summary>Asks for no save; follow it with <see cref="Save"/>.</summary>
    public virtual void AddItem(string id) => Items.Add(id);

    public virtual bool ContainsItem(string id) => Items.Contains(id);

    public void Save() => GameSaveManager.Instance.Save();
}
