namespace Kablooey.Engine;

/// <summary>How a looping tween goes on after each pass.</summary>
public enum LoopMode { Restart, BackAndForth, Accumulate }

/// <summary>A change spread over time. It starts by itself with the next advance and dies with its target.</summary>
public class Tween : IWaitable
{
    public const int Forever = -1;

    // Sixty float steps do not add up to exactly one second.
    private const double Tolerance = 1e-5;

    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private int _passes = 1;
    private LoopMode _loopMode;
    private float _delay;
    private bool _isUnscaled;
    private bool _hasBegun;
    private bool _ended;
    private double _elapsed;

    /// <summary>
    /// <paramref name="begin"/> runs when the delay is over; it notes the starting value and returns what applies the progress.
    /// </summary>
    public Tween(IDestroyable target, double seconds, Func<Action<float>>? begin)
    {
        (Target, Seconds, _begin) = (target, (float)seconds, begin);
        Game.State<TweenRunner>().Add(this);
    }

    public IDestroyable Target { get; }

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; protected set; }

    /// <summary>Completed, killed, or gone with its target.</summary>
    public bool IsDone => _ended || Target.IsDestroyed || Target is Component { IsDoomed: true } || TargetObject.IsDoomed;

    internal SceneObject TargetObject => Target as SceneObject ?? ((Component)Target).Object;
    internal float TotalSeconds => _delay + Seconds * Math.Max(1, _passes);
    internal bool IsInSequence { get; set; }

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Eased(Curve curve) => Set(ref _curve, curve);

    public Tween After(double seconds) => Set(ref _delay, (float)seconds);

    /// <summary>Runs on real time, so that it goes on while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true) => Set(ref _isUnscaled, unscaled);

    public Tween Loop(int passes = Forever, LoopMode mode = LoopMode.Restart) => Set(ref _passes, passes).Set(ref _loopMode, mode);

    /// <summary>Adds a callback for when the tween completes. A killed tween never calls it.</summary>
    public Tween Then(Action? callback) => Set(ref _onComplete, _onComplete + callback);

    public void Kill() => _ended = true;

    /// <summary>Jumps to the end and calls back. An endless tween has no end and is only killed.</summary>
    public void Complete()
    {
        if (_passes != Forever) Seek(TotalSeconds);
        Kill();
    }

    internal void Advance() => Seek(_elapsed += _isUnscaled ? Clock.RealDelta : Clock.Delta);

    internal void Seek(double time)
    {
        time -= _delay;
        if (IsDone || time < -Tolerance) return;
        if (!_hasBegun)
        {
            _hasBegun = true;
            _apply = _begin?.Invoke();
        }

        var finished = Seconds <= 0 || _passes != Forever && time >= Seconds * (double)_passes - Tolerance;
        var pass = finished ? Math.Max(0, _passes - 1) : (int)(Math.Max(0, time) / Seconds);
        var t = finished ? 1 : (float)(time / Seconds - pass);
        Apply(_loopMode == LoopMode.BackAndForth && pass % 2 == 1 ? 1 - t : t, pass);
        if (!finished || IsDone) return;
        _ended = true;
        _onComplete?.Invoke();
    }

    internal virtual void Rewind() => _ended = false;

    private protected virtual void Apply(float t, int pass) =>
        _apply?.Invoke((_curve?.At(t) ?? _ease.At(t)) + (_loopMode == LoopMode.Accumulate ? pass : 0));

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
