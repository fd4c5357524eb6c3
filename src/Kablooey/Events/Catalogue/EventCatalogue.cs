/*
 * Builds two tables from EventThemes: the start and length settings that the scheduler loads as a
 * resource, and the texts, pictures and rewards that ThemedEventManager shows and hands out.
 * AddResources registers the first and Place builds the second into a lasting scene object. Both
 * tables have one entry for each type in AllEventTypes, with a blank one for a disabled event.
 * Rewards come from bean parts, decorations and games, and all pass through Reward, which sets
 * their price.
 */
using static Kablooey.Events.ThemedEventManager;

namespace Kablooey.Events;

/// <summary>Turns the themes into the scheduler's settings and the manager's details.</summary>
public sealed class EventCatalogue : IResourcePack
{
    /// <summary>The most levels after an event's start that a reward may take.</summary>
    public const int LastRewardLevel = 20;

    private const int BasePrice = 150, PricePerLevel = 50;
    private const float MinigameBoost = 0.25f;

    public void AddResources() => Resources.Add(ThemedEventSettings.ResourcePath, Settings);

    /// <summary>
    /// Puts the events' manager into the scene that lasts. Those of <paramref name="games"/> that name an event are its rewards.
    /// </summary>
    public static ThemedEventManager Place(SceneObject parent, IEnumerable<PlaylistSceneDefinition> games) => SceneObject.Build(() =>
    {
        // A lookup gives an empty sequence for a key it lacks, so an event without a game needs no
        // check.
        var gamesByEvent = games.ToLookup(game => game.Event);
        var details =
            ThemedEventSystem.AllEventTypes.Select(type => EventThemes.Of(type) is { } theme ? Details(theme, gamesByEvent[type]) : new());
        var manager = parent.Child("Themed events").Add(new ThemedEventManager { eventDetails = [.. details] });
        manager.Object.KeepAcrossLoads();
        return manager;
    });

    private static ThemedEventSettings Settings()
    {
        // Rows are made for all types first because they are found by the number of the type:
        // AllEventTypes must therefore run in the order of the enum's values, from zero.
        var rows = ThemedEventSystem.AllEventTypes.Select(_ => new ThemedEventSettings.EventStartEndDates()).ToArray();
        foreach (var (priority, theme) in EventThemes.All.Index())
        {
            // The place in EventThemes.All becomes the priority. The birthday gets priority 0, 7
            // days and a state that can be activated; Fright Night, with no Days, gets priority 2,
            // 0 days and the perpetual state.
            rows[(int)theme.Type] = new()
            {
                eventActivityLoadState = theme.Days is null
                    ? ThemedEventActivityLoadState.IsPerpetualEvent
                    : ThemedEventActivityLoadState.IsActivateable,
                eventDurationType = ThemedEventDurationType.EndAfterXNumOfDays,
                eventDurationDays = theme.Days ?? 0,
                priorityOrder = priority,
            };
        }
        return new() { defaultEventDates = rows };
    }

    private static EventDetails Details(EventTheme theme, IEnumerable<PlaylistSceneDefinition> games) => new()
    {
        displayName = theme.Name,
        minigameWeightingBoost = MinigameBoost,
        trainStationBGM = Tunes.OfEvent(theme.Type.ToString()),
        progressMapElementPrefab = RoadSigns.OfEvent(theme),
        eventUnlockables = [.. Keepsakes(theme), .. games.Select(Minigame)],
        eventBanner = new(theme.Name),
        eventSummary = new(theme.Name, theme.Invitation, "You have the whole set. Thanks for joining in!", theme.Splash),
        eventEnd = new(theme.Name, theme.Farewell, splashImage: theme.Splash),
    };

    private static IEnumerable<EventUnlockableDetails> Keepsakes(EventTheme theme)
    {
        var cosmetics = BeanParts.OfEvent(theme.Type).Select((part, turn) =>
            Reward(UnlockType.BeanCosmetic, part.ID, LevelOf(turn, !theme.DecoratesFirst)));
        var decorations = Decorations.Of(theme.Type).Select((decoration, turn) =>
            Reward(UnlockType.PlatformDecoration, decoration.Id, LevelOf(turn, theme.DecoratesFirst), decoration.Name, decoration.Icon));
        return cosmetics.Concat(decorations);

        // One kind takes the even places of RewardLevels and the other the odd ones. With [1, 2,
        // 3, 4] and cosmetics first, the cosmetics come at levels 1 and 3 and the decorations at 2
        // and 4. A third cosmetic wraps round to level 1 (4 % 4 = 0). The array must not be empty,
        // or the remainder would divide by zero.
        int LevelOf(int turn, bool goesFirst) => theme.RewardLevels[(2 * turn + (goesFirst ? 0 : 1)) % theme.RewardLevels.Length];
    }

    /// <summary>
    /// A game's own level is forced into range: 0 becomes 1, and 25 becomes 20.
    /// </summary>
    private static EventUnlockableDetails Minigame(PlaylistSceneDefinition game) =>
        Reward(UnlockType.Minigame, game.SceneName, Math.Clamp(game.UnlockLevel, 1, LastRewardLevel));

    /// <summary>
    /// Later rewards cost more: level 1 comes to 150 + 50 = 200 and level 20 to 150 + 1000 = 1150.
    /// </summary>
    private static EventUnlockableDetails Reward(UnlockType type, string id, int level, string name = "", Sprite? icon = null) => new()
    {
        unlockType = type,
        itemId = id,
        levelsRequiredUntilUnlock = level,
        serialisedDisplayName = name,
        serialisedIcon = icon,
        baseCostToPurchaseItem = BasePrice + PricePerLevel * level,
    };
}
