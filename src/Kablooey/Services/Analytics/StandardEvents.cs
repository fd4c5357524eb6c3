using EventData = System.Collections.Generic.IDictionary<string, object>;

namespace Kablooey.Services;

/// <summary>Takes the standard analytics events.</summary>
public interface IStandardEventRecorder
{
    /// <summary>The analytics switch of the whole application.</summary>
    bool Enabled { get; set; }

    AnalyticsResult Record(string operation, EventArgument[] arguments, EventData? data);
}

/// <summary>The standard analytics events, which screens may also send directly, past the dispatcher and its masks.</summary>
public static class StandardEvents
{
    public static IStandardEventRecorder Recorder
    {
        get => Game.State<Shared>().Recorder;
        set => Game.State<Shared>().Recorder = value;
    }

    public static AnalyticsResult Custom(string eventName, EventData? data = null) =>
        Recorder.Record(nameof(Custom), [new EventArgument(nameof(eventName), typeof(string), eventName)], data);

    private sealed class Shared
    {
        public IStandardEventRecorder Recorder = new LocalStandardEventRecorder();
    }
}

/// <summary>Keeps the standard events in a file of the data folder.</summary>
public sealed class LocalStandardEventRecorder : IStandardEventRecorder
{
    public const string FileName = "analytics/engine.jsonl";

    private readonly EventFile _file = new(FileName);

    public bool Enabled { get; set; } = true;

    public AnalyticsResult Record(string operation, EventArgument[] arguments, EventData? data)
    {
        if (!Enabled) return AnalyticsResult.AnalyticsDisabled;

        _file.Append(operation, [.. arguments.Select(argument => (argument.Name, argument.Value)), ("data", data)]);
        return AnalyticsResult.Ok;
    }
}
