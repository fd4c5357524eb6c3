using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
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

    // A lane for each edge: its upper end, its run for each row down, and 0 where it bounds that side, else infinity.
    private readonly Vector128<float> _x, _y, _slope, _notLeft, _notRight;

    public readonly SKRectI Box;

    /// <summary>A triangle gives its last corner twice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Convex(Vector2 a, Vector2 b, Vector2 c, Vector2 d, SKRectI clip)
    {
        // Multiplied by the inverse of a power of two, which is exact, rather than divided: a mesh makes thousands of these.
        var x = Vector128.Round(Vector128.Create(a.X, b.X, c.X, d.X) * Grid) * (1 / Grid);
        var y = Vector128.Round(Vector128.Create(a.Y, b.Y, c.Y, d.Y) * Grid) * (1 / Grid);
        var winding = (x[1] - x[0]) * (y[2] - y[0]) - (y[1] - y[0]) * (x[2] - x[0]);
        if (winding == 0 || !float.IsFinite(winding)) return;

        Box = new(
            Math.Max(clip.Left, FirstPixel(Least(x))), Math.Max(clip.Top, FirstPixel(Least(y))),
            Math.Min(clip.Right, FirstPixel(Most(x))), Math.Min(clip.Bottom, FirstPixel(Most(y))));

        var (run, drop) = (Next(x) - x, Next(y) - y);
        var (descends, climbs) = (Vector128.GreaterThan(drop, default), Vector128.LessThan(drop, default));
        (_x, _y) = (Vector128.ConditionalSelect(descends, x, Next(x)), Vector128.ConditionalSelect(descends, y, Next(y)));
        _slope = run / drop & (descends | climbs);
        var far = Vector128.Create(float.PositiveInfinity);
        (_notLeft, _notRight) = winding > 0 ? (far & ~climbs, far & ~descends) : (far & ~descends, far & ~climbs);
    }

    public bool IsEmpty
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Box.Right <= Box.Left || Box.Bottom <= Box.Top;
    }

    public static Convex Of(Rect place, in Matrix3x2 toDevice, SKRectI clip) => new(
        Vector2.Transform(new(place.Left, place.Top), toDevice), Vector2.Transform(new(place.Right, place.Top), toDevice),
        Vector2.Transform(new(place.Right, place.Bottom), toDevice), Vector2.Transform(new(place.Left, place.Bottom), toDevice),
        clip);

    /// <summary>Narrows the columns from <paramref name="left"/> up to <paramref name="right"/> to those of a row that are inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Narrow(int row, ref int left, ref int right)
    {
        var crossings = _x + (Vector128.Create(row + 0.5f) - _y) * _slope;
        left = Math.Max(left, FirstPixel(Most(crossings - _notLeft)));
        right = Math.Min(right, FirstPixel(Least(crossings + _notRight)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int FirstPixel(float edge) => (int)MathF.Ceiling(edge - 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Next(Vector128<float> lanes) => Vector128.Shuffle(lanes, Vector128.Create(1, 2, 3, 0));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Least(Vector128<float> lanes)
    {
        var pairs = Vector128.MinNative(lanes, Next(lanes));
        return float.MinNative(pairs[0], pairs[2]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Most(Vector128<float> lanes) => -Least(-lanes);
}
