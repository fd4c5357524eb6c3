/*
 * Drives two pairs of objects, where each setter shows one of its pair and hides the other.
 */
namespace Kablooey.Progress;

/// <summary>One station in the failure popup's row.</summary>
public sealed class DailyChallengeStation : Component
{
    public required SceneObject unlockedObj { get; init; }
    public required SceneObject lockedObj { get; init; }
    public required SceneObject successObj { get; init; }
    public required SceneObject failureObj { get; init; }

    public bool IsUnlocked { set => (unlockedObj.Active, lockedObj.Active) = (value, !value); }
    /// <summary>
    /// Set on locked segments too, where unlockedObj is off.
    /// </summary>
    public bool WasSuccessful { set => (successObj.Active, failureObj.Active) = (value, !value); }
}
