namespace Kablooey.Minigames.Seasonal;

/// <summary>One stretch of the heart's outline: cut for good once a snip touches it.</summary>
public sealed class HeartLineSegment : PukeCheck
{
    public Collider Collider { get; private set; } = null!;

    protected override void OnCreate() => Collider = Object.Get<Collider>();
}
