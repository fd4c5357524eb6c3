namespace Kablooey.Beans;

/// <summary>One cosmetic part of the catalogue, with the rules for whether the player may have it and at what price.</summary>
public sealed class BeanPartData
{
    /// <summary>The id of an empty slot.</summary>
    public const string EMPTY_ATTIRE_NAME = "None";

    /// <summary>The slots of a bean. The names are keys in the save file and names of resource folders.</summary>
    public enum Type
    {
        None,
        Body_Type,
        Hair,
        Facial_Hair,
        Eyes,
        Mouth,
        Neck_Accessories,
        Face_Accessories,
        Death_Animation,

        /// <summary>Never worn: the key under which the catalogue lists every part.</summary>
        All,
    }

    public required string ID { get; init; }

    public required Type PartType { get; init; }

    /// <summary>The base name of its art: for a body its skeleton, for a death the clip to play.</summary>
    public string AssetID { get; init; } = "";

    /// <summary>Coins once unlocked; 0 or less is free.</summary>
    public int RawPrice { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>The unlock index that brings it; an event part ignores this.</summary>
    public int UnlockLevel { get; init; }

    public bool IsEventItem { get; init; }

    /// <summary>The bean's local position while this death is previewed.</summary>
    public Vec3 Offset { get; init; }

    /// <summary>The bean's local scale while this death is previewed.</summary>
    public Vec3 Scale { get; init; } = new(1, 1, 1);

    public int AlphabeticalOrder { get; set; }

    public bool IsUnlocked =>
        IsInInventory
        || (IsEventItem
            ? ThemedEventManager.HasUnlockedItem(ThemedEventManager.UnlockType.BeanCosmetic, ID)
            : PlayerData.Instance.GetUnlockLevel() >= UnlockLevel);

    public bool Owned => IsInInventory || (RawPrice <= 0 && IsUnlocked);

    /// <summary>0 while locked, so that a locked part adds nothing to a sum of prices.</summary>
    public int PriceAmount => IsUnlocked ? RawPrice : 0;

    public string DisplayName => PartType switch
    {
        Type.Body_Type => "Body",
        Type.Hair => "Hair",
        Type.Facial_Hair => "Facial Hair",
        Type.Eyes => "Eyes",
        Type.Mouth => "Mouth",
        Type.Neck_Accessories => "Neck Accessory",
        Type.Face_Accessories => "Face Accessory",
        Type.Death_Animation => "Death Animation",
        _ => "Unknown",
    };

    public string ArtAssetBundleName => field ??= $"VeduzUDezu/{PartType}/";

    public string IconArtBundleName => ArtAssetBundleName;

    /// <summary>The resource that builds its icon.</summary>
    public string IconResource => field ??= IconArtBundleName + Icon?.Name;

    /// <summary>Its place among the catalogue's parts of its type when first asked.</summary>
    public int OrderId
    {
        get
        {
            var known = Game.State<KnownOrders>();
            if (!known.TryGetValue(this, out var order))
                known[this] = order = DataManager.Instance.PartCollection.GetValueOrDefault(PartType)?.IndexOf(this) ?? 0;
            return order;
        }
    }

    private bool IsInInventory => GameSaveManager.Instance.Inventory.ContainsItem(ID);

    public override string ToString() => ID;

    // Kept apart from the parts, which every game in the process shares.
    private sealed class KnownOrders : Dictionary<BeanPartData, int>;
}
