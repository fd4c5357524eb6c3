using System.Runtime.CompilerServices;

namespace Kablooey.Engine;

/// <summary>A point or direction in the plane. A pair of numbers converts to it: <c>(1.5, -2)</c>.</summary>
// The arithmetic is marked for inlining. Without a profile to go by, the compiler would call it instead, and each call costs more
// than its sum: a crowd of posed meshes spent a third of its drawing time on them.
public record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Right => new(1, 0);

    public readonly float LengthSquared
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => X * X + Y * Y;
    }

    public readonly float Length
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => MathF.Sqrt(LengthSquared);
    }

    /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
    public readonly Vec2 Normalised => Length is > 1e-5f and var length ? this / length : Zero;

    /// <summary>Degrees anticlockwise from the x axis, -180 to 180.</summary>
    public readonly float Angle => MathF.Atan2(Y, X) * Maths.ToDegrees;

    public static Vec2 FromAngle(float degrees) => new(MathF.Cos(degrees * Maths.ToRadians), MathF.Sin(degrees * Maths.ToRadians));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float SignedAngle(Vec2 from, Vec2 to) => MathF.Atan2(Cross(from, to), Dot(from, to)) * Maths.ToDegrees;

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => Mix(a, b, Maths.Clamp01(t));

    /// <summary>Blends and lets <paramref name="t"/> overshoot.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 Mix(Vec2 a, Vec2 b, float t) => a + (b - a) * t;

    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float step) => Distance(from, to) <= step ? to : from + (to - from).Normalised * step;

    public readonly Vec2 Limited(float length) => LengthSquared > length * length ? Normalised * length : this;

    public readonly Vec2 Rotated(float degrees)
    {
        var turn = FromAngle(degrees);
        return new(X * turn.X - Y * turn.Y, X * turn.Y + Y * turn.X);
    }

    public static implicit operator Vec2((double X, double Y) pair) => new((float)pair.X, (float)pair.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
