namespace Kablooey.Common;

public static partial class Utils
{
    private const double SecondsPerHour = DateUtils.UNIX_HOUR;

    /// <summary>Takes the date's clock value as it stands, whatever its time zone.</summary>
    public static double ConvertDateTimeToSeconds(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The date moved by the span, held at the first or the last moment of the calendar instead of throwing.</summary>
    public static DateTime AddWithinCalendar(DateTime date, TimeSpan span)
    {
        if (span >= TimeSpan.Zero && DateTime.MaxValue - date < span) return DateTime.SpecifyKind(DateTime.MaxValue, date.Kind);
        if (span < TimeSpan.Zero && date - DateTime.MinValue < span.Negate()) return DateTime.SpecifyKind(DateTime.MinValue, date.Kind);
        return date + span;
    }

    public static DateTime ConvertSecondsToDateTime(long unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    /// <summary>The next UTC midnight, moved by a time zone's offset in hours.</summary>
    public static long NextLocalMidnight(long currentUnixTime, double timeZoneOffset) =>
        (long)((currentUnixTime + DateUtils.UNIX_DAY) / DateUtils.UNIX_DAY * DateUtils.UNIX_DAY - timeZoneOffset * SecondsPerHour);
}
