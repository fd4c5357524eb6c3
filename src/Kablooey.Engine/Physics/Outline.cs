/*
 * Holds a shape as world points plus a radius around them, and answers distance, overlap and ray
 * questions about it. Begin hands out the points to fill and End then derives Bounds, so both must
 * run, in that order, before a query. Queries walk the shape side by side, with Sides giving the
 * count and EndOf the far end of each. Encloses covers a polygon's inside, which distances to its
 * sides would miss.
 */
namespace Kablooey.Engine;

internal enum OutlineKind { Disc, Polygon, Line }

/// <summary>A collider's shape as it lies in the world, and the geometry that all queries and triggers rest on.</summary>
internal sealed class Outline
{
    public Vec2[] Points { get; private set; } = [];
    public OutlineKind Kind { get; private set; }
    public float Radius { get; private set; }
    public Rect Bounds { get; private set; }

    // A disc counts as one side of no length.
    private int Sides => Kind == OutlineKind.Line ? Points.Length - 1 : Points.Length;

    /// <summary>
    /// The span is the Points array itself, with its old values when the count is unchanged, so the
    /// caller must write every place.
    /// </summary>
    public Span<Vec2> Begin(int count, OutlineKind kind, float radius)
    {
        (Kind, Radius) = (kind, radius);
        if (Points.Length != count) Points = new Vec2[count];
        return Points;
    }

    public void End()
    {
        // Starting from the first point keeps the world's origin out of the bounds.
        var box = Points.Length == 0 ? default : Rect.Around(Points[0], Vec2.Zero);
        foreach (var point in Points) box = box.Including(point);
        Bounds = box.Grown(Radius);
    }

    /// <summary>Zero or less on and inside the shape.</summary>
    public float DistanceTo(Vec2 point)
    {
        if (Encloses(point)) return 0;
        // Stays infinite when there are no sides, so an empty shape is out of reach.
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < Sides; i++) nearest = MathF.Min(nearest, SquaredDistance(point, Points[i], EndOf(i)));
        return MathF.Sqrt(nearest) - Radius;
    }

    public bool Overlaps(Outline other, float gap)
    {
        if (!Bounds.Grown(gap).Overlaps(other.Bounds) || Sides <= 0 || other.Sides <= 0) return false;
        // One point of each is enough: if neither is enclosed, shapes that overlap have sides that
        // meet.
        if (Encloses(other.Points[0]) || other.Encloses(Points[0])) return true;

        var reach = Radius + other.Radius + gap;
        for (var i = 0; i < Sides; i++)
        {
            for (var j = 0; j < other.Sides; j++)
            {
                if (SquaredDistance(Points[i], EndOf(i), other.Points[j], other.EndOf(j)) <= reach * reach) return true;
            }
        }
        return false;
    }

    /// <summary>Where a ray of unit direction first meets the shape from outside.</summary>
    public (float Distance, Vec2 Normal)? Cast(Vec2 origin, Vec2 direction)
    {
        if (DistanceTo(origin) <= 0) return null;
        if (Kind == OutlineKind.Disc) return CastOnDisc(origin, direction);

        (float Distance, Vec2 Normal)? first = null;
        for (var i = 0; i < Sides; i++)
        {
            var (toSide, side) = (Points[i] - origin, EndOf(i) - Points[i]);
            var slant = Vec2.Cross(direction, side);
            // Parallel lines make these infinite or NaN, hence the test of slant below.
            var (distance, along) = (Vec2.Cross(toSide, side) / slant, Vec2.Cross(toSide, direction) / slant);
            if (slant == 0 || distance < 0 || along is < 0 or > 1 || distance >= first?.Distance) continue;
            // The slant's sign turns the normal against the ray, whichever way round the points
            // run.
            first = (distance, new Vec2(-side.Y, side.X).Normalised * Maths.Sign(slant));
        }
        return first;
    }

    private (float, Vec2)? CastOnDisc(Vec2 origin, Vec2 direction)
    {
        var toCentre = Points[0] - origin;
        var (along, aside) = (Vec2.Dot(toCentre, direction), Vec2.Cross(toCentre, direction));
        if (along < 0 || MathF.Abs(aside) > Radius) return null;
        // Steps back half a chord from the point nearest the centre: radius 5, aside 3 and along
        // 10 give 10 - 4 = 6.
        var distance = along - MathF.Sqrt(Radius * Radius - aside * aside);
        return (distance, (direction * distance - toCentre).Normalised);
    }

    /// <summary>
    /// Wrapping closes a polygon, and lets a disc's one side end where it starts.
    /// </summary>
    private Vec2 EndOf(int side) => Points[side + 1 < Points.Length ? side + 1 : 0];

    private bool Encloses(Vec2 point)
    {
        if (Kind != OutlineKind.Polygon || !Bounds.Contains(point)) return false;
        var inside = false;
        for (var i = 0; i < Sides; i++)
        {
            var (a, b) = (Points[i], EndOf(i));
            // An odd number of sides to the right means inside. Level sides fail the first test,
            // so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < Maths.Mix(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y))) inside = !inside;
        }
        return inside;
    }

    private static float SquaredDistance(Vec2 point, Vec2 from, Vec2 to)
    {
        var side = to - from;
        var along = side == Vec2.Zero ? 0 : Vec2.Dot(point - from, side) / side.LengthSquared;
        return (point - Vec2.Lerp(from, to, along)).LengthSquared;
    }

    /// <summary>
    /// Sides that cross are 0 apart; otherwise the shortest gap starts at one of the four ends.
    /// </summary>
    private static float SquaredDistance(Vec2 a, Vec2 b, Vec2 c, Vec2 d) => Straddles(a, b, c, d) && Straddles(c, d, a, b)
        ? 0
        : MathF.Min(
            MathF.Min(SquaredDistance(a, c, d), SquaredDistance(b, c, d)),
            MathF.Min(SquaredDistance(c, a, b), SquaredDistance(d, a, b)));

    /// <summary>
    /// A mere touch gives zero and so false, which leaves it to the end distances.
    /// </summary>
    private static bool Straddles(Vec2 a, Vec2 b, Vec2 from, Vec2 to) =>
        Vec2.Cross(to - from, a - from) * Vec2.Cross(to - from, b - from) < 0;
}
