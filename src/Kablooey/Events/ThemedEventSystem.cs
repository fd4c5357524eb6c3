namespace Kablooey.Events;

// PENDING: everything; so far no event runs.
public static class ThemedEventSystem
{
    public static List<EventInfo> CurrentEvents => [];

    public readonly record struct EventInfo(ThemedEventTypes EventType);
}
