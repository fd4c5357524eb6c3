/*
 * Collects events in two pending lists and, once the menu allows it, opens the panel that suits
 * the next one. OnCreate builds the lookups of special panels, subscribes to the panels and starts
 * listening; OnUpdate opens a panel when none is active. From then on UpdateSummaryDisplay drives
 * the queue: each call resets the old panel, stops its steps and takes the next event, until both
 * lists are empty. _activeDisplay is the state that tells whether the queue is busy.
 */
namespace Kablooey.Events;

/// <summary>The main menu's queue of event panels. It shows one at a time, summaries before end screens.</summary>
public sealed partial class EventPopupManager : Component
{
    private readonly List<ThemedEventTypes> _pendingSummaryEvents = [], _pendingEndEvents = [];
    private Dictionary<ThemedEventTypes, EventSummaryDisplay?> _summaryLookup = [];
    private Dictionary<ThemedEventTypes, EventEndDisplay?> _endLookup = [];
    private IReusableDisplay? _activeDisplay;
    /// <summary>
    /// The running steps of the active summary, kept so that they can be stopped with it. An end
    /// screen has none.
    /// </summary>
    private TimedTask? _setupTask;

    public event Action<EventSummaryDisplay, ThemedEventTypes, EventUnlockableDetails>? OnEventItemDisplayUnlocked;

    /// <summary>True exactly while the main menu is up. Events start and end only then.</summary>
    public static bool AllowPopupDisplay
    {
        get => Game.State<Permission>().IsGiven;
        set => Game.State<Permission>().IsGiven = value;
    }

    public required SceneObject summaryDisplayRoot { get; init; }
    public EventSummaryDisplay? defaultSummaryDisplay { get; init; }
    public EventDisplayMapping[] eventSummaryDisplayOverrides { get; init; } = [];
    public required SceneObject endDisplayRoot { get; init; }
    public EventEndDisplay? defaultEndDisplay { get; init; }
    public EventEndMapping[] eventEndDisplayOverrides { get; init; } = [];
    public PNL_PlatformDecorationUnlockNotif? platforDecorationUnlocNotif { get; init; }

    /// <summary>Without it, a new summary competes with those pending.</summary>
    public bool queueEventPopups { get; init; } = true;

    /// <summary>Whether that contest goes to the leading event or to the newest.</summary>
    public bool considerEventPriority { get; init; } = true;

    public bool IsCurrentlyShowing => _activeDisplay != null;

    /// <summary>
    /// Returns whether the event was added. With queueing off, a refusal can still have cut the
    /// list down to its leader.
    /// </summary>
    public bool EnqueueEventSummary(ThemedEventTypes themedEvent)
    {
        var pending = _pendingSummaryEvents;
        if (queueEventPopups)
        {
            if (pending.Contains(themedEvent)) return false;
        }
        else if (considerEventPriority && pending.Count > 0)
        {
            // The sorter puts the leading event first, and a tie goes to the one already pending.
            // If A leads B, adding A to [B] gives [B, A]; the next call sorts this to [A, B] and
            // drops B before it compares.
            pending.Sort(ThemedEventSystem.EventSorter);
            pending.RemoveRange(1, pending.Count - 1);
            if (ThemedEventSystem.EventSorter.Compare(themedEvent, pending[0]) >= 0) return false;
        }
        else
        {
            // Reached when the newest event wins, or when nothing is pending and there is nothing
            // to clear.
            pending.Clear();
        }

        pending.Add(themedEvent);
        return true;
    }

    public bool EnqueEventFinale(ThemedEventTypes themedEvent)
    {
        if (_pendingEndEvents.Contains(themedEvent)) return false;

        _pendingEndEvents.Add(themedEvent);
        return true;
    }

    public void ClosePopup() => UpdateSummaryDisplay();

    /// <summary>Takes the active panel down and shows the next one pending.</summary>
    public void UpdateSummaryDisplay()
    {
        // The old panel is reset before the next is chosen, because one panel can serve two events
        // in a row and a later reset would empty and hide the new content.
        _activeDisplay?.Reset();
        _setupTask?.Stop();
        (_activeDisplay, _setupTask) = (null, null);

        var summary = TakeNext(_pendingSummaryEvents, _summaryLookup, defaultSummaryDisplay, "a summary", out var themedEvent);
        summaryDisplayRoot.Active = summary != null;
        // The list of ends is touched only when no summary was found, so an end keeps its place
        // while summaries are shown.
        var end = summary is null ? TakeNext(_pendingEndEvents, _endLookup, defaultEndDisplay, "an end", out themedEvent) : null;
        endDisplayRoot.Active = end != null;

        if (summary != null)
        {
            _activeDisplay = summary;
            _setupTask = Run(summary.ShowDetailsForEvent(themedEvent));
            summary.Object.Active = true;
        }
        else if (end != null)
        {
            _activeDisplay = end;
            // The end screen is filled while its own object is still hidden.
            end.ShowDetailsForEvent(themedEvent);
            end.Object.Active = true;
        }
    }

    protected override void OnCreate()
    {
        _summaryLookup = GeneicMappingUtility.ToDictionary(eventSummaryDisplayOverrides);
        summaryDisplayRoot.Active = false;
        // A panel may serve several events or also be the default. Distinct keeps it from being
        // subscribed twice, which would handle each announcement twice, and OfType drops the empty
        // slots.
        foreach (var summary in _summaryLookup.Values.Prepend(defaultSummaryDisplay).OfType<EventSummaryDisplay>().Distinct())
        {
            summary.OnEventItemDisplayUnlocked += EventItemUnlockDisplayCallback;
            summary.Reset();
        }

        _endLookup = GeneicMappingUtility.ToDictionary(eventEndDisplayOverrides);
        endDisplayRoot.Active = false;
        foreach (var end in _endLookup.Values.Prepend(defaultEndDisplay).OfType<EventEndDisplay>().Distinct())
        {
            end.OnCloseDisplay += ClosePopup;
            end.Reset();
        }

        StartListening();
    }

    protected override void OnUpdate()
    {
        // The permission is checked only for opening from idle. ClosePopup goes on to the next
        // panel without asking for it.
        if (AllowPopupDisplay && !IsCurrentlyShowing && _pendingSummaryEvents.Count + _pendingEndEvents.Count > 0) UpdateSummaryDisplay();
    }

    protected override void OnDestroy() => StopListening();

    private static T? TakeNext<T>(
        List<ThemedEventTypes> pending, Dictionary<ThemedEventTypes, T?> lookup, T? usual, string kind, out ThemedEventTypes themedEvent)
        where T : Component
    {
        themedEvent = default;
        while (pending.Count > 0)
        {
            themedEvent = pending[0];
            // The event leaves the list before its panel is looked up, so one without a panel is
            // logged once and dropped instead of being tried again at the next update.
            pending.RemoveAt(0);
            if (lookup.GetOrDefault(themedEvent, usual) is { } panel) return panel;

            Log.Error($"Unable to find {kind} display object to use for the event '{themedEvent}'");
        }
        return null;
    }

    public sealed class EventDisplayMapping(ThemedEventTypes key, EventSummaryDisplay? value)
        : GenericMapping<ThemedEventTypes, EventSummaryDisplay?>(key, value);

    public sealed class EventEndMapping(ThemedEventTypes key, EventEndDisplay? value)
        : GenericMapping<ThemedEventTypes, EventEndDisplay?>(key, value);

    /// <summary>
    /// A class, so that the setter changes the shared object and not a copy of it.
    /// </summary>
    private sealed class Permission
    {
        public bool IsGiven;
    }
}
