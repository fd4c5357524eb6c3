using System.Collections;

namespace Kablooey.Events;

/// <summary>
/// The scheduler of themed events. Each event starts for a player when the game first finds it enabled and ends by its own rule.
/// This file has the starts and ends, which wait until the main menu can tell the player about them.
/// </summary>
public static partial class ThemedEventSystem
{
    private const float SecondsBetweenChecks = 60;
    private static readonly TimeSpan StartLeeway = TimeSpan.FromSeconds(60);

    public static ThemedEventSettings? Settings
    {
        get => Game.State<Holder>().Settings;
        set => Game.State<Holder>().Settings = value;
    }

    private static Schedule State => Game.State<Holder>().Schedule;

    /// <summary>Drops every listener, so the starts that it makes reach only those added later, by replay.</summary>
    public static void Init(Component owner)
    {
        Settings = Resources.Load<ThemedEventSettings>(ThemedEventSettings.ResourcePath);
        ResetAllCachedData();
        CheckForEventStartOrEnd(forceEventStart: true);
        owner.Run(CheckPeriodically());
    }

    public static void ResetAllCachedData() => Game.State<Holder>().Schedule = new();

    public static bool IsAbleToTransitionEvent() => EventPopupManager.AllowPopupDisplay;

    public static void Update()
    {
        if (!IsAbleToTransitionEvent()) return;

        while (State.EventsMarkedForStart.TryDequeue(out var starting)) StartNewEvent(starting);
        while (State.EventsMarkedForEndWithExtPossible.TryDequeue(out var extendable)) TriggerEndOfEventWithPossibleExtension(extendable);
        while (State.EventsMarkedForEnd.TryDequeue(out var ending)) EndActiveEvent(ending);
    }

    public static void CheckForEventStartOrEnd(bool forceEventStart)
    {
        var now = CurrentTime;
        foreach (var themedEvent in AllEventTypes)
        {
            if (IsEventActive(themedEvent) || !GetEventStartEndDate(themedEvent, out var start, out var end)) continue;
            if (start - now <= StartLeeway && (end >= now || AwaitsItsEnd(themedEvent))) ScheduleStartNewEvent(themedEvent, forceEventStart);
        }

        foreach (var running in CurrentEvents)
        {
            if (GetEventEndDate(running.EventType, out var end) && end < now) ScheduleEndActiveEvent(running.EventType, false);
        }
    }

    public static bool ScheduleStartNewEvent(ThemedEventTypes themedEvent, bool forceEventStart)
    {
        if (IsEventActive(themedEvent)) return false;

        if (forceEventStart || IsAbleToTransitionEvent()) StartNewEvent(themedEvent);
        else if (!State.EventsMarkedForStart.Contains(themedEvent)) State.EventsMarkedForStart.Enqueue(themedEvent);
        return true;
    }

    /// <summary>No extension is ever offered, whatever <paramref name="checkIfCanBeExtended"/> says.</summary>
    public static bool ScheduleEndActiveEvent(ThemedEventTypes themedEvent, bool checkIfCanBeExtended)
    {
        if (!IsEventActive(themedEvent)) return false;

        if (IsAbleToTransitionEvent()) EndActiveEvent(themedEvent);
        else if (!State.EventsMarkedForEnd.Contains(themedEvent)) State.EventsMarkedForEnd.Enqueue(themedEvent);
        return true;
    }

    public static bool ScheduleEndActiveEvent(string name) =>
        Enum.TryParse(name, out ThemedEventTypes themedEvent) && ScheduleEndActiveEvent(themedEvent, false);

    public static void StartNewEvent(ThemedEventTypes themedEvent)
    {
        // A check may have started it while it was still queued.
        if (IsEventActive(themedEvent)) return;

        var isResumed = IsSeasonUnderWay(themedEvent);
        State.EventsConcludedDuringThisSession.Remove(themedEvent);
        State.CurrentEventsOngoing.Add(themedEvent);
        State.EventsSeenBefore[themedEvent] = isResumed;
        Preferences.SetInt(GetEventSeenPlayerPrefsKey(themedEvent), 1);
        if (!isResumed) StoreEventStartDateToPlayerPrefs(themedEvent, CurrentTime);

        var trigger = isResumed ? TriggerOfRunning(themedEvent) : ThemedEventTriggerType.StartedForFirstTime;
        State.Started?.Invoke(themedEvent, trigger, GetNumberOfTimesEventHasBeenSeenAndExpired(themedEvent));
        RefreshCountdownTimers(themedEvent);
    }

    public static void EndActiveEvent(ThemedEventTypes themedEvent)
    {
        // A check may have ended it while it was still queued.
        if (!IsEventActive(themedEvent)) return;

        State.AboutToEnd?.Invoke(themedEvent);
        var count = GetNumberOfTimesEventHasBeenSeenAndExpired(themedEvent) + 1;
        Preferences.SetInt(GetEventEndedPlayerPrefsKey(themedEvent), 1);
        Preferences.SetInt(GetEventSeenPlayerPrefsKey(themedEvent), 0);
        Preferences.SetInt(GetTimesEventCompletedCountPlayerPrefsKey(themedEvent), count);
        State.TimesCompletedEvents[themedEvent] = count;
        State.CurrentEventsOngoing.Remove(themedEvent);
        State.EventsConcludedDuringThisSession.Add(themedEvent);
        State.Ended?.Invoke(themedEvent);
        Preferences.Flush();
    }

    public static void TriggerEndOfEventWithPossibleExtension(ThemedEventTypes themedEvent)
    {
        TryGetNextEventExtensionDetails(themedEvent, out var extension);
        State.EndedWithExtensionPossible?.Invoke(themedEvent, extension);
    }

    // A season that ran out while the game was closed is started once more, so that it can end properly.
    private static bool AwaitsItsEnd(ThemedEventTypes themedEvent) =>
        GetStoredEventStartDateFromPlayerPrefs(themedEvent) != null && (!GetHasUserEndedEvent(themedEvent) || IsSeasonUnderWay(themedEvent));

    private static bool IsSeasonUnderWay(ThemedEventTypes themedEvent) => Preferences.GetInt(GetEventSeenPlayerPrefsKey(themedEvent)) == 1;

    private static IEnumerator CheckPeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            CheckForEventStartOrEnd(forceEventStart: false);
        }
    }

    private sealed class Holder
    {
        public ThemedEventSettings? Settings;
        public Schedule Schedule = new();
    }

    private sealed class Schedule
    {
        public readonly Dictionary<ThemedEventTypes, int> TimesCompletedEvents = [];
        public readonly Dictionary<ThemedEventTypes, DateTime> EventsAndEndTimes = [];

        /// <summary>Whether the season was already under way when the event last started in this process.</summary>
        public readonly Dictionary<ThemedEventTypes, bool> EventsSeenBefore = [];

        public readonly List<ThemedEventTypes> CurrentEventsOngoing = [], EventsConcludedDuringThisSession = [];
        public readonly Queue<ThemedEventTypes> EventsMarkedForStart = [], EventsMarkedForEndWithExtPossible = [], EventsMarkedForEnd = [];
        public Action<ThemedEventTypes, ThemedEventTriggerType, int>? Started;
        public Action<ThemedEventTypes, ThemedEventSettings.EventExtensionInfo?>? EndedWithExtensionPossible;
        public Action<ThemedEventTypes, TimeSpan>? TimeRemainingModified;
        public Action<ThemedEventTypes>? AboutToEnd, Ended;
    }
}
