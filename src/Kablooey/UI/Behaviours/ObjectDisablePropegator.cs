namespace Kablooey.UI;

/// <summary>Switches some other objects off whenever its own goes off.</summary>
public sealed class ObjectDisablePropegator : Component
{
    public required SceneObject?[] toDisable { get; init; }

    protected override void OnDisable()
    {
        foreach (var other in toDisable)
        {
            if (other.IsAlive()) other.Active = false;
        }
    }
}
