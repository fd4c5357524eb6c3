using System.Globalization;
using System.Runtime.CompilerServices;
using EventData = System.Collections.Generic.IDictionary<string, object>;

namespace Kablooey.Services;

/// <summary>One argument of an event operation, with the name and type that the operation declares for it.</summary>
public readonly record struct EventArgument(string Name, Type Type, object? Value);

/// <summary>An analytics back end. It must deal with every event in its mask: one by one, or all alike in <see cref="Handle"/>.</summary>
public abstract partial class AnalyticsBase
{
    public string Name => GetType().Name;

    public abstract bool Enabled { get; set; }

    [AnalyticEventTypes]
    public AnalyticEventTypes ActiveEvents { get; set; } = AnalyticEventTypes.AllEvents;

    /// <summary>False keeps the back end out of the dispatcher.</summary>
    public virtual bool Start() => true;

    public virtual void Shutdown() { }

    public virtual void OnSessionSuspended(bool suspended) { }

    public bool SkipEventBasedOnFlags(AnalyticEventTypes kind) => !ActiveEvents.Contains(kind);

    public static bool AreFlagsInMask(AnalyticEventTypes kind, long mask) => kind.Contains((AnalyticEventTypes)mask);

    public static T GetConvertedValue<T>(string key, EventData? data, T fallback)
    {
        TryGetConvertedValue(key, data, out var value, fallback);
        return value;
    }

    public static bool TryGetConvertedValue<T>(string key, EventData? data, out T value, T fallback)
    {
        value = fallback;
        if (data is null || !data.TryGetValue(key, out var entry)) return false;
        try
        {
            value = entry is not (null or IConvertible) && entry.ToString() is T text
                ? text
                : (T)Convert.ChangeType(entry, typeof(T), CultureInfo.InvariantCulture)!;
            return true;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return false;
        }
    }

    /// <summary>Reads a value of the enumeration, or a text that names or numbers one.</summary>
    public static T GetEnum<T>(string key, EventData? data, T fallback) where T : struct, Enum
    {
        if (data is null || !data.TryGetValue(key, out var entry)) return fallback;
        if (entry is T value) return value;
        // A list such as "Clicked, Show" would otherwise name the member whose number is the sum of theirs.
        return entry is string text && !text.Contains(',') && Enum.TryParse(text, ignoreCase: true, out T named) && Enum.IsDefined(named)
            ? named
            : fallback;
    }

    /// <summary>Receives each event in the mask whose operation is not overridden.</summary>
    protected virtual AnalyticsResult Handle(string operation, EventArgument[] arguments, EventData? data)
    {
        var types = arguments.Select(argument => TypeWord(argument.Type)).Append("IDictionary<string, object>");
        throw new NotSupportedException($"{Name} doesn't support {operation}({string.Join(", ", types)})");
    }

    private AnalyticsResult Offer(
        AnalyticEventTypes kind, EventArgument[] arguments, EventData? data, [CallerMemberName] string operation = "") =>
        SkipEventBasedOnFlags(kind) ? AnalyticsResult.Ok : Handle(operation, arguments, data);

    private static EventArgument Arg<T>(T value, [CallerArgumentExpression(nameof(value))] string name = "") => new(name, typeof(T), value);

    private static string TypeWord(Type type) => type.Name switch
    {
        nameof(Int32) => "int",
        nameof(String) => "string",
        nameof(Boolean) => "bool",
        nameof(Single) => "float",
        var name => name,
    };
}
