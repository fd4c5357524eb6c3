namespace Kablooey.Flow;

/// <summary>The one timer bar, which drains while a minigame is played.</summary>
public sealed class TimerBarController : Common.Singleton<TimerBarController>
{
    private static readonly Color UsualFill = Color.Black.WithAlpha(0.18f);

    private float _TargetTime = 5;
    private bool _Timing;

    /// <summary>What <see cref="Show"/> and <see cref="Hide"/> switch.</summary>
    public SceneObject Bar { get; init; } = null!;

    public UiImage TimerFill { get; init; } = null!;

    public event Action? OnTimeOut;

    /// <summary>Seconds since <see cref="Begin"/>.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>Seconds until the time-out, or null while the bar is not counting.</summary>
    public float? TimeLeft => _Timing ? _TargetTime - CurrentTime : null;

    public void Begin(float target)
    {
        (_Timing, _TargetTime, CurrentTime) = (true, target, 0);
        SetBarColor(UsualFill);
        SetFill(1);
    }

    public void Stop() => _Timing = false;

    public void Show() => Bar.Active = true;

    public void Hide() => Bar.Active = false;

    public void StopAndHide()
    {
        Stop();
        Hide();
    }

    public void SetBarColor(Color colour) => TimerFill.Color = colour;

    public void SetFill(float fill) => TimerFill.FillAmount = fill;

    protected override void OnUpdate()
    {
        if (!_Timing || GameSequenceController.Instance.Paused) return;
        SetFill(1 - CurrentTime / _TargetTime);
        CurrentTime += Clock.Delta;
        if (CurrentTime < _TargetTime) return;
        _Timing = false;
        OnTimeOut?.Invoke();
    }
}
