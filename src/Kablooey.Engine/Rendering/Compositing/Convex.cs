using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// The device pixels whose centres lie in a triangle or a convex quadrilateral. Two shapes that share an edge leave no gap
/// between them and share no pixel.
/// </summary>
internal readonly struct Convex
{
    // Corners are rounded to this part of a pixel, so that two that differ by float error fall together.
    private const float Grid = 256;
    private const float Far = float.PositiveInfinity;

    // A lane for each edge: its upper end, its run for each row down, and 0 where it bounds that side, else Far.
    private readonly Vector4 _x, _y, _slope, _notLeft, _notRight;

    public readonly SKRectI Box;

    public Convex(ReadOnlySpan<Vector2> exactCorners, SKRectI clip)
    {
        Span<Vector2> corners = stackalloc Vector2[exactCorners.Length];
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector2.Round(exactCorners[i] * Grid) / Grid;
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }

        var (one, other) = (corners[1] - corners[0], corners[2] - corners[0]);
        var winding = one.X * other.Y - one.Y * other.X;
        if (winding == 0 || !float.IsFinite(winding)) return;

        Box = new(
            Math.Max(clip.Left, FirstPixel(min.X)), Math.Max(clip.Top, FirstPixel(min.Y)),
            Math.Min(clip.Right, FirstPixel(max.X)), Math.Min(clip.Bottom, FirstPixel(max.Y)));
        Span<float> x = [0, 0, 0, 0], y = [0, 0, 0, 0], slope = [0, 0, 0, 0];
        Span<float> notLeft = [Far, Far, Far, Far], notRight = [Far, Far, Far, Far];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[i + 1 == corners.Length ? 0 : i + 1]);
            if (from.Y == to.Y) continue;
            var (upper, lower) = from.Y < to.Y ? (from, to) : (to, from);
            (x[i], y[i], slope[i]) = (upper.X, upper.Y, (lower.X - upper.X) / (lower.Y - upper.Y));
            if (from.Y < to.Y == winding > 0) notRight[i] = 0;
            else notLeft[i] = 0;
        }

        (_x, _y, _slope, _notLeft, _notRight) = (new(x), new(y), new(slope), new(notLeft), new(notRight));
    }

    public bool IsEmpty => Box.Right <= Box.Left || Box.Bottom <= Box.Top;

    public static Convex Of(Rect place, in Matrix3x2 toDevice, SKRectI clip) => new(
        [
            Vector2.Transform(new(place.Left, place.Top), toDevice), Vector2.Transform(new(place.Right, place.Top), toDevice),
            Vector2.Transform(new(place.Right, place.Bottom), toDevice), Vector2.Transform(new(place.Left, place.Bottom), toDevice),
        ],
        clip);

    /// <summary>Narrows the columns from <paramref name="left"/> up to <paramref name="right"/> to those of a row that are inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Narrow(int row, ref int left, ref int right)
    {
        var crossings = _x + (new Vector4(row + 0.5f) - _y) * _slope;
        var (lefts, rights) = (crossings - _notLeft, crossings + _notRight);
        left = Math.Max(left, FirstPixel(float.MaxNative(float.MaxNative(lefts.X, lefts.Y), float.MaxNative(lefts.Z, lefts.W))));
        right = Math.Min(right, FirstPixel(float.MinNative(float.MinNative(rights.X, rights.Y), float.MinNative(rights.Z, rights.W))));
    }

    private static int FirstPixel(float edge) => (int)MathF.Ceiling(edge - 0.5f);
}
