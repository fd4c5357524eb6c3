namespace Kablooey.Minigames.Standard;

/// <summary>The fork: it rises as it is pulled, swings when the pull strays sideways and sinks back when let go.</summary>
public sealed class ForkBehaviour : MinigamePart<ToastSceneController>, IDragHandler, ITriggerHandler
{
    /// <summary>The world height at which it is out.</summary>
    public const float WinHeight = 6.25f;

    private const float PullGain = 8, LiftGain = 4.5f * 1.75f, WobbleGain = 8;
    private const float SinkPull = 5, Stiffness = 0.25f, DegreesPerRotation = 0.5f, _Friction = 0.9f;

    /// <summary>A pull that finds the fork slower than this makes it scrape.</summary>
    private const float ScrapeSpeed = 1;

    private float _AccY, _Rotation, _Wobble, _StartY;
    private Vec2 _LastDragPoint, _OrigTouchPos;
    private bool _Touched, _PlayedAudio;

    public void OnDragStart(Touch touch)
    {
        if (Controller.IsHalted || _Touched) return;
        _OrigTouchPos = touch.PressPosition;
        _PlayedAudio = false;
        _Touched = true;
        _LastDragPoint = Controller.MainCamera.ScreenToWorld(touch.Position);
    }

    public void OnDrag(Touch touch)
    {
        if (touch.PressPosition != _OrigTouchPos) return;
        var point = Controller.MainCamera.ScreenToWorld(touch.Position);
        var pull = (point - _LastDragPoint) * PullGain;

        // Noted even while play is held up, or the way travelled meanwhile would arrive as one violent jerk.
        _LastDragPoint = point;
        if (!Controller.TakesInput) return;

        var lift = pull.Y * LiftGain;
        if (_AccY < lift && _AccY < ScrapeSpeed && !_PlayedAudio && !Controller.PullAudio.IsPlaying)
        {
            Controller.PullAudio.Play();
            _PlayedAudio = true;
        }
        _AccY = lift;
        Object.Position += Object.Right * (pull.X * Clock.Delta);
        _Wobble += pull.X * pull.Length * WobbleGain;
    }

    public void OnDragEnd(Touch touch)
    {
        if (touch.PressPosition == _OrigTouchPos) _Touched = false;
    }

    public void OnEnter(Collider other) => Controller.FailUnlessOver();

    protected override void OnFirstFrame() => _StartY = Object.Y;

    protected override void OnUpdate()
    {
        if (!Controller.IsPlaying) return;
        if (_Touched) _AccY *= _Friction;
        else _AccY = MathF.Min(0, Object.Y > _StartY ? _AccY - SinkPull * Clock.Delta : _AccY);

        _Rotation += _Wobble * Clock.Delta;
        _Wobble = (_Wobble - Stiffness * _Rotation) * _Friction;
        Object.Angle = _Rotation * DegreesPerRotation;

        _AccY *= _Friction;
        Object.Position += Object.Up * (_AccY * Clock.Delta);
        if (Object.Y <= _StartY) (Object.Y, _Wobble, _AccY, _Rotation) = (_StartY, 0, 0, 0);
        if (Object.Y >= WinHeight) Controller.Win();
    }
}
