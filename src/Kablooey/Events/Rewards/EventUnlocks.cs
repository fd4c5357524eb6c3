/*
 * Decides which event a reward belongs to, at what level it falls due and whether the player has
 * it. Most answers start from SavedRecord, which reads the stored unlock, and fall back on
 * ComputedRecord, which works out the record the reward would get from the first seen event that
 * lists it. LevelOf supplies the due level from the player's level at the season's start. Nothing
 * here writes unlock records, but LevelOf may make EventRecords remember a season's start level
 * for the session.
 */
using static Kablooey.Events.EventOffers;
using UnlockType = Kablooey.Events.ThemedEventManager.UnlockType;

namespace Kablooey.Events;

/// <summary>
/// Whether an event's reward is unlocked, or can be, and at what level. A reward counts as unlocked once it has a saved record
/// or the player has reached its level, whichever comes first.
/// </summary>
public static class EventUnlocks
{
    public static EventUnlockableDetails? GetUnlockableItemDetailsInEvent(ThemedEventTypes themedEvent, UnlockType type, string id) =>
        RewardIn(GetDetailsForEvent(themedEvent), type, id);

    public static bool CanItemBeUnlockedInEvent(ThemedEventTypes themedEvent, UnlockType type, string id) =>
        GetUnlockableItemDetailsInEvent(themedEvent, type, id) != null;

    /// <summary>
    /// An item without a record passes for whatever season is asked about. Once recorded, it passes
    /// only for the event and season that gave it, so a repeat of the event does not offer it
    /// again.
    /// </summary>
    public static bool CanItemBeUnlockedInEventSeason(ThemedEventTypes themedEvent, int season, UnlockType type, string id) =>
        CanItemBeUnlockedInEvent(themedEvent, type, id)
        && (!ItemUnlockData.TryLoadItemUnlockDetails(type, id, out var saved)
            || (saved.EventUnlockedIn == themedEvent && saved.EventSeasonUnlockedIn == season));

    public static bool CanItemBeUnlockedInCurrentEvent(UnlockType type, string id) =>
        ThemedEventSystem.IsAnyEventActive(EventsListing(type, id));

    /// <summary>
    /// The details cannot be null here, because EventsListing yields only events whose rewards
    /// include the item. One running event that meets both conditions is enough.
    /// </summary>
    public static bool CanItemBeUnlockedInCurrentEventSeasonAtLevel(UnlockType type, string id, int level) =>
        EventsListing(type, id).Where(ThemedEventSystem.IsEventActive).Any(running =>
            CanItemBeUnlockedInEventSeason(running, SeasonOf(running), type, id)
            && level >= LevelOf(running, SeasonOf(running), GetUnlockableItemDetailsInEvent(running, type, id)!));

    /// <summary>
    /// The highest possible level makes the level test pass, which leaves only the event and season
    /// conditions.
    /// </summary>
    public static bool CanItemBeUnlockedInCurrentEventSeason(UnlockType type, string id) =>
        CanItemBeUnlockedInCurrentEventSeasonAtLevel(type, id, int.MaxValue);

    /// <summary>
    /// The level must match exactly, so a reward due at 13 is listed for 13 and not for 14. A
    /// caller that covers several levels has to ask for each one.
    /// </summary>
    public static List<EventUnlockableDetails> GetEventItemUnlockablesAtUnlockLevel(ThemedEventTypes themedEvent, int season, int level) =>
    [
        .. RewardsOf(themedEvent).Where(reward =>
            LevelOf(themedEvent, season, reward) == level && CanItemBeUnlockedInCurrentEventSeason(reward.unlockType, reward.itemId)),
    ];

    /// <summary>The saved record, or else the one that the reward would get from the first event seen that lists it.</summary>
    public static ItemUnlockData? GetUnlockLevelForEventItem(UnlockType type, string id) => SavedRecord(type, id) ?? ComputedRecord(type, id);

    public static bool HasUnlockedItem(UnlockType type, string id) => HasUnlockedItem(type, id, out _);

    public static bool HasUnlockedItem(UnlockType type, string id, out ItemUnlockData record)
    {
        // A saved record counts whatever the current level is. Only a computed one is tested
        // against it: due at 13, it is reached at 13 but not at 12.
        var reached = SavedRecord(type, id)
            ?? (ComputedRecord(type, id) is { } due && ThemedEventManager.CurrentUserLevel >= due.UserLevelUnlockedAt ? due : null);
        // On failure the caller gets BadData, not the computed record, so the level still to be
        // reached has to be asked for through GetUnlockLevelForEventItem.
        record = reached ?? ItemUnlockData.BadData;
        return reached != null;
    }

    /// <summary>Unlocked, and by this event.</summary>
    public static bool HasUnlockedItem(UnlockType type, string id, ThemedEventTypes themedEvent, out ItemUnlockData record) =>
        HasUnlockedItem(type, id, out record) && record.EventUnlockedIn == themedEvent;

