namespace Kablooey.Events;

/// <summary>The stations in the order that the arrows visit them, the plain one first.</summary>
public static partial class StationDesigns
{
    public static readonly IReadOnlyList<StationDesign> All =
    [
        new(ThemedEventTypes.DefaultPlatform, "JunctionStation", Junction),
    ];

    /// <summary>The plain station stands in for an event that has none.</summary>
    public static StationDesign Of(ThemedEventTypes themedEvent) => All.FirstOrDefault(design => design.Event == themedEvent) ?? All[0];

    private static void Junction(SceneObject life, Sheet art)
    {
        Clouds(life, art);
        life.Put(art["sails"], (3.05, 1.12)).Turns(-20);
        life.Put(art["house"], (-4.35, -0.5)).Gives(Fx.Steam, (-1.2, 2.95), 0.5);
        life.Put(art["board"]);
    }

    private static void Clouds(SceneObject life, Sheet art)
    {
        life.Put(art["cloud"], (-2.2, 2.85)).Drifts(0.12);
        life.Put(art["cloud"], (2.6, 3), 0.6).Drifts(0.07);
        life.Put(art["cloud"], (5.6, 2.5), 0.85).Drifts(0.1);
    }
}
