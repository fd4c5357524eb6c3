/*
 * Looks up what the catalogue offers for an event in the eventDetails array of the placed
 * ThemedEventManager, where an event's numeric value is its index. The single-event getters go
 * through GetDetailsForEvent, which logs the reason for a failed look-up, and they pass its null
 * on or turn it into zero. The current-event getters first ask LeadingEvent which event to use.
 * Searches across events read the array directly, so gaps in it are passed over without an error.
 * Nothing is cached here, so each call sees the manager that is placed at that moment.
 */
using UnlockType = Kablooey.Events.ThemedEventManager.UnlockType;

namespace Kablooey.Events;

/// <summary>What each event offers and says, as the catalogue set it up: its rewards, templates, music and texts.</summary>
public static class EventOffers
{
    /// <summary>The first running event, when there are events at all.</summary>
    internal static ThemedEventTypes? LeadingEvent =>
        ThemedEventManager.Placed is null ? null : ThemedEventSystem.FirstActiveEvent?.EventType;

    /// <summary>Null, with an error logged, for an event that has not been set up.</summary>
    public static EventDetails? GetDetailsForEvent(ThemedEventTypes themedEvent)
    {
        // With no manager placed the answer is null and nothing is logged; the errors below are
        // only for a manager whose array lacks the event.
        if (ThemedEventManager.Placed is not { } manager) return null;

        var all = manager.eventDetails;
        // ElementAtOrDefault gives null both for an index outside the array and for an empty slot,
        // so either case falls through to the checks below, which tell them apart for the log.
        if (all?.ElementAtOrDefault((int)themedEvent) is { } details) return details;

        const string Invoked = $"{nameof(GetDetailsForEvent)} invoked, but", Field = nameof(ThemedEventManager.eventDetails);
        // The null test has to come first because the next branches read the array's length. The
        // cast to uint there turns a negative index into a huge number, so one comparison rules
        // out both ends: with 5 entries, 4 counts as an undefined slot, while 5 and -1 are out of
        // bounds.
        if (all is null) Log.Error($"{Invoked} {Field} is a null array. Please Investigate the event {themedEvent}.");
        else if ((uint)themedEvent < all.Length) Log.Error($"{Invoked} {themedEvent} in {Field} is undefined. Please Investigate.");
        else
        {
            Log.Error($"{Invoked} an out of bounds index was provided [{(int)themedEvent}]. {Field} array length is [{all.Length}]. "
                + $"You likely haven't set up this event in the {nameof(ThemedEventManager)} yet. Please Investigate the event {themedEvent}.");
        }
        return null;
    }

    public static EventUnlockableDetails?[]? GetAllUnlockablesForEvent(ThemedEventTypes themedEvent) =>
        GetDetailsForEvent(themedEvent)?.eventUnlockables;

    public static Func<SceneObject, SceneObject>? GetBeanPartContainerForEvent(ThemedEventTypes themedEvent) =>
        GetDetailsForEvent(themedEvent)?.beanPartElementPrefab;

    /// <summary>The tile of the event that a cosmetic belongs to.</summary>
    public static Func<SceneObject, SceneObject>? GetBeanPartContainer(BeanPartData part, out ThemedEventTypes owningEvent)
    {
        var owner = EventUnlocks.GetEventThatItemCanBeUnlockedIn(UnlockType.BeanCosmetic, part.ID);
        // The out value needs some event even when none lists the part, so it falls back to
        // DefaultPlatform. A null result can also mean that the owner has no template of its own,
        // so null alone does not show that the part has no owner.
        owningEvent = owner ?? ThemedEventTypes.DefaultPlatform;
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
    /// An event without details adds 0, which leaves a sum of weights unchanged.
    /// </summary>
    public static float GetMinigameWeightingBoostForEvent(ThemedEventTypes themedEvent) =>
        GetDetailsForEvent(themedEvent)?.minigameWeightingBoost ?? 0;

    public static Sound? GetTrainStationBGMForCurrentEvent() => LeadingEvent is { } leading ? GetTrainStationBGMForEvent(leading) : null;

    public static string? GetDisplayNameForCurrentEvent() => LeadingEvent is { } leading ? GetDisplayNameForEvent(leading) : null;

    public static float GetMinigameWeigtingBoostForCurrentEvent() =>
        LeadingEvent is { } leading ? GetMinigameWeightingBoostForEvent(leading) : 0;

    /// <summary>The event's rewards, as its details list them.</summary>
    internal static IEnumerable<EventUnlockableDetails> RewardsOf(ThemedEventTypes themedEvent) =>
        GetAllUnlockablesForEvent(themedEvent)?.OfType<EventUnlockableDetails>() ?? [];

    /// <summary>Every reward of every event that has details, with its event.</summary>
    internal static IEnumerable<(ThemedEventTypes Event, EventUnlockableDetails Reward)> AllRewards() =>
        from entry in (ThemedEventManager.Placed?.eventDetails ?? []).Index()
        from reward in entry.Item?.eventUnlockables.OfType<EventUnlockableDetails>() ?? []
        select ((ThemedEventTypes)entry.Index, reward);

    /// <summary>The events whose rewards include the item, in the order of their types.</summary>
    internal static IEnumerable<ThemedEventTypes> EventsListing(UnlockType type, string id)
    {
        // As an iterator this runs only when enumerated, and again for each enumeration, so
        // callers that go over the result several times should copy it first.
        var all = ThemedEventManager.Placed?.eventDetails ?? [];
        for (var index = 0; index < all.Length; index++)
        {
            // An event is yielded once even if it lists the item twice, since RewardIn stops at
            // its first match.
            if (RewardIn(all[index], type, id) != null) yield return (ThemedEventTypes)index;
        }
    }

    internal static EventUnlockableDetails? RewardIn(EventDetails? details, UnlockType type, string id)
    {
        foreach (var reward in details?.eventUnlockables ?? [])
        {
            // A null slot fails the type comparison, which keeps reward.itemId from being read on
            // null. Ids are compared exactly, including case, and only together with the type, so
            // a minigame and a cosmetic may share an id.
            if (reward?.unlockType == type && reward.itemId == id) return reward;
        }
        return null;
    }
}
