namespace Kablooey.Engine;

/// <summary>The ways in which a body is held still.</summary>
[Flags]
public enum Freeze { None = 0, X = 1, Y = 2, Position = X | Y, Rotation = 4, All = Position | Rotation }

/// <summary>
/// Moves its object in the plane by forces and collisions. Code may still place or turn the object at any time, and the body follows.
/// Between physics steps the object is shown part of the way, so that it moves evenly.
/// </summary>
public sealed partial class Body2D : Component
{
    private const float LeastMass = 1e-4f;

    private Vec2 _force;
    private float _torque;
    private Vec2? _destination;

    /// <summary>A kinematic body moves only by its velocity and by code; nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>While false the body stands still and its colliders are out of play.</summary>
    public bool Simulated { get; set; } = true;

    public float Mass { get; set => field = MathF.Max(LeastMass, value); } = 1;
    public float GravityScale { get; set; } = 1;

    /// <summary>The rate at which it loses speed, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public Freeze Freeze { get; set; }
    public Vec2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>The fastest that pushes and knocks can set it spinning, in degrees a second.</summary>
    public float SpinLimit { get; set; } = float.PositiveInfinity;

    private bool IsPushable => !IsKinematic && Simulated;

    /// <summary>Pushes throughout the next physics step.</summary>
    public void AddForce(Vec2 force)
    {
        if (IsPushable) _force += force;
    }

    public void AddForceAt(Vec2 force, Vec2 worldPoint)
    {
        AddForce(force);
        AddTorque(Vec2.Cross(LeverTo(worldPoint), force));
    }

    /// <summary>Turns it anticlockwise throughout the next physics step.</summary>
    public void AddTorque(float torque)
    {
        if (IsPushable) _torque += torque;
    }

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vec2 impulse)
    {
        if (IsPushable) Velocity += impulse / Mass;
    }

    public void AddImpulseAt(Vec2 impulse, Vec2 worldPoint)
    {
        AddImpulse(impulse);
        AddTorque(Vec2.Cross(LeverTo(worldPoint), impulse) / Clock.PhysicsDelta);
    }

    /// <summary>Puts the object there now; unlike placing it by hand, the body sweeps along and shoves what is in its way.</summary>
    public void MoveTo(Vec2 position)
    {
        if (IsRunning) FollowObject();
        Object.XY = position;
        _shown = _shown with { Position = Object.XY };
        _destination = position;
    }

    /// <summary>Takes away all its speed, its spin and the forces waiting for the next step.</summary>
    public void Halt() => (Velocity, Spin, _force, _torque) = (Vec2.Zero, 0, Vec2.Zero, 0);

    private Vec2 LeverTo(Vec2 worldPoint)
    {
        if (!IsRunning) return worldPoint - Object.XY;
        PhysicsWorld.Current.CatchUp();
        return worldPoint - Object.XY - SolverBody.LocalCenter.ToVec2().Rotated(_shown.Angle);
    }
}
