/*
 * Holds a colour's id, swatch name and value, read from a JSON record in which the id and
 * thumbnail are required and the colour is optional. The constructor drops the result of the load,
 * so call LoadFromJson directly to learn whether a record was accepted.
 */
using System.Text.Json.Nodes;

namespace Kablooey.Beans;

/// <summary>One colour that can be chosen for a bean's skin or hair.</summary>
public sealed class AttireColorData
{
    public AttireColorData(JsonNode? record = null)
    {
        if (record != null) LoadFromJson(record);
    }

    public string ColorID { get; set; } = "white";

    /// <summary>The name of its swatch.</summary>
    public string ThumbnailName { get; set; } = "white";

    public Color AttireColor { get; set; } = Color.White;

    /// <summary>"Skin" or "Hair".</summary>
    public string AttireColorType { get; set; } = "";

    /// <summary>
    /// Each value is stored as soon as it is read, so a false result for a missing thumbnail comes
    /// after ColorID has changed.
    /// </summary>
    public bool LoadFromJson(JsonNode? record)
    {
        if (!GrenwickHelpers.GetJsonString(record, "id", out var id)) return Refuse("ID", record);
        ColorID = id;

        if (!GrenwickHelpers.GetJsonString(record, "thumbnail", out var thumbnail)) return Refuse("Thumbnail", record);
        ThumbnailName = thumbnail;

        // Without a colour the earlier value stays, which is white on a new object.
        if (GrenwickHelpers.GetJsonString(record, "color", out var color)) AttireColor = GrenwickHelpers.ParseColor(color);
        return true;
    }

    private static bool Refuse(string lacking, JsonNode? record)
    {
        Log.Error($"AttireColorData.LoadFromJson: doesn't have a {lacking}: {record?.ToJsonString()}");
        return false;
    }
}
