namespace Kablooey.Engine;

/// <summary>A value over time through keyframes; outside them it holds the first or last value. Immutable.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A keyframe with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static readonly Curve Identity = Straight((0, 0), (1, 1));

    public static Curve Constant(float value) => new(new Key(0, value), new Key(1, value));

    /// <summary>Straight lines through (time, value) points.</summary>
    public static Curve Straight(params Vec2[] points) =>
        new([.. points.Select((point, i) => new Key(point.X, point.Y, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through (time, value) points that levels out at its ends, peaks and plateaus.</summary>
    public static Curve Smooth(params Vec2[] points) => new([.. points.Select((point, i) =>
    {
        var slope = Slope(points, i - 1, i) * Slope(points, i, i + 1) > 0 ? Slope(points, i - 1, i + 1) : 0;
        return new Key(point.X, point.Y, slope, slope);
    })]);

    public float At(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time) continue;
            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return Maths.Mix(from.Value, to.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        }
        return keys[^1].Value;
    }

    private static float Slope(Vec2[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].X == points[from].X
            ? 0
            : (points[to].Y - points[from].Y) / (points[to].X - points[from].X);
}
