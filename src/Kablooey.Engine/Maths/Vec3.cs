using System.Numerics;

namespace Kablooey.Engine;

/// <summary>A point or direction in space: x right, y up, z away from the viewer. Pairs, triples and <see cref="Vec2"/> convert to it.</summary>
public record struct Vec3(float X, float Y, float Z)
{
    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Up => new(0, 1, 0);
    public static Vec3 Right => new(1, 0, 0);
    public static Vec3 Forward => new(0, 0, 1);

    public readonly Vec2 XY => new(X, Y);
    public readonly float LengthSquared => Dot(this, this);
    public readonly float Length => MathF.Sqrt(LengthSquared);

    /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
    public readonly Vec3 Normalised => Length is > 1e-5f and var length ? this / length : Zero;

    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    public static Vec3 Cross(Vec3 a, Vec3 b) => Vector3.Cross(a, b);
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => Mix(a, b, Maths.Clamp01(t));

    /// <summary>Blends and lets <paramref name="t"/> overshoot.</summary>
    public static Vec3 Mix(Vec3 a, Vec3 b, float t) => a + (b - a) * t;

    public readonly Vec3 Rotated(Quaternion rotation) => Vector3.Transform(this, rotation);

    public static implicit operator Vec3(Vec2 flat) => new(flat.X, flat.Y, 0);
    public static implicit operator Vec3((double X, double Y) pair) => new((float)pair.X, (float)pair.Y, 0);
    public static implicit operator Vec3((double X, double Y, double Z) triple) => new((float)triple.X, (float)triple.Y, (float)triple.Z);
    public static implicit operator Vec3(Vector3 v) => new(v.X, v.Y, v.Z);
    public static implicit operator Vector3(Vec3 v) => new(v.X, v.Y, v.Z);
    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vec3 operator *(float k, Vec3 a) => a * k;
    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###})");
}
