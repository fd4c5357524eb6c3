namespace Kablooey.Events;

// PENDING: the queue of panels.
public sealed class EventPopupManager : Component
{
    public static bool AllowPopupDisplay
    {
        get => Game.State<Permission>().IsGiven;
        set => Game.State<Permission>().IsGiven = value;
    }

    public bool IsCurrentlyShowing => false;

    public bool EnqueueEventSummary(ThemedEventTypes themedEvent) => false;

    public void ClosePopup() { }

    private sealed class Permission
    {
        public bool IsGiven;
    }
}
