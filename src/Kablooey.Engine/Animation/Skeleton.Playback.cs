namespace Kablooey.Engine;

public partial class Skeleton
{
    // Sixty steps of a sixtieth fall a hair short of a second.
    private const float Slack = 1e-4f;

    private float _time;
    private int _nextMoment;
    private float _fadeLeft;
    private bool _hasRun;
    private bool _hasLooped;
    private string? _following;
    private int _take;
    private Action? _whenCompleted;

    /// <summary>Raised when the clip reaches its end, and at the end of every loop.</summary>
    public event Action? Completed;

    public event Action<ClipEvent>? EventRaised;

    /// <summary>The clip last played; one that has ended stays here and holds its last pose.</summary>
    public Clip? Current { get; private set; }

    public string ClipName => Current?.Name ?? "";
    public bool Loops { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>How fast every clip runs; 0 freezes the skeleton.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>How fast the current clip runs, on top of <see cref="TimeScale"/>. Each new clip starts at 1.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, even while the game is paused. So do the skeletons under it.</summary>
    public bool IgnoresGameTime { get; set; }

    /// <summary>Seconds over which one clip melts into the next.</summary>
    public float CrossFade { get; set; } = 0.1f;

    /// <summary>The current clip's length in seconds.</summary>
    public float Length => Current?.Length ?? 0;

    /// <summary>
    /// Seconds into the current clip, or into its current loop. Setting it poses at once and skips the cues and events on the way.
    /// </summary>
    public float Time
    {
        get => _time;
        set
        {
            if (Current == null) return;
            _take++;
            _time = Loops ? Maths.Wrap(value, Length) : Maths.Clamp(value, 0, Length);
            _fadeLeft = 0;
            IsPlaying |= _time < Length;
            _nextMoment = 0;
            while (_nextMoment < Current.Moments.Length && Current.Moments[_nextMoment].Time < _time) _nextMoment++;
            Pose();
        }
    }

    /// <summary><see cref="Time"/> as a part of the clip, 0..1.</summary>
    public float Progress
    {
        get => Current == null ? 0 : _time / Length;
        set => Time = value * Length;
    }

    /// <summary>
    /// Starts a clip from its beginning; what it does not key goes back to rest. Unless <paramref name="loop"/> says
    /// otherwise, a cycle loops and any other clip plays once, to be followed by <paramref name="then"/>.
    /// </summary>
    public void Play(string name, bool? loop = null, string? then = null)
    {
        var clip = FindClip(name) ?? Missing(name);
        _poser.Begin(clip);
        _take++;
        (Current, IsPlaying, Loops, Speed) = (clip, true, loop ?? (clip.Repeats && then == null), 1);
        (_time, _nextMoment, _hasLooped, _following, _fadeLeft) = (0, 0, false, then, _hasRun ? CrossFade : 0);
        OnClipStarted();
        foreach (var moment in clip.Moments)
        {
            if (moment is { IsDirection: true, Time: <= 0 }) moment.Act!(this);
        }
        Pose();
    }

    /// <summary>Drops the clip and leaves everything where it is.</summary>
    public void Stop()
    {
        _take++;
        (Current, IsPlaying, _time, _fadeLeft) = (null, false, 0, 0);
    }

    /// <summary>Drops the clip and puts everything back at rest.</summary>
    public void ResetPose()
    {
        Stop();
        _poser.Begin(null);
        OnClipStarted();
        Pose();
    }

    /// <summary>Calls back once, at the next completion.</summary>
    public void WhenCompleted(Action action) => _whenCompleted += action;

    /// <summary>For a timed task to yield: done at the next completion.</summary>
    public IWaitable Completion()
    {
        var isDone = false;
        WhenCompleted(() => isDone = true);
        return Wait.Until(() => isDone);
    }

    /// <summary>Lets time pass for the skeleton, as each step does. The time scales apply.</summary>
    public void Advance(float seconds)
    {
        var step = MathF.Max(0, seconds * TimeScale * Speed);
        OnTimePassed(seconds * TimeScale);
        var isFading = _fadeLeft > 0;
        _fadeLeft = MathF.Max(0, _fadeLeft - MathF.Max(seconds, step));
        if (IsPlaying && (step > 0 || _time >= Length)) RunClip(step);
        else if (isFading) Pose();
        else PlaceBones();
    }

    protected internal override void OnAnimate()
    {
        Advance(RunsOnRealTime ? Clock.RealDelta : Clock.Delta);
        _hasRun = true;
    }

    protected internal override void OnDisable() => _hasRun = false;

    /// <summary>Runs when a clip is chosen, before its first directions, and when the pose is reset.</summary>
    protected virtual void OnClipStarted() { }

    protected virtual void OnTimePassed(float seconds) { }

    // Any listener may play, stop or wind the clip, which begins a new take and ends this one.
    private void RunClip(float step)
    {
        var (clip, take, left) = (Current!, _take, step);
        while (true)
        {
            var reachesEnd = _time + left >= clip.Length - Slack;
            (_time, left) = reachesEnd ? (clip.Length, _time + left - clip.Length) : (_time + left, 0);
            Pose();
            while (take == _take && _nextMoment < clip.Moments.Length && clip.Moments[_nextMoment].Time <= _time + Slack)
            {
                Perform(clip.Moments[_nextMoment++]);
            }
            if (take != _take || !reachesEnd) return;

            if (Loops) (_time, _nextMoment) = (0, 0);
            IsPlaying = Loops;
            Complete();
            if (take != _take) return;
            if (!IsPlaying && _following != null) Play(_following);
            if (!IsPlaying || take != _take) return;
            left = MathF.Max(0, left);
        }
    }

    private void Perform(in Moment moment)
    {
        if (moment.Event is { } raised) EventRaised?.Invoke(raised);
        else if (moment is not { IsDirection: true, Time: <= 0 } || _hasLooped) moment.Act!(this);
        if (moment.IsDirection) PlaceBones();
    }

    private void Complete()
    {
        _hasLooped = Loops;
        var once = _whenCompleted;
        _whenCompleted = null;
        Completed?.Invoke();
        once?.Invoke();
    }

    private void Pose()
    {
        _poser.Pose(_time, _fadeLeft > 0 && CrossFade > 0 ? 1 - _fadeLeft / CrossFade : 1);
        PlaceBones();
    }

    /// <summary>Whether it, or a skeleton above it, ignores game time.</summary>
    public bool RunsOnRealTime => IgnoresGameTime || Object.Parent?.FindAbove<Skeleton>()?.RunsOnRealTime == true;

    // An empty clip stands in, so that whatever waits for the end is not left waiting.
    private Clip Missing(string name)
    {
        Log.Error($"{this} has no clip '{name}'.");
        return ClipWriter.Write(name, 1, repeats: false, FindClip, _ => { });
    }
}
