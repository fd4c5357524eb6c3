using System.Globalization;

namespace Kablooey.Foundation;

public static partial class Helpers
{
    private const string StampFormat = "yyyy-MM-dd-HH-mm-ss";

    /// <summary>The two largest of hours, minutes and seconds, as "03h 05m"; whole days are left out.</summary>
    public static string TimeToDynamicString(TimeSpan time) => time switch
    {
        { Hours: > 0 } => $"{time.Hours:00}h {time.Minutes:00}m",
        { Minutes: > 0 } => $"{time.Minutes:00}m {time.Seconds:00}s",
        _ => $"{time.Seconds:00}s",
    };

    public static string TimeToString(DateTime date, string format) => date.ToString(format, CultureInfo.CurrentCulture);

    /// <summary>Reads a time stamp; the empty text means now.</summary>
    public static DateTime StringToTime(string text) =>
        text == "" ? TimeUtils.NowLocal : DateTime.ParseExact(text, StampFormat, CultureInfo.InvariantCulture);
}
