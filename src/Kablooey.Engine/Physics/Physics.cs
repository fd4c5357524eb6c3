namespace Kablooey.Engine;

/// <summary>Where a ray met a flat collider.</summary>
public readonly record struct RayHit(Collider Collider, Vec2 Point, Vec2 Normal, float Distance);

/// <summary>Where a ray met a box in space.</summary>
public readonly record struct RayHit3D(BoxCollider3D Collider, Vec3 Point, float Distance);

/// <summary>
/// Gravity, and questions about where colliders are at this very moment, triggers included. A mask has one bit for each
/// <see cref="SceneObject.Layer"/>. Those that find many clear the list they are given, fill it and return it.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vec2 UsualGravity => new(0, -9.81f);

    /// <summary>It outlasts scenes; for one scene's needs prefer <see cref="Body2D.GravityScale"/>.</summary>
    public static Vec2 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    private static List<HitShape> Shapes => PhysicsWorld.Current.Shapes;

    /// <summary>The topmost collider that covers a point.</summary>
    public static Collider? At(Vec2 point, int mask = AllLayers) => Within(point, 0, mask);

    public static List<Collider> AllAt(Vec2 point, List<Collider> found, int mask = AllLayers) => AllWithin(point, 0, found, mask);

    /// <summary>The nearest collider that overlaps a circle; of those that cover its centre, the topmost.</summary>
    public static Collider? Within(Vec2 centre, float radius, int mask = AllLayers)
    {
        Collider? nearest = null;
        foreach (var shape in Shapes)
        {
            if (shape is not Collider collider) continue;
            var distance = MathF.Max(0, collider.Outline.DistanceTo(centre));
            if (distance > radius || !Counts(collider, mask)) continue;
            if (distance < radius || nearest == null || StackPlace.Of(collider).IsAbove(StackPlace.Of(nearest)))
            {
                (nearest, radius) = (collider, distance);
            }
        }
        return nearest;
    }

    public static List<Collider> AllWithin(Vec2 centre, float radius, List<Collider> found, int mask = AllLayers)
    {
        found.Clear();
        foreach (var shape in Shapes)
        {
            if (shape is Collider collider && collider.Outline.DistanceTo(centre) <= radius && Counts(collider, mask)) found.Add(collider);
        }
        return found;
    }

    public static List<Collider> AllTouching(Collider subject, List<Collider> found, int mask = AllLayers)
    {
        found.Clear();
        foreach (var shape in Shapes)
        {
            if (shape is Collider other && other != subject && other.IsIn(mask) && subject.Touches(other)) found.Add(other);
        }
        return found;
    }

    /// <summary>The first collider along a ray, leaving out those that the ray starts inside.</summary>
    public static RayHit? Ray(Vec2 origin, Vec2 direction, float length = float.MaxValue, int mask = AllLayers)
    {
        RayHit? first = null;
        direction = direction.Normalised;
        foreach (var shape in Shapes)
        {
            if (shape is not Collider collider || collider.Outline.Cast(origin, direction) is not var (distance, normal)) continue;
            if (distance > length || !Counts(collider, mask)) continue;
            (first, length) = (new(collider, origin + direction * distance, normal, distance), distance);
        }
        return first;
    }

    /// <summary>The first box along a ray, such as one from <see cref="Camera.RayThrough"/>.</summary>
    public static RayHit3D? Ray3D(Vec3 origin, Vec3 direction, float length = float.MaxValue, int mask = AllLayers)
    {
        RayHit3D? first = null;
        direction = direction.Normalised;
        foreach (var shape in Shapes)
        {
            if (shape is not BoxCollider3D box || box.SeenAlong(origin, direction) is not { } distance) continue;
            if (distance <= length && Counts(box, mask)) (first, length) = (new(box, origin + direction * distance, distance), distance);
        }
        return first;
    }

    private static bool Counts(HitShape shape, int mask) => shape.IsIn(mask) && shape.IsInPlay;
}
