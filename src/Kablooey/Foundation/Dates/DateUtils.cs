namespace Kablooey.Foundation;

/// <summary>Dates as unix seconds.</summary>
public static class DateUtils
{
    public const int UNIX_MINUTE = 60;
    public const int UNIX_HOUR = 3600;
    public const int UNIX_DAY = 86400;

    private static readonly DateTime epoch = DateTime.UnixEpoch;

    public static long UnixTime => ToUnixTime(Clock.UtcNow);
    public static int UnixTime32 => ToUnixTime32(Clock.UtcNow);

    /// <summary>A date that is not marked as UTC is taken to be in the player's time zone.</summary>
    public static long ToUnixTime(DateTime date)
    {
        var offset = date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Game.Current.Host.Time.LocalTimeZone.GetUtcOffset(date);
        return (date.Ticks - offset.Ticks - epoch.Ticks) / TimeSpan.TicksPerSecond;
    }

    public static int ToUnixTime32(DateTime date) => unchecked((int)ToUnixTime(date));

    public static DateTime ToDateTime(long seconds) => new(epoch.Ticks + seconds * TimeSpan.TicksPerSecond);

    /// <summary>Whether now lies in the window. An end before the beginning means that it never ends.</summary>
    public static bool DateFallsWithin(DateTime begin, DateTime end)
    {
        var (first, last, now) = (ToUnixTime(begin), ToUnixTime(end), UnixTime);
        return now >= first && (now <= last || last < first);
    }
}
