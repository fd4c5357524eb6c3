namespace Kablooey.Engine;

/// <summary>
/// A flat shape that follows its object's position, turn, scale and flips; depth plays no part. It belongs to the nearest
/// <see cref="Body2D"/> on or above its object, and without one it is a fixed obstacle or sensor.
/// </summary>
public abstract class Collider : HitShape
{
    // Solids come to rest with a thin skin between them.
    private const float ContactGap = 0.03f;

    private readonly Outline _outline = new();

    private protected Collider() { }

    /// <summary>In its object's own space.</summary>
    public Vec2 Offset { get; set => Reshape(ref field, value); }

    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>The share of speed kept in a bounce, 0..1; of two colliders the bouncier counts.</summary>
    public float Bounce { get; set => Reshape(ref field, value); }

    public Body2D? Body => Object.FindAbove<Body2D>();

    /// <summary>The upright box round it in the world.</summary>
    public Rect Bounds => Outline.Bounds;

    internal Outline Outline
    {
        get
        {
            Refresh();
            return _outline;
        }
    }

    internal Solid? Solid { get; set; }

    internal override bool IsInPlay => IsRunning && Body is not { Simulated: false };

    internal override bool IsHeard => HasHandler(Object) || Body is { } body && HasHandler(body.Object);

    /// <summary>Whether it is in play and covers a world point.</summary>
    public bool Contains(Vec2 point) => Outline.DistanceTo(point) <= 0 && IsInPlay;

    /// <summary>Whether both are in play and overlap, or rest against each other, right now.</summary>
    public bool Touches(Collider other) => Outline.Overlaps(other.Outline, GapTo(other)) && IsInPlay && other.IsInPlay;

    protected internal override void OnDisable()
    {
        base.OnDisable();
        PhysicsWorld.Current.Solver.Drop(this);
    }

    internal override bool Meets(HitShape other)
    {
        if (other is not Collider flat || flat.Object == Object || !_outline.Overlaps(flat._outline, GapTo(flat))) return false;
        var (own, others) = (Body, flat.Body);
        return own != others || own == null && (IsTrigger || flat.IsTrigger);
    }

    internal override void Tell(Meeting meeting, HitShape other, bool asTrigger)
    {
        var owner = Body?.Object;
        Tell(Object, meeting, (Collider)other, asTrigger);
        if (owner != null && owner != Object) Tell(owner, meeting, (Collider)other, asTrigger);
    }

    internal override float? SeenAlong(Vec3 origin, Vec3 direction)
    {
        var distance = (Object.Position.Z - origin.Z) / direction.Z;
        return distance >= 0 && Outline.DistanceTo((origin + direction * distance).XY) <= 0 ? distance : null;
    }

    private protected sealed override void Measure() => Trace(_outline);

    private protected abstract void Trace(Outline outline);

    private protected void Trace(Outline outline, ReadOnlySpan<Vec2> ownPoints, OutlineKind kind, float radius = 0)
    {
        var points = outline.Begin(ownPoints.Length, kind, radius);
        for (var i = 0; i < points.Length; i++) points[i] = Object.ToWorld(ownPoints[i] + Offset).XY;
        outline.End();
    }

    private float GapTo(Collider other) => IsTrigger || other.IsTrigger ? 0 : ContactGap;

    private static bool HasHandler(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is ITriggerHandler or ICollisionHandler) return true;
        }
        return false;
    }

    private static void Tell(SceneObject target, Meeting meeting, Collider other, bool asTrigger)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (!target.Components[i].IsRunning) continue;
            switch (target.Components[i], asTrigger, meeting)
            {
                case (ITriggerHandler handler, true, Meeting.Began): handler.OnEnter(other); break;
                case (ITriggerHandler handler, true, Meeting.Lasts): handler.OnStay(other); break;
                case (ITriggerHandler handler, true, Meeting.Ended): handler.OnExit(other); break;
                case (ICollisionHandler handler, false, Meeting.Began): handler.OnCollide(other); break;
                case (ICollisionHandler handler, false, Meeting.Lasts): handler.OnContact(other); break;
                case (ICollisionHandler handler, false, Meeting.Ended): handler.OnSeparate(other); break;
            }
        }
    }
}
