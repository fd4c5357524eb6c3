using System.Text.Json;

namespace Kablooey.Progress;

/// <summary>The sets from which each day's challenge is drawn.</summary>
public sealed record DailyChallengeManifest(int DefaultSet, GameSet[] Sets)
{
    public const string Path = "DailyChallenge/Manifest";

    public static DailyChallengeManifest Parse(string json) => JsonSerializer.Deserialize<DailyChallengeManifest>(json)!;
}

/// <summary>A day's five stations. Its id is its place in the manifest.</summary>
public sealed record GameSet(int ID, GameEntry[] Nodes);

/// <summary>One station: a short run of minigames at a fixed difficulty, and the names of the faces shown on it.</summary>
public sealed record GameEntry(int Index, int Difficulty, string[] GameScenes, string[] BeanAssets);
