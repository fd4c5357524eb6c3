namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Rukko hangs the lights from the top of a ladder that tips as the hand that holds it wanders, and ever more easily. Tilt against
/// the lean until the time is up. Nothing but the tilt moves it, so the desktop tilt sways like a phone held in the hand.
/// </summary>
public sealed class RukkoHoliday2017Controller : MiniGame
{
    /// <summary>The ladder tips at 15 degrees towards the house and at 9.3 the other way.</summary>
    public const float TipsTowardsHouse = -0.25f, TipsAway = 0.155f;

    /// <summary>Lean gained in a second for each unit of momentum.</summary>
    public const float LeanRate = 0.01f;

    /// <summary>The sideways reading of a full lean.</summary>
    public const float TiltRange = 0.5f;

    public const float DegreesPerLean = 60;
    private const double ConfettiAfter = 1.33;

    /// <summary>Sensitivity gained in each frame.</summary>
    private static readonly float[] V2 = [0.0025f, 0.0027f, 0.0029f, 0.0031f, 0.0033f, 0.0035f];

    private readonly TiltCalibration _tilt = new(TiltRange, TiltCalibration.PhoneInHand);
    private ReplacedEnding? _ending;

    public float[] VolatileMap { get; init; } = V2;
    public required SceneObject Ladder { get; init; }
    public required SceneObject Confetti { get; init; }
    public required SoundSource Audio { get; init; }
    public required SoundSource CreakAudio { get; init; }
    public required Sound WinSFX { get; init; }
    public required Sound LoseSFX { get; init; }

    /// <summary>Seconds after play starts before the ladder moves.</summary>
    public float _Timer { get; set; } = 0.5f;

    public float Sensitive { get; private set; } = 1;
    public float Momentum { get; private set; }

    /// <summary>The lean; positive is to the left, away from the house.</summary>
    public float Rotation { get; private set; }

    public bool _Calibrated => _tilt.Calibrated;

    public void CalibrateAccelerometer() => _tilt.CalibrateAccelerometer();

    public Vec3 GetAccelerometer() => _tilt.GetAccelerometer();

    protected override void StartGameState()
    {
        base.StartGameState();
        CreakAudio.Play();
        (Sensitive, Rotation, Momentum) = (1, 0, 0);
        CalibrateAccelerometer();
    }

    protected override void OnUpdate()
    {
        if (_tilt.LevelsWhileHeld(this)) return;
        if (_Timer >= 0)
        {
            _Timer -= Clock.Delta;
            return;
        }

        var a = GetAccelerometer().X;
        Sensitive += VolatileMap[Difficulty];
        Momentum -= a * Sensitive;
        Rotation += Momentum * LeanRate * Clock.Delta;
        if (Rotation < TipsTowardsHouse || Rotation > TipsAway) Fail();
        Ladder.Angle = Rotation * DegreesPerLean;
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleVictory()
    {
        CreakAudio.Stop();
        Audio.Stop();
        After(ConfettiAfter, () => Confetti.Active = true);
        Audio.PlayOneShot(WinSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        _ending ??= new ReplacedEnding(this);
        if (CutsceneAnimation is not { } scene || GameOver || _ending.HasBegun) return;
        CreakAudio.Stop();
        Audio.Stop();
        Confetti.Active = false;
        Audio.PlayOneShot(LoseSFX);
        _ending.Play(scene, FailureAnimation, didWin: false);
        After(ReplacedEnding.RevealDelay, () => GameScene?.Active = false);
    }
}
