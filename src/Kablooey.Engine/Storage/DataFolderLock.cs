namespace Kablooey.Engine;

/// <summary>Marks a data folder as in use until disposed, or until the process ends in whatever way.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly IDisposable? _held;

    private DataFolderLock(IDisposable? held) => _held = held;

    /// <summary>
    /// Null when another copy holds the folder, or when it cannot be told whether one does. A folder that cannot even be made
    /// needs no guarding, since nothing can be written to it, and is granted.
    /// </summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            return new(null);
        }

        try
        {
            // On Unix the folder itself is locked: a lock file could be deleted from under its lock, letting a second copy in.
            if (UnixFiles.IsAvailable) return UnixFiles.LockFolder(folder) is { } handle ? new(handle) : null;

            // Elsewhere a file opened for no sharing cannot be deleted while it is open.
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            if (error.HResult != WindowsSharingViolation) Log.Warning($"The data folder '{folder}' could not be locked: {error.Message}");
            return null;
        }
    }

    public void Dispose() => _held?.Dispose();
}
