namespace Kablooey.Engine;

/// <summary>An endless flat surface through a point, facing along its normal.</summary>
public readonly struct Plane(Vec3 normal, Vec3 through)
{
    /// <summary>At length 1.</summary>
    public Vec3 Normal { get; } = normal.Normalised;

    /// <summary>Positive on the side it faces.</summary>
    public float DistanceTo(Vec3 point) => Vec3.Dot(point - through, Normal);

    public Vec3 ClosestTo(Vec3 point) => point - Normal * DistanceTo(point);
}
