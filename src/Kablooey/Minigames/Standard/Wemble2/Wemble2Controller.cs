namespace Kablooey.Minigames.Standard;

/// <summary>Hold to rise and let go to fall. Stay in the air and clear of the gulls until the time is up.</summary>
public sealed class Wemble2Controller : MiniGame
{
    private const float DoorChimeDelay = 2.45f, HardLandingDelay = 0.2f, TrainRushDelay = 2.05f;

    public required Camera MainCamera { get; init; }
    public required Wemble2Player Player { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound GullHitSFX { get; init; }
    public required Sound DoorChimeSFX { get; init; }
    public required Sound HardLandingSFX { get; init; }
    public required Sound TrainRushSFX { get; init; }
    public required Sound TrainWinSFX { get; init; }

    // One who has been hit loses when the tumble ends, however late it came.
    protected override void HandleTimeOut()
    {
        if (!GameOver && !Player.Dead) Win();
    }

    protected override void HandleVictory()
    {
        Audio.PlayOneShot(TrainWinSFX);
        PlayAfter(DoorChimeDelay, Audio, DoorChimeSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        PlayAfter(HardLandingDelay, Audio, HardLandingSFX);
        PlayAfter(TrainRushDelay, Audio, TrainRushSFX);
        base.HandleFailure();
    }
}
