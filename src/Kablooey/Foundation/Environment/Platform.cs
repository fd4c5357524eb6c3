namespace Kablooey.Foundation;

/// <summary>Where the game can run. The order gives the bits of <see cref="PlatformFlags"/>, so new members go at the end.</summary>
public enum Platform { MacTools, Mac, Windows, WindowsTools, IPhone, Android, Linux, LinuxTools }

/// <summary>Knows which <see cref="Platform"/> this is.</summary>
public static class Platforms
{
    public static Platform Current { get; } =
        OperatingSystem.IsWindows() ? Platform.Windows :
        OperatingSystem.IsMacOS() ? Platform.Mac :
        OperatingSystem.IsAndroid() ? Platform.Android :
        OperatingSystem.IsIOS() ? Platform.IPhone : Platform.Linux;
}
