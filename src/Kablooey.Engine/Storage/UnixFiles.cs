using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kablooey.Engine;

/// <summary>
/// The few calls of the C library that .NET does not offer: opening without waiting (a pipe would otherwise hold up the opener
/// until someone writes to it) and locking a folder itself, which cannot be deleted from under its lock as a file can.
/// </summary>
internal static partial class UnixFiles
{
    private const string Library = "libc";
    private const int LockExclusive = 2, LockNonBlocking = 4;
    private const int SetDescriptorFlags = 2, CloseOnExec = 1;

    public static bool IsAvailable => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD();

    private static bool IsLinux => OperatingSystem.IsLinux();

    private static int NonBlocking => IsLinux ? 0x800 : 0x4;

    private static int AppendFlag => IsLinux ? 0x400 : 0x8;

    /// <summary>Opens for reading without waiting for a writer. The handle may be anything but a link's target or a folder.</summary>
    public static SafeFileHandle OpenToRead(string path) => Open(path, NonBlocking);

    /// <summary>Opens an existing file for appending, without waiting for a reader.</summary>
    public static SafeFileHandle OpenToAppend(string path) => Open(path, 1 | AppendFlag | NonBlocking);

    /// <summary>Takes the folder for this process alone, without waiting; false when another holds it.</summary>
    /// <exception cref="IOException">The folder could not be opened or locked for another reason.</exception>
    public static SafeFileHandle? LockFolder(string folder)
    {
        var handle = Open(folder, 0);
        if (flock(handle.DangerousGetHandle().ToInt32(), LockExclusive | LockNonBlocking) == 0) return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (error == (IsLinux ? 11 : 35)) return null;
        throw new IOException($"The folder '{folder}' could not be locked: {Marshal.GetPInvokeErrorMessage(error)}.", error);
    }

    private static SafeFileHandle Open(string path, int flags)
    {
        var descriptor = open(path, flags, 0);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"'{path}' could not be opened: {Marshal.GetPInvokeErrorMessage(error)}.", error);
        }

        // A process started by the game must not inherit a lock, nor any other handle.
        _ = fcntl(descriptor, SetDescriptorFlags, CloseOnExec);
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport(Library, SetLastError = true)]
    private static partial int fcntl(int descriptor, int command, int argument);
}
