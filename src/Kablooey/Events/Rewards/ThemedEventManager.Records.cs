using System.Globalization;

namespace Kablooey.Events;

public sealed partial class ThemedEventManager
{
    private static RecordBook Records => Game.State<RecordBook>();

    public static string GetUserLevelWhenEventStartedPlayerPrefsKey(ThemedEventTypes themedEvent, int season) =>
        string.Create(CultureInfo.InvariantCulture, $"{themedEvent}{season}_LevelsAtStart");

    public static string GetItemUnlockPlayerPrefsKey(UnlockType type, string id) => $"EventItem_{type}_{id}";

    public static string GetItemUnlockPlayerPrefsKey(EventUnlockableDetails reward) =>
        GetItemUnlockPlayerPrefsKey(reward.unlockType, reward.itemId);

    /// <summary>A running season whose start was never stored keeps the level at which it is first asked about.</summary>
    public static UserProgressionData GetUserProgressionReferenceForEvent(ThemedEventTypes themedEvent, int season)
    {
        if (Records.UserProgressionDetailsPerEvent.TryGetValue((themedEvent, season), out var known)) return known;

        var key = GetUserLevelWhenEventStartedPlayerPrefsKey(themedEvent, season);
        var start = new UserProgressionData { userLevelAtEventStart = Preferences.GetInt(key, CurrentUserLevel) };

        // A season that has not begun follows the player's level. Were it held, its rewards would come within reach until the next start-up.
        if (Preferences.Has(key) || ThemedEventSystem.IsEventActive(themedEvent))
            Records.UserProgressionDetailsPerEvent[(themedEvent, season)] = start;
        return start;
    }

    private static void LoadPreviouslyUnlockedItems()
    {
        Records.PreviouslyUnlockedItems.Clear();
        foreach (var (themedEvent, reward) in AllRewards())
        {
            if (SavedRecord(reward.unlockType, reward.itemId) is { } saved && saved.EventUnlockedIn == themedEvent)
                Records.PreviouslyUnlockedItems.Add(saved);
        }
    }

    /// <summary>The player's level when one season of one event started.</summary>
    public sealed class UserProgressionData
    {
        public int userLevelAtEventStart { get; set; }
    }

    /// <summary>The record of one reward's unlock.</summary>
    public readonly record struct ItemUnlockData(ThemedEventTypes EventUnlockedIn, int EventSeasonUnlockedIn, int UserLevelUnlockedAt)
    {
        /// <summary>What a failed look-up gives.</summary>
        public static readonly ItemUnlockData BadData = new(ThemedEventTypes.DefaultPlatform, -1, -1);

        public string SaveString =>
            string.Create(CultureInfo.InvariantCulture, $"{EventUnlockedIn};{EventSeasonUnlockedIn};{UserLevelUnlockedAt}");

        public static bool TryLoadItemUnlockDetails(UnlockType type, string id, out ItemUnlockData record) =>
            TryParsePlayerPrefSaveData(Preferences.GetString(GetItemUnlockPlayerPrefsKey(type, id)), out record);

        public static bool TryParsePlayerPrefSaveData(string? text, out ItemUnlockData record)
        {
            record = BadData;
            if (text?.Split(';') is not [var name, var seasonText, var levelText]
                || !Enum.TryParse(name, out ThemedEventTypes themedEvent)
                || !int.TryParse(seasonText, CultureInfo.InvariantCulture, out var season)
                || !int.TryParse(levelText, CultureInfo.InvariantCulture, out var level))
            {
                return false;
            }

            record = new(themedEvent, season, level);
            return true;
        }
    }

    private sealed class RecordBook
    {
        public readonly Dictionary<(ThemedEventTypes, int Season), UserProgressionData> UserProgressionDetailsPerEvent = [];
        public readonly List<ItemUnlockData> PreviouslyUnlockedItems = [], NewlyUnlockedItems = [];
        public Action<ThemedEventTypes, int, EventUnlockableDetails>? OnThemedItemUnlock;
    }
}
