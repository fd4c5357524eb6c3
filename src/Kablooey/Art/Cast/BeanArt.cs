namespace Kablooey.Artwork;

/// <summary>The sheets that beans are drawn from. Beans are in nearly every scene, so these stay baked from boot on.</summary>
public sealed class BeanArt : IResourcePack
{
    public static Sheet Body { get; } = Sheets.Get("BeanBody");
    public static Sheet Faces { get; } = Sheets.Get("BeanFaces");
    public static Sheet Wardrobe { get; } = Sheets.Get("BeanWardrobe");

    public void AddResources()
    {
        if (!Game.Current.Host.IsLive) return;
        Task.Run(() =>
        {
            foreach (var sheet in (Sheet[])[Wardrobe, Body, Faces]) sheet.Preload();
            _ = BeanRig.Of(BodyShape.Kidney);
        });
    }
}
