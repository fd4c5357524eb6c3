namespace Kablooey.Artwork;

/// <summary>A bean on stage: about 2.6 units tall with its hat, origin between its feet, facing right. It idles until told otherwise.</summary>
public sealed partial class Bean : Skeleton
{
    public static readonly Color SootColor = Color.Rgb(0x6b6280);

    private readonly CastMember? _member;
    private Color? _clipStain;
    private bool _clipSoot;

    /// <summary>A bare bean, for something else to dress.</summary>
    public Bean() : base(BeanRig.Of(BodyShape.Kidney)) { }

    public Bean(CastMember member) : base(BeanRig.Of(member.Shape)) => _member = member;

    public BodyShape Shape { get; private set; } = BodyShape.Kidney;
    public bool HasShadow { get; set; } = true;

    /// <summary>Blackened and smudged, as after a bang.</summary>
    public bool IsSooty { get; set; }

    /// <summary>A colour in place of its skin's: green with sickness, blue with cold.</summary>
    public Color? Stain { get; set; }

    /// <summary>Objects that follow the bean's parts: put props, effects and colliders under them.</summary>
    public SceneObject HandL => Pin(BeanBones.HandL);

    public SceneObject HandR => Pin(BeanBones.HandR);
    public SceneObject Head => Pin(BeanBones.Head);
    public SceneObject Face => Pin(BeanBones.Face);
    public SceneObject Belly => Pin(BeanBones.Belly);

    /// <summary>Puts on an atlas of the wardrobe, such as "TopHat".</summary>
    public Bean Wear(string name) => Wear(new Atlas(BeanArt.Wardrobe, name));

    /// <summary>Fills the slots for which the atlas has art, fitted to this body.</summary>
    public Bean Wear(Atlas atlas)
    {
        foreach (var slot in Slots)
        {
            if (atlas.Find(slot.Name) is { } sprite) Wear(slot.Name, sprite);
        }
        return this;
    }

    /// <summary>Puts a sprite in one of the <see cref="BeanSlots"/>, fitted to this body; null empties the slot.</summary>
    public Bean Wear(string slotName, Sprite? sprite)
    {
        var slot = Slot(slotName);
        slot.Attachment = sprite == null ? null : new RegionAttachment(sprite) { Scale = Shape.SizeOn(slot.Bone.Name) };
        return this;
    }

    /// <summary>Takes off its own hair or hat and puts on another, drawn with its pivot on top of the head.</summary>
    public Bean WearHat(Sprite? hat) =>
        Wear(BeanSlots.HairBack, null).Wear(BeanSlots.HatBack, null).Wear(BeanSlots.Hair, null).Wear(BeanSlots.Hat, hat);

    /// <summary>Grasps a sprite by its pivot; null lets go. It turns with the hand's bone, not with the arm.</summary>
    public Bean Hold(Sprite? prop, double angle = 0, double scale = 1, bool left = false)
    {
        var held = prop == null ? null : new RegionAttachment(prop) { Angle = (float)angle, Scale = (scale, scale) };
        Slot(left ? BeanSlots.PropL : BeanSlots.PropR).Attachment = held;
        return this;
    }

    /// <summary>Colours its skin and its hair for good.</summary>
    public Bean Paint(Color skin, Color? hair = null)
    {
        foreach (var slot in Slots)
        {
            if (BeanSlots.TakesSkinColor(slot.Name)) slot.Color = skin;
            else if (BeanSlots.TakesHairColor(slot.Name)) slot.Color = hair ?? slot.Color;
        }
        return this;
    }

    internal void StainForClip(Color? stain) => _clipStain = stain;

    internal void SootForClip(bool sooty) => _clipSoot = sooty;

    protected override void OnAttach()
    {
        base.OnAttach();
        if (_member == null) return;
        foreach (var slot in Slots.Where(slot => !BeanSlots.BelongsToBody(slot.Name))) slot.Attachment = null;
        foreach (var atlas in _member.Outfit) Wear(atlas);
        Paint(_member.Skin, _member.Hair);

        // So that a crowd does not breathe and blink as one.
        Play(BeanClips.Idle);
        Progress = Rng.Decoration.Range(0f, 1f);
        _age = _untilBlink = BlinkSeconds + Progress * BlinkEvery;
    }

    protected override void OnLoaded()
    {
        Shape = BeanRig.ShapeOf(Data);
        _parts = new(this);
    }

    protected override Color ColorOf(Slot slot)
    {
        if (slot.Name == BeanSlots.SkinGag) return _parts.Skin.Color;
        if (IsSooty || _clipSoot)
        {
            if (BeanSlots.TakesSkinColor(slot.Name)) return SootColor;
            if (slot.Bone.Name is BeanBones.Head or BeanBones.Neck or BeanBones.Chin) return slot.Color * Palette.Grey * Palette.Grey;
        }
        return (_clipStain ?? Stain) is { } stain && BeanSlots.TakesSkinColor(slot.Name) ? stain : slot.Color;
    }
}
