/*
 * Loads the environment's description from a JSON resource on first need and hands out its
 * variables, converted to the type the caller asks for. A lookup runs through HasVariable to
 * EnsureInstance, which reads the resource and fills the shared Loaded state only while that has
 * no data. Reading Name alone does not load anything, so EnsureInstance or a lookup has to come
 * first.
 */
using System.Globalization;
using System.Text.Json;

namespace Kablooey.Foundation;

/// <summary>The name and text variables of the environment that this build is for.</summary>
public static class EnvironmentSettings
{
    public const string BUILD_ENVIRONMENT_VARIABLES = "Vantor/EnvironmentSettings.bytes";
    public const string PROJ_ENVIRONMENT_VARIABLES = "ProjectSettings/EnvironmentSettings.json";
    public const string DEFAULT_ENVIRONMENT_NAME = "<Default>";

    private const string Prefix = "[EnvironmentSettings]";

    /// <summary>Ways of packing the resource. Neither is in force: it is plain JSON.</summary>
    [FeatureDefineOptions]
    public enum EnvironmentSettingsFeatures
    {
        [FeatureSymbolDefinition("VN_ENV_USE_COMP", Tooltip = "The environment settings should be compressed for the final build")]
        CompressForBuild,

        [FeatureSymbolDefinition("VN_ENV_USE_ENC", Tooltip = "The environment settings should be encrypted for the final build")]
        EncryptForBuild,
    }

    /// <summary>Null until the settings have been loaded.</summary>
    public static string? Name => Shared.Name;

    private static Loaded Shared => Game.State<Loaded>();

    /// <summary>Loads the settings unless they are loaded; a failure is logged and tried again at the next call.</summary>
    public static bool EnsureInstance()
    {
        // Data marks the load as done, not Name. A resource without variables still gives an empty
        // table, so it is not read again.
        if (Shared.Data is null && GetBuildResource() is { } description) InitEnvironment(description);
        return Shared.Data is not null;
    }

    public static bool HasVariable(string name) => EnsureInstance() && Shared.Data!.ContainsKey(name);

    public static T GetVariable<T>(string name, T fallback) => TryGetVariable(name, out var value, fallback) ? value : fallback;

    public static bool TryGetVariable<T>(string name, out T output, T fallback)
    {
        // Set first, so that both ways of failing leave the fallback in the output.
        output = fallback;
        if (!HasVariable(name)) return false;
        try
        {
            // The invariant culture reads "1.5" alike on every machine. As an int, "abc" fails on
            // its format, and "300" overflows a byte; both end in the fallback.
            output = (T)Convert.ChangeType(Shared.Data![name], typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
        {
            return false;
        }
    }

    private static BuildEnvironmentDescription? GetBuildResource()
    {
        // Resources are loaded by a path without extension, here "Vantor/EnvironmentSettings".
        var text = Resources.LoadText(Path.ChangeExtension(BUILD_ENVIRONMENT_VARIABLES, null));
        try
        {
            // The JSON text "null" parses without error but yields no object, so it is turned into
            // a parse failure and logged like one.
            if (text is not null)
                return JsonSerializer.Deserialize<BuildEnvironmentDescription>(text) ?? throw new JsonException("It holds null.");
            Log.Error($"{Prefix} Failed to find the build resource file");
        }
        catch (JsonException error)
        {
            Log.Error($"{Prefix} Failed to parse the build resource file. ERROR: {error.Message}");
        }
        return null;
    }

    private static void InitEnvironment(BuildEnvironmentDescription description)
    {
        var data = new Dictionary<string, string>();
        foreach (var (key, value) in description.variables ?? [])
        {
            // The last of several equal keys wins.
            if (data.TryGetValue(key, out var earlier))
                Log.Warning($"{Prefix} Duplicate variable value under the key '{key}'. " +
                    $"The previous value of '{earlier}' will be replaced with '{value}'");
            data[key] = value;
        }
        (Shared.Name, Shared.Data) = (description.name, data);
        Log.Info($"{Prefix} Initialised for environment '{Name}'");
    }

    /// <summary>
    /// The serializer matches JSON members to these parameter names, case included, so renaming one
    /// stops its value from being read.
    /// </summary>
    public sealed record BuildEnvironmentDescription(string name = "", List<BuildEnvironmentValue>? variables = null);

    public sealed record BuildEnvironmentValue(string key = "", string value = "");

    private sealed class Loaded
    {
        public string? Name;
        public Dictionary<string, string>? Data;
    }
}
