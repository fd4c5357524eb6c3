using static Kablooey.Events.ThemedEventManager;

namespace Kablooey.Events;

/// <summary>One reward of a themed event.</summary>
public sealed class EventUnlockableDetails
{
    public UnlockType unlockType { get; init; } = UnlockType.PlatformDecoration;

    /// <summary>Counted from the player's level at the start of the season.</summary>
    public int levelsRequiredUntilUnlock { get; init; } = 1;

    /// <summary>A minigame's scene name, a part's id or a decoration's id.</summary>
    public string itemId { get; init; } = "";

    /// <summary>The name and icon of a reward that the catalogue does not know.</summary>
    public string serialisedDisplayName { get; init; } = "";

    public Sprite? serialisedIcon { get; init; }

    public Sprite? serialisedGreyedOutIcon { get; init; }

    /// <summary>Coins, in the sale at the event's end.</summary>
    public int baseCostToPurchaseItem { get; init; } = 50;

    public PlaylistSceneDefinition? MinigameDetails => PlaylistController.Instance.GameScenes.Find(game => game.SceneName == itemId);

    public BeanPartData? BeanPartDataDetails => DataManager.Instance.FindPart(itemId);

    public string DisplayName => unlockType switch
    {
        UnlockType.Minigame => MinigameDetails?.Title,
        UnlockType.BeanCosmetic => BeanPartDataDetails?.DisplayName,
        _ => null,
    } ?? serialisedDisplayName;

    public Sprite? Icon => unlockType switch
    {
        UnlockType.Minigame => MinigameDetails?.Thumbnail,
        UnlockType.BeanCosmetic => BeanPartDataDetails?.Icon,
        _ => null,
    } ?? serialisedIcon;

    public Sprite? GreyedOutIcon => serialisedGreyedOutIcon ?? Icon;

    public bool IsSameUnlockable(EventUnlockableDetails other) =>
        unlockType == UnlockType.PlatformDecoration ? other == this : other.unlockType == unlockType && other.itemId == itemId;

    public override string ToString() => $"{DisplayName} ({levelsRequiredUntilUnlock})";
}
