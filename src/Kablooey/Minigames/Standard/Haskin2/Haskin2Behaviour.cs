/*
 * Moves the car between lane markers and turns contact with an obstacle into a loss. SetLane jumps
 * there, while StrafeToLane slides and raises Swerved.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The car, which swerves between the lanes and crashes on a pylon.</summary>
public sealed class Haskin2Behaviour : MinigamePart<Haskin2Controller>, ILaneVehicle, ITrigger3DHandler
{
    private Tween? _strafe;

    public required Skeleton HaskinAnim { get; init; }
    public float StrafeTime { get; init; } = 0.2f;

    /// <summary>Raised as it sets off for the other lane.</summary>
    public Action? Swerved { get; init; }

    public int CurrentLane { get; private set; }
    public bool Dead { get; private set; }

    public void Reset()
    {
        Dead = false;
        SetLane(0);
    }

    public void SetLane(int lane)
    {
        CurrentLane = lane;
        Object.X = Controller.LaneMarkers[lane].X;
    }

    public void StrafeToLane(int lane)
    {
        // Asking for the lane it is already heading for neither restarts the slide nor raises
        // Swerved.
        if (lane == CurrentLane) return;
        // The lane changes at the start of the slide, so the driver's mood and the choice of crash
        // clip go by the target lane.
        CurrentLane = lane;
        _strafe?.Kill();
        _strafe = Object.MoveXTo(Controller.LaneMarkers[lane].X, StrafeTime);
        Swerved?.Invoke();
    }

    public void OnEnter(BoxCollider3D other)
    {
        if (Dead || Controller.GameOver) return;
        Log.Info("Entered Trigger");
        if (other.Tag != Tags.Obstacle) return;
        Dead = true;
        Controller.Fail();
    }

    protected override void OnCreate() => Reset();
}
