namespace Kablooey.Common;

public static partial class Utils
{
    private const double SecondsPerHour = DateUtils.UNIX_HOUR;

    /// <summary>Takes the date's clock value as it stands, whatever its time zone.</summary>
    public static double ConvertDateTimeToSeconds(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ConvertSecondsToDateTime(long unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    /// <summary>The next UTC midnight, moved by a time zone's offset in hours.</summary>
    public static long NextLocalMidnight(long currentUnixTime, double timeZoneOffset) =>
        (long)((currentUnixTime + DateUtils.UNIX_DAY) / DateUtils.UNIX_DAY * DateUtils.UNIX_DAY - timeZoneOffset * SecondsPerHour);
}
