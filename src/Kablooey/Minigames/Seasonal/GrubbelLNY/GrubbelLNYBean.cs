/*
 * Runs the juggler as a small state machine: an opening throw, then walking and catch-and-throw by
 * turns. His animation stands still until the controller sets its time scale to 1; the end of the
 * opening clip launches the vase and starts the walk. The vase calls Catch when it meets him, an
 * event inside the catch clip launches it again, and the end of that clip returns him to walking.
 * Tilt moves him only while he walks.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The juggler, who walks by the tilt and throws the vase up again at each catch. His walk is drawn heading left.</summary>
public sealed class GrubbelLNYBean : MinigamePart<GrubbelLNYController>
{
    public const string WalkClip = "Grubbel_Walk", CatchClip = "Grubbel_Catch_Throw", ReactClip = "Grubbel_Nest_Bounce_Settle_Reaction";
    public const string NestGone = "Nest_Gone";
    public const float Size = 0.5f;

    /// <summary>World units a second at full sideways tilt.</summary>
    public const float WalkSpeed = 16;

    /// <summary>The sideways reading of a full lean.</summary>
    public const float TiltRange = 0.42f;

    private const float WalkClipSpeed = 1.5f, TurningTiltSquared = 0.05f;

    /// <summary>The share of the camera's half width that he keeps to.</summary>
    private const float Roaming = 0.8f;

    /// <summary>Degrees off straight up, by difficulty.</summary>
    private static readonly float[] ThrowAngles = [5, 10, 15, 20, 25, 30];

    private readonly TiltCalibration _tilt = new(TiltRange);
    private Vec2 _Accel;

    public enum BeanState { InitialThrow, Walking, CatchAndThrow, Reacting }

    public required GrubbelLNYVase Vase { get; init; }
    public required Skeleton Anim { get; init; }

    public BeanState State { get; private set; } = BeanState.InitialThrow;

    private bool IsThrowing => State is BeanState.InitialThrow or BeanState.CatchAndThrow;

    public void Catch()
    {
        Anim.Play(CatchClip, loop: false);
        State = BeanState.CatchAndThrow;
        Controller.Audio.PlayOneShot(Controller.CatchSFX);
    }

    public void React()
    {
        Anim.Play(ReactClip, loop: false);
        State = BeanState.Reacting;
    }

    protected override void OnCreate()
    {
        Anim.TimeScale = 0;
        Anim.Completed += OnClipCompleted;
        // The vase leaves his hands before the catch clip ends, so the throw hangs on this event.
        // The state check ignores it outside a catch.
        Anim.EventRaised += raised =>
        {
            if (raised.Name == NestGone && State == BeanState.CatchAndThrow) Throw();
        };
    }

    protected override void OnUpdate()
    {
        var game = Controller;
        var isFree = !game.Paused && !game.GameOver && !ScoreScreenController.IsShowing && Clock.Scale >= 1 && State != BeanState.Reacting
            && !MiniGame.IsFasterShowing && game.HasStarted;
        if (!_tilt.Recalibrate(isFree))
        {
            Face(Vase.Object.X > Object.X ? Size : -Size);
            return;
        }
        if (!game.TrackInput) return;
        _Accel = _tilt.GetAccelerometer().Normalised.XY;
        if (IsThrowing) Face(Size);
        else Walk();
    }

    private void Walk()
    {
        // The threshold is squared to match LengthSquared: a tilt under about 0.22 keeps his
        // facing, so a nearly level device does not make him flicker. Positive scale faces left.
        if (_Accel.LengthSquared > TurningTiltSquared) Face(_Accel.X >= 0 ? -Size : Size);
        var edge = Roaming * Controller.MainCamera.HalfWidth;
        // Each limit blocks only outward steps, so he can still walk back if a long frame carried
        // him past it. With a half width of 8 he turns back at 6.4.
        if (Object.X > -edge && _Accel.X < 0 || Object.X < edge && _Accel.X > 0) Object.X += _Accel.X * Clock.Delta * WalkSpeed;
    }

    private void OnClipCompleted()
    {
        if (!IsThrowing) return;
        // Only the opening throw launches at the clip's end. After a catch the event has already
        // launched the vase, and a second launch would restart its flight.
        if (State == BeanState.InitialThrow) Throw();
        State = BeanState.Walking;
        Anim.Play(WalkClip, loop: true);
        Anim.Speed = WalkClipSpeed;
    }

    /// <summary>
    /// Difficulty is the index, so it must lie from 0 to 5. The vase picks at random the side to
    /// which the angle leans.
    /// </summary>
    private void Throw() => Vase.Launch(Object.X, ThrowAngles[MiniGame.Difficulty]);

    private void Face(float x) => Object.LocalScale = new(x, Size, 1);
}
