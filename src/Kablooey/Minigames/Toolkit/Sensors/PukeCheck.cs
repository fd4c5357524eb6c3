namespace Kablooey.Minigames;

/// <summary>A sensor, on an object with a trigger collider, that counts as covered for good once a collider tagged "Goal" touches it.</summary>
public class PukeCheck : Component, ITriggerHandler
{
    public bool IsCovered { get; private set; }

    public void OnEnter(Collider other) => IsCovered |= other.Tag == Tags.Goal;
}
