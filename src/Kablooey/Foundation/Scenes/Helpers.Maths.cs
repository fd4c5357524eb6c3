/*
 * Blends values over time, turns vectors and fades a strength with distance. The decay methods
 * share Decay, which turns a time step into a blend amount, so many short steps close as much of a
 * gap as one long one. The two attenuation methods share one curve.
 */
using System.Numerics;

namespace Kablooey.Foundation;

public static partial class Helpers
{
    /// <summary>Closes the share <paramref name="smoothing"/> of the gap each second, whatever the frame rate.</summary>
    public static float ExponentialDecayLerp(float a, float b, float deltaTime, float smoothing) =>
        Maths.Lerp(a, b, Decay(deltaTime, smoothing));

    public static Vec2 ExponentialDecayLerp(Vec2 a, Vec2 b, float deltaTime, float smoothing) =>
        Vec2.Lerp(a, b, Decay(deltaTime, smoothing));

    public static Vec3 ExponentialDecayLerp(Vec3 a, Vec3 b, float deltaTime, float smoothing) =>
        Vec3.Lerp(a, b, Decay(deltaTime, smoothing));

    public static Quaternion ExponentialDecayLerp(Quaternion a, Quaternion b, float deltaTime, float smoothing) =>
        Quaternion.Lerp(a, b, Decay(deltaTime, smoothing));

    /// <summary>In degrees, the shorter way round.</summary>
    public static float ExponentialDecayLerpAngle(float a, float b, float deltaTime, float smoothing) =>
        ExponentialDecayLerp(a, a + Maths.AngleBetween(a, b), deltaTime, smoothing);

    public static Vec2 ExponentialDecaySlerp(Vec2 a, Vec2 b, float deltaTime, float smoothing) => Slerp(a, b, Decay(deltaTime, smoothing));

    /// <summary>Turns one unit vector part of the way towards another.</summary>
    public static Vec2 Slerp(Vec2 start, Vec2 end, float percent)
    {
        // Rounding can push the dot product of unit vectors just past 1, where Acos gives NaN.
        var dot = Maths.Clamp(Vector2Dot(start, end), -1, 1);
        var theta = MathF.Acos(dot) * percent;
        return start * MathF.Cos(theta) + (end - start * dot).Normalised * MathF.Sin(theta);
    }

    public static float ScalarProjection(Vec3 vector, Vec3 direction, bool isDirNormalised = false) =>
        Vec3.Dot(vector, isDirNormalised ? direction : direction.Normalised);

    public static float Vector2Dot(Vec2 a, Vec2 b) => Vec2.Dot(a, b);

    public static float Attenuation_RadiusFalloff(float radius, float falloff, Vec3 from, Vec3 to) =>
        Attenuation_InnerOuterRadiusFalloff(radius, 0, falloff, from, to);

    /// <summary>Above 1 inside the inner radius.</summary>
    public static float Attenuation_InnerOuterRadiusFalloff(float outerRadius, float innerRadius, float falloff, Vec3 from, Vec3 to)
    {
        // This is 1 at the inner radius and 2 at the outer one, where the inverse square is 0.25;
        // a falloff of 0.25 therefore makes the result reach 0 exactly at the outer radius.
        var reach = (Vec3.Distance(from, to) - innerRadius) / (outerRadius - innerRadius) + 1;
        return MathF.Max((1 / (reach * reach) - falloff) / (1 - falloff), 0);
    }

    /// <summary>
    /// Smoothing 0.75 over half a second gives 1 - 0.25^0.5 = 0.5. Two such steps leave 0.25 of the
    /// gap, just as one step of a full second does.
    /// </summary>
    private static float Decay(float deltaTime, float smoothing) => 1 - MathF.Pow(1 - smoothing, deltaTime);
}
