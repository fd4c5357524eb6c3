namespace Kablooey.Engine;

/// <summary>
/// Integers, floats and texts that outlast the game, by key. Changes reach "preferences.json" together at the end of their
/// step. A read gives its fallback when the key is missing or holds another type.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Raised for every write that is over, with its error or null. After a failure the values stay in memory.</summary>
    public static event Action<Exception?> WriteEnded
    {
        add => Store.WriteEnded += value;
        remove => Store.WriteEnded -= value;
    }

    /// <summary>How the file was found when the game started.</summary>
    public static FileCondition Condition => Store.Condition;

    private static PreferenceStore Store => Game.State<PreferenceStore>();

    /// <summary>
    /// Has anything but a whole number of at least <paramref name="least"/> under the key count as damage of the file, as a
    /// broken one does. Only before the first read or write.
    /// </summary>
    /// <exception cref="InvalidOperationException">The file has already been read.</exception>
    public static void ExpectInt(string key, int least = int.MinValue) => Game.State<PreferenceExpectations>().ExpectInt(key, least);

    public static bool Has(string key) => Store.Get(key) != null;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>JSON has no infinity and no NaN: storing one removes the key.</summary>
    public static void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Store.Set(key, value);
        else Store.Remove(key);
    }

    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>True when the key was there.</summary>
    public static bool Remove(string key) => Store.Remove(key);

    public static void Clear() => Store.Clear();

    /// <summary>Sends the changes so far to the disk, ahead of any later write, without holding up the frame.</summary>
    public static void Flush() => Store.Flush();
}
