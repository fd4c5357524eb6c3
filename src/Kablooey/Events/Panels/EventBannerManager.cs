/*
 * Shows one banner at a time, that of the first active event, and hides the root when there is
 * none. OnCreate builds the lookup of special banners, hides them all and listens for events that
 * start or end; each such signal leads back to UpdateBannerDisplay, which chooses afresh. An event
 * without a banner of its own uses defaultSummaryDisplay.
 */
namespace Kablooey.Events;

/// <summary>Keeps up the banner of the leading event.</summary>
public sealed class EventBannerManager : Component
{
    public const ThemedEventTypes NoEvent = (ThemedEventTypes)(-1);

    private Dictionary<ThemedEventTypes, EventBannerDisplay?> _displayLookup = [];
    private EventBannerDisplay? _activeDisplay;

    public SceneObject? summaryDisplayRoot { get; init; }
    public EventBannerDisplay? defaultSummaryDisplay { get; init; }
    public EventDisplayMapping[] eventDisplayOverrides { get; init; } = [];

    public bool IsCurrentlyShowing => _activeDisplay != null;

    public ThemedEventTypes DisplayedEvent { get; set; } = NoEvent;

    public EventBannerDisplay? GetDisplayForEvent(ThemedEventTypes themedEvent) =>
        _displayLookup.GetOrDefault(themedEvent, defaultSummaryDisplay);

    public void UpdateBannerDisplay()
    {
        // The old banner is hidden before the choice, because two events may share the default
        // one; if it is chosen again, it is switched back on below.
        _activeDisplay?.Object.Active = false;
        DisplayedEvent = ThemedEventSystem.FirstActiveEvent?.EventType ?? NoEvent;
        _activeDisplay = DisplayedEvent == NoEvent ? null : GetDisplayForEvent(DisplayedEvent);
        if (DisplayedEvent != NoEvent && _activeDisplay is null)
        {
            Log.Error($"Unable to find an event banner to use for the event '{DisplayedEvent}'");
        }

        // The banner is filled in while still hidden, so it does not appear with the last event's
        // text.
        _activeDisplay?.ShowBannerForEvent(DisplayedEvent);
        _activeDisplay?.Object.Active = true;
        summaryDisplayRoot?.Active = IsCurrentlyShowing;
    }

    protected override void OnCreate()
    {
        _displayLookup = GeneicMappingUtility.ToDictionary(eventDisplayOverrides);
        // The default banner need not be in the lookup, so it is added here to be hidden too.
        foreach (var banner in _displayLookup.Values.Prepend(defaultSummaryDisplay)) banner?.Object.Active = false;
        ThemedEventSystem.AddListenerForWhenEventStartsThisSession(OnEventStarted);
        ThemedEventSystem.AddListenerForWhenEventEnds(OnEventEnded);
        UpdateBannerDisplay();
    }

    protected override void OnDestroy()
    {
        // Undoes the two registrations of OnCreate, so that the event system does not call a
        // destroyed component.
        ThemedEventSystem.RemoveListenerForWhenEventStartsThisSession(OnEventStarted);
        ThemedEventSystem.RemoveListenerForWhenEventEnds(OnEventEnded);
    }

    /// <summary>
    /// The arguments are not used: the event that started need not be the leading one, so the
    /// choice is made again from the list.
    /// </summary>
    private void OnEventStarted(ThemedEventTypes themedEvent, ThemedEventTriggerType trigger, int season) => UpdateBannerDisplay();

    private void OnEventEnded(ThemedEventTypes themedEvent) => UpdateBannerDisplay();

    public sealed class EventDisplayMapping(ThemedEventTypes key, EventBannerDisplay? value)
        : GenericMapping<ThemedEventTypes, EventBannerDisplay?>(key, value);
}
