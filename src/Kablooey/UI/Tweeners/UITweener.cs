namespace Kablooey.UI;

/// <summary>The base of the components that run one value along a curve: once, round and round, or back and forth.</summary>
public abstract class UITweener : Component
{
    private const float DEFAULT_AMOUNT_PER_DELTA = 1;

    private float startTime;
    private float tweenFactor;
    private float currentDuration;
    private float amountPerDelta = DEFAULT_AMOUNT_PER_DELTA;
    private bool started;
    private bool isFinished;

    public enum TweenMode { Once, Loop, PingPong }

    public Curve? tweenCurve { get; init; } = Curve.Identity;
    public TweenMode tweenMode { get; init; }

    /// <summary>Seconds for one pass.</summary>
    public float TweenLength { get; set; } = 1;

    public float StartDelay { get; set; }
    public bool useRealTime { get; init; }
    public bool autoPlayOnEnable { get; init; }
    public Action? OnComplete { get; set; }
    public Action? OnLoop { get; set; }
    public Action? OnValueUpdated { get; set; }
    public bool Updating { get; private set; }

    /// <summary>Passes a second; negative while it plays backward.</summary>
    public float AmountPerDelta
    {
        get
        {
            if (TweenLength == currentDuration) return amountPerDelta;
            currentDuration = TweenLength;
            return amountPerDelta = Maths.Sign(amountPerDelta) * (TweenLength > 0 ? 1 / TweenLength : DEFAULT_AMOUNT_PER_DELTA);
        }
    }

    /// <summary>Plays on from where it stands.</summary>
    public void Play(bool forward)
    {
        amountPerDelta = MathF.Abs(AmountPerDelta) * (forward ? 1 : -1);
        Updating = true;
    }

    /// <summary>Goes to where a pass in the present direction begins.</summary>
    public void ResetToBeginning(bool play)
    {
        started = false;
        Updating |= play;
        tweenFactor = AmountPerDelta < 0 ? 1 : 0;
        Sample();
    }

    /// <summary>Unless it has started, takes the target's present value for both ends.</summary>
    public virtual void Reset()
    {
        if (started) return;
        SetStartToCurrentValue();
        SetEndToCurrentValue();
        ResetToBeginning(play: false);
    }

    public void Sample() => Show(tweenFactor, isFinished);

    public virtual void SetTweenToStart() => Show(tweenFactor = 0, finished: true);

    public virtual void SetTweenToEnd() => Show(tweenFactor = 1, finished: true);

    public void SetTweenLength(float seconds) => TweenLength = MathF.Abs(seconds);

    public void SetTweenStartDelay(float seconds) => StartDelay = MathF.Abs(seconds);

    public abstract void SetStartToCurrentValue();

    public abstract void SetEndToCurrentValue();

    /// <summary>The factor has been through the curve and may lie outside 0..1.</summary>
    protected abstract void TweenUpdate(float factor, bool isFinished);

    protected override void OnEnable()
    {
        if (autoPlayOnEnable) ResetToBeginning(play: true);
    }

    protected override void OnDisable() => (started, Updating) = (false, false);

    protected override void OnFirstFrame() => OnUpdate();

    protected override void OnUpdate()
    {
        if (!Updating) return;
        var (now, step) = useRealTime ? (Clock.RealTime, Clock.RealDelta) : (Clock.Time, Clock.Delta);
        if (!started) (started, startTime) = (true, now + StartDelay);
        if (now < startTime) return;

        tweenFactor += AmountPerDelta * step;
        isFinished = false;
        HandleEnds();
        if (!isFinished) Sample();
    }

    private void HandleEnds()
    {
        if (tweenMode is < TweenMode.Once or > TweenMode.PingPong) Log.Error($"Do not recognize TweenMode: {tweenMode}");
        if (tweenFactor is >= 0 and <= 1) return;
        switch (tweenMode)
        {
            case TweenMode.Once:
                // Stopped before the callback, so that the callback can play it again.
                (tweenFactor, isFinished, Updating) = (Maths.Clamp01(tweenFactor), true, false);
                Sample();
                OnComplete?.Invoke();
                break;
            case TweenMode.Loop:
                tweenFactor = Maths.Wrap(tweenFactor, 1);
                OnLoop?.Invoke();
                break;
            case TweenMode.PingPong:
                tweenFactor = tweenFactor > 1 ? 1 - tweenFactor % 1 : -tweenFactor % 1;
                amountPerDelta = -amountPerDelta;
                break;
        }
    }

    private void Show(float factor, bool finished)
    {
        TweenUpdate(tweenCurve?.At(factor) ?? factor, finished);
        OnValueUpdated?.Invoke();
    }
}
