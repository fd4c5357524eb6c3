/*
 * Moves one wasp through three states. It starts Flying, goes to Standing when a moving finger
 * enters it, and flies again once StandCount runs out; Kill takes it from either state to Dead,
 * which it never leaves. Position holds its true place, and OnUpdate changes it by state and then
 * copies it to the object. The controller reads State and IsDead to decide when the game is won.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A wasp that flies in a slow curve, stops when a finger slides onto it and drops when it is pressed.</summary>
public sealed class WaspBehaviour : MinigamePart<WaspSceneController>, IPressHandler, IEnterHandler
{
    public enum WaspState { Flying, Dead, Standing }

    /// <summary>
    /// Turn is between 0.25 and 1 in size, to either side, so the heading changes by 0.0875 to 0.35
    /// degrees an update.
    /// </summary>
    private const float LeastTurn = 0.25f, DegreesPerFrame = 0.35f;
    private const float PushBack = 0.75f, Gravity = 20, OutOfView = -4.24f;
    private const float SwatRadius = 0.25f, ShakeStrength = 0.55f, ShakeSeconds = 0.2f;
    private const int FewestFramesStanding = 25, MostFramesStanding = 64;

    private float Turn, DeathAccel;
    private int StandCount;
    private Vec2 Position;

    public required Skeleton Animation { get; init; }

    /// <summary>Shown where the wasp was hit.</summary>
    public required Skeleton SwatEffect { get; init; }

    public WaspState State { get; private set; }

    /// <summary>Degrees, as is <see cref="Heading"/>, which counts from it.</summary>
    public float InitialHeading { get; private set; }

    public float Heading { get; private set; }
    /// <summary>
    /// Becomes true only when the falling body has left the view, which is later than State turning
    /// Dead.
    /// </summary>
    public bool IsDead => State == WaspState.Dead && Position.Y < OutOfView;

    /// <summary>Its velocity while it flies.</summary>
    public Vec2 Facing => Vec2.FromAngle(Object.Angle + 90);

    public void OnPress(Touch touch)
    {
        if (!Controller.TakesInput) return;
        Kill();
        // One press can take several wasps that overlap. Meeting this wasp again does no harm, as
        // Kill returns at once for a dead one.
        foreach (var near in Physics.AllWithin(Controller.MainCamera.ScreenToWorld(touch.Position), SwatRadius, []))
        {
            near.Object.Find<WaspBehaviour>()?.Kill();
        }
    }

    public void OnFingerEnter(Touch touch)
    {
        // The finger must be moving, so a wasp that flies under a resting finger does not stop.
        if (!Controller.TakesInput || State != WaspState.Flying || !Input.Touches.Any(finger => finger.Phase == TouchPhase.Moved)) return;
        State = WaspState.Standing;
        StandCount = Rng.Range(FewestFramesStanding, MostFramesStanding + 1);
        Animation.TimeScale = 0;
    }

    public void Kill()
    {
        if (State == WaspState.Dead) return;
        State = WaspState.Dead;
        Object.Get<Collider>().Enabled = false;
        SwatEffect.Object.XY = Position;
        SwatEffect.Object.Active = true;
        // A standing wasp has its animation frozen at 0, and the death clip would not run without
        // this.
        Animation.TimeScale = 1;
        Animation.Play("wasp_dead");
        Controller.AudioOneShot.PlayOneShot(Controller.SlapFace);
        Fx.Shake(ShakeStrength, ShakeSeconds);
    }

    protected override void OnCreate()
    {
        while (MathF.Abs(Turn) < LeastTurn) Turn = Rng.Range(-1f, 1f);
        Object.Angle = InitialHeading = Rng.Range(0f, 360f);
        Position = Object.XY;
    }

    protected override void OnUpdate()
    {
        if (!Controller.IsPlaying) return;
        if (State == WaspState.Flying)
        {
            Fly();
        }
        else if (State == WaspState.Dead)
        {
            // DeathAccel is the vertical speed: it starts at 0 and reaches -10 after half a
            // second.
            DeathAccel -= Gravity * Clock.Delta;
            Position += Vec2.Up * (DeathAccel * Clock.Delta);
        }
        else if (--StandCount <= 0)
        {
            State = WaspState.Flying;
            Animation.TimeScale = 1;
        }
        Object.XY = Position;
    }

    private static float Inward(float value, float min, float max) => value >= max ? -1 : value <= min ? 1 : 0;

    private void Fly()
    {
        var box = WaspSceneController.WorldBounds;
        Heading += Turn * DegreesPerFrame;
        Position += Facing * Clock.Delta;
        // The push of 0.75 is weaker than the flying speed of 1, so a wasp heading straight out
        // still drifts on at 0.25 units a second until its turn brings it round.
        Position += new Vec2(Inward(Position.X, box.Left, box.Right), Inward(Position.Y, box.Bottom, box.Top)) * (PushBack * Clock.Delta);
        Object.Angle = InitialHeading + Heading;
    }
}
