/*
 * Puts the source in front of a message and hands the line to the engine's log method for its
 * level; an undefined level writes nothing.
 */
namespace Kablooey.Foundation;

/// <summary>Writes log lines that begin with their source in brackets.</summary>
public static class Logging
{
    public enum Level { Verbose, Warning, Error }

    /// <summary>
    /// Uses the caller's runtime type, so a base class logs under its subclass's name.
    /// </summary>
    public static void Log(Level level, object caller, string message) => Log(level, caller.GetType().Name, message);

    public static void Log(Level level, string name, string message)
    {
        var line = $"[{name}] {message}";
        if (level == Level.Verbose) Engine.Log.Info(line);
        else if (level == Level.Warning) Engine.Log.Warning(line);
        else if (level == Level.Error) Engine.Log.Error(line);
    }
}
