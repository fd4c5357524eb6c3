using System.Collections.Concurrent;
using System.Globalization;
using static Kablooey.Events.EventOffers;
using UnlockType = Kablooey.Events.ThemedEventManager.UnlockType;

namespace Kablooey.Events;

/// <summary>The stored keys of the events' progress, and what this session knows of it: levels at the starts, rewards won.</summary>
public static class EventRecords
{
    internal static RecordBook Records => Game.State<RecordBook>();

    public static string GetUserLevelWhenEventStartedPlayerPrefsKey(ThemedEventTypes themedEvent, int season) =>
        string.Create(CultureInfo.InvariantCulture, $"{themedEvent}{season}_LevelsAtStart");

    // Asked for each event part in a list whenever its tile is refreshed; a catalogue's worth of keys is kept.
    private static readonly ConcurrentDictionary<(UnlockType, string), string> ItemKeys = new();

    public static string GetItemUnlockPlayerPrefsKey(UnlockType type, string id) =>
        ItemKeys.GetOrAdd((type, id), static item => $"EventItem_{item.Item1}_{item.Item2}");

    public static string GetItemUnlockPlayerPrefsKey(EventUnlockableDetails reward) =>
        GetItemUnlockPlayerPrefsKey(reward.unlockType, reward.itemId);

    /// <summary>A running season whose start was never stored keeps the level at which it is first asked about.</summary>
    public static UserProgressionData GetUserProgressionReferenceForEvent(ThemedEventTypes themedEvent, int season)
    {
        if (Records.UserProgressionDetailsPerEvent.TryGetValue((themedEvent, season), out var known)) return known;

        var key = GetUserLevelWhenEventStartedPlayerPrefsKey(themedEvent, season);
        var start = new UserProgressionData { userLevelAtEventStart = Preferences.GetInt(key, ThemedEventManager.CurrentUserLevel) };

        // A season that has not begun follows the player's level. Were it held, its rewards would come within reach until the next start-up.
        if (Preferences.Has(key) || ThemedEventSystem.IsEventActive(themedEvent))
            Records.UserProgressionDetailsPerEvent[(themedEvent, season)] = start;
        return start;
    }

    /// <summary>The callback gets the event, the season and the reward after each recorded unlock.</summary>
    public static void AddListenerForWhenItemUnlocked(Action<ThemedEventTypes, int, EventUnlockableDetails>? callback) =>
        Records.OnThemedItemUnlock += callback;

    public static void RemoveListenerForWhenItemUnlocked(Action<ThemedEventTypes, int, EventUnlockableDetails>? callback) =>
        Records.OnThemedItemUnlock -= callback;

    public static void ClearNewlyUnlockedItemsList() => Records.NewlyUnlockedItems.Clear();

    public static IReadOnlyList<ItemUnlockData> GetNewlyUnlockedItems() => Records.NewlyUnlockedItems;

    public static IReadOnlyList<ItemUnlockData> GetPreviouslyUnlockedItems() => Records.PreviouslyUnlockedItems;

    /// <summary>Forgets what this session has learnt, before the events start anew.</summary>
    internal static void ForgetSession()
    {
        Records.UserProgressionDetailsPerEvent.Clear();
        Records.NewlyUnlockedItems.Clear();
    }

    internal static void LoadPreviouslyUnlockedItems()
    {
        Records.PreviouslyUnlockedItems.Clear();
        foreach (var (themedEvent, reward) in AllRewards())
        {
            if (EventUnlocks.SavedRecord(reward.unlockType, reward.itemId) is { } saved && saved.EventUnlockedIn == themedEvent)
                Records.PreviouslyUnlockedItems.Add(saved);
        }
    }

    internal sealed class RecordBook
    {
        public readonly Dictionary<(ThemedEventTypes, int Season), UserProgressionData> UserProgressionDetailsPerEvent = [];
        public readonly List<ItemUnlockData> PreviouslyUnlockedItems = [], NewlyUnlockedItems = [];
        public Action<ThemedEventTypes, int, EventUnlockableDetails>? OnThemedItemUnlock;
    }
}

/// <summary>The player's level when one season of one event started.</summary>
public sealed class UserProgressionData
{
    public int userLevelAtEventStart { get; set; }
}
