namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Fanzo walks the plank down to the beach, and the plank tips him ever harder. Tilt against the lean: reaching the sand, or lasting
/// until the time is up, wins; falling off feeds what lives under the plank.
/// </summary>
public sealed class PirateFanzoSceneController : MiniGame
{
    public const string FailureClip = "negative_scene";

    /// <summary>The lean beyond which he falls, either way.</summary>
    public const float TippingPoint = 0.5f;

    /// <summary>Lean gained in a second for each unit of momentum.</summary>
    public const float LeanRate = 0.1f;

    /// <summary>Tiny, because the tilt is added to the momentum in every frame, and ever more strongly.</summary>
    public const float TiltRange = 0.03f;

    public const float DegreesPerLean = 60;

    /// <summary>The height up the plank, in the plank's own units, at which he sets off, and that at which he has arrived.</summary>
    public const float Top = 1.9f, Bottom = 0.8f;

    private const float LeastStartingLean = 0.15f, MostStartingLean = 0.22f;
    private const float LeastScale = 0.8f, ScaleGained = 0.2f;
    private const double SandLands = 0.7, Splashes = 0.3, Chomps = 0.55;

    /// <summary>Sensitivity gained in each frame.</summary>
    private static readonly float[] V1 = [0.01f, 0.012f, 0.014f, 0.016f, 0.018f, 0.02f];

    /// <summary>How far down the plank he goes in the time limit, in the plank's units.</summary>
    private static readonly float[] S1 = [2.75f, 2.5f, 2.0f, 1.5f, 1.0f, 1.0f];

    private readonly TiltCalibration _tilt = new(TiltRange, TiltCalibration.PhoneInHand);
    private ReplacedEnding? _ending;

    public float[] VolatileMap { get; init; } = V1;
    public float[] SpeedMap { get; init; } = S1;
    public required SceneObject Fanzo { get; init; }
    public required Skeleton _Anim { get; init; }
    public required SceneObject FanzoMover { get; init; }
    public required SoundSource Audio { get; init; }
    public required SoundSource CreakAudio { get; init; }
    public required Sound SandLandSFX { get; init; }
    public required Sound SplashSFX { get; init; }
    public required Sound ChompSFX { get; init; }

    public float Sensitive { get; private set; } = 1;
    public float Momentum { get; private set; }

    /// <summary>The lean; positive is to the left.</summary>
    public float Rotation { get; private set; }

    public bool _Calibrated => _tilt.Calibrated;

    public void CalibrateAccelerometer() => _tilt.CalibrateAccelerometer();

    public Vec3 GetAccelerometer() => _tilt.GetAccelerometer();

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _Anim.TimeScale = 0;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        Sensitive = 1;
        Rotation = Rng.Range(LeastStartingLean, MostStartingLean);
        if (Rng.Value < 0.5f) Rotation = -Rotation;
        Momentum = 2 * Rotation;
        CalibrateAccelerometer();
        CreakAudio.Play();
        _Anim.TimeScale = 1;
    }

    protected override void OnUpdate()
    {
        if (_tilt.LevelsWhileHeld(this)) return;

        var a = GetAccelerometer().X;
        Sensitive += VolatileMap[Difficulty];
        Momentum = Momentum - a * Sensitive + Rotation * Clock.Delta;
        Rotation += Momentum * LeanRate * Clock.Delta;
        if (Rotation < -TippingPoint || Rotation > TippingPoint)
        {
            CreakAudio.Stop();
            Fail();
        }

        CreakAudio.Volume = MathF.Abs(Rotation) * 2;
        Fanzo.Angle = Rotation * DegreesPerLean;
        var progress = TimerBarController.Instance.CurrentTime / TimeLimit;
        FanzoMover.LocalPosition = new(FanzoMover.LocalPosition.X, Top - progress * SpeedMap[Difficulty], 0);
        FanzoMover.SetScale(LeastScale + ScaleGained * progress);
        if (FanzoMover.LocalPosition.Y <= Bottom && !GameOver)
        {
            CreakAudio.Stop();
            Win();
        }
    }

    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        CreakAudio.Stop();
        Win();
    }

    protected override void HandleVictory()
    {
        CreakAudio.Volume = 1;
        PlayAfter(SandLands, Audio, SandLandSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        _ending ??= new ReplacedEnding(this);
        if (CutsceneAnimation is not { } scene || GameOver || _ending.HasBegun) return;
        CreakAudio.Volume = 1;
        PlayAfter(Splashes, Audio, SplashSFX);
        PlayAfter(Chomps, Audio, ChompSFX);
        FailureAnimation = FailureClip;
        _ending.Play(scene, FailureAnimation, didWin: false);
        After(ReplacedEnding.RevealDelay, () => GameScene?.Active = false);
    }
}
