/*
 * Flies the plane and ends the flight. Tap only leaves a flag; the next OnPhysicsStep takes it up,
 * turns the nose, sets the velocity and hands it to the body. OnEnter sorts the contacts: the
 * first cloud calls Stall, after which clicks do nothing and gravity brings the plane down, and
 * the ground calls Crash, which times the sounds and the fail clip and then reports to the
 * controller. Dead, set by Reset, shuts off both steering and contacts.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The plane: its climb and dive, and what the ground and the clouds do to it.</summary>
public sealed class AirplaneBehavior : MinigamePart<AirplaneSceneController>, ITriggerHandler
{
    public const string CloudTag = "Cloud";
    public const float CrashHeight = -0.942744f;

    private const float MaxUpAngle = 20, MaxDownAngle = -60, RiseRate = 7;
    /// <summary>
    /// ImpactDelay and EjectionDelay add up to 0.35 + 0.2 = 0.55. The scene's fail clip raises the
    /// mound at 0.35 and throws the pilot out at 0.55, so the two must change together.
    /// </summary>
    private const double PuffFadeSeconds = 1, ImpactDelay = 0.35, EjectionDelay = 0.2, FailureDelay = 0.25;

    private bool Falling, ScreenTap;

    // Both run from 0 (nose up) to 1 (nose down).
    private float FallInterp = 0.35f, RiseInterp;

    public required Skeleton Animation { get; init; }
    public required SpriteView Shadow { get; init; }

    /// <summary>The puff that clings to the plane once it has been in a cloud.</summary>
    public required SpriteView Cloud { get; init; }

    public float Gravity { get; init; } = -9;
    public float FlapSpeed { get; init; } = 100;
    public Action? Flapped { get; init; }
    public Action? Struck { get; init; }

    public Vec2 Velocity { get; private set; }
    /// <summary>
    /// Means that the flight is over, not that it was lost: a win goes through Reset as well.
    /// </summary>
    public bool Dead { get; private set; }
    public bool CloudHit { get; private set; }

    private Body2D Body => field ??= Object.Get<Body2D>();

    public void Tap() => ScreenTap = true;

    /// <summary>Levels the plane and holds it where it is for good.</summary>
    public void Reset()
    {
        (Falling, Dead, FallInterp, RiseInterp) = (false, true, 0, 0);
        Object.LocalAngle = 0;
        Body.Velocity = Velocity = Vec2.Zero;
    }

    public void OnEnter(Collider other)
    {
        if (Dead) return;
        if (other.Tag == Tags.Goal) Crash();
        else if (other.Tag == CloudTag && !CloudHit) Stall();
    }

    protected override void OnPhysicsStep()
    {
        if (!Controller.IsPlaying || Dead) return;
        TurnNose();
        var step = Clock.PhysicsDelta * Controller.AccelRate;
        // After a cloud the tap has no effect, but the flag is still cleared below. Two taps
        // within one step count as one.
        if (ScreenTap && !CloudHit)
        {
            (Falling, RiseInterp) = (false, FallInterp);
            Velocity = Vec2.Up * (FlapSpeed * step);
            Flapped?.Invoke();
        }
        Body.Velocity = Velocity += Vec2.Up * (Gravity * step);
        ScreenTap = false;
    }

    private void TurnNose()
    {
        if (Falling)
        {
            Object.LocalAngle = Maths.Lerp(MaxUpAngle, MaxDownAngle, FallInterp);
            // A full fall from 20 to -60 degrees takes one second, with -20 at the half-way mark;
            // RiseRate brings the nose back in 1/7 of that.
            FallInterp = MathF.Min(1, FallInterp + Clock.PhysicsDelta);
            return;
        }
        RiseInterp -= RiseRate * Clock.PhysicsDelta;
        Object.LocalAngle = Maths.Lerp(MaxUpAngle, MaxDownAngle, RiseInterp);
        if (RiseInterp <= 0) (Falling, FallInterp) = (true, 0);
    }

    private void Stall()
    {
        TimerBarController.Instance.StopAndHide();
        CloudHit = true;
        Cloud.Object.Active = true;
        Struck?.Invoke();
    }

    private void Crash()
    {
        // Dead must be set before the clip runs, so that the controller's HandleVictory turns back
        // if the time runs out meanwhile.
        Reset();
        Object.Y = CrashHeight;
        Controller.Audio.PlayOneShot(Controller.PlaneDive);
        Cloud.FadeTo(0, PuffFadeSeconds);
        TimerBarController.Instance.StopAndHide();
        Animation.Play(MinigameScene.FailClip, loop: false);
        Animation.WhenCompleted(() =>
        {
            Animation.TimeScale = 0;
            TweenDelay.Wait(this, FailureDelay, Controller.Fail);
        });
        TweenDelay.Wait(this, ImpactDelay, () =>
        {
            Controller.Audio.Stop();
            Controller.Audio.PlayOneShot(Controller.PlaneCrash);
            TweenDelay.Wait(this, EjectionDelay, () => Controller.Audio.PlayOneShot(Controller.SeveredHead));
            Shadow.Object.Active = false;
            Controller.StopAllClouds();
        });
    }
}
