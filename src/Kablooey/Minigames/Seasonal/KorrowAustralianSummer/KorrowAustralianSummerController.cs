namespace Kablooey.Minigames.Seasonal;

/// <summary>Korrow rides a wave that tips his board ever harder. Tilt against the lean until the time is up; falling in feeds the shark.</summary>
public sealed class KorrowAustralianSummerController : MiniGame
{
    /// <summary>The lean beyond which he falls, either way.</summary>
    public const float TippingPoint = 0.5f;

    /// <summary>Lean gained in a second for each unit of momentum.</summary>
    public const float LeanRate = 0.1f;

    /// <summary>Tiny, because the tilt is added to the momentum in every frame, and ever more strongly.</summary>
    public const float TiltRange = 0.03f;

    public const float DegreesPerLean = 60;
    private const float LeastStartingLean = 0.15f, MostStartingLean = 0.22f;
    private const double SharkJumps = 0.63, SharkBites = 0.7;

    /// <summary>Sensitivity gained in each frame.</summary>
    private static readonly float[] V1 = [0.01f, 0.012f, 0.014f, 0.016f, 0.018f, 0.02f];

    private readonly TiltCalibration _tilt = new(TiltRange, TiltCalibration.PhoneInHand);
    private ReplacedEnding? _ending;

    public float[] volatileMap { get; init; } = V1;
    public required SceneObject Korrow { get; init; }
    public string failurePartTwoAnimation { get; init; } = "";
    public required SoundSource sharkJumpAudioSource { get; init; }
    public required SoundSource sharkBiteAudioSource { get; init; }
    public required SoundSource waveSplashAudioSource { get; init; }

    public float Sensitive { get; private set; } = 1;
    public float Momentum { get; private set; }

    /// <summary>The lean; positive is to the left.</summary>
    public float Rotation { get; private set; }

    public bool _Calibrated => _tilt.Calibrated;

    public void CalibrateAccelerometer() => _tilt.CalibrateAccelerometer();

    public Vec3 GetAccelerometer() => _tilt.GetAccelerometer();

    protected override void StartGameState()
    {
        base.StartGameState();
        Sensitive = 1;
        Rotation = Rng.Range(LeastStartingLean, MostStartingLean);
        if (Rng.Value < 0.5f) Rotation = -Rotation;
        Momentum = 2 * Rotation;
        CalibrateAccelerometer();
    }

    protected override void OnUpdate()
    {
        if (_tilt.LevelsWhileHeld(this)) return;

        var a = GetAccelerometer().X;
        Sensitive += volatileMap[Difficulty];
        Momentum = Momentum - a * Sensitive + Rotation * Clock.Delta;
        Rotation += Momentum * LeanRate * Clock.Delta;
        if (Rotation < -TippingPoint || Rotation > TippingPoint) Fail();
        Korrow.Angle = Rotation * DegreesPerLean;
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleVictory()
    {
        After(SharkJumps, sharkJumpAudioSource.Play);
        After(SharkBites, sharkBiteAudioSource.Play);
        base.HandleVictory();
    }

    /// <summary>He goes under; then the wave that he missed arrives. The loss is handed back once both have played.</summary>
    protected override void HandleFailure()
    {
        _ending ??= new ReplacedEnding(this);
        if (CutsceneAnimation is not { } scene || !_ending.Begin()) return;
        _ending.Show(scene, FailureAnimation, () =>
        {
            scene.Play(failurePartTwoAnimation, loop: false);
            waveSplashAudioSource.Play();
            scene.WhenCompleted(() => GoToNextGame(false));
        });
        After(ReplacedEnding.RevealDelay, () => GameScene?.Active = false);
    }
}
