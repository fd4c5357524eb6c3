using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine;

public sealed partial class Painter
{
    /// <summary>Draws a smooth line with round ends and corners.</summary>
    public void DrawLine(ReadOnlySpan<Vec2> points, float width, Color color)
    {
        if (color.A * Alpha < Invisible || width <= 0) return;
        _paint.ColorFilter = null;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        (_paint.IsAntialias, _paint.StrokeWidth, _paint.StrokeCap) = (true, width, SKStrokeCap.Round);
        PlaceCanvas();
        for (var i = 1; i < points.Length; i++) Canvas.DrawLine(points[i - 1].X, -points[i - 1].Y, points[i].X, -points[i].Y, _paint);
        _paint.IsAntialias = false;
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
