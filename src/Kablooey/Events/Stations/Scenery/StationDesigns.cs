/*
 * Holds the table of stations and the motions for four of them. Each entry joins an event, the
 * name of its sheet and a method that adds what moves; the method runs only when
 * StationDesign.Build is called. StationTemplates makes one station per entry, in this order, and
 * Of looks up a design by its event for PreferredStationArt.
 */
using static Kablooey.Events.ThemedEventTypes;

namespace Kablooey.Events;

/// <summary>The stations in the order that the arrows visit them: the plain one, and then round the year.</summary>
public static partial class StationDesigns
{
    /// <summary>
    /// The first entry has two duties: Of falls back on it for an event without a design, and
    /// StationTemplates makes it the manager's default platform. Whatever stands first must
    /// therefore suit any event.
    /// </summary>
    public static readonly IReadOnlyList<StationDesign> All =
    [
        new(DefaultPlatform, "JunctionStation", Junction),
        new(SpecialEvent2021, "FunfairStation", Funfair),
        new(AroundTheWorld, "WorldStation", World),
        new(NewYears2021, "MidnightStation", Midnight),
        new(Winter2020, "FrostyStation", Frosty),
        new(LunarNewYear2021, "LanternStation", Lantern),
        new(Valentines2022, "SweetheartStation", Sweetheart),
        new(StPatties2021, "CloverStation", Clover),
        new(Easter2021, "MeadowStation", Meadow),
        new(July4th2021, "LibertyStation", Liberty),
        new(AmericanSummer2021, "BeachStation", Beach),
        new(AthleticsCarnival2021, "StadiumStation", Stadium),
        new(Halloween2021, "SpookyStation", Spooky),
        new(Thanksgiving2021, "HarvestStation", Harvest),
        new(Christmas2021, "WorkshopStation", Workshop),
        new(Christmas2020, "VillageStation", Village),
    ];

    /// <summary>The plain station stands in for an event that has none.</summary>
    public static StationDesign Of(ThemedEventTypes themedEvent) => All.FirstOrDefault(design => design.Event == themedEvent) ?? All[0];

    private static void Junction(SceneObject life, Sheet art)
    {
        life.Clouds(art["cloud"]);
        life.Put(art["sails"], (3.05, 1.12)).Turns(-20);
        // The steam's place is counted from the house, so it rises at about (-4.74, 1.78) and
        // would follow if the house were put elsewhere.
        life.Put(art["house"], (-3.8, -0.52)).Gives(Fx.Steam, (-0.94, 2.3), 0.35);
    }

    private static void Funfair(SceneObject life, Sheet art)
    {
        const int Cabins = 8;
        const float Radius = 1.4f, DegreesPerSecond = 9;
        Vec2 hub = (4.3, 1.3);
        life.Floating(art["balloon"], speed: 0.5f, rate: 0.7f, Sky.Festive);
        // The wheel and the cabins share one speed, or the cabins would slide along the rim. A
        // full round takes 40 seconds.
        life.Put(art["wheel"], hub).Turns(DegreesPerSecond);
        for (var i = 0; i < Cabins; i++)
        {
            // Cabins stand 45 degrees apart. The third starts at 90 degrees, straight above the
            // hub at (4.3, 2.7).
            var start = 360f * i / Cabins;
            life.Put(art["cabin"], colour: Sky.Festive[i % Sky.Festive.Length]).Moves((cabin, time) =>
            {
                // Cabins are placed on the circle by hand and not hung on the turning wheel, which
                // would tip them over. Only their position changes, so they stay upright.
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(start + time * DegreesPerSecond));
                cabin.LocalPosition = hub + new Vec2(cos, sin) * Radius;
            });
        }
    }

    private static void World(SceneObject life, Sheet art)
    {
        life.Put(art["cloud"], (1, 3.05), 0.7).Drifts(0.09);
        life.Put(art["plane"], (-3, 2.9)).Drifts(0.7, reach: 9).Bobs(0.08, 2.6);
        // Height and sideways drift have periods of 6 and 13 seconds, so the path repeats only
        // after 78.
        life.Put(art["balloon"], (3.75, 2.3), 0.8).Bobs(0.15, 6).Wanders(0.2, 13);
        life.Put(art["balloon"], (-2.9, 1.5), 0.5).Bobs(0.12, 5, 0.4);
    }

    private static void Stadium(SceneObject life, Sheet art)
    {
        life.Put(art["blimp"], (-3.5, 2.85)).Drifts(0.3).Bobs(0.06, 4);
        // Each hop of the crowd lasts 0.45 seconds and leaves from the height where it was put.
        life.Put(art["crowd"]).Hops(0.06, 0.45);
        life.Put(art["hoarding"]);
    }
}
