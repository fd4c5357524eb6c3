namespace Kablooey.Data;

/// <summary>The fixed names of the game's data files.</summary>
public static class DataFiles
{
    public const string AssetBundle = "data/all";
    public const string LocalizationData = "localization";
    public const string SFXAudioData = "sfxAudio";
    public const string SaveFile = "save.json";
}
