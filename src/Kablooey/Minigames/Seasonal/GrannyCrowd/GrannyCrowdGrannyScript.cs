namespace Kablooey.Minigames.Seasonal;

/// <summary>Granny, whose middle is what the family must keep its distance from.</summary>
public sealed class GrannyCrowdGrannyScript : MinigamePart<GrannyCrowdController>
{
    /// <summary>From her object's position to her middle.</summary>
    public Vec3 CenterBodyPointOffset { get; init; }

    public Vec3 CenterBodyPoint => Object.Position + CenterBodyPointOffset;

    public void OnGameEnd() { }
}
