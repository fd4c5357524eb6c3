namespace Kablooey.Minigames;

/// <summary>Pulls a body towards the finger by force. Let go, it flies on briefly and then falls under the dragger's own gravity.</summary>
public class Physics2DDragger : ObjectDragger
{
    /// <summary>Seconds of longer flight for each unit of speed at the release.</summary>
    private const float MOMENTUM_PENALTY_MULTIPLIER = 0.01f;

    private Vec2 lastVelocityValue;
    private float momentumDecayCurrent;
    private float momentumDecayPenalty;

    public required Body2D attachedRigidbody2D { get; init; }

    /// <summary>Over 0..1 of the flight, how far the throw has given way to gravity.</summary>
    public required Curve momentumDecayCurve { get; init; }

    /// <summary>A force, on top of the body's own gravity.</summary>
    public Vec2 gravityVector { get; set; } = new(0, -10);

    public float dragForce { get; set; } = 19;

    /// <summary>Seconds.</summary>
    public float momentumDecayFullLength { get; init; } = 0.15f;

    /// <summary>This near the finger the body is held still.</summary>
    public float stopForceDistance { get; init; } = 0.1f;

    public bool constrainRotation { get; set; }
    public Vec2 CurrentVelocity => attachedRigidbody2D.Velocity;

    private Freeze FreezeInFlight => constrainRotation ? Freeze.Rotation : Freeze.None;

    public bool IsCloseEnoughToFinger() => Vec2.Distance(Object.XY, dragPointerPosition) < stopForceDistance;

    protected override void OnCreate() => constrainRotation |= attachedRigidbody2D.Freeze == Freeze.Rotation;

    protected override void DragObject(Touch touch)
    {
        base.DragObject(touch);
        momentumDecayCurrent = 0;
    }

    protected override void LetGoOfObject()
    {
        base.LetGoOfObject();
        momentumDecayPenalty = CurrentVelocity.Length * MOMENTUM_PENALTY_MULTIPLIER;
    }

    protected override IEnumerator MovementUpdate()
    {
        while (canMove)
        {
            if (IsBeingDragged) MoveObject();
            else DecayMomentum();
            yield return Wait.PhysicsStep;
        }
    }

    protected override void MoveObject()
    {
        if (IsCloseEnoughToFinger())
        {
            attachedRigidbody2D.Freeze = FreezeInFlight | Freeze.Position;
            lastVelocityValue = Vec2.Zero;
            return;
        }
        attachedRigidbody2D.Freeze = FreezeInFlight;
        attachedRigidbody2D.AddForce((dragPointerPosition - Object.XY).Normalised * dragForce);
        lastVelocityValue = CurrentVelocity;
    }

    protected void DecayMomentum()
    {
        attachedRigidbody2D.Freeze = FreezeInFlight;
        var length = momentumDecayFullLength + momentumDecayPenalty;
        momentumDecayCurrent = Maths.Clamp(momentumDecayCurrent + Clock.PhysicsDelta, 0, length);
        lastVelocityValue = Vec2.Lerp(lastVelocityValue, gravityVector, momentumDecayCurve.At(momentumDecayCurrent / length));
        attachedRigidbody2D.AddForce(lastVelocityValue);
    }
}
