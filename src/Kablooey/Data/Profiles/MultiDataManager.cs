/*
 * Keeps a map from name to open profile, so that callers asking for the same name share one
 * instance. GetProfile answers from the map, or has the profile opened with the templates for its
 * type and then enters it. Saving and closing work only on names in the map, and closing takes the
 * name out again. A profile's own SaveProfile call comes back through HandleSaveRequest, which
 * finds the name it is open under.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Data;

/// <summary>Opens, saves and closes profiles by name.</summary>
[ScriptableSingleton(ResourcePath, DuplicateAsset = true)]
public sealed class MultiDataManager : ProfileManager<MultiDataManager>
{
    public const string ResourcePath = "Vantor/SaveData/MultiDataManager";
    public const string DEFAULT_PROFILE_NAME = "default";

    private Dictionary<string, DataProfile>? _loadedProfiles;
    private DefaultProfilePool _defaultPool = new();
    private DefaultProfilePool _overridePool = new();

    /// <summary>The templates for profiles that have no file yet.</summary>
    [AllowNull]
    public DefaultProfilePool.PoolEntry[] DefaultDataProfiles
    {
        // Builds a new array at each read, so changing its elements does not alter the pool;
        // assign a whole array instead. Null empties the pool.
        get => _defaultPool.GetAssociations();
        set => _defaultPool = new(value);
    }

    /// <summary>A type listed here opens as a copy of its template, and its file is not read.</summary>
    [AllowNull]
    public DefaultProfilePool.PoolEntry[] DebugOverrideDataProfiles
    {
        get => _overridePool.GetAssociations();
        set => _overridePool = new(value);
    }

    // Made on first use, so that a copy of the packaged asset does not share the map with it.
    private Dictionary<string, DataProfile> LoadedProfiles => _loadedProfiles ??= [];

    public bool HasLoadedProfile(string name = DEFAULT_PROFILE_NAME) => LoadedProfiles.ContainsKey(name);

    /// <summary>
    /// Also true for an open profile that has never been saved and so has no file.
    /// </summary>
    public bool HasProfileData(string name = DEFAULT_PROFILE_NAME) => HasLoadedProfile(name) || FileExists(name);

    public T? GetProfile<T>(string name = DEFAULT_PROFILE_NAME) where T : DataProfile => (T?)GetProfile(typeof(T), name);

    public DataProfile? GetProfile(Type profileType, string name = DEFAULT_PROFILE_NAME)
    {
        // Once a name is open, neither the templates nor the file are consulted again until it is
        // closed.
        if (LoadedProfiles.TryGetValue(name, out var open)) return Checked(open, profileType);

        var profile = Open(profileType, name, _overridePool.GetAssociation(profileType), _defaultPool.GetAssociation(profileType));
        // A failed opening is not entered, so the next call for the name tries afresh.
        if (profile != null) LoadedProfiles.Add(name, profile);
        return profile;
    }

    public bool SaveProfile(string name = DEFAULT_PROFILE_NAME)
    {
        if (LoadedProfiles.TryGetValue(name, out var profile)) return Write(profile, name);

        Log.Error($"{this} is unable to save the profile '{name}' as there is no active profile with this name");
        return false;
    }

    /// <summary>
    /// Counts the failures instead of stopping at the first, so that one profile that cannot be
    /// saved does not keep the rest from being saved. True when none is open.
    /// </summary>
    public bool SaveAllProfiles() => LoadedProfiles.Keys.Count(name => !SaveProfile(name)) == 0;

    public bool CloseProfile(string name = DEFAULT_PROFILE_NAME) => CloseProfile(saveBeforeClose: true, name);

    public bool CloseProfile(bool saveBeforeClose, string name = DEFAULT_PROFILE_NAME)
    {
        if (!LoadedProfiles.TryGetValue(name, out var profile))
        {
            Log.Error($"{this} is unable to close the profile '{name}' as there is no active profile with this name");
            return false;
        }

        // When the release fails the profile stays in the map, where it can still be used and
        // closed again.
        if (!Release(profile, name, saveBeforeClose)) return false;
        if (LoadedProfiles.Remove(name)) return true;

        Log.Error($"{this} unable to remove the profile '{name}' from the active list. Profile was not closed");
        return false;
    }

    public bool CloseAllProfiles(bool saveBeforeClose = true)
    {
        // Walks a copy of the names, since closing removes entries from the map. A profile that
        // fails to close does not stop the others, and makes the result false by still being
        // there.
        foreach (var name in LoadedProfiles.Keys.ToList()) CloseProfile(saveBeforeClose, name);
        return LoadedProfiles.Count == 0;
    }

    /// <summary>Deletes every profile file in the storage folder; false when there is none, or one would not go.</summary>
    public bool DeleteProfileData()
    {
        var folder = DataIOUtility.GetStorageFolder(DataStorageSubDirectory);
        if (!Directory.Exists(folder)) return false;

        // Looks only at files directly in the folder, and the match on the extension is
        // case-sensitive. Open profiles stay in the map, so saving one later writes its file
        // again.
        var files = Directory.GetFiles(folder).Where(path => path.EndsWith("." + DataStorageExtension, StringComparison.Ordinal)).ToList();
        // Tries each file even after a failure: with three files of which one is locked, two are
        // deleted and the result is false.
        return files.Count > 0 && files.Count(TryDelete) == files.Count;
    }

    public override void OnDisable()
    {
        CloseAllProfiles(SaveActiveOnDestroy);
        base.OnDisable();
    }

    /// <summary>
    /// Searches by instance, not by name. When nothing matches, the default pair has a null key,
    /// and that leads to the exception.
    /// </summary>
    protected override bool HandleSaveRequest(DataProfile profile) =>
        SaveProfile(LoadedProfiles.FirstOrDefault(open => open.Value == profile).Key
            ?? throw new InvalidOperationException($"{this} was unable to handle the remote saving of '{profile}' "
                + "as it was not included in the loaded profiles. This should not happen"));

    protected override string DescribeLoadFailure(Type profileType, string name, Exception error) =>
        $"{this} is unable to load a profile of type '{profileType}' for '{name}'. ERROR: {error}";

    protected override string DescribeMissingProfile(string name) =>
        $"{this} was unable to retrieve data for the profile '{name}'. Something went wrong";

    private static bool TryDelete(string path)
    {
        // Only file errors count as a failed deletion; any other exception passes through and ends
        // the whole run.
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            Log.Error($"Unable to delete the identified profile file '{path}'. ERROR: {error}");
            return false;
        }
    }
}
