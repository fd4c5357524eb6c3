namespace Kablooey.Minigames;

/// <summary>A companion component, anywhere in a minigame's scene, that needs to reach the rules.</summary>
public abstract class MinigamePart<TGame> : Component where TGame : MiniGame
{
    public TGame Controller => field ??= Object.Scene.Root.Get<TGame>();
}
