namespace Kablooey.Engine;

/// <summary>Tweens, pauses and calls played one after another as a single tween. It can loop, always from its start.</summary>
public sealed class TweenSequence(IDestroyable target) : Tween(target, 0, null)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private int _pass;

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Add(Tween tween) => At(Seconds, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public TweenSequence With(Tween tween) => At(_steps.Count > 0 ? _steps[^1].Start : 0, tween);

    public TweenSequence At(double start, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add(((float)start, tween));
        Seconds = MathF.Max(Seconds, (float)start + tween.TotalSeconds);
        return this;
    }

    public TweenSequence Pause(double seconds) => Add(new Tween(Target, seconds, null));

    public TweenSequence Call(Action callback) => Add(new Tween(Target, 0, null).Then(callback));

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps(0);
    }

    private protected override void Apply(float t, int pass)
    {
        if (pass != _pass)
        {
            SeekSteps(Seconds);
            RewindSteps(pass);
        }
        SeekSteps(t * Seconds);
    }

    private void RewindSteps(int pass)
    {
        foreach (var step in _steps) step.Tween.Rewind();
        _pass = pass;
    }

    private void SeekSteps(float time)
    {
        for (var i = 0; i < _steps.Count && !IsDone; i++) _steps[i].Tween.Seek(time - _steps[i].Start);
    }
}
