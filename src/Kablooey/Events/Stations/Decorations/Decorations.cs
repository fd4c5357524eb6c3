/*
 * Lists what stands on the stations and how each piece moves. An entry ties an event to an id, a
 * shown name, a sound and a motion, and the motion is a delegate that starts its movers only when
 * it is handed a figure. StationTemplates asks Of for one event's entries and places the first on
 * the left and any other on the right, so the order within an event matters. StationArt reads Art
 * in its background task, along with preloading the station's own sheet.
 */
using static Kablooey.Events.ThemedEventTypes;

namespace Kablooey.Events;

/// <summary>Every station's two decorations: first the one on the left, then the one on the right.</summary>
public static class Decorations
{
    public static readonly Sheet Art = Sheets.Get("Decorations");

    public static readonly IReadOnlyList<Decoration> All =
    [
        new(DefaultPlatform, "FlowerTub", "Flower Tub", Sfx.Rustle, Sways),
        new(DefaultPlatform, "StationCat", "Station Cat", Sfx.Meow, Giving(Fx.Snore, (0.1, 1.6))),
        new(SpecialEvent2021, "BirthdayCake", "Birthday Cake", Sfx.PartyHorn, Giving(Fx.Glitter, (0, 1.8))),
        new(SpecialEvent2021, "JackInTheBox", "Jack-in-the-Box", Sfx.Boing, Bounces),
        new(AroundTheWorld, "Globe", "Grand Globe", Sfx.Spin, Sways),
        new(AroundTheWorld, "Signpost", "Faraway Signpost", Sfx.Creak, Sways),
        new(Christmas2020, "ChristmasTree", "Christmas Tree", Sfx.Chime, Giving(Fx.Glitter, (0, 1.7))),
        new(Christmas2020, "Reindeer", "Little Reindeer", Sfx.BicycleBell, Hops),
        new(NewYears2021, "MirrorBall", "Mirror Ball", Sfx.Magic, Giving(Fx.Music, (0, 1.7))),
        new(NewYears2021, "FizzyPop", "Fizzy Pop", Sfx.Cork, Giving(Fx.Bubbles, (0.3, 1.8))),
        new(Winter2020, "Snowman", "Snowman", Sfx.Freeze, Sways),
        new(Winter2020, "Penguin", "Chilly Penguin", Sfx.Squawk, Waddles),
        new(LunarNewYear2021, "FestivalDrum", "Festival Drum", Sfx.Gong, Bounces),
        new(LunarNewYear2021, "TangerineTree", "Tangerine Tree", Sfx.Chime, Sways),
        new(StPatties2021, "PotOfGold", "Pot of Gold", Sfx.Coins, Giving(Fx.Glitter, (0, 1.2))),
        new(StPatties2021, "Harp", "Golden Harp", Sfx.Magic, Giving(Fx.Music, (0, 1.6))),
        new(Easter2021, "EggBasket", "Egg Basket", Sfx.EggCrack, Sways),
        new(Easter2021, "Chick", "Hatching Chick", Sfx.Tweet, Waddles),
        new(July4th2021, "Barbecue", "Barbecue", Sfx.Sizzle, Giving(Fx.Steam, (0, 1.4))),
        new(July4th2021, "Rockets", "Bucket of Rockets", Sfx.Firework, Bounces),
        new(AmericanSummer2021, "Sandcastle", "Sandcastle", Sfx.Dig, Breathes),
        new(AmericanSummer2021, "Flamingo", "Flamingo Float", Sfx.SqueakyToy, Bounces),
        new(AthleticsCarnival2021, "Trophy", "Champion's Cup", Sfx.CrowdCheer, Giving(Fx.Glitter, (0, 1.4))),
        new(AthleticsCarnival2021, "Torch", "Victory Torch", Sfx.Ignite, Giving(Fx.Fizz, (0, 1.9))),
        new(Halloween2021, "JackOLanterns", "Jack-o'-Lanterns", Sfx.Ghost, Bounces),
        new(Halloween2021, "Cauldron", "Bubbling Cauldron", Sfx.Bubbles, Giving(Fx.Bubbles, (0, 1.3))),
        new(Thanksgiving2021, "Turkey", "Proud Turkey", Sfx.Cluck, Waddles),
        new(Thanksgiving2021, "Scarecrow", "Scarecrow", Sfx.Rustle, Sways),
        new(Christmas2021, "RockingHorse", "Rocking Horse", Sfx.Neigh, Waddles),
        new(Christmas2021, "ToySoldier", "Toy Drummer", Sfx.RimShot, Hops),
        new(Valentines2022, "Teddy", "Cuddly Teddy", Sfx.Kiss, Sways),
        new(Valentines2022, "LoveLetters", "Love Letter Box", Sfx.Wink, Giving(Fx.Love, (0, 1.8))),
    ];

    /// <summary>
    /// Filters lazily and keeps the list's order. An event without entries gives an empty sequence,
    /// and its station is then built with no decorations.
    /// </summary>
    public static IEnumerable<Decoration> Of(ThemedEventTypes themedEvent) => All.Where(decoration => decoration.Event == themedEvent);

    /// <summary>
    /// Height and width stretch against each other: at the peak of a 2.4-second breath the figure
    /// is 1.018 times as tall and 0.982 times as wide.
    /// </summary>
    private static void Breathes(SceneObject figure) => figure.Breathes(0.018, 2.4);

    private static void Bounces(SceneObject figure) => figure.Breathes(0.04, 0.9);

    /// <summary>
    /// The two motions can share a figure because one writes its angle and the other its scale. Two
    /// breaths fit into one rock.
    /// </summary>
    private static void Sways(SceneObject figure) => figure.Rocks(2, 3).Breathes(0.015, 1.5);

    private static void Waddles(SceneObject figure) => figure.Rocks(6, 1.4);

    /// <summary>
    /// A hop lasts 0.6 seconds and a rock 1.2, a quarter ahead, so the figure leans 2 degrees at
    /// take-off, is upright at the top after 0.3 seconds and lands leaning 2 degrees the other way.
    /// </summary>
    private static void Hops(SceneObject figure) => figure.Hops(0.08, 0.6).Rocks(2, 1.2, 0.25);

    /// <summary>
    /// Returns a delegate instead of acting at once, because the list is filled before there is any
    /// figure to move.
    /// </summary>
    private static Action<SceneObject> Giving(EffectStarter effect, Vec2 at) => figure =>
    {
        Breathes(figure);
        figure.Gives(effect, at, 0.55);
    };
}
