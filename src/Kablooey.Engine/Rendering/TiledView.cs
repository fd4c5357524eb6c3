namespace Kablooey.Engine;

/// <summary>Repeats a sprite over a rectangle centred on its object, or over its object's box on a canvas.</summary>
public sealed class TiledView(Sprite sprite, Vec2 size = default) : Drawable
{
    // In device pixels: how far inside its edge a tile is sampled, so that its clear rim leaves no seam.
    private const float Inset = 0.75f;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In world units.</summary>
    public Vec2 Size { get; set; } = size;

    /// <summary>In tiles. As it grows the pattern moves left and down.</summary>
    public Vec2 Offset { get; set; }

    /// <summary>Tiles a second added to <see cref="Offset"/>.</summary>
    public Vec2 Drift { get; set; }

    protected internal override void OnAnimate() => Offset += Drift * Clock.Delta;

    protected internal override void Draw(Painter painter)
    {
        var box = Object.Find<IPixelBox>()?.Box;
        var (area, unit) = (box ?? Rect.Around(Vec2.Zero, Size), box == null ? 1 / Sprite.PixelsPerUnit : 1);
        if (!painter.CanSee(area)) return;

        var tile = Sprite.PixelBounds.Size * unit;
        var part = Sprite.PixelBounds.Grown(-Inset / (painter.DeviceScale * unit));
        var first = area.Min - new Vec2(Maths.Wrap(Offset.X, 1), Maths.Wrap(Offset.Y, 1)) * tile;
        painter.BeginClip(area);
        for (var y = first.Y; y < area.Top; y += tile.Y)
        {
            for (var x = first.X; x < area.Right; x += tile.X) painter.DrawSprite(Sprite, part, new(x, y, tile.X, tile.Y), Color, unit);
        }

        painter.EndClip();
    }
}
