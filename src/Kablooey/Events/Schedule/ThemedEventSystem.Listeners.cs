using static Kablooey.Events.ThemedEventSettings;

namespace Kablooey.Events;

public static partial class ThemedEventSystem
{
    /// <summary>The callback gets the event, the trigger and the season, and is called at once for every running event.</summary>
    public static void AddListenerForWhenEventStartsThisSession(Action<ThemedEventTypes, ThemedEventTriggerType, int>? callback)
    {
        if (callback is null) return;

        State.Started += callback;
        foreach (var running in CurrentEvents) callback(running.EventType, TriggerOfRunning(running.EventType), running.EventSeason);
    }

    public static void RemoveListenerForWhenEventStartsThisSession(Action<ThemedEventTypes, ThemedEventTriggerType, int>? callback) =>
        State.Started -= callback;

    /// <summary>The callback is called at once for every event that has ended since start-up.</summary>
    public static void AddListenerForWhenEventEnds(Action<ThemedEventTypes>? callback)
    {
        if (callback is null) return;

        State.Ended += callback;
        foreach (var ended in State.EventsConcludedDuringThisSession.ToArray()) callback(ended);
    }

    public static void RemoveListenerForWhenEventEnds(Action<ThemedEventTypes>? callback) => State.Ended -= callback;

    /// <summary>Called while the event still counts as running in its season.</summary>
    public static void AddListenerForWhenEventIsAboutToEnd(Action<ThemedEventTypes>? callback) => State.AboutToEnd += callback;

    public static void RemoveListenerForWhenEventIsAboutToEnd(Action<ThemedEventTypes>? callback) => State.AboutToEnd -= callback;

    public static void AddListenerForWhenEventEndsWithEventExtensionPossible(Action<ThemedEventTypes, EventExtensionInfo?>? callback) =>
        State.EndedWithExtensionPossible += callback;

    public static void RemoveListenerForWhenEventEndsWithEventExtensionPossible(Action<ThemedEventTypes, EventExtensionInfo?>? callback) =>
        State.EndedWithExtensionPossible -= callback;

    public static void AddListenerForWhenEventTimeRemainingIsModified(Action<ThemedEventTypes, TimeSpan>? callback) =>
        State.TimeRemainingModified += callback;

    public static void RemoveListenerForWhenEventTimeRemainingIsModified(Action<ThemedEventTypes, TimeSpan>? callback) =>
        State.TimeRemainingModified -= callback;

    public static void RefreshCountdownTimers(ThemedEventTypes themedEvent)
    {
        if (State.TimeRemainingModified is { } listeners && GetEventEndDate(themedEvent, out var end)) listeners(themedEvent, end - CurrentTime);
    }

    private static ThemedEventTriggerType TriggerOfRunning(ThemedEventTypes themedEvent)
    {
        if (HasEventExpired(themedEvent)) return ThemedEventTriggerType.EventHasEndedButHasOptionToExtend;
        return State.EventsSeenBefore.GetValueOrDefault(themedEvent)
            ? ThemedEventTriggerType.NotFirstTimeStarted
            : ThemedEventTriggerType.StartedForFirstTime;
    }
}
