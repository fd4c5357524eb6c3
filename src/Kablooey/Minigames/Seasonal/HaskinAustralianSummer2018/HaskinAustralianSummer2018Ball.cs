namespace Kablooey.Minigames.Seasonal;

/// <summary>The ball's body: it meets Haskin or the sand during its drop, and then flies a ballistic arc to a target.</summary>
public sealed class HaskinAustralianSummer2018Ball : Component, ITriggerHandler
{
    /// <summary>The least rise of a bounce, in units: a target at or below the strike height would have no arc to fly.</summary>
    public const float LeastRise = 0.25f;

    public event Action? OnPlayerCollision;
    public event Action? OnGroundCollision;
    public event Action? OnBallPassedTargetLimit;

    public Body2D ballRigidBody => Object.Get<Body2D>();

    public bool IsKinematic
    {
        get => ballRigidBody.IsKinematic;
        set => ballRigidBody.IsKinematic = value;
    }

    /// <summary>dot(point - planeOrigin, dir) >= 0.</summary>
    public static bool IsPointInsideHalfPlane(Vec2 point, Vec2 planeOrigin, Vec2 dir) => Vec2.Dot(point - planeOrigin, dir) >= 0;

    /// <summary>The speeds that lift the ball the target's height above where it was struck and bring it back at the target's x.</summary>
    public static Vec2 BounceVelocity(Vec2 from, Vec3 target, float gravity)
    {
        var h = MathF.Max(target.Y, LeastRise);
        var vertical = MathF.Sqrt(-2 * gravity * h);
        var rise = MathF.Sqrt(-2 * h / gravity);
        return new((target.X - from.X) / (2 * rise), vertical);
    }

    public void OnEnter(Collider other)
    {
        if (!IsKinematic) return;
        if (other.Tag == Tags.Player) OnPlayerCollision?.Invoke();
        else if (other.Tag == Tags.Obstacle) OnGroundCollision?.Invoke();
    }

    public void BounceTowards(Vec3 targetPoint)
    {
        IsKinematic = false;
        ballRigidBody.Velocity = BounceVelocity(Object.XY, targetPoint, Physics.Gravity.Y);
        Run(WaitForBallToClearHorizontalPosition(targetPoint));
    }

    /// <summary>Waits until the ball has passed the target's x, going away from the middle.</summary>
    public IEnumerator WaitForBallToClearHorizontalPosition(Vec3 targetPoint)
    {
        var direction = targetPoint.X >= 0 ? Vec2.Left : Vec2.Right;
        while (IsPointInsideHalfPlane(Object.XY, targetPoint.XY, direction)) yield return null;
        OnBallPassedTargetLimit?.Invoke();
    }
}
