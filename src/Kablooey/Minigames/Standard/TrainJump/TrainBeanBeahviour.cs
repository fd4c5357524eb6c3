/*
 * Moves one passenger toward the train as a small state machine. SetState holds what happens on
 * entering a state, while OnUpdate moves the bean and picks the next state from its X. Walking and
 * Jumping alternate until the bean is Safe at the boarding line or Falling in the gap, and Falling
 * leads to Dead. The controller hears of this through MarkSafe and FailUnlessOver, and it answers
 * a loss with GameIsOver and MarkForFailure.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A passenger who walks straight on, gap or no gap.</summary>
public sealed class TrainBeanBeahviour : MinigamePart<TrainJumpSceneController>
{
    public enum State { Walking, Jumping, Falling, Dead, Safe, Failure }

    public const float GapStart = 2.25f, GapEnd = 3.08f, BoardingLine = 4.41f;

    private const float FallingDepth = 0.17f, OutOfView = -6, FailureDelay = 0.5f;

    /// <summary>How much of a jump is done, 0..1.</summary>
    private float Integrator;

    private float StartY;
    private bool _isGameOver;
    private Skeleton Animation = null!;

    /// <summary>Shown while the bean falls.</summary>
    public required SceneObject Phone { get; init; }

    public required SceneObject Shadow { get; init; }
    public required Curve JumpCurve { get; init; }

    /// <summary>Also the length of a jump, at every speed.</summary>
    public float WalkSpeed { get; init; } = 1;

    public float JumpHeight { get; init; } = 2;
    public float FallSpeed { get; init; } = 2;

    public State CurrentState { get; private set; }
    public bool IsOnItsWay => CurrentState is State.Walking or State.Jumping;

    private static float Speed => TrainJumpSceneController.Speed;

    public void JumpPressed()
    {
        // A press in the air is dropped and not kept for the landing.
        if (CurrentState == State.Walking) SetState(State.Jumping);
    }

    public void MarkForFailure() => SetState(State.Failure);

    /// <summary>From now on it crosses the gap unharmed.</summary>
    public void GameIsOver() => _isGameOver = true;

    public void SetState(State state)
    {
        CurrentState = state;
        switch (state)
        {
            // Also the landing after a jump: Y goes back to StartY exactly, whatever the curve
            // gave last.
            case State.Walking:
                (Integrator, Object.Y, Animation.TimeScale) = (0, StartY, Speed);
                Animation.Play("walk");
                break;
            case State.Jumping:
                (Integrator, Animation.TimeScale) = (0, 0);
                Controller.JumpAudio.Play();
                break;
            case State.Falling:
                Object.Position = Object.Position with { Z = FallingDepth };
                (Phone.Active, Shadow.Active) = (true, false);
                Animation.Play("negative_fall", loop: false);
                Animation.WhenCompleted(FallComplete);
                Controller.Audio.PlayOneShot(Controller.FailSFX);
                break;
            case State.Dead:
                Object.Active = false;
                // Waits on the controller because the bean itself has just been switched off.
                TweenDelay.Wait(Controller, FailureDelay, Controller.FailUnlessOver);
                break;
            case State.Safe:
                Object.Active = Shadow.Active = false;
                Controller.MarkSafe();
                break;
            case State.Failure:
                Animation.TimeScale = 1;
                Animation.Play("negative_look_01", loop: false);
                break;
        }
    }

    protected override void OnCreate()
    {
        StartY = Object.Y;
        Animation = Object.FindBelow<Skeleton>()!;
    }

    protected override void OnFirstFrame() => SetState(State.Walking);

    protected override void OnUpdate()
    {
        if (!Controller.IsPlaying) return;
        // A jump lasts 1 / Speed seconds, so Speed cancels out and it covers WalkSpeed units. At
        // 1.85 a bean has to take off between about 3.08 - 1.85 = 1.23 and 2.25 to clear the gap.
        if (IsOnItsWay) Shadow.X = Object.X += WalkSpeed * Clock.Delta * Speed;
        if (CurrentState == State.Jumping) Fly();

        // Runs after Fly, so a bean that lands inside the gap falls in the same frame. Boarding is
        // tested for jumpers too, the gap for walkers only.
        if (IsOnItsWay && Object.X >= BoardingLine) SetState(State.Safe);
        else if (CurrentState == State.Walking && !_isGameOver && Object.X is >= GapStart and < GapEnd) SetState(State.Falling);

        if (CurrentState != State.Falling) return;
        Object.Y -= FallSpeed * Clock.Delta;
        if (Object.Y < OutOfView) SetState(State.Dead);
    }

    private void Fly()
    {
        Object.Y = StartY + JumpHeight * JumpCurve.At(Integrator);
        if (Integrator >= 1) SetState(State.Walking);
        else Integrator += Clock.Delta * Speed;
    }

    private void FallComplete() => Animation.TimeScale = 0;
}
