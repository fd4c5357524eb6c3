using System.Numerics;

namespace Kablooey.Engine;

/// <summary>A box in space whose sides follow the axes.</summary>
public readonly record struct Box3(Vec3 Min, Vec3 Max)
{
    public Vec3 Size => Max - Min;
    public Vec3 Centre => (Min + Max) / 2;

    public static Box3 Around(Vec3 centre, Vec3 size) => new(centre - size / 2, centre + size / 2);

    public bool Overlaps(Box3 other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>How many times <paramref name="direction"/> a ray travels before it enters the box from outside.</summary>
    public float? Entry(Vec3 origin, Vec3 direction)
    {
        var toMin = Vector3.Divide(Min - origin, direction);
        var toMax = Vector3.Divide(Max - origin, direction);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry >= 0 && entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }
}
