/*
 * Gets named profiles from a file, a copy or nothing, and writes and releases them, for derived
 * managers that hold the open profiles themselves. Open hands out a profile marked as managed and
 * hooked to HandleSaveRequest, so that the profile can ask its manager to save it; Release takes
 * both marks off again. Errors thrown while loading or writing are logged and come back as null or
 * false, whereas Checked throws when an open profile has the wrong type.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kablooey.Data;

/// <summary>What the managers of one profile and of many have in common: where the files lie, and opening, saving and letting go.</summary>
public abstract class ProfileManager<T> : ScriptableSingleton<T> where T : ProfileManager<T>
{
    [AllowNull]
    public string DataStorageSubDirectory { get; set => field = value ?? ""; } = "SaveData/";

    [AllowNull]
    public string DataStorageExtension { get; set => field = value ?? ""; } = "data";

    public bool SaveActiveOnDestroy { get; set; } = true;

    /// <summary>When false, saves report success without writing.</summary>
    public bool ProcessProfileSaves { get; set; } = true;

    public DataProcessingBlock? ProcessingBlock { get; set; }

    public override string ToString() => GetType().Name;

    protected abstract bool HandleSaveRequest(DataProfile profile);

    protected abstract string DescribeLoadFailure(Type profileType, string name, Exception error);

    protected abstract string DescribeMissingProfile(string name);

    protected string PathOf(string name) => DataIOUtility.GetStoragePath(name, DataStorageExtension, DataStorageSubDirectory);

    /// <summary>
    /// The name is checked before a path is built from it, so a name that would lead outside the
    /// folder counts as having no file.
    /// </summary>
    protected bool FileExists(string name) => SafePath.StaysInside(name) && File.Exists(PathOf(name));

    protected DataProfile Checked(DataProfile open, Type profileType) =>
        profileType.IsInstanceOfType(open)
            ? open
            : throw new InvalidCastException($"{this} is unable to load the profile '{open}' as the type '{profileType}'");

    /// <summary>The override's copy, else the file, else the template's copy, else an empty profile; null after a logged failure.</summary>
    protected DataProfile? Open(Type profileType, string name, DataProfile? debugOverride, DataProfile? template)
    {
        DataProfile? profile = null;
        // TryLoad answers true with a null profile when there is no file, and the template gets
        // its turn below. False means the file is there but could not be read; stopping here keeps
        // a fresh profile from being opened in its place and later saved over it.
        if (debugOverride == null && !TryLoad(profileType, name, out profile)) return null;
        if (profile == null)
        {
            if ((debugOverride ?? template) is not { } original) profile = DataIOUtility.CreateProfile(profileType);
            else if (!DataIOUtility.CloneProfileFromBase(original, profileType, out profile)) return null;
            profile?.ProcessPostDeserialisation();
        }

        if (profile == null)
        {
            Log.Error(DescribeMissingProfile(name));
            return null;
        }

        profile.Name = name;
        profile.IsManaged = true;
        profile.OnSaveProfile += HandleSaveRequest;
        return profile;
    }

    protected bool Write(DataProfile profile, string name)
    {
        try
        {
            // With ProcessProfileSaves off this still returns true, so Release goes on to close
            // the profile.
            if (ProcessProfileSaves) DataIOUtility.SaveProfile(PathOf(name), profile, ProcessingBlock);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{this} is unable to save the profile '{name}' as an error occurred. ERROR: {error}");
            return false;
        }
    }

    /// <summary>False, with the profile still managed, when it had to be saved and could not be.</summary>
    protected bool Release(DataProfile profile, string name, bool saveFirst)
    {
        // Writing comes before unhooking: after a failed save the profile can still ask to be
        // saved, and the caller can try to close it again.
        if (saveFirst && !Write(profile, name))
        {
            Log.Error($"{this} was unable to save the profile '{name}' while closing it. Profile was not closed");
            return false;
        }

        profile.OnSaveProfile -= HandleSaveRequest;
        profile.IsManaged = false;
        return true;
    }

    private bool TryLoad(Type profileType, string name, out DataProfile? profile)
    {
        profile = null;
        try
        {
            profile = DataIOUtility.LoadProfile(PathOf(name), profileType, ProcessingBlock);
            return true;
        }
        catch (Exception error)
        {
            // A missing file or folder is the normal state before the first save, so it is no
            // failure and is not logged.
            if (error is FileNotFoundException or DirectoryNotFoundException) return true;
            Log.Error(DescribeLoadFailure(profileType, name, error));
            return false;
        }
    }
}
