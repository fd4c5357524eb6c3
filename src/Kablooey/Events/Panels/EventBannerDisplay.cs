namespace Kablooey.Events;

/// <summary>An event's banner: its title and the days it has left.</summary>
public class EventBannerDisplay : EventTimeDisplay
{
    private const int LastDays = 2;

    public Label? titleDisplay { get; init; }
    public SceneObject?[] disableOnPersistentEvent { get; init; } = [];
    public SceneObject?[] enableOnPersistentEvent { get; init; } = [];
    public string remainingTimeFormat { get; init; } = "{0} days left!";

    /// <summary>Takes over when fewer than two days are left, if it is set.</summary>
    public string? LastDaysFormat { get; init; }

    public virtual bool ShowBannerForEvent(ThemedEventTypes themedEvent)
    {
        DisplayEvent = themedEvent;
        if (ThemedEventManager.GetBannerDetailsForEvent(themedEvent) is not { } details) return false;

        StateGroups.Show(IsPerpetual, enableOnPersistentEvent, disableOnPersistentEvent);
        titleDisplay?.Text = details.title;
        UpdateRemainingTimeDisplay();
        return true;
    }

    public override void UpdateRemainingTimeDisplay()
    {
        if (!IsPerpetual) ShowTimeLeft((TimeLeft.Days < LastDays ? LastDaysFormat : null) ?? remainingTimeFormat);
    }
}
