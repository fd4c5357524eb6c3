namespace Kablooey.Data;

/// <summary>A keyed store with a file of its own. The public fields of a derived profile are saved along with the keys.</summary>
public partial class DataProfile : IKeyedData
{
    private OrderedDictionary<string, TypedData>? _keyedDataLookup;

    /// <summary>The managers' save hooks; each answers whether it saved the profile.</summary>
    public event Func<DataProfile, bool>? OnSaveProfile;

    public enum KeyedDataType
    {
        Int,
        Float,
        String,
        Bool,
    }

    public string Name { get; set; } = "";

    public bool IsManaged { get; internal set; }

    protected OrderedDictionary<string, TypedData> Lookup => _keyedDataLookup ??= ParseKeyedData();

    public virtual bool ContainsKey(string key) => Lookup.ContainsKey(key);

    public virtual bool DeleteKey(string key) => Lookup.Remove(key);

    public virtual void ClearKeys() => Lookup.Clear();

    public virtual int ReadKeyedInt(string key, int defaultValue = 0) => Read(key, defaultValue);

    public virtual float ReadKeyedFloat(string key, float defaultValue = 0) => Read(key, defaultValue);

    public virtual string ReadKeyedString(string key, string defaultValue = "") => Read(key, defaultValue);

    public virtual bool ReadKeyedBool(string key, bool defaultValue = false) => Read(key, defaultValue);

    public virtual bool WriteKey(string key, int value) => Write(key, KeyedDataType.Int, value);

    public virtual bool WriteKey(string key, float value) => Write(key, KeyedDataType.Float, value);

    public virtual bool WriteKey(string key, string value) => Write(key, KeyedDataType.String, value);

    public virtual bool WriteKey(string key, bool value) => Write(key, KeyedDataType.Bool, value);

    /// <summary>Asks every manager that holds the profile to save it; true when any did.</summary>
    public bool SaveProfile()
    {
        var saved = false;
        foreach (var listener in Delegate.EnumerateInvocationList(OnSaveProfile)) saved |= listener(this);
        return saved;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private T Read<T>(string key, T defaultValue) => Lookup.TryGetValue(key, out var entry) && entry.Data is T value ? value : defaultValue;

    private bool Write(string key, KeyedDataType type, object value)
    {
        Lookup[key] = new(type, value);
        return true;
    }

    public readonly record struct TypedData(KeyedDataType Type, object? Data);
}
