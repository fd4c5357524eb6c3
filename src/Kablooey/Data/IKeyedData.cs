namespace Kablooey.Data;

// PENDING: the other nine operations, here and in KeyedPlayerPrefs.
/// <summary>A store of typed values by key.</summary>
public interface IKeyedData
{
    int ReadKeyedInt(string key, int defaultValue);

    bool WriteKey(string key, int value);
}

/// <summary>The stored preferences as a keyed store.</summary>
public sealed class KeyedPlayerPrefs : IKeyedData
{
    public static KeyedPlayerPrefs Instance { get; } = new();

    public int ReadKeyedInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public bool WriteKey(string key, int value)
    {
        Preferences.SetInt(key, value);
        return true;
    }
}
