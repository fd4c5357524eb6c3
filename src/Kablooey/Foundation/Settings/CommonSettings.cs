/*
 * Takes the game's version from its assembly and offers it as text or as one number. The nested
 * pack registers a factory under ResourcePath when the resource packs are asked at boot, and Load
 * reads from that path, so it must come later.
 */
namespace Kablooey.Foundation;

/// <summary>The game's version.</summary>
public sealed record CommonSettings(int MajorVersion, int MinorVersion, int PatchVersion)
{
    public const string ResourcePath = "GWCommonSettings";

    public string Version => $"{MajorVersion}.{MinorVersion}.{PatchVersion}";

    public static CommonSettings Load() => Resources.Load<CommonSettings>(ResourcePath)!;

    /// <summary>1.2.3 is 123. Stored values rely on this, though 1.10.0 and 2.0.0 come out alike.</summary>
    public int ToDecimal() => MajorVersion * 100 + MinorVersion * 10 + PatchVersion;

    private sealed class Pack : IResourcePack
    {
        public void AddResources()
        {
            // An assembly version has four parts; the last, the revision, is dropped here.
            var built = typeof(CommonSettings).Assembly.GetName().Version!;
            Resources.Add(ResourcePath, () => new CommonSettings(built.Major, built.Minor, built.Build));
        }
    }
}
