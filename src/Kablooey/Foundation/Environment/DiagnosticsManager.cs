/*
 * Gathers notes as text in one sorted table and logs them as a single line when a log entry
 * carries an exception. Notes come from the pause and quit events, from fixed values and from
 * callbacks, and all of them are stored through Note. OnUpdate adds up game time and asks the
 * callbacks again once the refresh interval has passed.
 */
namespace Kablooey.Foundation;

/// <summary>Keeps notes on the application's state, and adds them to the log after each exception.</summary>
public sealed class DiagnosticsManager : Component
{
    private const string PausedKey = "application_paused";
    private const string QuittingKey = "application_quitting";

    private readonly Dictionary<string, Func<object?>?> dynamicMetaData = [];
    private readonly SortedDictionary<string, string> _metaData = [];
    private float updateTimer;

    public IReadOnlyDictionary<string, string> MetaData => _metaData;

    /// <summary>Seconds of game time between two askings of the callbacks; 0 stops the asking.</summary>
    public float DynamicDataRefreshRate { get; set => field = MathF.Max(value, 0); } = 30;

    /// <summary>No value clears the note.</summary>
    public void AssignMetaData(string key, object? value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        // Drops any callback under this key, which would otherwise overwrite the fixed value at
        // the next refresh.
        dynamicMetaData.Remove(key);
        Note(key, value);
    }

    /// <summary>A note that is asked for now and again at every refresh.</summary>
    public void AssignMetaData(string key, Func<object?>? dynamicCallback)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        // Stored before the first call, so a callback that throws here, straight to the caller, is
        // still asked at later refreshes.
        dynamicMetaData[key] = dynamicCallback;
        Note(key, dynamicCallback?.Invoke());
    }

    protected override void OnCreate()
    {
        Note(PausedKey, false);
        Note(QuittingKey, false);
        Log.Written += Report;
    }

    /// <summary>
    /// Without this, the event would go on calling the destroyed component.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Report;

    protected override void OnApplicationPaused(bool paused) => Note(PausedKey, paused);

    protected override void OnQuit() => Note(QuittingKey, true);

    protected override void OnUpdate()
    {
        if (DynamicDataRefreshRate == 0) return;
        updateTimer += Clock.Delta;
        if (updateTimer < DynamicDataRefreshRate) return;

        // Starting from zero drops the overrun, so one long frame causes one refresh, not several.
        updateTimer = 0;
        foreach (var (key, callback) in dynamicMetaData) Refresh(key, callback);
    }

    private void Refresh(string key, Func<object?>? callback)
    {
        // Caught for each key, so one failing callback neither stops the others nor clears its own
        // last note.
        try
        {
            Note(key, callback?.Invoke());
        }
        catch (Exception error)
        {
            Log.Error($"Unable to update the dynamic meta-data for '{key}' as an exception occurred. {error}");
        }
    }

    private void Note(string key, object? value)
    {
        if (value?.ToString() is { } text) _metaData[key] = text;
        else _metaData.Remove(key);
    }

    private void Report(LogEntry entry)
    {
        if (entry.Exception is not null)
            Logging.Log(Logging.Level.Verbose, this, string.Join(", ", _metaData.Select(note => $"{note.Key}={note.Value}")));
    }
}
