/*
 * Drives one ball from its drop to its exit. During the drop the ball is kinematic and its height
 * follows a curve over time; the first contact with player or ground ends that and sends it flying
 * to the success or the failure target. Once it passes the target, the matching exit raises its
 * event and destroys the object. Call Initialize before the first update, as it supplies the
 * ground height, drop time and targets.
 */
namespace Kablooey.Minigames.Seasonal;

public delegate void HaskinAustiralianSummer2018BallControllerDelegate(HaskinAustralianSummer2018BallController ball);

/// <summary>One dropped ball: its scripted fall, the shadow that grows under it, and where it bounces once it meets something.</summary>
public sealed class HaskinAustralianSummer2018BallController : Component
{
    private Vec3 initialShadowScale;
    private float initialBallHeight, groundLevel, dropStartTime, dropLength;
    private bool onInitalDrop = true;
    private Vec3 failedBounceTarget, successBounceTarget;

    public event Action? OnPlayerBallCollision;
    public event Action? OnBallGrounded;
    public event Action? OnBallVolley;
    public event Action? OnBallGroundedOut;
    public event HaskinAustiralianSummer2018BallControllerDelegate? OnBallDestroy;

    public required HaskinAustralianSummer2018Ball ball { get; init; }

    /// <summary>From the share of the drop's time (0..1) to the share of its height (0..1).</summary>
    public required Curve ballFallCurve { get; init; }

    public required SceneObject ballShadow { get; init; }
    public Vec3 groundBallShadowScale { get; init; }

    /// <summary>While it runs, the ball falls by the curve; afterwards it flies under gravity.</summary>
    public bool IsDropping => onInitalDrop;

    public void Initialize(SceneObject groundLevel, float dropTime, Vec3 successHitTarget, Vec3 failureTarget)
    {
        onInitalDrop = true;
        // A local height, compared with the ball's local height, so both objects need parents that
        // share the same vertical frame.
        this.groundLevel = groundLevel.LocalPosition.Y;
        (successBounceTarget, failedBounceTarget) = (successHitTarget, failureTarget);
        (dropStartTime, dropLength) = (Clock.Time, dropTime);
        ball.IsKinematic = true;
    }

    protected override void OnFirstFrame()
    {
        ball.IsKinematic = true;
        // The clock restarts here, so time spent between Initialize and the first frame does not
        // cut the drop short.
        dropStartTime = Clock.Time;
        initialBallHeight = ball.Object.LocalPosition.Y;
        initialShadowScale = ballShadow.LocalScale;
        ball.OnGroundCollision += HandleGroundCollision;
        ball.OnPlayerCollision += HandlePlayerCollision;
    }

    protected override void OnUpdate()
    {
        ballShadow.Position = ballShadow.Position with { X = ball.Object.Position.X };
        // 0 at the starting height and 1 on the ground: from 4 down to -2, a ball at 1 gives 0.5.
        // It is computed after the bounce too, so the shadow changes back as the ball rises.
        var height = Maths.Fraction(initialBallHeight, groundLevel, ball.Object.LocalPosition.Y);
        ballShadow.LocalScale = Vec3.Lerp(initialShadowScale, groundBallShadowScale, height);
        if (!onInitalDrop) return;
        // Clamped so that a late frame holds the ball at the curve's end. With a drop of 2
        // seconds, 0.5 seconds in gives 0.25.
        var progress = Math.Clamp((Clock.Time - dropStartTime) / dropLength, 0, 1);
        var y = Maths.Mix(initialBallHeight, groundLevel, ballFallCurve.At(progress));
        ball.Object.LocalPosition = ball.Object.LocalPosition with { Y = y };
    }

    protected override void OnDestroy()
    {
        // Raised on destruction for whatever reason, so listeners hear of a ball that never
        // reached an exit as well.
        OnBallDestroy?.Invoke(this);
        ball.OnGroundCollision -= HandleGroundCollision;
        ball.OnPlayerCollision -= HandlePlayerCollision;
    }

    private void HandlePlayerCollision()
    {
        // Ends the scripted fall first, or the next update would overwrite the height of the
        // flight. The bounce also makes the ball non-kinematic, and it then ignores further
        // contacts, so a drop counts as either a hit or a miss.
        onInitalDrop = false;
        ball.BounceTowards(successBounceTarget);
        ball.OnBallPassedTargetLimit += SuccessExit;
        OnPlayerBallCollision?.Invoke();
    }

    private void HandleGroundCollision()
    {
        onInitalDrop = false;
        ball.BounceTowards(failedBounceTarget);
        ball.OnBallPassedTargetLimit += FailureExit;
        OnBallGrounded?.Invoke();
    }

    private void SuccessExit()
    {
        ball.OnBallPassedTargetLimit -= SuccessExit;
        // Raised before the destruction, so listeners hear of the volley ahead of OnBallDestroy.
        OnBallVolley?.Invoke();
        Object.Destroy();
    }

    private void FailureExit()
    {
        ball.OnBallPassedTargetLimit -= FailureExit;
        OnBallGroundedOut?.Invoke();
        Object.Destroy();
    }
}
