namespace Kablooey.Minigames.Standard;

/// <summary>A fork is stuck in a live toaster. Draw it out without touching the sides.</summary>
public sealed class ToastSceneController : MiniGame
{
    public required Camera MainCamera { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound ZipSFX { get; init; }

    /// <summary>The source on the controller's own object, loaded with the sound of pulling.</summary>
    public SoundSource PullAudio => field ??= Object.Get<SoundSource>();

    protected override void HandleVictory()
    {
        Audio.PlayOneShot(WinSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        Audio.PlayOneShot(ZipSFX);
        base.HandleFailure();
    }
}
