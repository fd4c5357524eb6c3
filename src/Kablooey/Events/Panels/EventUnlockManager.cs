/*
 * Keeps at most one next-reward panel visible. UpdateEventDisplay makes the choice from scratch:
 * it hides the current panel, then offers each running event to its own panel or the default one
 * until one accepts. It runs when the component is enabled, when the shown panel reports that its
 * rewards are used up, and when the shown event ends.
 */
namespace Kablooey.Events;

/// <summary>Shows the next-reward panel of the first running event that has a reward left.</summary>
public sealed class EventUnlockManager : Component
{
    private Dictionary<ThemedEventTypes, EventUnlockDisplay?> _displayLookup = [];
    private EventUnlockDisplay? _activeDisplay;

    public required SceneObject unlockDisplayRoot { get; init; }
    public EventUnlockDisplay? defaultUnlockDisplay { get; init; }
    public EventUnlockMapping[] eventUnlockDisplayOverrides { get; init; } = [];

    public void UpdateEventDisplay()
    {
        // Hidden before the search, since the search may settle on another panel or on none.
        _activeDisplay?.Object.Active = false;
        _activeDisplay = null;
        foreach (var running in ThemedEventSystem.CurrentEvents)
        {
            var panel = _displayLookup.GetOrDefault(running.EventType, defaultUnlockDisplay);
            if (panel is null) Log.Error($"Unable to find an Unlock Display to handle the event {running.EventType}");
            // Comparing with true skips both a missing panel and an event without rewards, and the
            // search goes on with the next event.
            if (panel?.ShowDetailsForEvent(running.EventType) != true) continue;

            _activeDisplay = panel;
            panel.Object.Active = true;
            break;
        }
        unlockDisplayRoot.Active = _activeDisplay != null;
    }

    protected override void OnCreate()
    {
        _displayLookup = GeneicMappingUtility.ToDictionary(eventUnlockDisplayOverrides);
        unlockDisplayRoot.Active = false;
        // Distinct subscribes a shared panel once, so that one closing triggers one new search.
        foreach (var panel in _displayLookup.Values.Prepend(defaultUnlockDisplay).OfType<EventUnlockDisplay>().Distinct())
        {
            panel.OnPanelClose += UpdateEventDisplay;
            panel.Object.Active = false;
        }
    }

    protected override void OnEnable()
    {
        // Ends are not listened for while the component is disabled, so the choice is made anew
        // each time it is enabled.
        UpdateEventDisplay();
        ThemedEventSystem.AddListenerForWhenEventEnds(OnEventEnded);
    }

    protected override void OnDisable() => ThemedEventSystem.RemoveListenerForWhenEventEnds(OnEventEnded);

    // An event that ends while its panel is up has no more rewards to give, whatever is left of them.
    private void OnEventEnded(ThemedEventTypes themedEvent)
    {
        // The end of another event leaves the panel alone, and with no active panel the comparison
        // is false.
        if (_activeDisplay?.DisplayEvent == themedEvent) UpdateEventDisplay();
    }

    public sealed class EventUnlockMapping(ThemedEventTypes key, EventUnlockDisplay? value)
        : GenericMapping<ThemedEventTypes, EventUnlockDisplay?>(key, value);
}
