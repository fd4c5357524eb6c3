using System.Text.Json.Nodes;

namespace Kablooey.Data;

/// <summary>The content catalogue: bean parts and colours, the default bean, what each level unlocks, and the remote variables.</summary>
public sealed partial class DataManager : Common.Singleton<DataManager>
{
    private const string ColorsResource = "VeduzUDezu/Colors";
    private const string DefaultBeanResource = "VeduzUDezu/DefaultCharacterState";

    public List<string> DefaultStickers { get; init; } = [];

    /// <summary>Every bean part, in catalogue order.</summary>
    public IReadOnlyList<BeanPartData> SerialisedBeanParts { get; init; } = BeanParts.All;

    /// <summary>The parts of each type that has any; <see cref="BeanPartData.Type.All"/> lists every part.</summary>
    public Dictionary<BeanPartData.Type, List<BeanPartData>> PartCollection { get; } = [];

    /// <summary>By colour slot, then by colour id in display order.</summary>
    public Dictionary<string, OrderedDictionary<string, AttireColorData>> AttireColorCollection { get; } = [];

    public BeanState DefaultBean { get; private set; } = new();

    public bool DataProcessed { get; private set; }

    public RemoteVariablesHandler RemoteVariables { get; } = new(new RemoteConfigService());

    public static bool IsPartRequired(BeanPartData.Type partType) => partType is not
        (BeanPartData.Type.Hair or BeanPartData.Type.Facial_Hair or BeanPartData.Type.Neck_Accessories or BeanPartData.Type.Face_Accessories);

    public override void Init()
    {
        base.Init();
        RemoteVariables.Init();
        LoadGameData();
    }

    public BeanPartData? FindPart(string ID) => FindPart(BeanPartData.Type.All, ID);

    public BeanPartData? FindPart(BeanPartData.Type type, string ID)
    {
        // Asked for every part of an outfit whenever one is tried on, so it searches without a lambda.
        if (ID == BeanPartData.EMPTY_ATTIRE_NAME || PartCollection.GetValueOrDefault(type) is not { } parts) return null;
        foreach (var part in parts)
        {
            if (part.ID == ID) return part;
        }
        return null;
    }

    /// <summary>Rebuilds the whole catalogue, as is needed whenever the themed events change what they offer.</summary>
    public void LoadGameData()
    {
        PartCollection.Clear();
        foreach (var parts in SerialisedBeanParts.GroupBy(part => part.PartType)) PartCollection[parts.Key] = [.. parts];
        PartCollection[BeanPartData.Type.All] = [.. SerialisedBeanParts];

        ParseColors(ReadResource(ColorsResource));
        DefaultBean = new();
        DefaultBean.LoadFromJSON(ReadResource(DefaultBeanResource));
        AllUnlockablesData = BuildUnlockTables();
        DataProcessed = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoteVariables.Shutdown();
    }

    private void ParseColors(JsonNode? slots)
    {
        AttireColorCollection.Clear();
        foreach (var slot in new[] { BeanState.SkinSlot, BeanState.HairSlot })
        {
            var colors = AttireColorCollection[slot] = [];
            foreach (var record in slots?[slot] as JsonArray ?? [])
            {
                var color = new AttireColorData { AttireColorType = slot };
                if (color.LoadFromJson(record)) colors[color.ColorID] = color;
            }
        }
    }

    private static JsonNode? ReadResource(string path) => JsonNode.Parse(Resources.LoadText(path) ?? "null");
}
