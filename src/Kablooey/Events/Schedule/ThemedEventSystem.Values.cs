using static Kablooey.Events.ThemedEventSettings;

namespace Kablooey.Events;

// Questions about tables of settings that are indexed by event.
public static partial class ThemedEventSystem
{
    public static T? GetValueForEvent<T>(IReadOnlyList<ClassValueBase<T>> table, ThemedEventTypes themedEvent) where T : class =>
        table.ElementAtOrDefault((int)themedEvent)?.value;

    public static T? GetValueForEvent<T>(IReadOnlyList<StructValueBase<T>> table, ThemedEventTypes themedEvent) where T : struct =>
        table.ElementAtOrDefault((int)themedEvent)?.value;

    public static List<T> GetValuesForEvent<T>(IReadOnlyList<EventValues<T>> table, ThemedEventTypes themedEvent) =>
        [.. table.ElementAtOrDefault((int)themedEvent)?.values.OfType<T>() ?? []];

    public static List<T> GetValuesForAllEvents<T>(IReadOnlyList<EventValues<T>> table) => GetValuesForEvents(table, AllEventTypes);

    /// <summary>Each value once, in the order first met.</summary>
    public static List<T> GetValuesForEvents<T>(IReadOnlyList<EventValues<T>> table, IEnumerable<ThemedEventTypes>? events) =>
        [.. (events ?? []).SelectMany(themedEvent => GetValuesForEvent(table, themedEvent)).Distinct()];

    public static bool IsValueDefinedAsEventValue<T>(IReadOnlyList<EventValues<T>> table, T value) =>
        IsValueDefinedAsEventValue(table, value, out _);

    public static bool IsValueDefinedAsEventValue<T>(IReadOnlyList<EventValues<T>> table, T value, out List<ThemedEventTypes> events)
    {
        events = [.. AllEventTypes.Where(themedEvent => GetValuesForEvent(table, themedEvent).Contains(value))];
        return events.Count > 0;
    }

    public static bool IsValueCurrentlyUsable<T>(IReadOnlyList<EventValues<T>> table, T value) =>
        IsValueDefinedAsEventValue(table, value, out var events) && IsAnyEventActive(events);

    public static bool HasEventRelatedToValueExpired<T>(IReadOnlyList<EventValues<T>> table, T value) =>
        IsValueDefinedAsEventValue(table, value, out var events) && !IsAnyEventActive(events) && HasAnyEventExpired(events);
}
