namespace Kablooey.Engine;

/// <summary>How serious a log line is.</summary>
public enum Severity { Info, Warning, Error }

/// <summary>One log line, with the exception that caused it if there was one.</summary>
public readonly record struct LogEntry(Severity Severity, string Message, Exception? Exception = null);

/// <summary>The running game's log.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => Game.Current.Logged += value;
        remove => Game.Current.Logged -= value;
    }

    public static void Info(string message) => Write(new(Severity.Info, message));

    public static void Warning(string message) => Write(new(Severity.Warning, message));

    public static void Error(string message) => Write(new(Severity.Error, message));

    public static void Error(Exception exception) => Write(new(Severity.Error, exception.ToString(), exception));

    /// <summary>Runs someone else's callback; if it throws, that is logged and the step goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogEntry entry) => Game.CurrentOrNull?.Logged?.Invoke(entry);
}
