/*
 * Holds at most one open profile in _loadedProfile and runs its whole life through that field.
 * GetProfile opens the profile when first asked and then hands back the same one, SaveProfile and
 * CloseProfile act on it, and OnDisable closes it. Opening, writing and releasing are done by the
 * base class, which also calls HandleSaveRequest when the profile asks to be saved.
 */
using System.Diagnostics.CodeAnalysis;

// A namespace of its own, because the content catalogue is called DataManager too.
namespace Kablooey.Data.SaveData;

/// <summary>Opens, saves and closes a single profile.</summary>
[ScriptableSingleton(ResourcePath, DuplicateAsset = true)]
public sealed class DataManager : ProfileManager<DataManager>
{
    public const string ResourcePath = "Vantor/SaveData/DataManager";

    private DataProfile? _loadedProfile;

    [AllowNull]
    public string DataFileName { get; set => field = value ?? ""; } = "default";

    /// <summary>The template for a profile that has no file yet.</summary>
    public DataProfile? DefaultDataProfile { get; set; }

    /// <summary>When set, a copy of it is opened and the file is not read.</summary>
    public DataProfile? DebugOverrideDataProfile { get; set; }

    public bool HasLoadedProfile => _loadedProfile != null;

    /// <summary>
    /// True as well for an open profile that has never been written.
    /// </summary>
    public bool HasProfileData => HasLoadedProfile || FileExists(DataFileName);

    public T? GetProfile<T>() where T : DataProfile => (T?)GetProfile(typeof(T));

    /// <summary>
    /// The type asked for first decides what is opened; a later request for a type the open profile
    /// does not fit throws. A failed opening leaves the field null, so the next call tries again.
    /// </summary>
    public DataProfile? GetProfile(Type profileType) =>
        _loadedProfile != null
            ? Checked(_loadedProfile, profileType)
            : _loadedProfile = Open(profileType, DataFileName, DebugOverrideDataProfile, DefaultDataProfile);

    public bool SaveProfile()
    {
        if (_loadedProfile != null) return Write(_loadedProfile, DataFileName);

        Log.Error($"{this} is unable to save the active profile as there is no active profile");
        return false;
    }

    public bool CloseProfile(bool saveBeforeClose = true)
    {
        // False means either that nothing was open or that the save failed. In the second case the
        // field keeps the profile.
        if (_loadedProfile == null || !Release(_loadedProfile, DataFileName, saveBeforeClose)) return false;

        _loadedProfile = null;
        return true;
    }

    /// <summary>
    /// Only the file goes. An open profile stays open, and saving it writes the file anew.
    /// </summary>
    public bool DeleteProfileData()
    {
        if (!FileExists(DataFileName)) return false;

        var path = PathOf(DataFileName);
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            Log.Error($"Unable to clear the file at '{path}'. ERROR: {error}");
            return false;
        }
    }

    public override void OnDisable()
    {
        // With SaveActiveOnDestroy off, the profile is let go without being written.
        CloseProfile(SaveActiveOnDestroy);
        base.OnDisable();
    }

    protected override bool HandleSaveRequest(DataProfile profile) =>
        profile == _loadedProfile
            ? SaveProfile()
            : throw new InvalidOperationException(
                $"{this} was unable to handle the remote saving of '{profile}' as it is not the loaded profile. This should not happen");

    protected override string DescribeLoadFailure(Type profileType, string name, Exception error) =>
        $"{this} is unable to load a profile of type '{profileType}'. ERROR: {error}";

    protected override string DescribeMissingProfile(string name) =>
        $"{this} was unable to retrieve data for the profile. Something went wrong";
}
