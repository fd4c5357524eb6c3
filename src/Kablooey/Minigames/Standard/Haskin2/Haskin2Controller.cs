/*
 * Runs the road: the markings scroll by, a small ring of pylons is reused, and one ending or the
 * other is staged. Each time Travel reports a new screen, OnUpdate places the next pylon in a
 * random lane; the pylons then move themselves at RealPylonSpeed. At the end the perspective road
 * is switched off and flat cutscenes take over, at once after a crash and after a short overlap on
 * a win.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>Pylons come up a road of two lanes. Swipe the car round them until the time is up.</summary>
public sealed class Haskin2Controller : LaneSwipeGame
{
    public const string FAIL_LEFT_ANIM = "Negative_Cutscene_left", FAIL_RIGHT_ANIM = "Negative_Cutscene_right";
    public const string DriveAnim = "Car_Drive_Loop";

    /// <summary>Seconds into the win scene: its own car takes over, and later the scene drops behind that car.</summary>
    public const double CarSwapTime = 0.5, DropBehindTime = 2.07;

    private const double CrashSoundDelay = 0.2;
    private const int BehindTheCar = -2;

    /// <summary>
    /// Indexed by Difficulty, so it covers 0 to 5.
    /// </summary>
    private static readonly float[] SpeedMap = [1, 1.2f, 1.4f, 1.6f, 1.8f, 2];

    private int NextPylon;

    public required Haskin2Pylon[] Pylons { get; init; }
    public required Haskin2Behaviour Haskin { get; init; }
    public required Skeleton CutsceneCar { get; init; }
    public required Skeleton CarAnim { get; init; }
    public required Skeleton CutsceneAnimationFail { get; init; }

    /// <summary>The road markings, which run even before play starts.</summary>
    public required SceneObject Lines { get; init; }

    public required Sound WinSFX { get; init; }
    public required Sound Crash { get; init; }
    public required Sound Engine { get; init; }
    public required Sound DriveOff { get; init; }
    public float PylonMoveSpeed { get; init; } = 2;

    public float Speed => SpeedMap[Difficulty] * ScreenLength;
    /// <summary>
    /// Speed drives the count of screens and this drives what is seen to move, so ScreenLength and
    /// PylonMoveSpeed should match. With 8 for both, difficulty 2 gives 1.4 * 8 = 11.2 for each.
    /// </summary>
    public float RealPylonSpeed => SpeedMap[Difficulty] * PylonMoveSpeed;
    public override ILaneVehicle Vehicle => Haskin;

    public void HitPylon() => Fail();

    public void MakePylonsForScreen(int screen) => SetNextPylon(Rng.Range(0, 101) > 50 ? 1 : 0, screen);

    public void SetNextPylon(int lane, int screen)
    {
        Pylons[NextPylon].SetPosition(lane, screen);
        // With six pylons the index runs from 5 back to 0, and the one placed longest ago is moved
        // to the front again.
        NextPylon = (NextPylon + 1) % Pylons.Length;
    }

    public void PullUpComplete() => CarAnim.Play(DriveAnim, loop: true);

    protected override void SetupStartState()
    {
        base.SetupStartState();
        Input.MultiTouch = false;
        (Audio.Clip, Audio.Loop) = (Engine, true);
        Audio.Play();
        CarAnim.WhenCompleted(PullUpComplete);
        MakePylonsForScreen(CurrentScreen);
    }

    protected override void OnUpdate()
    {
        // The markings move before the start too; only the pylons wait for HasStarted.
        if (IsHalted) return;
        Lines.Position += Vec3.Forward.Rotated(Lines.Rotation) * (RealPylonSpeed * Clock.Delta);
        if (HasStarted && Travel(Vec3.Forward * Speed)) MakePylonsForScreen(CurrentScreen);
    }

    protected override void HandleVictory()
    {
        if (GameOver) return;
        Audio.Stop();
        Audio.PlayOneShot(WinSFX);
        (CutsceneCar.Object.Active, CutsceneCar.TimeScale) = (true, 0);
        PlayLastScene(CutsceneAnimation!, VictoryAnimation, true);
        After(CarSwapTime, () =>
        {
            // The cutscene car was frozen at time 0 until now, so its clip runs CarSwapTime behind
            // the win scene.
            CutsceneCar.TimeScale = 1;
            Haskin.Object.Active = CarAnim.Object.Active = GameScene!.Active = false;
        });
        // Until this moment the falling cone is drawn in front of the car; afterwards the arch and
        // the rest pass behind it.
        After(DropBehindTime, () => CutsceneAnimation!.Object.BranchOrder = BehindTheCar);
    }

    protected override void HandleFailure()
    {
        if (GameOver) return;
        Audio.PlayOneShot(DriveOff);
        PlayAfter(CrashSoundDelay, Audio, Crash);
        PlayLastScene(CutsceneAnimationFail, Haskin.CurrentLane <= 0 ? FAIL_LEFT_ANIM : FAIL_RIGHT_ANIM, false);
        GameScene!.Active = false;
    }
}
