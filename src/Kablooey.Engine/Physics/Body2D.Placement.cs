namespace Kablooey.Engine;

public sealed partial class Body2D
{
    // Smaller differences are rounding, not moves made by code.
    private const float Rounding = 1e-4f;

    private Pose _before;
    private Pose _now;
    private Pose _shown;

    /// <summary>How far from the pose before the last step to the pose after it the object is being shown, 0..1.</summary>
    private float _blend = 1;

    /// <summary>Takes over whatever code has changed of the object's x, y and angle, and leaves the rest of the motion alone.</summary>
    internal void FollowObject()
    {
        Velocity *= new Vec2(IsFrozen(Freeze.X) ? 0 : 1, IsFrozen(Freeze.Y) ? 0 : 1);
        if (IsFrozen(Freeze.Rotation)) Spin = 0;

        var seen = Pose.Of(Object);
        var x = Follow(seen.Position.X, _shown.Position.X, Velocity.X, _before.Position.X, _now.Position.X);
        var y = Follow(seen.Position.Y, _shown.Position.Y, Velocity.Y, _before.Position.Y, _now.Position.Y);
        var angle = Follow(seen.Angle, _shown.Angle, Spin, _before.Angle, _now.Angle);
        if (!x.Moved && !y.Moved && !angle.Moved) return;

        if (x.Moved || y.Moved) _destination = null;
        _before = new(new(x.Before, y.Before), angle.Before);
        _now = new(new(x.Now, y.Now), angle.Now);
        _shown = seen;
        PlaceSolverBody();
    }

    internal void Show(float blend)
    {
        _blend = blend;

        // Left alone, a kinematic body at rest rides on its parent.
        if (!Simulated || IsKinematic && _before == _now && _shown == _now) return;
        var pose = Pose.Mix(_before, _now, blend);
        var seen = Pose.Of(Object);
        if (_destination == null && seen.Position != pose.Position) Object.XY = pose.Position;
        if (seen.Angle != pose.Angle) pose.Turn(Object);
        _shown = Pose.Of(Object);
    }

    // The object is shown a little behind the body, so a body placed while moving keeps that lead and loses no speed.
    private (bool Moved, float Before, float Now) Follow(float seen, float shown, float speed, float before, float now)
    {
        if (MathF.Abs(seen - shown) <= Rounding) return (false, before, now);
        var stride = before == now ? 0 : speed * Clock.PhysicsDelta;
        return (true, seen - stride * _blend, seen + stride * (1 - _blend));
    }
}
