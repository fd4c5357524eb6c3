using System.Globalization;

namespace Kablooey.Engine;

/// <summary>Copies the running game's log into a file of bounded size in its data folder.</summary>
public static class LogFile
{
    public const string FileName = "log.txt";

    public static void Start()
    {
        var file = new LineFile(DataFolder.Current, FileName);
        Log.Written += entry =>
            file.Append(string.Create(CultureInfo.InvariantCulture, $"{Clock.UtcNow:yyyy-MM-dd HH:mm:ss} {entry.Severity}: {entry.Message}"));
    }
}
