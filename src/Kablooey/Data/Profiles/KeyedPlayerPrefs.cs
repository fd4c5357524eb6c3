/*
 * Passes each keyed call straight on to Preferences, which has no separate bool here: bools go
 * through the int calls. It holds no values of its own, so a change made directly in Preferences
 * shows up in the next read.
 */
namespace Kablooey.Data;

/// <summary>The stored preferences seen as a keyed store; a bool is kept as 1 or 0.</summary>
public sealed class KeyedPlayerPrefs : IKeyedData
{
    public static KeyedPlayerPrefs Instance { get; } = new();

    public bool ContainsKey(string key) => Preferences.Has(key);

    public bool DeleteKey(string key) => Preferences.Remove(key);

    /// <summary>
    /// Not limited to keys written through this class: Preferences also holds other values, such as
    /// the coin multiplier read by Wallet.
    /// </summary>
    public void ClearKeys() => Preferences.Clear();

    public int ReadKeyedInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public float ReadKeyedFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public string ReadKeyedString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    /// <summary>
    /// The default makes the same trip through 1 or 0 as a stored value. Any int other than 0 reads
    /// as true, so a stored 2 does too.
    /// </summary>
    public bool ReadKeyedBool(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    public bool WriteKey(string key, int value)
    {
        Preferences.SetInt(key, value);
        return true;
    }

    public bool WriteKey(string key, float value)
    {
        Preferences.SetFloat(key, value);
        return true;
    }

    public bool WriteKey(string key, string value)
    {
        Preferences.SetString(key, value);
        return true;
    }

    /// <summary>
    /// Picks the int overload, so the key can afterwards also be read with ReadKeyedInt.
    /// </summary>
    public bool WriteKey(string key, bool value) => WriteKey(key, value ? 1 : 0);
}
