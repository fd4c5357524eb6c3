/*
 * Turns the count of stations won into the look of each segment.
 */
namespace Kablooey.Progress;

/// <summary>Shows how far the player came before a loss.</summary>
public sealed class DailyChallengeFailPopup : Component
{
    public required IReadOnlyList<DailyChallengeStation> stationSegments { get; init; }

    public bool IsActive => Object.Active;

    public void Show(int progress)
    {
        Object.Active = true;
        // With progress 2, segments 0 and 1 succeed, 2 fails and later ones stay locked.
        foreach (var (i, segment) in stationSegments.Index()) (segment.WasSuccessful, segment.IsUnlocked) = (i < progress, progress >= i);
    }

    public void Hide() => Object.Active = false;
}