    /// <summary>Recorded under any event, or due from this one at <paramref name="level"/>.</summary>
    public static bool HasUnlockedItem(UnlockType type, string id, int level, ThemedEventTypes themedEvent, out ItemUnlockData record)
    {
        // A saved record returns true whatever the level and event passed in, so its
        // EventUnlockedIn may differ from themedEvent.
        if (ItemUnlockData.TryLoadItemUnlockDetails(type, id, out record)) return true;
        // The failed load has already set record to BadData, and that is what the caller sees on
        // this path.
        if (ComputedRecord(type, id) is not { } due || due.EventUnlockedIn != themedEvent) return false;

        // Set before the level test, so even a false result can carry the level at which the
        // reward will fall due.
        record = due;
        return level >= due.UserLevelUnlockedAt;
    }

    /// <summary>Of the events that list it: the leading one running, else the first seen, else the last.</summary>
    public static ThemedEventTypes? GetEventThatItemCanBeUnlockedIn(UnlockType type, string id)
    {
        // Copied to a list because it is gone through three times below.
        var listing = EventsListing(type, id).ToList();
        // The parts are joined in order of preference and the first entry wins. If events 2, 5 and
        // 7 list the item and none is running, 5 is chosen when it alone has been seen, and 7 when
        // none has. The cast to a nullable type makes an empty result null; without it the default
        // would be the event numbered 0.
        return listing.Where(ThemedEventSystem.IsEventActive).Order(ThemedEventSystem.EventSorter)
            .Concat(listing.Where(ThemedEventSystem.HasSeenEventBefore))
            .Concat(listing.TakeLast(1))
            .Cast<ThemedEventTypes?>()
            .FirstOrDefault();
    }

    /// <summary>The event's rewards in the order they unlock.</summary>
    public static List<EventUnlockableDetails> GetSortedEventItems(ThemedEventTypes themedEvent) =>
        [.. RewardsOf(themedEvent).OrderBy(reward => reward.levelsRequiredUntilUnlock)];

    /// <summary>
    /// A reward that another event has given, or whose level is reached but not yet recorded, does
    /// not count as remaining.
    /// </summary>
    public static List<EventUnlockableDetails> GetRemainingEventItems(ThemedEventTypes themedEvent) =>
        GetSortedEventItems(themedEvent).FindAll(reward => !HasUnlockedItem(reward.unlockType, reward.itemId));

    public static List<EventUnlockableDetails> GetRemainingEventItemsInCurrentEvent() =>
        LeadingEvent is { } leading ? GetRemainingEventItems(leading) : [];

    /// <summary>The decorations that are won or can still be, for the level road.</summary>
    public static Dictionary<ThemedEventTypes, List<DataManager.EventManagedUnlockableData>> GetEventOnlyItemsUnlockDetails()
    {
        var byEvent = new Dictionary<ThemedEventTypes, List<DataManager.EventManagedUnlockableData>>();
        foreach (var (themedEvent, reward) in AllRewards().Where(offer => offer.Reward.unlockType == UnlockType.PlatformDecoration))
        {
            // A decoration is left out when its event is not running and it has not been unlocked,
            // since it cannot be won at present.
            if (!ThemedEventSystem.IsEventActive(themedEvent) && !HasUnlockedItem(reward.unlockType, reward.itemId)) continue;
            // A decoration listed by several events has a single record, so it appears only under
            // the event named there and not once for each.
            if (GetUnlockLevelForEventItem(reward.unlockType, reward.itemId) is not { } record || record.EventUnlockedIn != themedEvent)
            {
                continue;
            }

            // TryAdd leaves an existing list alone, so an event gets its entry with its first
            // decoration and has no key without one.
            byEvent.TryAdd(themedEvent, []);
            byEvent[themedEvent].Add(new(reward.DisplayName, reward.Icon, record.UserLevelUnlockedAt));
        }
        return byEvent;
    }

    /// <summary>
    /// Turns the success flag into null, so that callers can chain with ?? and do not take BadData
    /// for a real record.
    /// </summary>
    internal static ItemUnlockData? SavedRecord(UnlockType type, string id) =>
        ItemUnlockData.TryLoadItemUnlockDetails(type, id, out var saved) ? saved : null;

    /// <summary>
    /// Returns within the first pass, so when several seen events list the item, the one with the
    /// lowest type value decides. Null means that no event listing it has been seen.
    /// </summary>
    private static ItemUnlockData? ComputedRecord(UnlockType type, string id)
    {
        foreach (var themedEvent in EventsListing(type, id).Where(ThemedEventSystem.HasSeenEventBefore))
        {
            var season = SeasonOf(themedEvent);
            return new(themedEvent, season, LevelOf(themedEvent, season, GetUnlockableItemDetailsInEvent(themedEvent, type, id)!));
        }
        return null;
    }

    /// <summary>
    /// The number of expired runs serves as the index of the season after them: 0 before any has
    /// expired, 2 after two.
    /// </summary>
    internal static int SeasonOf(ThemedEventTypes themedEvent) => ThemedEventSystem.GetNumberOfTimesEventHasBeenSeenAndExpired(themedEvent);

    /// <summary>
    /// A start at level 10 and a reward needing 3 give 13. Until a season begins its start follows
    /// the player's current level, so a reward that needs at least one level stays out of reach.
    /// </summary>
    internal static int LevelOf(ThemedEventTypes themedEvent, int season, EventUnlockableDetails reward) =>
        EventRecords.GetUserProgressionReferenceForEvent(themedEvent, season).userLevelAtEventStart + reward.levelsRequiredUntilUnlock;
}
