namespace Kablooey.Engine;

/// <summary>Marks a data folder as in use until disposed, or until the process ends in whatever way.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? _held;

    private DataFolderLock(FileStream? file) => _held = file;

    /// <summary>Null when another copy holds the folder. A folder that cannot be written to needs no guarding, and is granted.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            return null;
        }
        catch (Exception error) when (Disk.IsFileError(error))
        {
            return new(null);
        }
    }

    public void Dispose() => _held?.Dispose();
}
