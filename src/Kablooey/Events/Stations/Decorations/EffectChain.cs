/*
 * Steps through the timed effects found below a decoration: Start lights the first at once, and
 * repeated calls of Advance light the others as the interval passes.
 */
namespace Kablooey.Events;

/// <summary>The effects under a decoration, lit one after another with a click each.</summary>
internal sealed class EffectChain
{
    private List<AutoTurnOffObjectAfterDuration> pfxObjectsForDecoration = [];
    private int indexOfNextPFXToDisplay;

    /// <summary>Seconds since the last effect was lit.</summary>
    public float timeLingeredOnPFX { get; private set; }

    public bool IsEmpty => pfxObjectsForDecoration.Count == 0;
    public bool HasMore => indexOfNextPFXToDisplay < pfxObjectsForDecoration.Count;

    public void Start(SceneObject? decoration, float linger)
    {
        // A null decoration gives an empty list, so nothing is lit and the timer just counts up
        // from 0.
        pfxObjectsForDecoration = decoration?.FindAllBelow<AutoTurnOffObjectAfterDuration>(includeInactive: true) ?? [];
        (indexOfNextPFXToDisplay, timeLingeredOnPFX) = (0, 0);
        if (HasMore) ShowNext(linger);
    }

    public void Advance(float linger, float interval)
    {
        timeLingeredOnPFX += Clock.Delta;
        // One call lights at most one effect, and ShowNext sets the timer back to 0, so the last
        // effect also starts the final wait.
        if (HasMore && timeLingeredOnPFX > interval) ShowNext(linger);
    }

    private void ShowNext(float linger)
    {
        pfxObjectsForDecoration[indexOfNextPFXToDisplay++].Show(linger);
        SFXController.Instance.PlayButtonSound();
        timeLingeredOnPFX = 0;
    }
}
