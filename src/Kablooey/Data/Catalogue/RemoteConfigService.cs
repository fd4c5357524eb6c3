using System.Text.Json.Nodes;

namespace Kablooey.Data;

/// <summary>How the last fetch of the remote configuration stands.</summary>
public enum FetchStatus { None, Failed, Success, Pending }

/// <summary>Where the configuration now in force came from.</summary>
public enum ConfigSource { Default, Cached, Remote }

/// <summary>What a finished fetch reports.</summary>
public readonly record struct FetchResponse(ConfigSource Source, FetchStatus Status);

/// <summary>Fetches one JSON object of settings from the address in <see cref="GameSettings"/>; with no address it has none.</summary>
public sealed class RemoteConfigService
{
    // The title screen waits for the answer.
    private const double TimeoutSeconds = 2.5;
    private const string CacheKey = "RemoteConfiguration";

    private JsonObject _values = [];
    private ConfigSource _source;
    private bool _isFetching;

    /// <summary>Raised on the game thread for every fetch, however it ends.</summary>
    public event Action<FetchResponse>? Fetched;

    public string CustomUserId { get; set; } = "";

    public string EnvironmentId { get; set; } = "";

    public IEnumerable<string> Keys => _values.Select(member => member.Key);

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => _values[key] is JsonValue value && value.TryGetValue(out T? typed) ? typed : fallback;

    public string GetJson(string key, string fallback) => _values[key]?.ToJsonString() ?? fallback;

    public void Fetch()
    {
        var address = GameSettings.Current.RemoteConfigurationAddress;
        if (address.Length == 0)
        {
            Fetched?.Invoke(new(ConfigSource.Default, FetchStatus.Success));
            return;
        }

        if (_isFetching) return;
        _isFetching = true;
        var query = $"environment={Uri.EscapeDataString(EnvironmentId)}&user={Uri.EscapeDataString(CustomUserId)}";
        var call = WebCall.Get(address + (address.Contains('?') ? '&' : '?') + query);
        call.Timeout = TimeoutSeconds;
        call.Send().WhenDone(() => Finish(call));
    }

    private void Finish(WebCall call)
    {
        _isFetching = false;
        var succeeded = call.Succeeded && TryAdopt(call.Text, ConfigSource.Remote);
        if (succeeded) Preferences.SetString(CacheKey, _values.ToJsonString());
        else if (_source == ConfigSource.Default) TryAdopt(Preferences.GetString(CacheKey), ConfigSource.Cached);
        Fetched?.Invoke(new(_source, succeeded ? FetchStatus.Success : FetchStatus.Failed));
    }

    private bool TryAdopt(string text, ConfigSource source)
    {
        if (!Json.TryParse(text, out var node) || node is not JsonObject values) return false;

        (_values, _source) = (values, source);
        return true;
    }
}
