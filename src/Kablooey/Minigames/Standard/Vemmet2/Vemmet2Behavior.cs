/*
 * Keeps the plane in one of the controller's lanes and reports the first cactus it touches.
 * SetLane puts it there at once, StrafeToLane slides it over with a banking clip, and both go
 * through TakeLane, so lane number and drawing order change together. The new lane counts from the
 * start of the slide.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The plane, which banks from lane to lane and crashes on a cactus.</summary>
public sealed class Vemmet2Behavior : MinigamePart<Vemmet2SceneController>, ILaneVehicle, ITriggerHandler
{
    public const string FlyingAnim = "Vemmet_Flying_Loop", LeftAnim = "Vemmet_Leaning_Left", RightAnim = "Vemmet_Leaning_Right";

    private const int MiddleLane = 1;
    private const double CrashSoundDelay = 0.2;

    private Tween? _strafe;

    public required Skeleton PlaneAnimation { get; init; }
    public float StrafeTime { get; init; } = 0.2f;
    public int CurrentLane { get; private set; }
    public bool Dead { get; private set; }

    public void Reset()
    {
        Dead = false;
        SetLane(MiddleLane);
    }

    public void SetLane(int lane)
    {
        TakeLane(lane);
        Object.Position = Controller.LaneMarkers[lane].Position;
    }

    public void StrafeToLane(int lane)
    {
        if (lane == CurrentLane) return;
        PlaneAnimation.Play(lane > CurrentLane ? RightAnim : LeftAnim);
        TakeLane(lane);
        // The old slide has to go first, or two of them would pull the plane to different lanes.
        _strafe?.Kill();
        _strafe = Object.MoveTo(Controller.LaneMarkers[lane].Position, StrafeTime).Then(() => PlaneAnimation.Play(FlyingAnim));
        Controller.Audio.PlayOneShot(Controller.PlaneWoosh);
    }

    public void OnEnter(Collider other)
    {
        if (Dead) return;
        Log.Info("Entered Trigger");
        if (other.Tag != Tags.Obstacle) return;
        // Set before anything else, so touching a second cactus cannot fail the game or sound the
        // crash again.
        Dead = true;
        TweenDelay.Wait(Controller, CrashSoundDelay, () =>
        {
            Controller.Audio.Stop();
            Controller.Audio.PlayOneShot(Controller.PlaneCrash);
        });
        Controller.Fail();
    }

    protected override void OnCreate() => Reset();

    private void TakeLane(int lane)
    {
        CurrentLane = lane;
        // Just over a cactus of its own lane and under those of the next: in lane 1 the plane gets
        // -87, between the cactus at -88 and the lane 2 shadow at -79.
        PlaneAnimation.Object.BranchOrder = Vemmet2Cactus.OrderOf(lane) + 1;
    }
}
