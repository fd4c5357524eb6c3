namespace Kablooey.Minigames.Seasonal;

/// <summary>Holds the egg game for the animation events of its cut-scene.</summary>
public sealed class PostAnimMizzoEaster : Component
{
    public MizzoEasterController? _Controller { get; init; }
}
