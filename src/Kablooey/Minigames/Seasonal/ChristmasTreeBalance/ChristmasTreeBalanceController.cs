namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A Christmas tree with a star too many leans ever harder. Tilting against the lean rights it; the tree takes the reading the other
/// way about from the other balance games, and its blend is drawn so, with a lean to the right at the top of the blend.
/// </summary>
public sealed class ChristmasTreeBalanceController : MiniGame
{
    /// <summary>The lean at which it falls, either way.</summary>
    public const float TippingPoint = 1;

    /// <summary>Lean gained in a second for each unit of momentum.</summary>
    public const float LeanRate = 0.1f;

    /// <summary>Tiny, because the tilt is added to the momentum in every frame, and ever more strongly.</summary>
    public const float TiltRange = 0.03f;

    private const float LeastStartingLean = 0.3f, MostStartingLean = 0.44f;

    /// <summary>Sensitivity gained in each frame.</summary>
    private static readonly float[] V3 = [0.02f, 0.024f, 0.028f, 0.032f, 0.036f, 0.04f];

    private readonly TiltCalibration _tilt = new(TiltRange, TiltCalibration.PhoneInHand);
    private FrozenIntro _intro = null!;

    /// <summary>Start plus the change times a curve: not clamped.</summary>
    public readonly record struct InterpolatedValue(float start, float end, Curve curve)
    {
        public float Evaluate(float t) => start + (end - start) * curve.At(t);
    }

    /// <summary>One layer of the creaking: its loop, and how loud and how high it goes with the lean.</summary>
    public readonly record struct GameplayAudio(Sound clip, InterpolatedValue volumeInterpolation, InterpolatedValue pitchInterpolation);

    public float[] sensitivtySettings { get; init; } = V3;
    public float sensitivity { get; private set; }
    public required SceneObject introRoot { get; init; }
    public required Skeleton introAnimator { get; init; }
    public required ClipMachine gameplayAnimator { get; init; }
    public string animBlendParameter { get; init; } = "Blend";
    public required SceneObject shakeTransform { get; init; }
    public required InterpolatedValue shakeIntensity { get; init; }
    public Sound? introSequence { get; init; }
    public GameplayAudio[] gameplayClips { get; init; } = [];
    public Vec2 startPosition { get; private set; }
    public SoundSource[] audioSources { get; private set; } = [];

    public float Sensitive { get; private set; } = 1;
    public float Momentum { get; private set; }

    /// <summary>The lean; positive is to the right.</summary>
    public float Rotation { get; private set; }

    public bool _Calibrated => _tilt.Calibrated;

    public void CalibrateAccelerometer() => _tilt.CalibrateAccelerometer();

    public Vec3 GetAccelerometer() => _tilt.GetAccelerometer();

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _intro = new FrozenIntro(introAnimator);
        _intro.FreezeInPlaceOf(GameScene, introRoot);

        Sensitive = 1;
        var side = MathF.Sign(Rng.Value - 0.5f);
        Rotation = Rng.Range(LeastStartingLean, MostStartingLean) * (side == 0 ? 1 : side);
        Momentum = 2 * Rotation;
        sensitivity = sensitivtySettings[Math.Clamp(Difficulty, 0, sensitivtySettings.Length - 1)];
        CalibrateAccelerometer();

        audioSources = [.. Enumerable.Range(0, Math.Max(1, gameplayClips.Length)).Select(_ => Object.AddSound())];
        foreach (var source in audioSources) source.Stop();
    }

    protected override IEnumerator DisplayPreInstructionIntro() => _intro.Play(audioSources[0], introSequence);

    protected override void StartGameState()
    {
        base.StartGameState();
        FrozenIntro.GiveWay(GameScene, introRoot);
        startPosition = shakeTransform.LocalPosition.XY;
        if (gameplayClips.Length == 0) audioSources[0].Stop();
        foreach (var (i, layer) in gameplayClips.Index())
        {
            var source = audioSources[i];
            source.Stop();
            (source.Clip, source.Loop, source.Volume) = (layer.clip, true, 0);
            source.Play();
        }
    }

    protected override void OnUpdate()
    {
        if (_tilt.LevelsWhileHeld(this)) return;

        var a = GetAccelerometer().X;
        Sensitive += sensitivity;
        Momentum = Momentum + a * Sensitive + Rotation * Clock.Delta;
        Rotation += Momentum * LeanRate * Clock.Delta;
        if (MathF.Abs(Rotation) >= TippingPoint) Fail();

        gameplayAnimator.SetFloat(animBlendParameter, Maths.Clamp01((Rotation + 1) / 2));
        var s = Maths.Clamp01(MathF.Abs(Rotation));
        shakeTransform.LocalPosition = startPosition + Rng.Decoration.InUnitCircle * shakeIntensity.Evaluate(s);
        for (var i = 0; i < gameplayClips.Length; i++)
        {
            audioSources[i].Volume = gameplayClips[i].volumeInterpolation.Evaluate(s);
            audioSources[i].Pitch = gameplayClips[i].pitchInterpolation.Evaluate(s);
        }
    }

    protected override void HandleTimeOut() => WinUnlessOver();

    protected override void HandleVictory()
    {
        base.HandleVictory();
        StopSounds();
    }

    protected override void HandleFailure()
    {
        base.HandleFailure();
        StopSounds();
    }

    private void StopSounds()
    {
        foreach (var source in audioSources) source.Stop();
    }
}
