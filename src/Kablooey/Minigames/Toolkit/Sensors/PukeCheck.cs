namespace Kablooey.Minigames;

/// <summary>A sensor, on an object with a trigger collider, that counts as covered for good once a collider tagged "Goal" touches it.</summary>
public class PukeCheck : Component, ITriggerHandler
{
    public bool IsCovered { get; private set; }

    /// <summary>0 to 1; 0 when there are no sensors.</summary>
    public static float CoveredShare(ReadOnlySpan<PukeCheck> sensors)
    {
        var covered = 0f;
        foreach (var sensor in sensors) covered += sensor.IsCovered ? 1 : 0;
        return sensors.IsEmpty ? 0 : covered / sensors.Length;
    }

    public void OnEnter(Collider other) => IsCovered |= other.Tag == Tags.Goal;
}
