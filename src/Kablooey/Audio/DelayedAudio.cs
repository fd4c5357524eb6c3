namespace Kablooey.Audio;

/// <summary>Plays a source a moment after its object is shown.</summary>
public sealed class DelayedAudio : Component
{
    /// <summary>When none is given, the first source on the object or below it, whose playing on enable this then takes over.</summary>
    public SoundSource? target { get; set; }

    public bool playOnEnable { get; set; } = true;

    /// <summary>Seconds of game time.</summary>
    public float playbackDelay { get; set; }

    public void PlayDelayed() => PlayDelayed(playbackDelay);

    public void PlayDelayed(float delayOverride) => QuibbUtils.WaitToExecute(this, delayOverride, PlayTarget);

    protected override void OnAttach()
    {
        if (target != null || Object.FindBelow<SoundSource>(includeInactive: true) is not { } found) return;
        (target, playOnEnable) = (found, found.PlayOnEnable);
        found.PlayOnEnable = false;
    }

    protected override void OnEnable()
    {
        if (playOnEnable) PlayDelayed();
    }

    private void PlayTarget()
    {
        if (target.IsAlive()) target.Play();
        else Log.Warning("Unable to play audio source, no target assigned");
    }
}
