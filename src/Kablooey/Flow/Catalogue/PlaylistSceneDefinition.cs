namespace Kablooey.Flow;

/// <summary>The catalogue record of one minigame.</summary>
public sealed record PlaylistSceneDefinition
{
    public string Title { get; init; } = "";

    /// <summary>Also names the cast member whose icon goes with the instructions.</summary>
    public string SubTitle { get; init; } = "";

    public Sprite? Thumbnail { get; init; }

    /// <summary>Coins to own it for playlists.</summary>
    public int Price { get; init; }

    /// <summary>Its place in the playlist editor.</summary>
    public int Order { get; init; }

    /// <summary>The minigame's id everywhere: history, saved playlist, unlocks and analytics.</summary>
    public string SceneName { get; init; } = "";

    /// <summary>Its weight in the random pick of a run.</summary>
    public float Weighting { get; init; } = 1;

    /// <summary>The unlock index from which normal runs include it.</summary>
    public int UnlockLevel { get; init; }

    /// <summary>Unlocked by a themed event instead of by level.</summary>
    public bool IsEventMinigame { get => field || Event != null; init; }

    /// <summary>The event that has it as a reward. <see cref="UnlockLevel"/> then counts levels from that event's start.</summary>
    public ThemedEventTypes? Event { get; init; }

    public string InstructionsHeader { get; init; } = "";

    public string InstructionsSubtitle { get; init; } = "";

    public MinigameAccesibilityOptions[] RequiredAccessibilities { get; init; } = [];

    public bool HasAccessibilityRequirements => RequiredAccessibilities.Length > 0;

    public bool IsRestricted => RequiredAccessibilities.Any(option => PlayerData.Instance.IsAccessibilityOptionRestricted(option));

    public override string ToString() => $"{Title} ({SceneName})";
}
