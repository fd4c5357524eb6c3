namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A barbell to lift: every click heaves it higher and its weight drags it back down, below the floor if the lifter dawdles.
/// Lifting it all the way wins; the time running out fails.
/// </summary>
public sealed class WeightLiftingController : MiniGame
{
    private readonly DrainingMeter _meter = new();
    private FrozenIntro _intro = null!;
    private int animProgress;

    /// <summary>An event with a flag, for the scene's listeners.</summary>
    public sealed class BoolStateEvt : SceneEvent<bool>;

    /// <summary>An event with a number, for the scene's listeners.</summary>
    public sealed class FloatProgEvt : SceneEvent<float>;

    public required Skeleton mainAnimator { get; init; }
    public string introAnimationName { get; init; } = "Intro";

    /// <summary>The stages of the lift, from the bar on the floor to the bar overhead; each one loops.</summary>
    public required string[] progressAnimations { get; init; }

    public required SoundSource audioSource { get; init; }
    public Sound? introAudio { get; init; }
    public SFXClip? inputSFX { get; init; }

    /// <summary>Meter gained a click, by difficulty.</summary>
    public float[] inputStrength { get; init; } = DrainingMeter.InputStrength;

    /// <summary>Meter lost a second, by difficulty.</summary>
    public float[] drainStrength { get; init; } = DrainingMeter.DrainStrength;

    public BoolStateEvt onGamePlaying { get; } = new();
    public FloatProgEvt onProgressChanged { get; } = new();

    /// <summary>0 with the bar on the floor, 1 with it overhead; below 0 after idle time, which has to be paid back.</summary>
    public float progress => _meter.Progress;

    public float fill => _meter.Fill;
    public float drain => _meter.Drain;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _intro = new FrozenIntro(mainAnimator);
        mainAnimator.Play(introAnimationName, loop: false);
        _intro.Freeze();
        onGamePlaying.Invoke(false);
        _meter.Tune(Difficulty, inputStrength, drainStrength);
    }

    protected override IEnumerator DisplayPreInstructionIntro()
    {
        mainAnimator.Play(introAnimationName, loop: false);
        yield return _intro.Play(audioSource, introAudio);
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        onGamePlaying.Invoke(true);
        onProgressChanged.Invoke(0);
        _meter.Progress = 0;
        animProgress = 0;
        mainAnimator.Play(progressAnimations[0], loop: true);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        if (Input.PointerPressed && TrackInput)
        {
            _meter.Tap();
            SFXController.PlaySFXClip(inputSFX);
        }
        _meter.Flow(Clock.Delta);
        onProgressChanged.Invoke(progress);

        var stage = Math.Clamp((int)MathF.Floor(progress / (1f / progressAnimations.Length)), 0, progressAnimations.Length - 1);
        if (stage != animProgress)
        {
            animProgress = stage;
            mainAnimator.Play(progressAnimations[stage], loop: true);
        }
        if (_meter.IsFull) Win();
    }
}
