namespace Kablooey.Engine;

/// <summary>Where bytes meet the device. Tests derive from it to fill the disk, count writes or hold one up.</summary>
public class Disk
{
    private const int UnixNoSpace = 28;
    private const int UnixReadOnly = 30, WindowsWriteProtected = unchecked((int)0x80070013);
    private const int LinuxQuotaExceeded = 122;
    private const int MacQuotaExceeded = 69;
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    /// <summary>Creates or truncates the file, and returns once its bytes are on the device.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Adds to the end of the file, creating it. A link under the name is replaced by a file, and a pipe is not waited on.</summary>
    public virtual void Append(string path, byte[] bytes)
    {
        if (FolderEntry.IsLink(path)) File.Delete(path);
        if (!UnixFiles.IsAvailable)
        {
            File.AppendAllBytes(path, bytes);
            return;
        }

        if (!FolderEntry.IsThere(path)) new FileStream(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        using var file = UnixFiles.OpenToAppend(path);
        RandomAccess.Write(file, bytes, RandomAccess.GetLength(file));
    }

    /// <summary>
    /// Writes a temporary file and renames it over <paramref name="path"/>, so that a failure at any moment leaves the old
    /// file whole. The old file is kept under <paramref name="keepOldAs"/> when that is given.
    /// </summary>
    public void Replace(string path, byte[] bytes, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            // Whatever was left under the temporary name, a link to outside the folder above all, goes before it is written.
            if (FolderEntry.IsThere(temporary)) File.Delete(temporary);
            Write(temporary, bytes);
            if (keepOldAs != null && FolderEntry.IsThere(path)) File.Replace(temporary, path, keepOldAs);
            else File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>Whether the error says that the folder, or its whole device, may not be written to.</summary>
    public static bool IsReadOnly(Exception error) =>
        error is UnauthorizedAccessException or IOException { HResult: UnixReadOnly or WindowsWriteProtected };

    /// <summary>Whether the error says that the device has no room left, by the system's code or by its text.</summary>
    public static bool IsFull(Exception error) =>
        error is IOException
        && (error.HResult is UnixNoSpace or WindowsDiskFull or WindowsHandleDiskFull
            || error.HResult == (OperatingSystem.IsMacOS() ? MacQuotaExceeded : LinuxQuotaExceeded)
            || error.Message.Contains("Disk full", StringComparison.OrdinalIgnoreCase));

    /// <summary>Whether the error comes from the file system, as opposed to a mistake in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The caller is about to hear of the failure that matters; the next write truncates the leftover.
        }
    }
}
