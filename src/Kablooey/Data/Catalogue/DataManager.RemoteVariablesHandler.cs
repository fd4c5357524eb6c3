/*
 * Fetches remote settings and turns them into three tuning values. Init subscribes to the service
 * and starts a fetch; the response runs ApplyRemoteSettings, which reads the values and then calls
 * OnFetched. Each value found remotely is also written to the preferences, where later reads find
 * it when the service lacks the key.
 */
namespace Kablooey.Data;

public sealed partial class DataManager
{
    /// <summary>Three tuning values from the remote configuration, falling back on the last ones received and then on defaults.</summary>
    public sealed class RemoteVariablesHandler(RemoteConfigService service)
    {
        public const string LIVE_ENVIRONMENT_ID = "5c1e7b52-90ad-4f36-8b07-d2a4e61f39c8";
        public const string DEBUG_ENVIRONMENT_ID = "e83f40a9-27c6-4d1b-a5f2-6b90c7d81e34";
        public const string PLAYERPREF_PREFIX = "RemoteValue_";
        public const string DEFAULT_CUSTOM_USER_ID = "0001";

        private const float DefaultInterstitialAdBuffer = 90;
        private const float DefaultRewardedAdDeclinedInterstitialBuffer = 30;
        private const float DefaultMiniGameInstructionBuffer = 2;

        /// <summary>In seconds, like the two below; all three are 0 until the first fetch has reported.</summary>
        public float InterstitialAdBuffer { get; private set; }

        public float RewardedAdDeclinedInterstitialBuffer { get; private set; }

        /// <summary>How long a minigame's instruction shows.</summary>
        public float MiniGameInstructionBuffer { get; private set; }

        public Action? OnFetched { get; set; }

        public FetchStatus FetchStatus { get; private set; }

        /// <summary>
        /// True after a failure as well, since the values are then filled from the preferences or
        /// the defaults. A new fetch makes it false again until its response.
        /// </summary>
        public bool HasBeenFetched => FetchStatus is FetchStatus.Failed or FetchStatus.Success;

        public void Init()
        {
            FetchStatus = FetchStatus.None;
            // Drops an earlier subscription, so that calling Init twice does not apply each
            // response twice.
            Shutdown();
            service.Fetched += ApplyRemoteSettings;
            service.CustomUserId = DEFAULT_CUSTOM_USER_ID;
            service.EnvironmentId = LIVE_ENVIRONMENT_ID;
            LoadRemoteVariables();
        }

        public void Shutdown() => service.Fetched -= ApplyRemoteSettings;

        public void LoadRemoteVariables()
        {
            // Set before the call, so that a response given during Fetch is not overwritten with
            // Pending.
            FetchStatus = FetchStatus.Pending;
            service.Fetch();
        }

        public void ApplyRemoteSettings(FetchResponse response)
        {
            FetchStatus = response.Status;
            // The source is tested before the status, so a successful response with cached or
            // default values is not logged as loaded.
            if (response.Source == ConfigSource.Cached)
                Log.Warning("No remote settings were loaded in this run; the values received in an earlier run are reused.");
            else if (response.Source == ConfigSource.Default)
                Log.Warning("No remote settings were loaded; cached or default values are used.");
            else if (response.Status == FetchStatus.Success)
                Log.Info($"Remote settings were loaded from the environment {service.EnvironmentId}: {string.Join(", ", service.Keys)}");
            else
                Log.Error($"Fetching the remote settings ended as {response.Status}; cached or default values will be used.");

            // The property's name is the remote key and part of the preference key, so renaming
            // the property changes both.
            InterstitialAdBuffer = GetFloat(nameof(InterstitialAdBuffer), DefaultInterstitialAdBuffer);
            RewardedAdDeclinedInterstitialBuffer =
                GetFloat(nameof(RewardedAdDeclinedInterstitialBuffer), DefaultRewardedAdDeclinedInterstitialBuffer);
            MiniGameInstructionBuffer = GetFloat(nameof(MiniGameInstructionBuffer), DefaultMiniGameInstructionBuffer);
            // Called once all three values are set, so listeners see them together.
            OnFetched?.Invoke();
            Preferences.Flush();
        }

        public float GetFloat(string key, float defaultVal) =>
            Read(key, defaultVal, service.Get(key, 0f), Preferences.GetFloat, Preferences.SetFloat, Log.Warning);

        public int GetInt(string key, int defaultVal) =>
            Read(key, defaultVal, service.Get(key, 0), Preferences.GetInt, Preferences.SetInt, Log.Error);

        /// <summary>
        /// Kept in the preferences as 1 or 0 and turned back on return.
        /// </summary>
        public bool GetBool(string key, bool defaultVal) =>
            Read(key, defaultVal ? 1 : 0, service.Get(key, false) ? 1 : 0, Preferences.GetInt, Preferences.SetInt, Log.Error) != 0;

        public string GetString(string key, string defaultVal) =>
            Read(key, defaultVal, service.Get(key, ""), Preferences.GetString, Preferences.SetString, Log.Error);

        /// <summary>
        /// The "{}" is not returned for a missing key: Read then ignores the remote value and uses
        /// the preferences or defaultVal.
        /// </summary>
        public string GetJSON(string key, string defaultVal) =>
            Read(key, defaultVal, service.GetJson(key, "{}"), Preferences.GetString, Preferences.SetString, Log.Error);

        /// <summary>
        /// The order is remote, preferences, default. If the service gives 60 for
        /// InterstitialAdBuffer, 60 is stored under "RemoteValue_InterstitialAdBuffer" and
        /// returned; a later run without the key gets 60 again, and with nothing stored it gets 90.
        /// The remote argument is fetched before this call but counts only if the service has the
        /// key.
        /// </summary>
        private T Read<T>(string key, T defaultVal, T remote, Func<string, T, T> recall, Action<string, T> store, Action<string> complain)
        {
            var cacheKey = PLAYERPREF_PREFIX + key;
            if (service.Has(key))
            {
                store(cacheKey, remote);
                return remote;
            }

            complain(Preferences.Has(cacheKey)
                ? $"The remote variable '{key}' was not found; its cached value is used."
                : $"The remote variable '{key}' was not found and has no cached value; its default is used.");
            return recall(cacheKey, defaultVal);
        }
    }
}
