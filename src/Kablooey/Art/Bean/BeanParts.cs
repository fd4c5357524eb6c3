using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Artwork;

/// <summary>The catalogue of bean parts, and the resources that go with each: its skeleton, atlas or sound, and its icon.</summary>
public sealed partial class BeanParts : IResourcePack
{
    private static readonly Dictionary<ThemedEventTypes, BeanPartData[]> EventRewards = ListEventRewards();

    public static IReadOnlyList<BeanPartData> All { get; } = [.. ListOrdinaryParts(), .. EventRewards.Values.SelectMany(parts => parts)];

    /// <summary>The cosmetics that an event gives, the lesser first; none for an event that is not in use.</summary>
    public static IReadOnlyList<BeanPartData> OfEvent(ThemedEventTypes type) => EventRewards.GetValueOrDefault(type) ?? [];

    public void AddResources()
    {
        foreach (var part in All)
        {
            var (folder, asset) = (part.ArtAssetBundleName, part.AssetID);
            if (part.PartType == PartType.Body_Type) Resources.Add($"{folder}{asset}_SkeletonData", () => BeanRig.Of(BodyShape.Named(asset)));
            else if (part.PartType == PartType.Death_Animation) Resources.Add($"{folder}SFX_{part.ID}", () => DeathSounds.Of(asset));
            else Resources.Add($"{folder}{asset}_Atlas", () => PartArt.AtlasOf(asset));
            Resources.Add(part.IconArtBundleName + part.Icon!.Name, () => (SceneObject parent) => BuildIcon(parent, part.Icon));
        }
        if (Game.Current.Host.IsLive) Task.Run(PartArt.ReadSheets);
    }

    private static BeanPartData Part(PartType type, int number, string asset, int level, int price, bool isEventItem = false)
    {
        var id = $"{type}_{number:0000}";
        var icon = new VectorSprite("Icon_" + id, () => PartIcon.Draw(type, asset));
        return new() { ID = id, PartType = type, AssetID = asset, RawPrice = price, UnlockLevel = level, IsEventItem = isEventItem, Icon = icon };
    }

    /// <summary>It is earned by playing the event, so it costs nothing more.</summary>
    private static BeanPartData Reward(PartType type, int number, string asset) =>
        Part(type, number, asset, level: 0, price: 0, isEventItem: true);

    private static SceneObject BuildIcon(SceneObject parent, Sprite icon)
    {
        var image = parent.Child(icon.Name).Add(new UiImage(icon) { PreserveAspect = true });
        image.Rect.Stretch();
        return image.Object;
    }
}
