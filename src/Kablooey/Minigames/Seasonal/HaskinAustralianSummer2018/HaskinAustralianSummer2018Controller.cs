namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// Balls drop at set moments, each with a shadow that grows on the sand. Hold and drag to run Haskin under them: a ball that lands
/// on him is volleyed away and a ball that reaches the sand bounces off. Volley every ball to win; the first one missed loses once it
/// has bounced out of play.
/// </summary>
public sealed class HaskinAustralianSummer2018Controller : MiniGame, IPressHandler, IDragHandler, IReleaseHandler
{
    /// <summary>Seconds a ball takes to drop to the ground.</summary>
    public static readonly float[] BALL_SPEED = [2.0f, 1.75f, 1.75f, 1.5f, 1.5f, 1.25f];

    /// <summary>The moments of the drops, in seconds of play.</summary>
    public static readonly float[][] VOLLEY_INFO = [[2.0f], [1.75f], [1.5f, 2.75f], [1.5f, 3.25f], [0.75f, 2.5f, 4.25f], [0.5f, 2.5f, 4.5f]];

    private const double FailureSoundDelay = 1.5, CarHitDelay = 0.2;

    private readonly ReplacedEnding _failure;
    private bool touchDown, lastFrameTouchState;
    private Vec2 lastFrameTouchPosition;
    private int ballDropIndex, volleyIndex;
    private float gameplayTimer;

    public HaskinAustralianSummer2018Controller() => _failure = new ReplacedEnding(this);

    public required Skeleton failAnimation { get; init; }
    public SceneObject? backgroundUI { get; init; }
    public required HaskinAustralianSummer2018Behaviour haskinController { get; init; }
    public required Func<SceneObject, HaskinAustralianSummer2018BallController> ballPrefab { get; init; }
    public required BoxCollider groundCollider { get; init; }
    public float minX { get; init; } = -1;
    public float maxX { get; init; } = 1;
    public required SceneObject leftExtent { get; init; }
    public required SceneObject rightExtent { get; init; }
    public required SceneObject successHitBallTarget { get; init; }
    public required SceneObject failedHitBallTarget { get; init; }
    public required SoundSource Audio { get; init; }
    public Sound[] ballHitPlayerSounds { get; init; } = [];
    public Sound[] successSounds { get; init; } = [];
    public Sound? failureStartSound { get; init; }
    public Sound? carHitSound { get; init; }

    /// <summary>Raised as each ball is made, and as each one is volleyed, for the set to follow.</summary>
    public Action<HaskinAustralianSummer2018BallController>? Dropped { get; init; }

    public Action<int>? Volleyed { get; init; }

    /// <summary>Raised for each press that can steer Haskin, so that it is answered at once.</summary>
    public Action? Pressed { get; init; }

    public bool ballMissed { get; private set; }
    public int VolleyIndex => volleyIndex;
    public float GameplayTimer => gameplayTimer;
    public static float[] Schedule => VOLLEY_INFO[Math.Clamp(Difficulty, 0, VOLLEY_INFO.Length - 1)];
    public static float DropTime => BALL_SPEED[Math.Clamp(Difficulty, 0, BALL_SPEED.Length - 1)];

    public void OnPress(Touch touch)
    {
        touchDown = lastFrameTouchState = true;
        lastFrameTouchPosition = Local(touch);
        if (TakesInput) Pressed?.Invoke();
    }

    public void OnDrag(Touch touch)
    {
        if (touchDown) lastFrameTouchPosition = Local(touch);
    }

    public void OnRelease(Touch touch) => touchDown = false;

    protected override void StartGameState()
    {
        base.StartGameState();
        Input.MultiTouch = false;
        gameplayTimer = 0;
        haskinController.Initialize(leftExtent.LocalPosition.X, rightExtent.LocalPosition.X);
        ballMissed = false;
        Audio.Stop();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;
        var previous = gameplayTimer;
        gameplayTimer += Clock.Delta;
        var schedule = Schedule;
        if (!ballMissed && ballDropIndex < schedule.Length && previous < schedule[ballDropIndex] && schedule[ballDropIndex] <= gameplayTimer)
        {
            Spawn();
            ballDropIndex++;
        }

        if (touchDown && TrackInput) haskinController.HandlePlayerTouchInput(lastFrameTouchPosition.X);
        else if (!touchDown && lastFrameTouchState) haskinController.HandleTouchInputComplete();
        lastFrameTouchState = touchDown;
    }

    /// <summary>A win, unless a ball is already missed: that is a loss whether or not it has bounced out yet.</summary>
    protected override void HandleTimeOut()
    {
        if (GameOver) return;
        if (ballMissed) Fail();
        else Win();
    }

    protected override void HandleVictory()
    {
        if (GameOver) return;
        base.HandleVictory();
        backgroundUI?.Active = false;
        if (successSounds.Length > 0) Audio.PlayOneShot(Rng.Pick(successSounds));
        CutsceneAnimation?.WhenCompleted(Audio.Stop);
    }

    protected override void HandleFailure()
    {
        if (!_failure.Begin()) return;
        SetGameInteractionState(false);
        _failure.Show(failAnimation, FailureAnimation, () =>
        {
            Audio.Stop();
            GoToNextGame(false);
        });
        After(FailureSoundDelay, () =>
        {
            if (failureStartSound != null) Audio.PlayOneShot(failureStartSound);
            if (carHitSound != null) PlayAfter(CarHitDelay, Audio, carHitSound);
        });
        GameScene?.Active = false;
        backgroundUI?.Active = false;
    }

    private void Spawn()
    {
        var ball = ballPrefab(GameScene!);
        ball.Object.LocalPosition = new(Rng.Range(minX, maxX), 0, 0);
        ball.Initialize(groundCollider.Object, DropTime, successHitBallTarget.Position, failedHitBallTarget.Position);
        ball.OnBallDestroy += Unsubscribe;
        ball.OnBallGrounded += Grounded;
        ball.OnBallGroundedOut += Fail;
        ball.OnPlayerBallCollision += Struck;
        ball.OnBallVolley += Volley;
        Dropped?.Invoke(ball);
    }

    private void Unsubscribe(HaskinAustralianSummer2018BallController ball)
    {
        ball.OnBallDestroy -= Unsubscribe;
        ball.OnBallGrounded -= Grounded;
        ball.OnBallGroundedOut -= Fail;
        ball.OnPlayerBallCollision -= Struck;
        ball.OnBallVolley -= Volley;
    }

    private void Grounded() => ballMissed = true;

    private void Struck()
    {
        haskinController.Jump();
        if (ballHitPlayerSounds.Length > 0) Audio.PlayOneShot(Rng.Pick(ballHitPlayerSounds));
    }

    private void Volley()
    {
        volleyIndex++;
        Volleyed?.Invoke(volleyIndex);
        if (volleyIndex >= Schedule.Length) Win();
    }

    private Vec2 Local(Touch touch) => GameScene!.ToLocal(miniGameCamera.ScreenToWorld(touch.Position)).XY;
}
