namespace Kablooey.Events;

public static partial class ThemedEventSystem
{
    public static IReadOnlyList<ThemedEventTypes> AllEventTypes { get; } = Enum.GetValues<ThemedEventTypes>();

    public static int ThemedEventsCount => AllEventTypes.Count;

    public static DefaultEventComparer EventSorter { get; } = new();

    /// <summary>A new list of the running events, sorted.</summary>
    public static List<EventInfo> CurrentEvents => [.. State.CurrentEventsOngoing.Order(EventSorter).Select(GetEventInfo)];

    /// <summary>The leading event: one with an end, if any such runs.</summary>
    public static EventInfo? FirstActiveEvent => IsAnEventCurrentlyActive() ? GetEventInfo(State.CurrentEventsOngoing.Min(EventSorter)) : null;

    public static List<EventInfo> EventsConcludedDuringThisSession => State.EventsConcludedDuringThisSession.ConvertAll(GetEventInfo);

    public static EventInfo GetEventInfo(ThemedEventTypes themedEvent) => new(themedEvent);

    public static bool IsEventActive(ThemedEventTypes themedEvent) => State.CurrentEventsOngoing.Contains(themedEvent);

    public static bool IsAnEventCurrentlyActive() => State.CurrentEventsOngoing.Count > 0;

    public static bool IsAnyEventActive(IEnumerable<ThemedEventTypes>? events) => events?.Any(IsEventActive) == true;

    public static bool HasEventExpired(ThemedEventTypes themedEvent) =>
        GetEventEndDate(themedEvent, out var end) ? end < CurrentTime : HasSeenEventBefore(themedEvent);

    public static bool HasAnyEventExpired(IEnumerable<ThemedEventTypes>? events) => events?.Any(HasEventExpired) == true;

    /// <summary>Whether the event has ever started for this player.</summary>
    public static bool HasSeenEventBefore(ThemedEventTypes themedEvent) =>
        HasInteractedWithEventBefore(themedEvent) || IsSeasonUnderWay(themedEvent);

    public static bool HasInteractedWithEventBefore(ThemedEventTypes themedEvent) =>
        IsEventActive(themedEvent) || GetNumberOfTimesEventHasBeenSeenAndExpired(themedEvent) > 0;

    /// <summary>How often the event has ended, which is also the number of its season.</summary>
    public static int GetNumberOfTimesEventHasBeenSeenAndExpired(ThemedEventTypes themedEvent)
    {
        if (State.TimesCompletedEvents.TryGetValue(themedEvent, out var count)) return count;
        return State.TimesCompletedEvents[themedEvent] = Preferences.GetInt(GetTimesEventCompletedCountPlayerPrefsKey(themedEvent));
    }

    public static bool GetHasUserEndedEvent(ThemedEventTypes themedEvent) => Preferences.GetInt(GetEventEndedPlayerPrefsKey(themedEvent)) == 1;

    public static string GetEventStartDatePlayerPrefKey(ThemedEventTypes themedEvent) => $"{themedEvent}_StartDate";

    public static string GetEventSeenPlayerPrefsKey(ThemedEventTypes themedEvent) => $"{themedEvent}Event_Seen";

    public static string GetEventEndedPlayerPrefsKey(ThemedEventTypes themedEvent) => $"{themedEvent}EventEnded";

    public static string GetTimesEventCompletedCountPlayerPrefsKey(ThemedEventTypes themedEvent) => $"{themedEvent}_CompletionCount";

    public static string GetEventExtensionEndDatePlayerPrefKey(ThemedEventTypes themedEvent) => $"{themedEvent}_EndTime";

    public static string GetEventExtensionCountPlayerPrefKey(ThemedEventTypes themedEvent) => $"{themedEvent}_ExtensionCount";

    public static string GetEventCountdownTimeStartId(ThemedEventTypes themedEvent) => $"{themedEvent}_Start";

    public static string GetEventCountdownTimeEndId(ThemedEventTypes themedEvent) => $"{themedEvent}_End";

    private static ThemedEventSettings.EventStartEndDates? RowOf(ThemedEventTypes themedEvent) =>
        Settings?.defaultEventDates.ElementAtOrDefault((int)themedEvent);

    /// <summary>An event, with what the scheduler knows about it.</summary>
    public readonly record struct EventInfo(ThemedEventTypes EventType)
    {
        public int EventSeason => GetNumberOfTimesEventHasBeenSeenAndExpired(EventType);

        public int TimesCompletedEvent => EventSeason;

        public bool IsPerpetualEvent => RowOf(EventType)?.eventActivityLoadState == ThemedEventActivityLoadState.IsPerpetualEvent;

        public int PriorityOrder => RowOf(EventType)?.priorityOrder ?? 0;
    }

    /// <summary>Events with an end come first, then those of smaller priority order, then of smaller value.</summary>
    public sealed class DefaultEventComparer : IComparer<ThemedEventTypes>
    {
        public int Compare(ThemedEventTypes x, ThemedEventTypes y) => Rank(new(x)).CompareTo(Rank(new(y)));

        private static (bool, int, int) Rank(EventInfo info) => (info.IsPerpetualEvent, info.PriorityOrder, (int)info.EventType);
    }
}
