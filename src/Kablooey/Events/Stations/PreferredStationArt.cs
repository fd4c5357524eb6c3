namespace Kablooey.Events;

/// <summary>Keeps the player's own station baked from start-up and between visits, so that the menu opens with it in place.</summary>
public sealed class PreferredStationArt : IResourcePack
{
    public void AddResources() => Keep(StationDesigns.Of(ThemedPlatformManager.PreferredPlatform));

    public static void Keep(StationDesign design)
    {
        var kept = Game.State<Kept>();
        if (kept.Design == design) return;
        kept.Art?.Release();
        (kept.Design, kept.Art) = (design, new StationArt(design));
    }

    private sealed class Kept
    {
        public StationDesign? Design;
        public StationArt? Art;
    }
}
