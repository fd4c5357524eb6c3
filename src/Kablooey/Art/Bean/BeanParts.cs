using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Artwork;

/// <summary>The catalogue of bean parts, and the resources that go with each: its skeleton, atlas or sound, and its icon.</summary>
public sealed class BeanParts : IResourcePack
{
    private static readonly Entry[] Entries =
    [
        Body(1, BodyShape.Kidney, price: 0, level: 0),
        Body(2, BodyShape.Round, price: 100, level: 2),
        Body(3, BodyShape.Tall, price: 150, level: 5),
        Body(4, BodyShape.Pear, price: 200, level: 8),
        Body(5, BodyShape.Egg, price: 250, level: 12),
        Body(6, BodyShape.Block, price: 300, level: 16),
        Worn(PartType.Hair, 1, "Quiff", price: 50, level: 1),
        Worn(PartType.Facial_Hair, 1, "Curly", price: 75, level: 3),
        Worn(PartType.Eyes, 1, "Bright", price: 0, level: 0),
        Worn(PartType.Mouth, 1, "Smile", price: 0, level: 0),
        Worn(PartType.Neck_Accessories, 1, "BowTie", price: 75, level: 4),
        Worn(PartType.Face_Accessories, 1, "Glasses", price: 100, level: 6),
        Death(1, "Death_Faint", () => Sfx.SlideDown.With(Sfx.ThudHeavy, 1, at: 0.73), price: 0, level: 0),
    ];

    /// <summary>A part, and the one resource in its folder that it is drawn or heard from.</summary>
    private sealed record Entry(BeanPartData Part, string Resource, Lazy<object> Asset);

    public static IReadOnlyList<BeanPartData> All { get; } = [.. Entries.Select(entry => entry.Part)];

    public void AddResources()
    {
        foreach (var (part, resource, asset) in Entries)
        {
            Resources.Add(part.ArtAssetBundleName + resource, () => asset.Value);
            Resources.Add(part.IconArtBundleName + part.Icon!.Name, () => (SceneObject parent) => BuildIcon(parent, part.Icon));
        }
    }

    private static Entry Body(int number, BodyShape shape, int price, int level) =>
        new(Part(PartType.Body_Type, number, shape.Name, price, level, shape), shape.Name + "_SkeletonData", new(() => BeanRig.Of(shape)));

    private static Entry Worn(PartType type, int number, string atlas, int price, int level) =>
        new(Part(type, number, atlas, price, level, BodyShape.Kidney, atlas), atlas + "_Atlas", new(new Atlas(BeanArt.Wardrobe, atlas)));

    private static Entry Death(int number, string clip, Func<Sound> sound, int price, int level)
    {
        var part = Part(PartType.Death_Animation, number, clip, price, level, BodyShape.Kidney, "Fainted");
        return new(part, "SFX_" + part.ID, new(sound));
    }

    private static BeanPartData Part(PartType type, int number, string asset, int price, int level, BodyShape shape, params string[] worn)
    {
        var id = $"{type}_{number:0000}";
        string[] face = type is PartType.Eyes or PartType.Death_Animation ? ["Smile"] : ["Bright", "Smile"];
        var model = new CastMember("Icon_" + id, shape, Palette.Yellow, [.. face, .. worn]);
        return new() { ID = id, PartType = type, AssetID = asset, RawPrice = price, UnlockLevel = level, Icon = model.Icon };
    }

    private static SceneObject BuildIcon(SceneObject parent, Sprite icon)
    {
        var image = parent.Child(icon.Name).Add(new UiImage(icon) { PreserveAspect = true });
        image.Rect.Stretch();
        return image.Object;
    }
}
