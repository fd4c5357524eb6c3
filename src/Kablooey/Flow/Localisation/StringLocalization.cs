using System.Globalization;
using System.Text.Json.Nodes;

namespace Kablooey.Flow;

/// <summary>Answers texts by key, from a table that is loaded once, in the player's language.</summary>
public sealed class StringLocalization : Common.Singleton<StringLocalization>
{
    private const string LogPrefix = "[StringLocalization] Error: ";

    private Dictionary<string, string> _StringDict = [];
    private KnownLanguages _currentLanguage;
    private TimedTask? _loading;

    public enum KnownLanguages
    {
        EN,
        FR,
        IT,
        GE,
        SP,
        JP,
    }

    public bool IsLoaded { get; private set; }

    public int NumOfStrings => _StringDict.Count;

    /// <summary>Maps a language tag such as "fr" or "de-AT".</summary>
    public static KnownLanguages SystemToKnownLanguage(string systemLanguage) => systemLanguage.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "fr" => KnownLanguages.FR,
        "de" => KnownLanguages.GE,
        "it" => KnownLanguages.IT,
        "ja" => KnownLanguages.JP,
        "es" => KnownLanguages.SP,
        _ => KnownLanguages.EN,
    };

    public override void Init()
    {
        base.Init();
        SetLanguage(Game.Current.Host.Language);

        // A service that was created on first use is set up twice, and a second pass would report every key as a duplicate.
        _loading ??= Run(LoadTable());
    }

    /// <summary>The texts already loaded stay as they are.</summary>
    public void SetLanguage(string systemLanguage) => _currentLanguage = SystemToKnownLanguage(systemLanguage);

    /// <summary>The name of the current language's column in the table.</summary>
    public string GetCurrentLanguageKey() => _currentLanguage switch
    {
        KnownLanguages.EN => "englishUS",
        KnownLanguages.FR => "french",
        KnownLanguages.IT => "italian",
        KnownLanguages.GE => "german",
        KnownLanguages.SP => "spanish",
        KnownLanguages.JP => "japanese",
        _ => "",
    };

    /// <summary>The key itself when the table does not have it.</summary>
    public string GetString(string key) => _StringDict.GetValueOrDefault(key, key);

    public string GetStringWithIntReplacement(string key, string placeholder, int number) =>
        GetString(key).Replace(placeholder, number.ToString(CultureInfo.InvariantCulture));

    public string GetLevelString(string text) => GetString("LOCALE_LEVEL").Replace("%level%", text);

    private IEnumerator LoadTable()
    {
        _StringDict = [];
        var bundle = AssetManager.Instance.LoadAssetBundle(DataFiles.AssetBundle, AssetManager.Scope.Manual, suppressWarnings: false);
        yield return bundle.WaitForCompletion();
        if (!bundle.IsLoaded) yield break;
        if (!Json.TryParse(bundle.LoadAsset<string>(DataFiles.LocalizationData), out var table) || table is not JsonArray rows)
        {
            Log.Error(LogPrefix + "the table cannot be read.");
            yield break;
        }

        foreach (var row in rows)
        {
            if (!GrenwickHelpers.GetJsonString(row, "id", out var key)) continue;
            if (GrenwickHelpers.GetJsonString(row, GetCurrentLanguageKey(), out var text)) Add(key, text);
        }

        IsLoaded = true;
    }

    private void Add(string key, string text)
    {
        if (key.Length == 0) Log.Error(LogPrefix + "value supplied with empty key.");
        if (text.Length == 0) Log.Warning(LogPrefix + "key supplied with empty value.");
        if (!_StringDict.TryAdd(key, text))
            Log.Error(LogPrefix + $"found for key '{key}' the string '{text}' but already have the string '{_StringDict[key]}'");
    }
}
