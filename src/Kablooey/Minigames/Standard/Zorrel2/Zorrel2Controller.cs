/*
 * Keeps the rules, jump motion and sounds of an endless-looking gallop. A press reaches Jump
 * through Zorrel2Moose, and OnUpdate then carries the player along JumpCurve until it lands.
 * ObstaclePassed counts clearances and wins at the goal. Either ending goes through CutToEnding,
 * which swaps the running scenery for the cutscene's and silences the gallop before the ending
 * sounds are queued.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A moose gallops at one obstacle after another, and a click makes it jump. Only clearing them all, or hitting one, ends it.</summary>
public sealed class Zorrel2Controller : MiniGame
{
    public const string RunClip = "run", JumpClip = "Jump", StopClip = "stop";

    private const float JumpsPerSecond = 1.5f;
    private const float LapLength = 15, RunUp = 7.5f, UsualPace = 12;
    /// <summary>
    /// These match moments in the clips: the rider hits the ground at 0.775 in the stop clip, the
    /// moose leaps at 0.4 in WinClip, and in FailClip the antlers land at 0.5 and the dart flies at
    /// 1.275.
    /// </summary>
    private const float RiderLandsDelay = 0.775f, VictoryDelay = 0.4f, HatDelay = 0.5f, BulletDelay = 1.275f;

    private static readonly float[] SpeedMap = [1, 1.25f, 1.25f, 1.5f, 1.5f, 1.75f];
    private static readonly int[] ObstacleMap = [3, 3, 4, 4, 5, 5];

    private float StartY, Integrator;
    private SoundSource AudioSource = null!;

    public required SceneObject GameBackground { get; init; }
    public required SceneObject CutsceneBackground { get; init; }
    public required SceneObject GrassBG { get; init; }
    public required Skeleton Player { get; init; }
    public required Skeleton Moose { get; init; }

    /// <summary>The share of <see cref="JumpHeight"/> over the course of a jump, both 0..1.</summary>
    public required Curve JumpCurve { get; init; }

    public float JumpHeight { get; init; } = 2;
    public required Sound GallopSFX { get; init; }
    public required Sound MooseJumpSFX { get; init; }
    public required Sound MooseLandSFX { get; init; }
    public required Sound MooseStopSFX { get; init; }
    public required Sound ZorrelLandSFX { get; init; }
    public required Sound ZorrelHatSFX { get; init; }
    public required Sound VictorySFX { get; init; }
    public required Sound BulletSFX { get; init; }

    public bool PlayerJumping { get; private set; }

    /// <summary>How many have been cleared.</summary>
    public int ObstaclesSpawned { get; private set; }

    public float Speed => SpeedMap[Difficulty];
    public bool IsGalloping => IsPlaying && !IsFasterShowing;
    /// <summary>
    /// Running time for all the laps and the run-up, plus one second for each obstacle. At
    /// difficulty 0 that is (3 * 15 + 7.5) / 12 + 3 = 7.375 seconds.
    /// </summary>
    public override float TimeLimit => (ObstacleCount * LapLength + RunUp) / (Speed * UsualPace) + ObstacleCount;

    public static int ObstacleCount => ObstacleMap[Difficulty];

    public void Jump()
    {
        // A press in mid-air is ignored, so a jump can't be restarted or stacked.
        if (PlayerJumping) return;
        PlayerJumping = true;
        Player.Play(JumpClip, loop: true);
        AudioSource.Stop();
        AudioSource.PlayOneShot(MooseJumpSFX);
    }

    public void ObstaclePassed()
    {
        // GameOver is tested first, so the count stands still after an ending, and the exact match
        // calls Win on one clearance only.
        if (!GameOver && ++ObstaclesSpawned == ObstacleCount) Win();
    }

    public void PlayHitSFX()
    {
        AudioSource.Stop();
        AudioSource.PlayOneShot(MooseStopSFX);
        PlayAfter(RiderLandsDelay, AudioSource, ZorrelLandSFX);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        StartY = Player.Object.Y;
        AudioSource = Object.Get<SoundSource>();
        Moose.TimeScale = 0;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        AudioSource.Loop = true;
        AudioSource.Play(GallopSFX);
        Moose.TimeScale = 1;
    }

    protected override void OnUpdate()
    {
        if (!IsGalloping || !PlayerJumping) return;
        // Height is measured from StartY, not added to the last position, so errors don't build
        // up. At 1.5 jumps a second a jump lasts about 0.67 seconds; halfway through, Integrator
        // is 0.5.
        Player.Object.Y = StartY + JumpHeight * JumpCurve.At(Integrator);
        if (Integrator >= 1)
        {
            (Integrator, PlayerJumping) = (0, false);
            Player.Play(RunClip, loop: true);
            AudioSource.Play();
            AudioSource.PlayOneShot(MooseLandSFX);
        }
        Integrator += JumpsPerSecond * Clock.Delta;
    }

    /// <summary>
    /// Empty on purpose of the rules: running out of time must not end the round, so the base
    /// handling is replaced with nothing.
    /// </summary>
    protected override void HandleTimeOut() { }

    protected override void HandleVictory()
    {
        CutToEnding();
        PlayAfter(VictoryDelay, AudioSource, VictorySFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        CutToEnding();
        PlayAfter(HatDelay, AudioSource, ZorrelHatSFX);
        PlayAfter(BulletDelay, AudioSource, BulletSFX);
        base.HandleFailure();
    }

    private void CutToEnding()
    {
        GrassBG.Active = GameBackground.Active = false;
        CutsceneBackground.Active = true;
        AudioSource.Stop();
    }
}
