/*
 * Runs the walk, the turn and the crossing as a small state machine over Traveling, WalkingAway
 * and Dead. While Traveling is set, OnUpdate moves the camera, which carries the walker; a click
 * stops it and plays the turn, whose end either opens the active gate or calls Death. Death and
 * the gate's SafeToWalk both lead to WalkAway, after which OnUpdate moves him towards the rails.
 * The goal trigger ends a safe crossing and RunOver a doomed one.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>
/// Korrow hurries along beside a railway, and one click turns him to cross it. Only at the crossing does he wait for the train.
/// </summary>
public sealed class Korrow2SceneController : MiniGame, IClickHandler
{
    public const string TurnAnim = "Korrow_Turn", WalkAwayAnim = "Korrow_Walk_Away", RushAnim = "rush";

    private const float Pace = 3.5f, StrideRate = 2;

    /// <summary>Seconds into the dying walk.</summary>
    private const float TrainComesAt = 0.5f, TrainHitsAt = 0.8f;

    private const double BounceSoundDelay = 0.2;

    /// <summary>
    /// Indexed by Difficulty, which must be 0 to 5. The last entry gives a speed of 3.5 * 1.67,
    /// about 5.8 units a second.
    /// </summary>
    private static readonly float[] SpeedCurves = [1, 1.08f, 1.19f, 1.31f, 1.47f, 1.67f];
    private static readonly Vec3 CameraHome = (0, 0, -10);

    private float Timer;
    private float _timeLimit = 80;

    public required Camera MainCamera { get; init; }
    public required Vec2 TravelVector { get; init; }
    public Vec2 AwayVector { get; init; }

    /// <summary>He is carried by the camera.</summary>
    public required Skeleton KorrowAnim { get; init; }

    public required SceneObject DeathZone { get; init; }
    public required Korrow2Gate[] Gates { get; init; }
    public required Skeleton TrainRush { get; init; }
    public required SoundSource Audio { get; init; }
    public required Sound GateSFX { get; init; }
    public required Sound GreenSFX { get; init; }
    public required Sound TrainWhooshSFX { get; init; }
    public required Sound TrainHitSFX { get; init; }
    public required Sound GutsBounceSFX { get; init; }

    public bool Traveling { get; private set; } = true;
    public bool WalkingAway { get; private set; }
    public bool Dead { get; private set; }
    public Korrow2Gate ActiveGate { get; private set; } = null!;

    public override float TimeLimit => _timeLimit;
    public float ApproachSpeed => Pace * SpeedCurves[Difficulty];

    public void OnClick(Touch touch)
    {
        if (!TakesInput || IsFasterShowing || !Traveling || Dead) return;
        // Stops the camera at once and makes later clicks do nothing, so he gets one try.
        Traveling = false;
        KorrowAnim.Play(TurnAnim, loop: false);
        KorrowAnim.WhenCompleted(KorrowTurnComplete);
    }

    public void KorrowTurnComplete()
    {
        if (ActiveGate.InSafeZone) ActiveGate.Open();
        else Death();
    }

    public void Death() => WalkAway(toHisDoom: true);

    public void SafeToWalk() => WalkAway(toHisDoom: false);

    public void SendTrain()
    {
        TrainRush.Play(RushAnim, loop: false);
        Audio.PlayOneShot(TrainWhooshSFX);
    }

    protected override void SetupStartState()
    {
        base.SetupStartState();
        KorrowAnim.TimeScale = 0;
        ActiveGate = Rng.Pick(Gates);
        // Inactive gates cannot be mistaken for the one that KorrowTurnComplete asks.
        foreach (var gate in Gates) gate.Object.Active = gate == ActiveGate;
        // The limit is the time the walk takes to the end of the pavement: 18.3 units at 3.5 a
        // second is about 5.2 seconds at difficulty 0.
        _timeLimit = Vec3.Distance(KorrowAnim.Object.Position, DeathZone.Position) / ApproachSpeed;
    }

    protected override void StartGameState()
    {
        base.StartGameState();
        // This also speeds up the turn: its 0.6 seconds take 0.3 at difficulty 0.
        KorrowAnim.TimeScale = SpeedCurves[Difficulty] * StrideRate;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || IsFasterShowing) return;
        if (Traveling) MainCamera.Object.XY += TravelVector * (ApproachSpeed * Clock.Delta);
        if (!WalkingAway) return;

        KorrowAnim.Object.XY += AwayVector * (Pace * Clock.Delta);
        Timer += Clock.Delta;
        // The rush lasts 0.95 seconds, so it is still playing at the hit and this sends the train
        // once.
        if (Dead && Timer >= TrainComesAt && !TrainRush.IsPlaying) SendTrain();
        // By 0.8 seconds he has climbed about 1.26, from -2.95 to -1.69, which is close to the
        // rails at -1.6 and short of the goal.
        if (Dead && Timer >= TrainHitsAt) RunOver();
    }

    protected override void HandleVictory()
    {
        if (Dead || GameOver) return;
        LeaveTheWalk();
        base.HandleVictory();
    }

    /// <summary>
    /// Running out of time ends nothing here, because the trigger at the end of the pavement calls
    /// Death.
    /// </summary>
    protected override void HandleTimeOut() { }

    private void WalkAway(bool toHisDoom)
    {
        (Traveling, WalkingAway, Dead) = (false, true, toHisDoom);
        KorrowAnim.Play(WalkAwayAnim, loop: true);
    }

    private void RunOver()
    {
        (WalkingAway, Timer) = (false, 0);
        Audio.PlayOneShot(TrainHitSFX);
        TrainRush.Object.Active = false;
        LeaveTheWalk();
        Fail();
        PlayAfter(BounceSoundDelay, Audio, GutsBounceSFX);
    }

    private void LeaveTheWalk()
    {
        KorrowAnim.Object.Active = false;
        // The finale is laid out around the camera's starting place, so the camera must return
        // from wherever the walk took it.
        MainCamera.Object.Position = CameraHome;
    }
}
