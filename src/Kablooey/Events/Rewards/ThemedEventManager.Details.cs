/*
 * Defines the shape of an event's catalogue entry and lets callers query it through static methods
 * on the manager. GetDetailsForEvent indexes the placed manager's eventDetails by the event's
 * numeric value, and the other getters pick one property from its result. The current-event
 * variants resolve LeadingEvent first and return null or zero when there is none. The nested types
 * are filled in at construction and then only read.
 */
namespace Kablooey.Events;

public sealed partial class ThemedEventManager
{
    /// <summary>
    /// The check on Placed comes first, so the event system is not asked for a running event while
    /// there is no manager.
    /// </summary>
    private static ThemedEventTypes? LeadingEvent => Placed is null ? null : ThemedEventSystem.FirstActiveEvent?.EventType;

    /// <summary>Null, with an error logged, for an event that has not been set up.</summary>
    public static EventDetails? GetDetailsForEvent(ThemedEventTypes themedEvent)
    {
        // Keeps the instance in a local, so the rest of the method works on one manager even if
        // Placed changes meanwhile.
        if (Placed is not { } manager) return null;

        var all = manager.eventDetails;
        // An index past the end and an empty slot both come back as null instead of throwing, and
        // only a filled slot returns here.
        if (all?.ElementAtOrDefault((int)themedEvent) is { } details) return details;

        const string Invoked = $"{nameof(GetDetailsForEvent)} invoked, but", Field = nameof(eventDetails);
        // Each branch names a different set-up mistake: no array, a slot left empty, or an array
        // too short for the event. The length may be read only once the first has been ruled out.
        if (all is null) Log.Error($"{Invoked} {Field} is a null array. Please Investigate the event {themedEvent}.");
        else if ((uint)themedEvent < all.Length) Log.Error($"{Invoked} {themedEvent} in {Field} is undefined. Please Investigate.");
        else
        {
            Log.Error($"{Invoked} an out of bounds index was provided [{(int)themedEvent}]. {Field} array length is [{all.Length}]. "
                + $"You likely haven't set up this event in the {nameof(ThemedEventManager)} yet. Please Investigate the event {themedEvent}.");
        }
        // Reached after an error has been logged, so each further query for an event that is not
        // set up logs again.
        return null;
    }

    /// <summary>
    /// The array itself may be null when the event has no details, and its slots may be null too,
    /// so callers must allow for both.
    /// </summary>
    public static EventUnlockableDetails?[]? GetAllUnlockablesForEvent(ThemedEventTypes themedEvent) =>
        GetDetailsForEvent(themedEvent)?.eventUnlockables;

    public static Func<SceneObject, SceneObject>? GetBeanPartContainerForEvent(ThemedEventTypes themedEvent) =>
        GetDetailsForEvent(themedEvent)?.beanPartElementPrefab;

    /// <summary>The tile of the event that a cosmetic belongs to.</summary>
    public static Func<SceneObject, SceneObject>? GetBeanPartContainer(BeanPartData part, out ThemedEventTypes owningEvent)
    {
        // The owner depends on which events are running or have been seen, so the same part can
        // get another event's tile at another time.
        var owner = GetEventThatItemCanBeUnlockedIn(UnlockType.BeanCosmetic, part.ID);
        owningEvent = owner ?? ThemedEventTypes.DefaultPlatform;
        // Tests owner and not owningEvent, because the fallback value is also a real event and
        // would otherwise lend its tile to a part that no event lists.
        return owner is null ? null : GetBeanPartContainerForEvent(owningEvent);
    }

    public static Func<SceneObject, ProgressMapElement>? GetProgressMapElementForEvent(ThemedEventTypes themedEvent) =>
        GetDetailsForEvent(themedEvent)?.progressMapElementPrefab;

    public static Sound? GetTrainStationBGMForEvent(ThemedEventTypes themedEvent) => GetDetailsForEvent(themedEvent)?.trainStationBGM;

    public static EventProgressPopupDetails? GetProgressSummaryDetailsForEvent(ThemedEventTypes themedEvent) =>
        GetDetailsForEvent(themedEvent)?.eventSummary;

    public static EventProgressPopupDetails? GetEndDetailsForEvent(ThemedEventTypes themedEvent) => GetDetailsForEvent(themedEvent)?.eventEnd;

    public static EventBannerDetails? GetBannerDetailsForEvent(ThemedEventTypes themedEvent) => GetDetailsForEvent(themedEvent)?.eventBanner;

    public static string? GetDisplayNameForEvent(ThemedEventTypes themedEvent) => GetDetailsForEvent(themedEvent)?.displayName;

    /// <summary>
    /// Zero stands for no boost, so callers can add the result without a null test.
    /// </summary>
    public static float GetMinigameWeightingBoostForEvent(ThemedEventTypes themedEvent) =>
        GetDetailsForEvent(themedEvent)?.minigameWeightingBoost ?? 0;

    /// <summary>
    /// Null covers three cases alike: no running event, an event without details, and one that sets
    /// no music.
    /// </summary>
    public static Sound? GetTrainStationBGMForCurrentEvent() => LeadingEvent is { } leading ? GetTrainStationBGMForEvent(leading) : null;

    public static string? GetDisplayNameForCurrentEvent() => LeadingEvent is { } leading ? GetDisplayNameForEvent(leading) : null;

    /// <summary>
    /// When several events run at once, only the leading one's boost is returned; the boosts are
    /// not added up.
    /// </summary>
    public static float GetMinigameWeigtingBoostForCurrentEvent() =>
        LeadingEvent is { } leading ? GetMinigameWeightingBoostForEvent(leading) : 0;

    /// <summary>All that one event offers and says.</summary>
    public sealed class EventDetails
    {
        public string displayName { get; init; } = "";

        /// <summary>Added to the weight of the event's minigames in the random pick while it runs.</summary>
        public float minigameWeightingBoost { get; init; }

        public Sound? trainStationBGM { get; init; }

        /// <summary>The template of its cosmetics' tiles in the bean editor; null for the usual one.</summary>
        public Func<SceneObject, SceneObject>? beanPartElementPrefab { get; init; }

        /// <summary>The template of its rewards on the level road; null for the usual one.</summary>
        public Func<SceneObject, ProgressMapElement>? progressMapElementPrefab { get; init; }

        /// <summary>
        /// Slots may be null, and readers have to skip them. The order need not follow the unlock
        /// levels, as GetSortedEventItems sorts a copy.
        /// </summary>
        public EventUnlockableDetails?[] eventUnlockables { get; init; } = [];

        /// <summary>
        /// Starts as a banner with a blank title, so an entry that sets none still yields an
        /// object; null comes only from setting it explicitly.
        /// </summary>
        public EventBannerDetails? eventBanner { get; init; } = new();

        public EventProgressPopupDetails? eventSummary { get; init; } = new();

        public EventProgressPopupDetails? eventEnd { get; init; } = new();
    }

    /// <summary>
    /// As a record it compares by value, so two banners with the same title are equal.
    /// </summary>
    public sealed record EventBannerDetails(string title = "");

    /// <summary>
    /// Used for both the summary and the end popup. Each argument is optional, so an entry names
    /// only the texts it needs and the others stay blank.
    /// </summary>
    public sealed record EventProgressPopupDetails(string title = "", string message = "", string completedMessage = "",
        Sprite? splashImage = null);
}
