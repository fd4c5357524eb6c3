namespace Kablooey.Engine;

/// <summary>
/// Spokes of light from a point, evenly spaced with the first along x, in a colour that goes by the distance from the point:
/// <paramref name="Inner"/> up to <paramref name="FadeFrom"/> of the radius, then evenly to <paramref name="Outer"/> at its end.
/// It is worked out afresh for each pixel, so that turning it costs no more than showing it still.
/// </summary>
/// <param name="HalfWidth">Half the angle between a spoke's edges, in degrees.</param>
/// <param name="Radius">In art pixels.</param>
public sealed record Burst(int Spokes, float HalfWidth, float Radius, Color Inner, Color Outer, float FadeFrom)
{
    /// <summary>The square that it fills, in art pixels with y up, centred on the point.</summary>
    public Rect PixelBounds => Rect.Around(default, new Vec2(2 * Radius, 2 * Radius));

    /// <summary>The colour at a part of the radius, alpha not multiplied in.</summary>
    public Color ColourAt(float distance) => Color.Lerp(Inner, Outer, (distance - FadeFrom) / (1 - FadeFrom));
}
