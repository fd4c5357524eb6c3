using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Data;

public sealed partial class GameSaveManager
{
    /// <summary>A labelled set of item ids.</summary>
    public class ItemList(string type) : JsonSerializable
    {
        public ItemList() : this("") { }

        public string Type { get; private set; } = type;

        public int Count => Items.Count;

        protected HashSet<string> Items { get; } = [];

        public override bool LoadFromJSON(JsonNode? jsonData)
        {
            if (!GrenwickHelpers.GetJsonString(jsonData, "type", out var label) || jsonData!["items"] is not JsonArray ids) return false;

            Type = label;
            Items.Clear();
            Items.UnionWith(TextsIn(ids));
            return true;
        }

        public override bool SaveToJSON(Utf8JsonWriter jsonWriter)
        {
            jsonWriter.WriteStartObject();
            jsonWriter.WriteString("type", Type);
            WriteTexts(jsonWriter, "items", Items);
            jsonWriter.WriteEndObject();
            return true;
        }

        /// <summary>Asks for no save; follow it with <see cref="Save"/>.</summary>
        public virtual void AddItem(string id) => Items.Add(id);

        public virtual bool ContainsItem(string id) => Items.Contains(id);

        public void Save() => Instance.Save();
    }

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
}
