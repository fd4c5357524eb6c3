namespace Kablooey.Data;

/// <summary>A store of typed values by key. A read gives its default when the key is missing or holds another type.</summary>
public interface IKeyedData
{
    bool ContainsKey(string key);

    /// <summary>True when there was something to delete.</summary>
    bool DeleteKey(string key);

    void ClearKeys();

    int ReadKeyedInt(string key, int defaultValue = 0);

    float ReadKeyedFloat(string key, float defaultValue = 0);

    string ReadKeyedString(string key, string defaultValue = "");

    bool ReadKeyedBool(string key, bool defaultValue = false);

    bool WriteKey(string key, int value);

    bool WriteKey(string key, float value);

    bool WriteKey(string key, string value);

    bool WriteKey(string key, bool value);
}
