/*
 * Converts dates to and from one fixed text format, the same under every system culture, and reads
 * the current time from Clock.
 */
using System.Globalization;

namespace Kablooey.Foundation;

/// <summary>Dates as stored text, which is always read as UTC.</summary>
public static class TimeUtils
{
    public const string DATE_TIME_FORMAT = "dd/MM/yyyy HH:mm:ss";
    public static readonly CultureInfo APPLIED_CULTURE = CultureInfo.InvariantCulture;
    public static readonly DateTime Default = DateTime.MinValue;

    /// <summary>
    /// The first flag reads the zoneless text as UTC; without the second, the result would be
    /// converted to the machine's local time.
    /// </summary>
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static DateTime Now => Clock.UtcNow;
    public static DateTime NowLocal => Clock.LocalNow;
    public static string SerialisedNow => SerialiseDateTime(Now);
    public static string SerialisedNowLocal => SerialiseDateTime(NowLocal);

    /// <summary>
    /// The text keeps neither fractions of a second nor the time zone.
    /// </summary>
    public static string SerialiseDateTime(DateTime date) => date.ToString(DATE_TIME_FORMAT, APPLIED_CULTURE);

    /// <summary>
    /// Null, empty or malformed text gives Default instead of throwing.
    /// </summary>
    public static DateTime ParseDateTime(string? text) => TryParseDateTime(text, out var date) ? date : Default;

    public static bool TryParseDateTime(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, DATE_TIME_FORMAT, APPLIED_CULTURE, AsUtc, out date);
}
