using System.Globalization;
using UnlockType = Kablooey.Events.ThemedEventManager.UnlockType;

namespace Kablooey.Events;

/// <summary>The record of one reward's unlock.</summary>
public readonly record struct ItemUnlockData(ThemedEventTypes EventUnlockedIn, int EventSeasonUnlockedIn, int UserLevelUnlockedAt)
{
    /// <summary>What a failed look-up gives.</summary>
    public static readonly ItemUnlockData BadData = new(ThemedEventTypes.DefaultPlatform, -1, -1);

    public string SaveString =>
        string.Create(CultureInfo.InvariantCulture, $"{EventUnlockedIn};{EventSeasonUnlockedIn};{UserLevelUnlockedAt}");

    public static bool TryLoadItemUnlockDetails(UnlockType type, string id, out ItemUnlockData record) =>
        TryParsePlayerPrefSaveData(Preferences.GetString(EventRecords.GetItemUnlockPlayerPrefsKey(type, id)), out record);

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
