using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// Draws triangles cut from a sprite. <paramref name="artPoints"/> says where each vertex lies on the sprite, in art pixels
    /// with y up; <paramref name="unitsPerArtPixel"/> is roughly how large it is shown, and decides how finely it is baked.
    /// </summary>
    public void DrawMesh(
        Sprite sprite, ReadOnlySpan<Vec2> positions, ReadOnlySpan<Vec2> artPoints, ReadOnlySpan<ushort> triangles, Color tint,
        float unitsPerArtPixel = 1 / Sprite.PixelsPerUnit)
    {
        if (tint.A * Alpha < Invisible || sprite.ImageFor(DeviceScale * unitsPerArtPixel, this) is not { } baked) return;
        Span<SKPoint> pixels = stackalloc SKPoint[positions.Length];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = baked.PixelAt(artPoints[i]);
        _easel.DrawTriangles(baked, positions, pixels, triangles, ToDevice, InkFor(tint));
    }

    /// <summary>Draws a burst to fill a local square, its point in the middle.</summary>
    public void DrawBurst(Burst burst, Rect place, Color tint)
    {
        if (tint.A * Alpha < Invisible || burst.Radius <= 0 || !CanSee(place)) return;
        var scale = MathF.Min(place.Width, place.Height) / (2 * burst.Radius);
        var toPlace = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(place.Centre.X, place.Centre.Y);
        _easel.DrawBurst(burst, toPlace * ToDevice, InkFor(tint));
    }

    /// <summary>Fills triangles with one colour. Their edges are not smoothed.</summary>
    public void FillTriangles(ReadOnlySpan<Vec2> positions, ReadOnlySpan<ushort> triangles, Color color) =>
        _easel.DrawTriangles(null, positions, [], triangles, ToDevice, new(Faded(color)));

    /// <summary>Draws a smooth line with round ends and corners.</summary>
    public void DrawLine(ReadOnlySpan<Vec2> points, float width, Color color)
    {
        if (color.A * Alpha < Invisible || width <= 0) return;
        for (var i = 1; i < points.Length; i++) _easel.DrawLine(points[i - 1], points[i], width, ToDevice, Faded(color));
    }

    /// <summary>From being placed on an object, changes to taking world points. False if the object is flattened to nothing.</summary>
    public bool TryUseWorldSpace(SceneObject placedOn)
    {
        ref readonly var m = ref placedOn.ToWorldMatrix;
        if (!Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)) return false;
        Transform = toLocal * Transform;
        return true;
    }
}
