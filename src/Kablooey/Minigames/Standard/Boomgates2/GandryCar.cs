/*
 * Runs the car as a small state machine and scrolls the surroundings past it. The opening clip
 * leads to Moving; a press brakes to Idle, and letting go drives on. Touching a crossing's trigger
 * decides what comes next: a lowered barrier means Fail, a passing train means WaitForTrain, and a
 * raised barrier lets the car through. GandryGate calls GatePassed for a crossing left behind, and
 * enough of these bring Win. Both endings go through End, whose callback leads to the close of the
 * game.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The car. It stays where it is on the screen while its environment goes by.</summary>
public sealed class GandryCar : MinigamePart<Boomgates2SceneController>, ITriggerHandler
{
    public const string NegativeAnim = "Negative_Break_Through_Barrier_Get_Hit_By_Train", WinAnim = "Positive_Gandry_In_Traffic";
    public const string DriveAnim = "Gandry_Drive_Anim", IdleAnim = "Gandry_Idle", WatchAnim = "Gandry_Drive_Watch_Anim";
    public const string StopAnim = "Gandry_Stop";

    /// <summary>The local position at which the crash is played.</summary>
    public static readonly Vec2 CrashPlace = (3.9, 0.03);

    private const double RevDelay = 0.65, HornsDelay = 1.65, PullBackSeconds = 1;
    private const float PulledBackSize = 12, PulledBackX = 12.1f;

    /// <summary>
    /// Both tables are indexed by MiniGame.Difficulty, so a level without an entry in each would
    /// throw. At difficulty 3 with a BaseSpeed of 1 the car does 2.5 units a second and must pass
    /// three crossings.
    /// </summary>
    private static readonly float[] SpeedModifiers = [1, 1.5f, 2, 2.5f, 3, 3.5f];
    private static readonly int[] GateCount = [1, 2, 2, 3, 3, 3];

    /// <summary>
    /// Set together with WaitForTrain, and polled by OnUpdate until its barrier is up.
    /// </summary>
    private GandryGate? WaitGate;
    private int Gates;
    private bool _isOutOfTime;

    public enum PlayerState { Start, Moving, Idle, Fail, WaitForTrain, Win, ForceMove }

    public required SceneObject Environment { get; init; }
    public float BaseSpeed { get; init; } = 1;
    public required SoundSource Audio { get; init; }
    public required Sound CrashSFX { get; init; }
    public required Sound TrainSFX { get; init; }
    public required Sound BrakeSFX { get; init; }
    public required Sound CarHornsSFX { get; init; }
    public required Sound CarRevSFX { get; init; }

    public PlayerState State { get; private set; }
    public float Speed => BaseSpeed * SpeedModifiers[MiniGame.Difficulty];

    private Skeleton Anim => field ??= Object.Get<Skeleton>();

    /// <summary>Forces it on, once any train that it is waiting for has gone.</summary>
    public void GameOver()
    {
        // Set first, because DriveOn reads it to choose ForceMove, in which presses no longer
        // brake. A car in WaitForTrain stays put and meets the flag when its barrier has risen.
        _isOutOfTime = true;
        if (State is not (PlayerState.Fail or PlayerState.Win or PlayerState.WaitForTrain)) DriveOn();
    }

    public void GatePassed()
    {
        if (++Gates != GateCount[MiniGame.Difficulty]) return;
        End(PlayerState.Win, WinAnim, WinComplete);
        TweenDelay.Wait(this, RevDelay, () => Audio.PlayOneShot(CarRevSFX));
        TweenDelay.Wait(this, HornsDelay, () => Audio.PlayOneShot(CarHornsSFX));
    }

    public void WatchAnimComplete()
    {
        // GameOver can already have set ForceMove during the opening clip, and then there is
        // nothing left to start.
        if (State == PlayerState.Start) DriveOn();
    }

    public void NegativeAnimComplete() => Controller.EndGame(false);

    public void WinComplete()
    {
        var camera = Controller.MainCamera;
        Tweens.Float(camera, camera.HalfHeight, PulledBackSize, PullBackSeconds, size => camera.HalfHeight = size);
        camera.Object.MoveXTo(PulledBackX, PullBackSeconds).Then(() => Controller.EndGame(true));
    }

    public void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Goal || State is not (PlayerState.Moving or PlayerState.Idle or PlayerState.ForceMove)) return;
        var gate = other.Object.Get<GandryGate>();
        if (gate.State == GandryGate.GateState.Train)
        {
            (State, WaitGate) = (PlayerState.WaitForTrain, gate);
            Anim.Play(IdleAnim, loop: true);
        }
        else if (gate.State == GandryGate.GateState.Down)
        {
            End(PlayerState.Fail, NegativeAnim, NegativeAnimComplete);
            Object.LocalPosition = CrashPlace;
            Audio.PlayOneShot(TrainSFX);
            Audio.PlayOneShot(CrashSFX);
        }
    }

    protected override void OnCreate()
    {
        Anim.Play(WatchAnim, loop: false);
        Anim.WhenCompleted(WatchAnimComplete);
    }

    protected override void OnUpdate()
    {
        if (!Controller.IsPlaying) return;
        switch (State)
        {
            case PlayerState.Moving or PlayerState.ForceMove:
                Environment.X -= Speed * Clock.Delta;
                // Braking needs a fresh press, while driving on below needs merely that the
                // pointer is up, so holding keeps the car at rest.
                if (Input.PointerPressed && State == PlayerState.Moving && Controller.TrackInput) Brake();
                break;
            case PlayerState.Idle when !Input.PointerHeld:
            case PlayerState.WaitForTrain when WaitGate?.State == GandryGate.GateState.Up:
                DriveOn();
                break;
        }
    }

    private void Brake()
    {
        Audio.PlayOneShot(BrakeSFX);
        State = PlayerState.Idle;
        Anim.Play(StopAnim, loop: false);
    }

    private void DriveOn()
    {
        State = _isOutOfTime ? PlayerState.ForceMove : PlayerState.Moving;
        Anim.Play(DriveAnim, loop: true);
    }

    private void End(PlayerState state, string clip, Action then)
    {
        State = state;
        Controller.TitleAnim?.Active = false;
        // The clips for both endings bring their own road scene in RoyalCar, so the environment is
        // switched off before they play.
        Environment.Active = false;
        TimerBarController.Instance.StopAndHide();
        Anim.Play(clip, loop: false);
        Anim.WhenCompleted(then);
    }
}
