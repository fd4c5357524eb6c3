/*
 * Turns gained levels into recorded event rewards. A gain is added to the player's current level,
 * each reward of the event is tested against the result through EventUnlocks, and
 * OnUnlockedEventItem records those newly reached and tells the listeners. Forced unlocking takes
 * the same last step without the level test. OnUnlockedEventItem writes to Preferences but does
 * not flush, so its callers flush once after their loop.
 */
using static Kablooey.Events.EventOffers;
using static Kablooey.Events.EventRecords;
using static Kablooey.Events.EventUnlocks;
using UnlockType = Kablooey.Events.ThemedEventManager.UnlockType;

namespace Kablooey.Events;

/// <summary>Credits the events with the levels the player gains, and records and gives out the rewards that those levels reach.</summary>
public static class EventUnlocking
{
    /// <summary>Credits every running event with the levels that points not yet committed will gain; true when that unlocks something.</summary>
    public static bool IncrementLevelsGainedDuringCurrentEvents(int levelsGained, out List<EventUnlockableDetails> rewards)
    {
        rewards = [];
        if (ThemedEventManager.Placed is null) return false;

        foreach (var running in ThemedEventSystem.CurrentEvents)
        {
            // The returned flag is not needed, since the total count below answers for all the
            // events together. A reward recorded for one event is skipped by those after it.
            IncrementLevelsGainedDuringEvent(running.EventType, running.EventSeason, levelsGained, out var won);
            rewards.AddRange(won);
        }
        return rewards.Count > 0;
    }

    /// <summary>
    /// The gain is added to CurrentUserLevel, so this must be called before that level itself
    /// rises: at level 12 a gain of 2 tests against 14, and calling it afterwards would count the
    /// gain twice.
    /// </summary>
    public static bool IncrementLevelsGainedDuringEvent(
        ThemedEventTypes themedEvent, int season, int levelsGained, out List<EventUnlockableDetails> rewards) =>
        SetLevelsGainedDuringEvent(themedEvent, season, ThemedEventManager.CurrentUserLevel + levelsGained, out rewards);

    public static bool SetLevelsGainedDuringEvent(ThemedEventTypes themedEvent, int newLevel, out List<EventUnlockableDetails> rewards) =>
        SetLevelsGainedDuringEvent(themedEvent, SeasonOf(themedEvent), newLevel, out rewards);

    public static bool SetLevelsGainedDuringEvent(ThemedEventTypes themedEvent, int season, int newLevel,
        out List<EventUnlockableDetails> rewards)
    {
        rewards = [];
        foreach (var reward in RewardsOf(themedEvent))
        {
            // HasUnlockedItem below also returns true for a reward that already has a record, so
            // without this test the reward would be given and announced again on each call.
            if (SavedRecord(reward.unlockType, reward.itemId) != null) continue;
            if (!HasUnlockedItem(reward.unlockType, reward.itemId, newLevel, themedEvent, out var due)) continue;

            rewards.Add(reward);
            // The level recorded is the one at which the reward fell due, not the one reached: a
            // jump to 15 past a reward due at 13 stores 13.
            OnUnlockedEventItem(themedEvent, season, due.UserLevelUnlockedAt, reward);
        }

        Preferences.Flush();
        return rewards.Count > 0;
    }

    /// <summary>The price of every reward not unlocked by this event, even one that another event has given.</summary>
    public static int GetCostToUnlockAllRemainingEventItems(ThemedEventTypes themedEvent) => RewardsOf(themedEvent)
        .Where(reward => !HasUnlockedItem(reward.unlockType, reward.itemId, themedEvent, out _))
        .Sum(reward => reward.baseCostToPurchaseItem);

    /// <summary>False when the event has no rewards at all.</summary>
    public static bool ForceUnlockAllRemainingEventItems(ThemedEventTypes themedEvent)
    {
        // Separates an event with nothing to give from one whose rewards are all unlocked already;
        // the latter still returns true.
        if (!RewardsOf(themedEvent).Any()) return false;

        // GetRemainingEventItems returns a finished list, so recording rewards inside the loop
        // cannot change what is being looped over.
        foreach (var reward in GetRemainingEventItems(themedEvent))
        {
            // These rewards are given ahead of their level, so the player's present level is
            // recorded instead of a computed one.
            OnUnlockedEventItem(themedEvent, SeasonOf(themedEvent), ThemedEventManager.CurrentUserLevel, reward);
        }
        ThemedEventManager.RefreshGameData();
        Preferences.Flush();
        return true;
    }

    /// <summary>
    /// Listeners are called last, when the session lists, the stored record and the inventory
    /// already hold the reward, so a callback that asks about it gets the new state. Only cosmetics
    /// go into the inventory; for the other types the record is what marks them as unlocked.
    /// </summary>
    private static void OnUnlockedEventItem(ThemedEventTypes themedEvent, int season, int level, EventUnlockableDetails reward)
    {
        var record = new ItemUnlockData(themedEvent, season, level);
        Records.NewlyUnlockedItems.Add(record);
        Records.PreviouslyUnlockedItems.Add(record);
        Preferences.SetString(GetItemUnlockPlayerPrefsKey(reward), record.SaveString);
        if (reward.unlockType == UnlockType.BeanCosmetic)
        {
            Log.Info($"Unlocked Event Bean Cosmetic [{reward.itemId}]");
            GameSaveManager.Instance.Inventory.AddItem(reward.itemId);
        }

        Records.OnThemedItemUnlock?.Invoke(themedEvent, season, reward);
    }
}
