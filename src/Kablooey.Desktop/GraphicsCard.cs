namespace Kablooey.Desktop;

/// <summary>Whether OpenGL could have a graphics card behind it, told without loading OpenGL, whose imitation alone takes some 50 MB.</summary>
public static class GraphicsCard
{
    public static bool MayBePresent => !OperatingSystem.IsLinux() || MayBeAmong("/dev");

    /// <summary>
    /// On Linux every card's driver draws through a device of its own: the kernel's nodes under dri, or a vendor's nvidia ones.
    /// True when the folder of devices cannot be read, since then nothing can be told.
    /// </summary>
    public static bool MayBeAmong(string devices)
    {
        try
        {
            var kernels = Path.Combine(devices, "dri");
            return !Directory.Exists(devices) || Directory.Exists(kernels) && Directory.EnumerateFileSystemEntries(kernels).Any()
                || Directory.EnumerateFileSystemEntries(devices, "nvidia*").Any();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
