/*
 * Answers what themed events offer: every query about items gives a fixed "nothing", and only the
 * station music is looked up, by the event's name.
 */
namespace Kablooey.Events;

// PENDING: everything; so far no event offers anything.
public sealed class ThemedEventManager : Core.Singleton<ThemedEventManager>
{
    public enum UnlockType { Minigame, BeanCosmetic, PlatformDecoration }

    public static bool HasUnlockedItem(UnlockType type, string id) => false;

    public static bool CanItemBeUnlockedInCurrentEvent(UnlockType type, string id) => false;

    /// <summary>
    /// The null has to be checked before the value is read, as it is a nullable struct.
    /// </summary>
    public static ItemUnlockData? GetUnlockLevelForEventItem(UnlockType type, string id) => null;

    /// <summary>
    /// Each call makes a new empty dictionary, so what a caller adds to it is not kept.
    /// </summary>
    public static Dictionary<ThemedEventTypes, List<DataManager.EventManagedUnlockableData>> GetEventOnlyItemsUnlockDetails() => [];

    public static ThemedEventTypes? GetEventThatItemCanBeUnlockedIn(UnlockType type, string id) => null;

    public static float GetMinigameWeightingBoostForEvent(ThemedEventTypes themedEvent) => 0;

    /// <summary>
    /// The enum member's name is the key, so renaming a member changes which tune is found. On
    /// null, ThemedPlatformManager plays the default clip.
    /// </summary>
    public static Sound? GetTrainStationBGMForEvent(ThemedEventTypes themedEvent) => Tunes.OfEvent(themedEvent.ToString());

    public readonly record struct ItemUnlockData(ThemedEventTypes EventUnlockedIn, int EventSeasonUnlockedIn, int UserLevelUnlockedAt);
}

public sealed record EventUnlockableDetails(ThemedEventManager.UnlockType unlockType, string itemId, string DisplayName, Sprite? Icon);
