/*
 * Stands for a schedule without events: the list is empty and new on each read, and listeners are
 * dropped, so none is called.
 */
namespace Kablooey.Events;

// PENDING: everything; so far no event runs.
public static class ThemedEventSystem
{
    public static List<EventInfo> CurrentEvents => [];

    /// <summary>
    /// True for each event, so the arrows can reach every station.
    /// </summary>
    public static bool HasSeenEventBefore(ThemedEventTypes themedEvent) => true;

    public static void AddListenerForWhenEventStartsThisSession(Action<ThemedEventTypes, ThemedEventTriggerType, int> listener) { }

    public static void RemoveListenerForWhenEventStartsThisSession(Action<ThemedEventTypes, ThemedEventTriggerType, int> listener) { }

    public readonly record struct EventInfo(ThemedEventTypes EventType);
}

public enum ThemedEventTriggerType { StartedForFirstTime }
