/*
 * Lists the enabled events and holds the sheets their pictures come from. The order of All carries
 * meaning, because EventCatalogue turns each place into the event's priority, so moving an entry
 * changes which event goes before another. Of searches the same list and returns the first match,
 * so a type belongs in it once. Adding an entry enables an event, and its type's name must then
 * have a picture in both sheets.
 */
using static Kablooey.Events.ThemedEventTypes;

namespace Kablooey.Events;

/// <summary>The enabled events. An event that is not listed here is disabled.</summary>
public static class EventThemes
{
    /// <summary>
    /// Pictures are found by the name of the enum member: EventTheme.Icon asks this sheet, and
    /// EventTheme.Splash the next, for Type.ToString(). Renaming a member of ThemedEventTypes
    /// therefore means renaming its pictures as well.
    /// </summary>
    public static readonly Sheet IconSheet = Sheets.Get("EventIcons");
    /// <summary>A splash for each event, read at the size at which its dialogs show it.</summary>
    public static readonly Sheet SplashSheet = new("EventSplashes", () => HouseStyle.ReadAt(
        Sheets.Prepare(Sheets.Source("EventSplashes")), EventFrame.SplashZoom, Enum.GetNames<ThemedEventTypes>().ToHashSet()));

    /// <summary>
    /// In order of priority. All of them start together for a new player, so their reward levels interlock: two rewards at the first
    /// level, three at most others and four at the last five, which take longest. The events that end have theirs early.
    /// </summary>
    public static IReadOnlyList<EventTheme> All { get; } =
    [
        new(SpecialEvent2021, "Big Birthday Bash", Palette.Pink, [1, 2, 3, 4],
            "It's somebody's birthday, and nobody checked the candles. Grab the presents before the party's over!")
        {
            // Setting Days is what makes an event end; an entry without it runs for ever. Where
            // the invitation names the length, as the fourteen days of the next entry do, text and
            // number must change together. The reward levels are a shared budget: sixteen events
            // with four levels each make 64 places, which is 2 at level 1, 3 at each of levels 2
            // to 15 (42) and 4 at each of levels 16 to 20 (20). Moving one reward therefore upsets
            // two levels. None may pass EventCatalogue.LastRewardLevel, and each list must rise,
            // since its places are dealt out in turn.
            Days = 7,
            Farewell = "The party's over and the cake is on the ceiling. Any presents left behind are on sale!",
        },
        new(AroundTheWorld, "Globetrotter Tour", Palette.Sky, [2, 3, 5, 6],
            "Round the world in fourteen days, with one suitcase and no map. Bring back some souvenirs!")
        {
            Days = 14,
            DecoratesFirst = true,
            Farewell = "Home at last, though the luggage isn't. The gift shop has the souvenirs you missed!",
        },
        new(Halloween2021, "Fright Night", Palette.Purple, [1, 8, 13, 17],
            "Something is going bump in the pumpkin patch. Be brave: there are treats among the tricks."),
        new(AmericanSummer2021, "Sizzling Summer", Palette.Orange, [3, 9, 14, 18],
            "Sun, sea and slightly baked beans. Dive in and see what washes up!"),
        new(Christmas2020, "Jingle Jamboree", Palette.Red, [4, 9, 14, 18],
            "The fire is lit, the tree is trimmed and someone has been shaking the parcels. Some are for you!") { DecoratesFirst = true },
        new(Easter2021, "Great Egg Scramble", Palette.Green, [4, 10, 14, 18],
            "The eggs are hidden all over the meadow, some of them very badly. Hop to it!"),
        new(LunarNewYear2021, "Lantern Parade", Palette.Red, [5, 10, 15, 18],
            "Light the lanterns, bang the drum and follow the dragon. Good fortune is on its way!") { DecoratesFirst = true },
        new(AthleticsCarnival2021, "Runner Bean Games", Palette.Blue, [5, 10, 15, 19],
            "Faster, higher, clumsier! Clear the hurdles and take your place on the podium."),
        new(Valentines2022, "Sweetheart Soiree", Palette.Pink, [6, 11, 15, 19],
            "Love is in the air, and so are quite a lot of arrows. Keep your head down and your heart open.") { DecoratesFirst = true },
        new(Winter2020, "Frosty Frolics", Palette.Sky, [6, 11, 16, 19],
            "The pond has frozen and so have the beans. Wrap up warm and mind the thin bit!"),
        new(StPatties2021, "Lucky Clover Fair", Palette.Teal, [7, 11, 16, 19],
            "We found the end of the rainbow! Dance a jig and help yourself to the pot.") { DecoratesFirst = true },
        new(July4th2021, "Star-Spangled Picnic", Palette.Blue, [7, 12, 16, 20],
            "Burgers on the grill and rockets in the sky. Or was it the other way round?"),
        new(Thanksgiving2021, "Harvest Gobble", Palette.Orange, [7, 12, 16, 20],
            "The table is groaning and the turkey has invited itself to dinner. Save room for pie!") { DecoratesFirst = true },
        new(Christmas2021, "North Pole Rush", Palette.Teal, [8, 12, 17, 20],
            "One night, one sleigh and far too many parcels. Catch whatever falls off the back!"),
        new(NewYears2021, "Midnight Countdown", Palette.Purple, [8, 13, 17, 20],
            "Three, two, one... KABLOOEY! See the new year in with the biggest bang in town.") { DecoratesFirst = true },
        new(DefaultPlatform, "Kablooey Junction", Palette.Green, [2, 9, 13, 17],
            "The trains are late and the benches are wobbly, but it's home. Level up to spruce it up!") { DecoratesFirst = true },
    ];

    /// <summary>Null for a disabled event.</summary>
    public static EventTheme? Of(ThemedEventTypes themedEvent) => All.FirstOrDefault(theme => theme.Type == themedEvent);
}
