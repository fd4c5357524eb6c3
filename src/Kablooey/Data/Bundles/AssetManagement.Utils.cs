using System.Runtime.InteropServices;

// A namespace of its own, because the foundation has a class called Utils too.
namespace Kablooey.Data.AssetManagement;

/// <summary>The name under which each platform's bundles and their manifest are kept.</summary>
public static class Utils
{
    private static readonly (OSPlatform Platform, string Name)[] Names =
    [
        (OSPlatform.OSX, "OSX"),
        (OSPlatform.Windows, "PC"),
        (OSPlatform.Linux, "Linux"),
        (OSPlatform.Create("iOS"), "iOS"),
        (OSPlatform.Create("Android"), "Android"),
    ];

    public static string? PlatformName => Names.FirstOrDefault(entry => RuntimeInformation.IsOSPlatform(entry.Platform)).Name;

    public static string? GetPlatformForAssetBundles(OSPlatform platform) => Names.FirstOrDefault(entry => entry.Platform == platform).Name;
}
