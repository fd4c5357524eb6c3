namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// A walker heads down one path while a parade comes along another. One click, or the walker reaching the end of the path,
/// turns the walker to cross; whether the crossing was in time is the scene's to say, through <see cref="PlayerIsSafe"/>,
/// <see cref="PlayerLoses"/> and the base's Win.
/// </summary>
public sealed class KorrowLNY2021Controller : MiniGame
{
    public const string TurnAnimation = "Korrow_Turn", WalkAwayAnimation = "Korrow_Walk_Away", ParadeRun = "Run";

    private const float TurnWithoutClip = 1;

    public enum PlayerState { Walking, Turning, Crossing }

    /// <summary>A skeleton that travels from one marker to another.</summary>
    public readonly record struct ObjectLerpDescription(Skeleton? targetObject, SceneObject? startMarker, SceneObject? endMarker)
    {
        public bool IsValid => targetObject != null && startMarker != null && endMarker != null;

        public Vec3 Path => endMarker!.Position - startMarker!.Position;
    }

    /// <summary>Walking speed in units a second, by difficulty.</summary>
    private static readonly float[] difficultySpeeds = [3.5f, 3.78f, 4.165f, 4.585f, 5.145f, 5.845f];

    private float timeLimit;
    private float movementSpeed;
    private Vec3 playerDirection, paradeDirection;
    private float paradeSpeedScale = 1;

    public required ObjectLerpDescription playerObject { get; init; }
    public required ObjectLerpDescription paradeObject { get; init; }

    /// <summary>Ways the crossing can look, one of which is shown each game.</summary>
    public SceneObject?[] crossingPoints { get; init; } = [];

    public Vec3 crossingVector { get; set; }

    /// <summary>The most the parade's speed factor changes in a second.</summary>
    public float paradeAccelerationScale { get; init; } = 1;

    /// <summary>Raised as the walker starts to turn.</summary>
    public Action? onCharacterCrossing { get; init; }

    public bool PlayerIsSafe { get; set; }

    public PlayerState playerState { get; private set; }

    public override float TimeLimit => timeLimit;

    /// <summary>The turn request: a click, or the walker at the end of the path.</summary>
    public void UserTriggeredEvent()
    {
        if (GameOver || Paused || !TrackInput || ScoreScreenController.IsShowing || IsFasterShowing) return;
        if (playerState != PlayerState.Walking) return;
        onCharacterCrossing?.Invoke();
        playerState = PlayerState.Turning;
        var walker = playerObject.targetObject!;
        walker.Play(TurnAnimation, loop: false);
        walker.WhenCompleted(TurnEnded);
        paradeObject.targetObject!.Play(ParadeRun, loop: true);
    }

    /// <summary>For the scene: the parade has reached the walker.</summary>
    public void PlayerLoses()
    {
        if (!PlayerIsSafe) FailUnlessOver();
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        if (crossingPoints.Length > 0)
        {
            var shown = Rng.Range(0, crossingPoints.Length);
            foreach (var (i, point) in crossingPoints.Index()) point?.Active = i == shown;
        }

        var length = playerObject.Path.Length;
        timeLimit = length / difficultySpeeds[Math.Clamp(Difficulty, 0, difficultySpeeds.Length - 1)];
        movementSpeed = length / timeLimit;
        var turn = playerObject.targetObject!.FindClip(TurnAnimation)?.Length ?? TurnWithoutClip;

        playerDirection = playerObject.Path.Normalised;
        paradeDirection = paradeObject.Path.Normalised;
        crossingVector = crossingVector.Normalised;

        playerState = PlayerState.Walking;
        paradeObject.targetObject!.Object.Position -= paradeDirection * movementSpeed * turn * 0.5f;
        paradeSpeedScale = 1;
        PlayerIsSafe = false;
        playerObject.targetObject.TimeScale = paradeObject.targetObject.TimeScale = 0;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        playerObject.targetObject!.TimeScale = paradeObject.targetObject!.TimeScale = 1;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || IsFasterShowing) return;
        if (Input.PointerReleased) UserTriggeredEvent();

        var walker = playerObject.targetObject!.Object;
        switch (playerState)
        {
            case PlayerState.Walking:
                walker.Position += playerDirection * movementSpeed * Clock.Delta;
                break;
            case PlayerState.Turning:
                break;
            case PlayerState.Crossing:
                walker.Position += crossingVector * movementSpeed * Clock.Delta;
                break;
            default:
                Log.Error($"Unknown player state '{playerState}");
                break;
        }

        paradeSpeedScale = Maths.MoveTowards(paradeSpeedScale, PlayerIsSafe ? 0 : 1, paradeAccelerationScale * Clock.Delta);
        var parade = paradeObject.targetObject!;
        parade.Object.Position += paradeDirection * movementSpeed * Clock.Delta * paradeSpeedScale;
        parade.TimeScale = paradeSpeedScale;
    }

    protected override void HandleTimeOut() => UserTriggeredEvent();

    private void TurnEnded()
    {
        playerState = PlayerState.Crossing;
        playerObject.targetObject!.Play(WalkAwayAnimation, loop: true);
    }
}
