namespace Kablooey.Minigames.Seasonal;

/// <summary>Lets an animation event of the bunny scene count as a landed fly-in.</summary>
public sealed class PostAnimation : Component
{
    public ZorrelEasterController? _Controller { get; init; }

    public void Post() => _Controller?.GameStart();
}
