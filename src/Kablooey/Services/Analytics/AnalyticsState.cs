/*
 * Owns the list of started back ends and sends events to them. Initialise fills the list, Shutdown
 * drops it, and between the two PerformAnalyticAction runs each permitted event through it. Back
 * ends that are null or fail to start are logged and left out, so the rest still work.
 */
namespace Kablooey.Services;

/// <summary>The analytics dispatcher: hands each event, at once and in order, to every back end that started.</summary>
public sealed partial class AnalyticsState(params AnalyticsBase?[] initialiseSystems)
{
    // Null until initialised, and again after shutting down.
    private List<AnalyticsBase>? activatedSystems;

    public string Name { get; init; } = nameof(AnalyticsState);

    [AnalyticEventTypes]
    public AnalyticEventTypes ActiveEvents { get; set; } = AnalyticEventTypes.AllEvents;

    public bool Enabled
    {
        // One disabled back end makes this false. It is also false before Initialise, but true if
        // the list is empty.
        get => activatedSystems?.TrueForAll(system => system.Enabled) ?? false;
        set => activatedSystems?.ForEach(system => system.Enabled = value);
    }

    public void Initialise()
    {
        activatedSystems = new List<AnalyticsBase>(initialiseSystems.Length);
        foreach (var (index, system) in initialiseSystems.Index())
        {
            if (system is null) Log.Error($"Unable to startup analytics system at _index {index}, null reference");
            else if (system.Start()) activatedSystems.Add(system);
            else Log.Error($"Unable to startup analytics system '{system.Name}', startup failed");
        }
    }

    public void Shutdown()
    {
        activatedSystems?.ForEach(system => system.Shutdown());
        // From here on events return NotInitialized.
        activatedSystems = null;
    }

    public void OnSessionSuspended(bool suspended)
    {
        if (ActiveEvents.Contains(AnalyticEventTypes.OnSessionSuspended))
            activatedSystems?.ForEach(system => system.OnSessionSuspended(suspended));
    }

    private AnalyticsResult PerformAnalyticAction(Func<AnalyticsBase, AnalyticsResult> call, AnalyticEventTypes kind)
    {
        if (activatedSystems is null)
        {
            Log.Error($"Attempted to raise analytics event '{kind}' but the state object '{Name}' hasn't been initialised yet");
            return AnalyticsResult.NotInitialized;
        }
        // A masked event counts as Ok, but only once initialised, since the check above comes
        // first.
        if (!ActiveEvents.Contains(kind)) return AnalyticsResult.Ok;

        var outcome = AnalyticsResult.Ok;
        foreach (var system in activatedSystems)
        {
            var result = call(system);
            if (result == AnalyticsResult.Ok) continue;

            Log.Error($"The error result '{result}' occurred while processing the Analytics Event {kind} via {system.Name}");
            // A failure doesn't stop the loop, and the last one wins: TooManyItems, Ok,
            // InvalidData returns InvalidData.
            outcome = result;
        }
        return outcome;
    }
}
