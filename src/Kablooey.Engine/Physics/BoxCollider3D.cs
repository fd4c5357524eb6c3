/*
 * Keeps an upright world box, measured again when Refresh finds a change, for Bounds and overlap
 * tests. Rays instead meet the box in its object's own space, so a turned box is hit on its real
 * sides.
 */
using System.Numerics;

namespace Kablooey.Engine;

/// <summary>A box in space. It stops nothing: it is there for rays, the pointer and trigger events, which go by its bounds.</summary>
public sealed class BoxCollider3D(float width, float height, float depth) : HitShape
{
    private Box3 _bounds;

    /// <summary>Before its object's scale.</summary>
    public Vec3 Size { get; set => Reshape(ref field, value); } = new(width, height, depth);

    public Vec3 Offset { get; set => Reshape(ref field, value); }

    public Body3D? Body => Object.FindAbove<Body3D>();

    /// <summary>The upright box round it in the world.</summary>
    public Box3 Bounds
    {
        get
        {
            Refresh();
            return _bounds;
        }
    }

    internal override bool IsHeard => Listener != null;

    /// <summary>
    /// The collider's own object comes first; the body's object hears only if the former has no
    /// handler.
    /// </summary>
    private SceneObject? Listener =>
        Object.Find<ITrigger3DHandler>() != null ? Object : Body?.Object is { } owner && owner.Find<ITrigger3DHandler>() != null ? owner : null;

    /// <summary>
    /// Two solid boxes never meet, while boxes that merely share a face do.
    /// </summary>
    internal override bool Meets(HitShape other) =>
        other is BoxCollider3D box && box.Object != Object && (IsTrigger || box.IsTrigger) && _bounds.Overlaps(box._bounds);

    internal override void Tell(Meeting meeting, HitShape other, bool asTrigger)
    {
        if (meeting == Meeting.Lasts || Listener is not { } target) return;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is not (ITrigger3DHandler handler and Component { IsRunning: true })) continue;
            if (meeting == Meeting.Began) handler.OnEnter((BoxCollider3D)other);
            else handler.OnExit((BoxCollider3D)other);
        }
    }

    /// <summary>
    /// The direction is not made unit length again, so the result stays a world distance: at scale
    /// 2, a ray from 5 away meets a box of size 1 at (2.5 - 0.5) / 0.5 = 4. A scale of zero has no
    /// inverse and gives null.
    /// </summary>
    internal override float? SeenAlong(Vec3 origin, Vec3 direction) => Matrix4x4.Invert(Object.ToWorldMatrix, out var toOwn)
        ? Box3.Around(Offset, Size).Entry(Vector3.Transform(origin, toOwn), Vector3.TransformNormal(direction, toOwn))
        : null;

    private protected override void Measure() =>
        _bounds = Box3.Around(Object.ToWorld(Offset), Span(Vec3.Right) + Span(Vec3.Up) + Span(Vec3.Forward));

    /// <summary>
    /// The world extent of one edge; the three add up to the upright box, so a unit square turned
    /// 45 degrees spans 0.71 + 0.71 = 1.41.
    /// </summary>
    private Vec3 Span(Vec3 axis) => Vector3.Abs(Vector3.TransformNormal(axis * Size, Object.ToWorldMatrix));
}
