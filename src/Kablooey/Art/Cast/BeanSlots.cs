namespace Kablooey.Artwork;

/// <summary>
/// The names of a bean's slots. "Skin_" and "Base_" slots belong to the body. The others are for things to wear, which
/// fill them from an atlas; draw in white for those that begin with "Skin" or "Hair", as they are tinted.
/// </summary>
public static class BeanSlots
{
    /// <summary>Hair and hats, pivot on top of the head: behind the body, then over it; each tinted, then untinted.</summary>
    public const string HairBack = "HairBack", HatBack = "HatBack", Hair = "Hair", Hat = "Hat";

    /// <summary>Facial hair, pivot at the middle of the mouth: under the mouth, then over it; each tinted, then untinted.</summary>
    public const string HairBeard = "HairBeard", Beard = "Beard", HairMoustache = "HairMoustache", Moustache = "Moustache";

    /// <summary>Eyes, pivot between them. They blink, the pupils look about, and a mood may put its own in their place.</summary>
    public const string Eyes = "Eyes", Pupils = "Pupils", SkinEyelids = "SkinEyelids", Lashes = "Lashes";

    /// <summary>The mouth of the normal mood, pivot at its middle.</summary>
    public const string Mouth = "Mouth";

    /// <summary>Neckwear, pivot on the body's midline where it is 134 wide: behind the body, then over it.</summary>
    public const string NeckBack = "NeckBack", Neck = "Neck";

    /// <summary>Things on the face, pivot between the eyes: under the eyes, then over them.</summary>
    public const string Mask = "Mask", Face = "Face";

    public const string Shadow = "Base_Shadow", BodySkin = "Skin_Body", BodyInk = "Base_Body", Blush = "Base_Blush", Soot = "Base_Soot";
    public const string ArmInkL = "Base_ArmL", ArmSkinL = "Skin_ArmL", ArmInkR = "Base_ArmR", ArmSkinR = "Skin_ArmR";
    public const string LegInkL = "Base_LegL", LegSkinL = "Skin_LegL", LegInkR = "Base_LegR", LegSkinR = "Skin_LegR";
    public const string MoodEyes = "Base_Eyes", MoodPupils = "Base_Pupils", MoodLids = "Skin_Lids", MoodLashes = "Base_Lashes";
    public const string MoodMouth = "Base_Mouth", Brows = "Base_Brows";

    /// <summary>Empty until a prop is put there, or a clip swaps one in.</summary>
    public const string PropL = "Base_PropL", PropR = "Base_PropR";

    public const string PropHead = "Base_PropHead", PropFace = "Base_PropFace", PropBody = "Base_PropBody";

    /// <summary>A second slot on the back gag bone, for a prop in the colour of the skin.</summary>
    public const string SkinGag = "Base_GagSkin";

    /// <summary>The slot on one of the gag or mark bones.</summary>
    public static string On(string bone) => "Base_" + bone;

    public static bool BelongsToBody(string slot) =>
        slot.StartsWith("Skin_", StringComparison.Ordinal) || slot.StartsWith("Base_", StringComparison.Ordinal);

    public static bool TakesSkinColor(string slot) => slot.StartsWith("Skin", StringComparison.Ordinal);
    public static bool TakesHairColor(string slot) => slot.StartsWith("Hair", StringComparison.Ordinal);
}
