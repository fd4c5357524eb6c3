namespace Kablooey.Engine;

/// <summary>One game's preferences and their file.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private readonly StoredJsonFile _file = new(DataFolder.Current, Preferences.FileName);
    private readonly Dictionary<string, object> _values;
    private readonly Action<Exception?> _noteOutcome;

    // The copy that the last write has finished with, filled again for the next so that a change of preference makes no garbage.
    private Dictionary<string, object>? _spareCopy;
    private bool _hasChanged;
    private bool _lastWriteFailed;
    private bool _isClosed;

    public PreferenceStore()
    {
        var expected = Game.State<PreferenceExpectations>();
        expected.IsSealed = true;
        Condition = _file.Load((key, value) => PreferenceFormat.Read(value) is { } read && expected.Allows(key, read), out var members);
        _values = members.ToDictionary(member => member.Key, member => PreferenceFormat.Read(member.Value)!);
        _hasChanged = Condition is FileCondition.Restored or FileCondition.Salvaged;
        _noteOutcome = NoteOutcome;
        Game.Current.On(Phase.EndOfStep, WriteChanges);
    }

    public event Action<Exception?>? WriteEnded;

    public FileCondition Condition { get; }

    public object? Get(string key) => _values.GetValueOrDefault(key);

    public void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Get(key) is T known && known.Equals(value)) return;
        _values[key] = value;
        NoteChange();
    }

    public bool Remove(string key)
    {
        if (!_values.Remove(key)) return false;
        NoteChange();
        return true;
    }

    public void Clear()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        NoteChange();
    }

    /// <summary>Also tries again after a failure, which the end of a step does not: it would hammer a full disk.</summary>
    public void Flush()
    {
        _hasChanged |= _lastWriteFailed;
        WriteChanges();
    }

    public void Dispose()
    {
        DataFolder.Current.Writes.Wait();
        DataFolder.Current.Writes.Report();
        Flush();
        _isClosed = true;
    }

    private void NoteChange()
    {
        _hasChanged = true;
        if (_isClosed) WriteChanges();
    }

    // Run at the end of every step, so the copy and its closure are made apart, only by a step that changed something.
    private void WriteChanges()
    {
        if (!_hasChanged) return;
        _hasChanged = false;
        _lastWriteFailed = false;
        Save(Interlocked.Exchange(ref _spareCopy, null) ?? new(_values.Count));
    }

    private void Save(Dictionary<string, object> values)
    {
        foreach (var (key, value) in _values) values.Add(key, value);
        _file.Save(() => Written(values), _noteOutcome);
    }

    private byte[] Written(Dictionary<string, object> values)
    {
        try
        {
            return PreferenceFormat.Write(values);
        }
        finally
        {
            values.Clear();
            Volatile.Write(ref _spareCopy, values);
        }
    }

    private void NoteOutcome(Exception? error)
    {
        _lastWriteFailed = error != null;
        WriteEnded?.Invoke(error);
    }
}
