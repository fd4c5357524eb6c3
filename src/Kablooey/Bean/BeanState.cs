using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kablooey.Beans;

/// <summary>A bean's look: the part worn in each slot and the colours of skin and hair. Edit a <c>Clone()</c>, not the original.</summary>
public sealed class BeanState : JsonSerializable
{
    public const string SkinSlot = "Skin";
    public const string HairSlot = "Hair";

    public BeanState()
    {
        for (var slot = BeanPartData.Type.Body_Type; slot <= BeanPartData.Type.Death_Animation; slot++)
            AttireIDs[slot] = BeanPartData.EMPTY_ATTIRE_NAME;
    }

    public enum Color
    {
        Skin,
        Hair,
    }

    /// <summary>The part id in each slot. A slot may be absent, which <see cref="PartIn"/> reads as empty.</summary>
    public OrderedDictionary<BeanPartData.Type, string> AttireIDs { get; private set; } = [];

    /// <summary>The colour id under <see cref="SkinSlot"/> and <see cref="HairSlot"/>.</summary>
    public OrderedDictionary<string, string> ColorIDs { get; private set; } = [];

    public string PartIn(BeanPartData.Type slot) => AttireIDs.GetValueOrDefault(slot, BeanPartData.EMPTY_ATTIRE_NAME);

    public bool HasAttire(BeanPartData part) => AttireIDs.ContainsValue(part.ID);

    public int FindAttireCount(IEnumerable<BeanPartData> parts) => parts.Count(HasAttire);

    /// <summary>A bean that is refused leaves this one as it was.</summary>
    public override bool LoadFromJSON(JsonNode? jsonData)
    {
        if (TextsUnder(jsonData, "parts") is not { } parts || TextsUnder(jsonData, "colors") is not { } colors) return false;
        if (parts.Keys.Except(Enum.GetNames<BeanPartData.Type>()).Any()) return false;

        AttireIDs = new(parts.Select(part => KeyValuePair.Create(Enum.Parse<BeanPartData.Type>(part.Key), part.Value)));
        ColorIDs = colors;
        return true;
    }

    public override bool SaveToJSON(Utf8JsonWriter jsonWriter)
    {
        jsonWriter.WriteStartObject();
        jsonWriter.WriteStartObject("parts");
        foreach (var (slot, id) in AttireIDs) jsonWriter.WriteString(slot.ToString(), id);
        jsonWriter.WriteEndObject();

        jsonWriter.WriteStartObject("colors");
        foreach (var (slot, id) in ColorIDs.Where(color => !string.IsNullOrEmpty(color.Value))) jsonWriter.WriteString(slot, id);
        jsonWriter.WriteEndObject();
        jsonWriter.WriteEndObject();
        return true;
    }

    /// <summary>The members that hold some text; null when the object is missing or a member holds another kind of value.</summary>
    private static OrderedDictionary<string, string>? TextsUnder(JsonNode? bean, string name)
    {
        if ((bean as JsonObject)?[name] is not JsonObject members) return null;
        if (members.Any(member => Json.KindOf(member.Value) is not (JsonKind.Text or JsonKind.Null))) return null;

        return new(members.Select(member => KeyValuePair.Create(member.Key, (string?)member.Value ?? "")).Where(member => member.Value != ""));
    }
}
