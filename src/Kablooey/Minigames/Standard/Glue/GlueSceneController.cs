namespace Kablooey.Minigames.Standard;

/// <summary>A figure tips further and further. Tilt against the lean to keep it upright until the time is up.</summary>
public sealed class GlueSceneController : MiniGame
{
    public const string FallForward = "fall_forward", FallBack = "fall_back";

    /// <summary>The lean beyond which the figure falls.</summary>
    public const float TippingPoint = 0.5f;

    /// <summary>Lean gained in a second for each unit of momentum.</summary>
    public const float LeanRate = 0.1f;

    /// <summary>Tiny, because the tilt is added to the momentum in every frame, and ever more strongly.</summary>
    public const float TiltRange = 0.03f;

    private const float DegreesPerLean = 60;
    private const float LeastStartingLean = 0.15f, MostStartingLean = 0.22f;
    private const float CreakLingers = 0.25f;

    /// <summary>Sensitivity gained in each frame.</summary>
    private static readonly float[] VolatileMap = [0.01f, 0.012f, 0.014f, 0.016f, 0.018f, 0.02f];

    private readonly TiltCalibration _tilt = new(TiltRange);
    private int _FallSign;

    public required SceneObject Teeble { get; init; }
    public required SoundSource Audio { get; init; }
    public required SoundSource CreakAudio { get; init; }
    public required Sound GlueSFX { get; init; }
    public required Sound WinkSFX { get; init; }

    public float Sensitive { get; private set; } = 1;
    public float Momentum { get; private set; }

    /// <summary>The lean; positive is to the left.</summary>
    public float Rotation { get; private set; }

    protected override void StartGameState()
    {
        base.StartGameState();
        Sensitive = 1;
        Rotation = Rng.Range(LeastStartingLean, MostStartingLean) * (Rng.Value < 0.5f ? -1 : 1);
        Momentum = 2 * Rotation;
        CreakAudio.Play();
        _tilt.CalibrateAccelerometer();
    }

    protected override void OnUpdate()
    {
        if (!TakesInput || IsFasterShowing)
        {
            _tilt.CalibrateAccelerometer();
            return;
        }

        Sensitive += VolatileMap[Difficulty];
        Momentum -= _tilt.GetAccelerometer().X * Sensitive;
        Momentum += Rotation * Clock.Delta;
        Rotation += Momentum * LeanRate * Clock.Delta;
        if (MathF.Abs(Rotation) > TippingPoint) Topple();
        CreakAudio.Volume = MathF.Abs(Rotation) / TippingPoint;
        Teeble.Angle = Rotation * DegreesPerLean;
    }

    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        CreakAudio.Stop();
        Win();
    }

    protected override void HandleVictory()
    {
        Audio.PlayOneShot(WinkSFX);
        base.HandleVictory();
    }

    protected override void HandleFailure()
    {
        FailureAnimation = _FallSign == -1 ? FallForward : FallBack;
        base.HandleFailure();
    }

    private void Topple()
    {
        _FallSign = MathF.Sign(Rotation);
        Audio.PlayOneShot(GlueSFX);
        After(CreakLingers, CreakAudio.Stop);
        Fail();
    }
}
