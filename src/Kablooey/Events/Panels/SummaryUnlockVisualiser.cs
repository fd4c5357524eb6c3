namespace Kablooey.Events;

/// <summary>One reward in the strip of an event's summary.</summary>
public class SummaryUnlockVisualiser : Component
{
    public Label? nameDisplay { get; init; }
    public UiImage? iconDisplay { get; init; }

    /// <summary>Names the player level that brings the reward.</summary>
    public Label? LevelDisplay { get; init; }

    public virtual void DisplayElementUnlock(EventUnlockableDetails reward)
    {
        nameDisplay?.Text = reward.DisplayName;
        iconDisplay?.Sprite = reward.GreyedOutIcon;
        LevelDisplay?.Text = ThemedEventManager.GetUnlockLevelForEventItem(reward.unlockType, reward.itemId) is { } due
            ? $"Level {due.UserLevelUnlockedAt}"
            : "";
    }
}
