/*
 * Turns each service call into a named event with fields and appends it through Write to one
 * bounded file of JSON lines, unless submission is off.
 */
namespace Kablooey.Services;

/// <summary>Keeps the play statistics in a file of the data folder.</summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    public const string FileName = "analytics/service.jsonl";

    private readonly EventFile _file = new(FileName);
    private bool _submits = true;

    public void Initialise() => StartSession();

    public void SetSubmission(bool enabled) => _submits = enabled;

    public void StartSession() => Write("session_start");

    public void EndSession() => Write("session_end");

    /// <summary>
    /// EventFile leaves out null fields, so a null value writes only the id beside time and event.
    /// </summary>
    public void Design(string id, float? value) => Write("design", ("id", id), ("value", value));

    /// <summary>
    /// The status is written as its name, such as "Complete", and a score of 0 is kept.
    /// </summary>
    public void Progression(ProgressionStatus status, string? first, string? second, int score) =>
        Write("progression", ("status", status), ("first", first), ("second", second), ("score", score));

    public void Resource(ResourceFlow flow, string currency, float amount, string? itemType, string? itemId) =>
        Write("resource", ("flow", flow), ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));

    public void Ad(ReportedAdAction action, ReportedAdType type, string? network, string? placement) =>
        Write("ad", ("action", action), ("type", type), ("network", network), ("placement", placement));

    private void Write(string eventName, params (string Name, object? Value)[] fields)
    {
        // Events raised while submission is off are dropped, not held for later.
        if (_submits) _file.Append(eventName, fields);
    }
}
