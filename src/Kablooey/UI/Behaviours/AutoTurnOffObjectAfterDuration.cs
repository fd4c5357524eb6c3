namespace Kablooey.UI;

/// <summary>Shows its object for a while.</summary>
public sealed class AutoTurnOffObjectAfterDuration : Component
{
    private float? timeSet;
    private float timeSoFar;

    /// <summary>Seconds, for when the object is switched on without <see cref="Show"/>.</summary>
    public float timeToShowObject { get; init; } = 3;

    /// <summary>An object that is showing is switched off and on, so that its effects start over.</summary>
    public void Show(float seconds)
    {
        if (!Object.IsAlive()) return;
        (timeSet, timeSoFar) = (seconds, 0);
        Object.Active = false;
        Object.Active = true;
    }

    protected override void OnFirstFrame()
    {
        if (timeSet == null) Show(timeToShowObject);
    }

    protected override void OnUpdate()
    {
        timeSoFar += Clock.Delta;
        if (timeSoFar > timeSet) Object.Active = false;
    }
}
