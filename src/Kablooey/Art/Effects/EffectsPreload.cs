namespace Kablooey.Artwork;

/// <summary>Any scene may start an effect at any moment, so in a window their sprites are baked once, in the background, and kept.</summary>
public sealed class EffectsPreload : IResourcePack
{
    public void AddResources()
    {
        if (Game.Current.Host.IsLive) Task.Run(Fx.Art.Preload);
    }
}
