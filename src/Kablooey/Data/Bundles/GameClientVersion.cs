namespace Kablooey.Data;

/// <summary>The version under which a bundle server keeps the packages for this client.</summary>
public static class GameClientVersion
{
    public const int MAJOR_VERSION = 0;
    public const int MINOR_VERSION = 0;
    public const int BUILD_VERSION = 1;

    public static string Version => $"{MAJOR_VERSION}.{MINOR_VERSION}.{BUILD_VERSION}";
}
