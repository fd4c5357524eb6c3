/*
 * Forwards calls from a scene to the shared SFXController, so that scene objects need no reference
 * to it themselves. The controller is looked up once, in OnFirstFrame; until then, or if none
 * exists, the calls do nothing.
 */
namespace Kablooey.Audio;

/// <summary>Lets a scene's buttons and animation events reach the <see cref="SFXController"/>.</summary>
public sealed class SFXRelay : Component
{
    private SFXController? sfxController;

    public void PlayVictoryClip() => sfxController?.PlayVictoryClip();

    public void PlayFailureClip() => sfxController?.PlayFailureClip();

    public void PlayButtonSound() => sfxController?.PlayButtonSound();

    public void PlayFaster() => sfxController?.PlayFaster();

    public void PlayMusic(Sound? clip) => sfxController?.PlayMusic(clip);

    public void PlayOneShot(Sound? clip, float volume = 1, bool ignorePause = false) => sfxController?.PlayOneShot(clip, volume, ignorePause);

    public void StopAudio() => sfxController?.StopAudio();

    public void PauseAudio(bool pause) => sfxController?.PauseAudio(pause);

    protected override void OnFirstFrame()
    {
        // Kept for the life of this component, so a controller that appears after the first frame
        // is not picked up.
        sfxController = SFXController.Instance;
        if (sfxController == null) Log.Error("Unable to retrieve a reference to the SFX Controller to relay event information");
    }
}
