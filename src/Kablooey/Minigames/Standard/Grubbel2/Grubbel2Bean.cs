/*
 * Moves the juggler by tilt and plays his clips as a small state machine. The first throw and each
 * catch end in Walking, the state in which the tilt moves him. Catch and React are called from
 * outside, and nothing here leads out of Reacting. Throws go to the nest, at an angle set by the
 * difficulty.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The juggler. His walk is drawn heading left, and his other clips facing right.</summary>
public sealed class Grubbel2Bean : MinigamePart<Grubbel2Controller>
{
    public const string WalkClip = "Grubbel_Walk", CatchClip = "Grubbel_Catch_Throw", ReactClip = "Grubbel_Nest_Bounce_Settle_Reaction";
    public const string NestGone = "Nest_Gone";
    public const float Size = 0.5f;

    /// <summary>Units a second for each unit of the tilt's reading.</summary>
    public const float WalkSpeed = 16;

    public const float TiltRange = 0.42f;

    private const float WalkClipSpeed = 1.5f;
    /// <summary>
    /// Compared with the squared length, so he turns only for a tilt above about 0.22. Smaller ones
    /// still move him, but jitter around zero doesn't flip him.
    /// </summary>
    private const float TurningTiltSquared = 0.05f;

    /// <summary>The share of the screen's width that he keeps to.</summary>
    private const float Roaming = 0.8f;

    /// <summary>Degrees from straight up.</summary>
    private static readonly int[] _ThrowAngles = [5, 10, 15, 20, 25, 30];

    private readonly TiltCalibration _tilt = new(TiltRange);

    /// <summary>
    /// InitialThrow must stay first, because State is not set at the start and so takes the zero
    /// value.
    /// </summary>
    public enum BeanState { InitialThrow, Walking, CatchAndThrow, Reacting }

    public required Skeleton Anim { get; init; }
    public required Grubbel2Nest Nest { get; init; }
    public BeanState State { get; private set; }

    private bool IsThrowing => State is BeanState.InitialThrow or BeanState.CatchAndThrow;

    public void Catch()
    {
        Anim.Play(CatchClip, loop: false);
        State = BeanState.CatchAndThrow;
        Controller.Audio.PlayOneShot(Controller.HiveCatchSFX);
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
        // Only a catch throws on this event. The first throw waits for the end of its clip, so
        // neither is launched twice.
        Anim.EventRaised += raised =>
        {
            if (raised.Name == NestGone && State == BeanState.CatchAndThrow) Throw();
        };
    }

    protected override void OnUpdate()
    {
        var isFree = Controller.IsPlaying && Clock.Scale >= 1 && State != BeanState.Reacting && !MiniGame.IsFasterShowing;
        if (!_tilt.Recalibrate(isFree))
        {
            // Without control he faces the nest.
            Mirror(Nest.Object.X <= Object.X);
            return;
        }
        if (!Controller.TrackInput) return;
        if (IsThrowing) Mirror(false);
        else Walk(_tilt.GetAccelerometer().XY);
    }

    private void Walk(Vec2 accel)
    {
        if (accel.LengthSquared > TurningTiltSquared) Mirror(accel.X >= 0);
        var edge = Controller.MainCamera.HalfWidth * Roaming;
        // Each edge blocks only the outward direction, so he can always walk back in. With a half
        // width of 8 the edge is 6.4.
        if (Object.X > -edge && accel.X < 0 || Object.X < edge && accel.X > 0) Object.X += accel.X * Clock.Delta * WalkSpeed;
    }

    /// <summary>
    /// A finished reaction is ignored here, so he doesn't start walking again.
    /// </summary>
    private void OnClipCompleted()
    {
        if (!IsThrowing) return;
        if (State == BeanState.InitialThrow) Throw();
        State = BeanState.Walking;
        Anim.Play(WalkClip, loop: true);
        Anim.Speed = WalkClipSpeed;
    }

    private void Throw() => Nest.Launch(Object.X, _ThrowAngles[MiniGame.Difficulty]);

    private void Mirror(bool isMirrored) => Object.LocalScale = (isMirrored ? -Size : Size, Size);
}
