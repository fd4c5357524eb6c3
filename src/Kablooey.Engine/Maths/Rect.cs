namespace Kablooey.Engine;

/// <summary>An upright rectangle given by its lower left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vec2 Min => new(X, Y);
    public readonly Vec2 Max => new(Right, Top);
    public readonly Vec2 Size => new(Width, Height);
    public readonly Vec2 Centre => Min + Size / 2;

    public static Rect Around(Vec2 centre, Vec2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public static Rect Between(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>The low edges are inside, the high ones outside.</summary>
    public readonly bool Contains(Vec2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public readonly bool Overlaps(Rect other) => other.Right > X && other.X < Right && other.Top > Y && other.Y < Top;

    public readonly Vec2 Clamp(Vec2 point) => new(Maths.Clamp(point.X, X, Right), Maths.Clamp(point.Y, Y, Top));

    /// <summary>The part that lies inside another; it has no area if they do not overlap.</summary>
    public readonly Rect Within(Rect other) => Between(other.Clamp(Min), other.Clamp(Max));

    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public readonly Rect Including(Vec2 point) =>
        Between(new(MathF.Min(X, point.X), MathF.Min(Y, point.Y)), new(MathF.Max(Right, point.X), MathF.Max(Top, point.Y)));
}
