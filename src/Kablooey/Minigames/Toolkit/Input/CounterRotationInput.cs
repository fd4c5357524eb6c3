using Quaternion = System.Numerics.Quaternion;

namespace Kablooey.Minigames;

/// <summary>Spins a target. A finger that pressed this object's collider brakes the spin by circling the target the other way.</summary>
public sealed class CounterRotationInput : Component, IPressHandler, IReleaseHandler
{
    public const int INVALID_POINTER_ID = int.MinValue;
    private const float HalfTurn = 180;

    private int activePointerId = INVALID_POINTER_ID;
    private Vec3 previousDirection;

    /// <summary>Raised on arriving at that bound, and again only after leaving it.</summary>
    public event Action? OnMinimumStrength, OnMaximumStrength;

    /// <summary>By default its own object.</summary>
    public SceneObject? TargetObject { get; set; }

    /// <summary>By default the main camera.</summary>
    public Camera? observer { get; set; }

    public bool IsInteractable { get; set; } = true;
    public Vec3 RotationAxis { get; set => field = value.Normalised; } = Vec3.Forward;

    /// <summary>Degrees a second at strength 1; the sign is the direction.</summary>
    public float RotationSpeed { get; set; } = 360;

    public float CounterForceScale { get; set => field = MathF.Max(0, value); } = 0.25f;

    /// <summary>While false, circling with the spin speeds it up.</summary>
    public bool CounterRotateOnly { get; set; } = true;

    public float RotationStrength { get; private set; } = 1;

    /// <summary>The least strength as x and the greatest as y.</summary>
    public Vec2 RotationStrengthBounds { get; set; } = new(0, 2);

    /// <summary>A negative id stands for the mouse; a finger that is not down is at the origin.</summary>
    public static Vec3 GetPointerPosition(int pointerId)
    {
        if (pointerId < 0) return Input.PointerPosition;
        for (var i = Input.Touches.Count - 1; i >= 0; i--)
        {
            if (Input.Touches[i].Id == pointerId) return Input.Touches[i].Position;
        }
        return Vec3.Zero;
    }

    public void ResetSpeed() => RotationStrength = 1;

    /// <summary>From one point to another as seen along the axis, at length 1.</summary>
    public Vec3 GetDirection(Vec3 start, Vec3 end)
    {
        var calculationPlane = new Plane(RotationAxis, Vec3.Zero);
        return (calculationPlane.ClosestTo(end) - calculationPlane.ClosestTo(start)).Normalised;
    }

    public void OnPress(Touch touch)
    {
        if (activePointerId != INVALID_POINTER_ID) return;
        activePointerId = touch.Id;
        if (observer == null) Log.Warning($"Unable to determine pointer down position in calculation space, no observer assigned: {this}");
        previousDirection = DirectionTo(touch.Position);
    }

    public void OnRelease(Touch touch)
    {
        if (touch.Id == activePointerId) activePointerId = INVALID_POINTER_ID;
    }

    protected override void OnEnable()
    {
        activePointerId = INVALID_POINTER_ID;
        TargetObject ??= Object;
        observer ??= Camera.Main;
    }

    protected override void OnUpdate()
    {
        if (TargetObject is not { IsDestroyed: false } target) return;
        if (activePointerId != INVALID_POINTER_ID && observer != null) FollowPointer();
        var turn = RotationSpeed * RotationStrength * Clock.Delta * Maths.ToRadians;
        target.Rotation = Quaternion.CreateFromAxisAngle(RotationAxis, turn) * target.Rotation;
    }

    private Vec3 DirectionTo(Vec3 pointer) =>
        observer == null || TargetObject == null ? Vec3.Zero : GetDirection(observer.WorldToScreen(TargetObject.Position), pointer);

    private void FollowPointer()
    {
        var (from, to) = (previousDirection, DirectionTo(GetPointerPosition(activePointerId)));
        previousDirection = to;
        if (from == Vec3.Zero || to == Vec3.Zero) return;

        var angle = MathF.Atan2(Vec3.Dot(Vec3.Cross(from, to), RotationAxis), Vec3.Dot(from, to)) * Maths.ToDegrees;
        if (!IsInteractable || CounterRotateOnly && Maths.Sign(angle) == Maths.Sign(RotationSpeed)) return;
        ChangeStrength(angle / HalfTurn * CounterForceScale * Maths.Sign(RotationSpeed) * Clock.Delta);
    }

    private void ChangeStrength(float change)
    {
        var (least, greatest) = RotationStrengthBounds;
        var strength = Maths.Clamp(RotationStrength + change, least, greatest);
        if (Maths.Near(strength, RotationStrength)) return;
        RotationStrength = strength;
        if (Maths.Near(strength, least)) OnMinimumStrength?.Invoke();
        else if (Maths.Near(strength, greatest)) OnMaximumStrength?.Invoke();
    }
}
