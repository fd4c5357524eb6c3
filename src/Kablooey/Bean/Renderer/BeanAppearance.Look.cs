using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

public partial class BeanAppearance
{
    private const string BodyFolder = "VeduzUDezu/Body_Type/";

    private readonly Dictionary<Atlas, (SkeletonData Body, (int Slot, Sprite Region)[] Regions)> _regions = [];
    private SkeletonData? _skeletonData;

    // The body whose slots the attachment data measures.
    private SkeletonData? _measured;

    /// <summary>For art that has to be waited for. Every part is at hand as soon as it is asked for, so it is never called.</summary>
    public Action? OnLoadingResources { get; set; }

    /// <summary>The id of the body last asked for.</summary>
    public string BodyType { get; private set; } = "";

    public AttireColorData? SkinColor { get; private set; }
    public AttireColorData? HairColor { get; private set; }

    /// <summary>The bean itself, once a state has been loaded.</summary>
    public BeanAppearance? CurrentSkeleton { get; private set; }

    /// <summary>The record last loaded; not a copy.</summary>
    public BeanState? BeanState { get; private set; }

    /// <summary>The worn parts, other than the body and the death.</summary>
    public OrderedDictionary<PartType, BeanPartData> CurrentSetup { get; } = [];

    public AttachmentDataManager AttachmentDataManager { get; } = new();

    /// <summary>Loads, rebuilds and tints in one go.</summary>
    public void Dress(BeanState? state)
    {
        LoadBeanState(state);
        RebuildCharacter();
    }

    /// <summary>Chooses the body, the colours and the parts; they show after <see cref="RebuildCharacter"/>.</summary>
    public void LoadBeanState(BeanState? state)
    {
        if (state == null)
        {
            Log.Error("LoadCharacterData: Character is null");
            return;
        }

        (BeanState, CurrentSkeleton) = (state, this);
        SetBodyType(state.PartIn(PartType.Body_Type));
        UpdateColors(state.ColorIDs);
        CurrentSetup.Clear();
        foreach (var (type, id) in state.AttireIDs)
        {
            if (type is PartType.Body_Type or PartType.Death_Animation || id == BeanPartData.EMPTY_ATTIRE_NAME) continue;
            if (DataManager.Instance.FindPart(type, id) is { } part) CurrentSetup[type] = part;
            else Log.Error($"CharacterSkinData.LoadCharacterData: Trying to load '{id}' for '{type}' but it does not exists in parts list");
        }
    }

    /// <summary>An unknown body leaves the last one in place, or gives the default body to a bean that has had none.</summary>
    public void SetBodyType(string id)
    {
        BodyType = id;
        var catalogue = DataManager.Instance;
        var body = catalogue.FindPart(PartType.Body_Type, id);
        if (_skeletonData == null) body ??= catalogue.FindPart(PartType.Body_Type, catalogue.DefaultBean.PartIn(PartType.Body_Type));
        if (body == null || Resources.Load<SkeletonData>(BodyFolder + body.AssetID + "_SkeletonData") is not { } data)
        {
            AttachmentDataManager.ClearAttachmentData();
            _measured = null;
            return;
        }

        // Changing bodies must not leave a bean that was idling or dancing standing stiff.
        var playing = Animation.Loops ? Animation.Current : null;
        if (Animation.Data == data) Redress(); else Animation.Load(data);
        _skeletonData = data;

        // What a body's slots measure comes from its data alone, so a bean dressed again in the same body keeps it.
        if (_measured != data)
        {
            AttachmentDataManager.ClearAttachmentData();
            InitSlots(data);
            _measured = data;
        }
        if (playing != null) Animation.Play(playing.Name, loop: true);
    }

    /// <summary>Puts the bones and slots of the body already loaded back as loading it anew would leave them, without making them anew.</summary>
    private void Redress()
    {
        Animation.ResetPose();
        foreach (var slot in Animation.Slots)
        {
            (slot.Attachment, slot.Color, slot.Hidden, slot.InFront) = (slot.Data.Attachment, Color.White, false, false);
        }
    }

    /// <summary>A colour that the catalogue lacks leaves that colour as it was.</summary>
    public void UpdateColors(IReadOnlyDictionary<string, string> colorIDs)
    {
        AttireColorData? Find(string slot) => colorIDs.TryGetValue(slot, out var id)
            ? DataManager.Instance.AttireColorCollection.GetValueOrDefault(slot)?.GetValueOrDefault(id)
            : null;

        SkinColor = Find(BeanState.SkinSlot) ?? SkinColor;
        HairColor = Find(BeanState.HairSlot) ?? HairColor;
    }

    public void RebuildCharacter()
    {
        foreach (var slot in Animation.Slots)
        {
            if (!BeanSlots.BelongsToBody(slot.Name)) slot.Attachment = null;
        }
        foreach (var part in CurrentSetup.Values) SetSlotsToAtlas(Resources.Load<Atlas>(part.ArtAssetBundleName + part.AssetID + "_Atlas"));
        ApplyColorToSlots();
    }

    /// <summary>Re-skins each slot for which the atlas has a region, in the place and at the size that the body gave it.</summary>
    public void SetSlotsToAtlas(Atlas? atlas)
    {
        if (atlas == null) return;
        var slots = Animation.Slots;
        foreach (var (index, region) in RegionsFor(atlas))
        {
            var slot = slots[index];
            if (AttachmentDataManager.GetAttachmentData(Animation.Data.Hash, slot.Name) is not { } geometry) continue;
            slot.Attachment = geometry.Fitted(region);
            Tint(slot);
        }
    }

    public void ApplyColorToSlots()
    {
        foreach (var slot in Animation.Slots)
        {
            if (slot.Attachment != null) Tint(slot);
        }
    }

    /// <summary>A record of the worn parts and the colours; it names neither a body nor a death.</summary>
    public BeanState ConvertToCharacterState()
    {
        var state = new BeanState();
        foreach (var (type, part) in CurrentSetup) state.AttireIDs[type] = part.ID;
        if (SkinColor != null) state.ColorIDs[BeanState.SkinSlot] = SkinColor.ColorID;
        if (HairColor != null) state.ColorIDs[BeanState.HairSlot] = HairColor.ColorID;
        return state;
    }

    /// <summary>The slots of this body, by index, that the atlas has art for, and that art.</summary>
    private (int Slot, Sprite Region)[] RegionsFor(Atlas atlas)
    {
        if (_regions.TryGetValue(atlas, out var known) && known.Body == Animation.Data) return known.Regions;
        List<(int, Sprite)> regions = [];
        var slots = Animation.Slots;
        for (var i = 0; i < slots.Count; i++)
        {
            if (atlas.Find(slots[i].Name) is { } region) regions.Add((i, region));
        }
        _regions[atlas] = (Animation.Data, [.. regions]);
        return _regions[atlas].Regions;
    }

    private void InitSlots(SkeletonData data)
    {
        foreach (var slot in Animation.Slots)
        {
            var geometry = slot.Attachment switch
            {
                RegionAttachment region => new AttachmentData(region),
                MeshAttachment mesh => new AttachmentData(mesh).CacheTimelines(data),
                _ => null,
            };
            if (geometry != null) AttachmentDataManager.AddAttachmentData(data.Hash, slot.Name, geometry);
        }
    }

    private void Tint(Slot slot)
    {
        var color = BeanSlots.TakesSkinColor(slot.Name) ? SkinColor : BeanSlots.TakesHairColor(slot.Name) ? HairColor : null;
        if (color != null) slot.Color = color.AttireColor;
    }
}
