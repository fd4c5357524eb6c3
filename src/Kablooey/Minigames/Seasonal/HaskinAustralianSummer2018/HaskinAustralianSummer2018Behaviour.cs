/*
 * Turns a held finger's x into Haskin's movement and animation. The controller calls
 * HandlePlayerTouchInput on frames with a steering finger down and HandleTouchInputComplete once
 * it lifts; lastFrameMoving reduces those calls to one start clip and one stop clip per run.
 * One-shot moves go through Request, which hands over to a loop when the clip ends. Initialize has
 * to run before the first touch, because both limits are 0 until then and the clamp would put him
 * at x 0.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>Haskin runs left and right under the finger, mirrored to his heading, and stands still while he volleys.</summary>
public sealed class HaskinAustralianSummer2018Behaviour : Component
{
    public enum HaskinAnimationState { Idle = 0, RunningRampUp = 1, Running = 2, RunningRampDown = 3, Jumping = 4 }

    public const string IDLE_ANIMATION = "idle", JUMP_ANIMATION = "jump", RUN_START_ANIMATION = "run_start";
    public const string RUN_LOOP_ANIMATION = "run_cycle", RUN_STOP_ANIMATION = "run_stop";

    /// <summary>
    /// Number of the latest animation change. Request and Loop both raise it, so a completion
    /// callback holding an older number does nothing.
    /// </summary>
    private int _request;

    /// <summary>He stops this near the finger, in local units.</summary>
    public float TOUCH_EPSILON { get; init; } = 0.1f;

    public required Skeleton haskinSkeletonAnimation { get; init; }

    /// <summary>Local units a second.</summary>
    public float haskinSpeed { get; init; } = 6;

    public bool lastFrameMoving { get; private set; }
    public float minXValue { get; private set; }
    public float maxXValue { get; private set; }
    public HaskinAnimationState currentAnimationState { get; private set; }

    public void Initialize(float minXValue, float maxXValue) => (this.minXValue, this.maxXValue) = (minXValue, maxXValue);

    /// <summary>Runs a frame's worth towards the finger's local x.</summary>
    public void HandlePlayerTouchInput(float position)
    {
        var x = Object.LocalPosition.X;
        if (MathF.Abs(x - position) <= TOUCH_EPSILON)
        {
            if (lastFrameMoving) StopRunning();
            lastFrameMoving = false;
            return;
        }
        // A jump roots him: no step is taken until its follow-up sets the state back to Idle.
        if (currentAnimationState == HaskinAnimationState.Jumping) return;

        if (!lastFrameMoving) StartRunning();
        // The distance here exceeds TOUCH_EPSILON, so the sign is 1 or -1. At speed 6 and a 0.02 s
        // frame the step is 0.12 units, then held within the limits.
        var s = MathF.Sign(position - x);
        Object.LocalScale = Object.LocalScale with { X = -s };
        var moved = Math.Clamp(x + s * haskinSpeed * Clock.Delta, minXValue, maxXValue);
        Object.LocalPosition = Object.LocalPosition with { X = moved };
        lastFrameMoving = true;
    }

    public void HandleTouchInputComplete()
    {
        if (lastFrameMoving) StopRunning();
        lastFrameMoving = false;
    }

    public void StartRunning() => Request(HaskinAnimationState.RunningRampUp, RUN_START_ANIMATION,
        () => Loop(HaskinAnimationState.Running, RUN_LOOP_ANIMATION));

    public void StopRunning() => Request(HaskinAnimationState.RunningRampDown, RUN_STOP_ANIMATION,
        () => Loop(HaskinAnimationState.Idle, IDLE_ANIMATION));

    public void Jump() => Request(HaskinAnimationState.Jumping, JUMP_ANIMATION, () => Loop(HaskinAnimationState.Idle, IDLE_ANIMATION));

    protected override void OnFirstFrame() => Loop(HaskinAnimationState.Idle, IDLE_ANIMATION);

    // Only the latest request's follow-up runs: one that an animation was cut short by is dropped.
    private void Request(HaskinAnimationState state, string clip, Action then)
    {
        // The callback keeps this copy while the field moves on.
        var request = ++_request;
        currentAnimationState = state;
        haskinSkeletonAnimation.Play(clip, loop: false);
        haskinSkeletonAnimation.WhenCompleted(() =>
        {
            if (request == _request) then();
        });
    }

    private void Loop(HaskinAnimationState state, string clip)
    {
        _request++;
        currentAnimationState = state;
        haskinSkeletonAnimation.Play(clip, loop: true);
    }
}
