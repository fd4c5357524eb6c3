using System.Numerics;

namespace Kablooey.Engine;

/// <summary>Draws something behind a drawable, in the drawable's own space.</summary>
public interface IUnderlay
{
    void DrawUnder(Drawable drawable, Painter painter);
}

public sealed partial class Painter
{
    private (Color Color, bool Fades)? _silhouette;

    /// <summary>Draws a drawable's shape, shifted, in one flat colour, which takes on the drawable's own alpha if it fades.</summary>
    public void DrawSilhouette(Drawable drawable, Vec2 shift, Color color, bool fades)
    {
        var before = Transform;
        Transform = Matrix3x2.CreateTranslation(shift.X, shift.Y) * before;
        _silhouette = (color, fades);
        try
        {
            drawable.Draw(this);
        }
        finally
        {
            (Transform, _silhouette) = (before, null);
        }
    }

    private Color Recoloured(Color tint) => _silhouette is var (color, fades) ? color.WithAlpha(fades ? color.A * tint.A : color.A) : tint;
}
