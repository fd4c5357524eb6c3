/*
 * Shows one sprite, mirrored about its pivot by the same signs in drawing and in the world box, so
 * that the two agree.
 */
namespace Kablooey.Engine;

/// <summary>Shows a sprite with its pivot at the object's position.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Drawable, IShowsSprite
{
    public Sprite? Sprite { get; set; } = sprite;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The upright box round the sprite in the world.</summary>
    public Rect WorldBounds
    {
        get
        {
            // With no sprite the box shrinks to the pivot's point. All four corners are needed,
            // since on a turned object two opposite ones would not bound the rest.
            var own = Sprite?.Bounds ?? default;
            Vec2 Corner(float x, float y) => Object.ToWorld(new Vec2(x, y) * Flip).XY;
            return Rect.Between(Corner(own.Left, own.Bottom), Corner(own.Right, own.Top))
                .Including(Corner(own.Left, own.Top))
                .Including(Corner(own.Right, own.Bottom));
        }
    }

    private Vec2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null) return;
        // Multiplied on the left, the mirroring comes before the object's own transform: with
        // FlipX, (2, 1) becomes (-2, 1) and is then placed.
        if (FlipX || FlipY) painter.Transform = System.Numerics.Matrix3x2.CreateScale(Flip.X, Flip.Y) * painter.Transform;
        painter.DrawSprite(Sprite, Color);
    }

    /// <summary>
    /// Readiness is tested before Bounds, whose reading might wait for the sheet; the bounds passed
    /// are unmirrored, so a flipped sprite answers false.
    /// </summary>
    protected internal override bool CoversScreen(Painter painter) =>
        Sprite is { IsReady: true, IsOpaque: true } && Color.A >= 1 && !FlipX && !FlipY && painter.Covers(Sprite.Bounds);
}
