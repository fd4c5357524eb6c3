namespace Kablooey.Artwork;

/// <summary>A bean that is made only when its panel first shows, so that it costs the building of the scene nothing.</summary>
public sealed class Actor(CastMember member, string clip) : Component
{
    protected override void OnCreate() => Object.Add(new Bean(member) { IgnoresGameTime = true }).Play(clip);
}
