using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using static Kablooey.Events.ThemedEventSettings;

namespace Kablooey.Events;

// Every date here is UTC.
public static partial class ThemedEventSystem
{
    private const string StartDateFormat = "d':'M':'yyyy':'H':'m";

    public static DateTime CurrentTime => Clock.UtcNow;

    /// <summary>The player's own start, or now for an event that has yet to start. False for an event that cannot run.</summary>
    public static bool GetEventStartDate(ThemedEventTypes themedEvent, out DateTime start)
    {
        var canRun = RowOf(themedEvent) is { CanActivateEvent: true };
        start = canRun ? GetStoredEventStartDateFromPlayerPrefs(themedEvent) ?? CurrentTime : default;
        return canRun;
    }

    public static bool GetEventStartEndDate(ThemedEventTypes themedEvent, out DateTime start, out DateTime end)
    {
        end = default;
        if (!GetEventStartDate(themedEvent, out start)) return false;

        if (!State.EventsAndEndTimes.TryGetValue(themedEvent, out end))
            State.EventsAndEndTimes[themedEvent] = end = ExtendedEndOf(themedEvent) ?? EndByRule(RowOf(themedEvent)!, start);
        return true;
    }

    public static bool GetEventEndDate(ThemedEventTypes themedEvent, out DateTime end) => GetEventStartEndDate(themedEvent, out _, out end);

    /// <summary>Negative once a running event is overdue; null for one that is not running.</summary>
    public static TimeSpan? GetRemainingEventTime(ThemedEventTypes themedEvent) =>
        IsEventActive(themedEvent) && GetEventEndDate(themedEvent, out var end) ? end - CurrentTime : null;

    public static DateTime? GetStoredEventStartDateFromPlayerPrefs(ThemedEventTypes themedEvent)
    {
        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        var text = Preferences.GetString(GetEventStartDatePlayerPrefKey(themedEvent));
        return DateTime.TryParseExact(text, StartDateFormat, CultureInfo.InvariantCulture, Utc, out var start) ? start : null;
    }

    public static void StoreEventStartDateToPlayerPrefs(ThemedEventTypes themedEvent, DateTime date) =>
        Preferences.SetString(GetEventStartDatePlayerPrefKey(themedEvent), date.ToString(StartDateFormat, CultureInfo.InvariantCulture));

    public static bool TryGetNextEventExtensionDetails(ThemedEventTypes themedEvent, [NotNullWhen(true)] out EventExtensionInfo? info)
    {
        var applied = Preferences.GetInt(GetEventExtensionCountPlayerPrefKey(themedEvent));
        info = RowOf(themedEvent) is { CanActivateEvent: true } row ? row.eventExtensions.ElementAtOrDefault(applied) : null;
        return info != null;
    }

    /// <summary>Applies the next extension, counted from now. It charges nothing.</summary>
    public static bool TryExtendEventEndTime(ThemedEventTypes themedEvent)
    {
        if (!TryGetNextEventExtensionDetails(themedEvent, out var extension)) return false;

        var countKey = GetEventExtensionCountPlayerPrefKey(themedEvent);
        var end = State.EventsAndEndTimes[themedEvent] = Common.Utils.AddWithinCalendar(CurrentTime, TimeSpan.FromDays(extension.extensionDurationInDays));
        Preferences.SetInt(countKey, Preferences.GetInt(countKey) + 1);
        Preferences.SetString(GetEventExtensionEndDatePlayerPrefKey(themedEvent), end.Ticks.ToString(CultureInfo.InvariantCulture));
        RefreshCountdownTimers(themedEvent);
        return true;
    }

    private static DateTime? ExtendedEndOf(ThemedEventTypes themedEvent) =>
        long.TryParse(Preferences.GetString(GetEventExtensionEndDatePlayerPrefKey(themedEvent)), CultureInfo.InvariantCulture, out var ticks)
            ? DateAt(ticks)
            : null;

    private static DateTime EndByRule(EventStartEndDates row, DateTime start) => DateAt(row switch
    {
        { eventActivityLoadState: ThemedEventActivityLoadState.IsPerpetualEvent } => long.MaxValue,
        { eventDurationType: ThemedEventDurationType.EndOnSpecificDay } => row.eventEndDateTicks,
        _ => start.Ticks + row.eventDurationDays * TimeSpan.TicksPerDay,
    });

    private static DateTime DateAt(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
}
