namespace Kablooey.Minigames.Seasonal;

/// <summary>A meter starts full and drains, and every click tops it up. Keep it from lying empty until the time is up.</summary>
public sealed class BingeMeterController : MiniGame
{
    public const string DefaultBlendParameter = "Blend";

    /// <summary>Meter gained a click.</summary>
    private static readonly float[] inputStrength = DrainingMeter.InputStrength;

    /// <summary>Meter lost a second.</summary>
    private static readonly float[] drainStrength = DrainingMeter.DrainStrength;

    /// <summary>Seconds that the meter may lie empty.</summary>
    private static readonly float[] gracePeriod = DrainingMeter.GracePeriod;

    /// <summary>An event with a flag, for the scene's listeners.</summary>
    public sealed class BoolStateEvt : SceneEvent<bool>;

    /// <summary>An event with a number, for the scene's listeners.</summary>
    public sealed class FloatProgEvt : SceneEvent<float>;

    private readonly DrainingMeter _meter = new() { CapsAtFull = true };

    private float grace;
    private float killTimer;
    private float inputSFXTime = float.NegativeInfinity;

    public required ClipMachine mainAnimator { get; init; }
    public string progressAnimParameterName { get; init; } = DefaultBlendParameter;
    public SFXClip? inputSFX { get; init; }

    /// <summary>Seconds between two tap sounds at the least.</summary>
    public float inputSFXCooldown { get; init; } = 1;

    /// <summary>Raised for each click that counts, with the meter after it.</summary>
    public Action<float>? Fed { get; init; }

    public float progress => _meter.Progress;

    protected override void SetupStartState()
    {
        base.SetupStartState();
        _meter.Tune(Difficulty, inputStrength, drainStrength);
        grace = gracePeriod[Math.Clamp(Difficulty, 0, gracePeriod.Length - 1)];
        _meter.Progress = 1;
        killTimer = 0;
        mainAnimator.SetFloat(progressAnimParameterName, 1);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        if (Input.PointerPressed && TrackInput)
        {
            _meter.Tap();
            if (Clock.Time >= inputSFXTime + inputSFXCooldown)
            {
                inputSFXTime = Clock.Time;
                SFXController.PlaySFXClip(inputSFX);
            }
            Fed?.Invoke(_meter.Progress);
        }

        _meter.Flow(Clock.Delta);
        mainAnimator.SetFloat(progressAnimParameterName, _meter.Shown);

        if (_meter.IsEmpty)
        {
            killTimer += Clock.Delta;
            if (killTimer >= grace) Fail();
        }
        else
        {
            killTimer = 0;
        }
    }

    protected override void HandleTimeOut() => WinUnlessOver();
}
