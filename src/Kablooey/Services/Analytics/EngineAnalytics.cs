namespace Kablooey.Services;

/// <summary>The back end that passes every event, unchanged, to the <see cref="StandardEvents"/>.</summary>
public sealed class EngineAnalytics : AnalyticsBase
{
    public override bool Enabled
    {
        get => StandardEvents.Recorder.Enabled;
        set => StandardEvents.Recorder.Enabled = value;
    }

    protected override AnalyticsResult Handle(string operation, EventArgument[] arguments, IDictionary<string, object>? data) =>
        StandardEvents.Recorder.Record(operation, arguments, data);
}
