/*
 * Holds one unlock and converts it to and from the text kept in Preferences, three fields in the
 * order event, season and level with semicolons between them. SaveString writes that form and
 * TryParsePlayerPrefSaveData reads it back, so the two must change together. A failed read yields
 * BadData.
 */
using System.Globalization;
using UnlockType = Kablooey.Events.ThemedEventManager.UnlockType;

namespace Kablooey.Events;

/// <summary>The record of one reward's unlock.</summary>
public readonly record struct ItemUnlockData(ThemedEventTypes EventUnlockedIn, int EventSeasonUnlockedIn, int UserLevelUnlockedAt)
{
    /// <summary>What a failed look-up gives.</summary>
    public static readonly ItemUnlockData BadData = new(ThemedEventTypes.DefaultPlatform, -1, -1);

    /// <summary>
    /// The event is stored by name, as in "DefaultPlatform;0;13", so renaming an enum member would
    /// make its older records unreadable.
    /// </summary>
    public string SaveString =>
        string.Create(CultureInfo.InvariantCulture, $"{EventUnlockedIn};{EventSeasonUnlockedIn};{UserLevelUnlockedAt}");

    public static bool TryLoadItemUnlockDetails(UnlockType type, string id, out ItemUnlockData record) =>
        TryParsePlayerPrefSaveData(Preferences.GetString(EventRecords.GetItemUnlockPlayerPrefsKey(type, id)), out record);

    public static bool TryParsePlayerPrefSaveData(string? text, out ItemUnlockData record)
    {
        record = BadData;

        // Read in place: it is asked of every event part each time its tile is shown.
        var rest = text.AsSpan();
        // The first two fields are cut off and the remainder must be the level, so a further
        // semicolon means too many fields and the text is refused.
        if (text == null || !TryTake(ref rest, out var name) || !TryTake(ref rest, out var seasonText) || rest.Contains(';')
            || !Enum.TryParse(name, out ThemedEventTypes themedEvent)
            || !int.TryParse(seasonText, CultureInfo.InvariantCulture, out var season)
            || !int.TryParse(rest, CultureInfo.InvariantCulture, out var level))
        {
            return false;
        }

        record = new(themedEvent, season, level);
        return true;
    }

    /// <summary>
    /// Moves rest past the separator: "0;13" gives "0" and leaves "13". Without a separator it
    /// returns false and leaves rest as it was, so the last field cannot be taken this way.
    /// </summary>
    private static bool TryTake(ref ReadOnlySpan<char> rest, out ReadOnlySpan<char> field)
    {
        var end = rest.IndexOf(';');
        field = end < 0 ? default : rest[..end];
        if (end >= 0) rest = rest[(end + 1)..];
        return end >= 0;
    }
}
