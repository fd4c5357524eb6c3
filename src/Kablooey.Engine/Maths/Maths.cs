using System.Numerics;

namespace Kablooey.Engine;

/// <summary>The small sums that games keep needing. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike the standard clamp it does not throw on crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => Mix(a, b, Clamp01(t));

    /// <summary>Blends and lets <paramref name="t"/> overshoot.</summary>
    public static float Mix(float a, float b, float t) => a + (b - a) * t;

    /// <summary>How far <paramref name="value"/> lies from a to b, 0..1.</summary>
    public static float Fraction(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + Sign(to - from) * step;

    /// <summary>1 for zero and above, -1 below.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Equal to within a millionth of the larger magnitude.</summary>
    public static bool Near(float a, float b) => MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float Zigzag(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from, 360) is var turn && turn > 180 ? turn - 360 : turn;

    /// <summary>The rotation that turns about z, then x, then y.</summary>
    public static Quaternion Rotation(Vec3 angles) =>
        Quaternion.CreateFromYawPitchRoll(angles.Y * ToRadians, angles.X * ToRadians, angles.Z * ToRadians);

    /// <summary>The angles, each -180 to 180, that <see cref="Rotation"/> turns into this rotation.</summary>
    public static Vec3 Angles(Quaternion q) => ToDegrees * new Vec3(
        MathF.Asin(Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1)),
        MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));
}
