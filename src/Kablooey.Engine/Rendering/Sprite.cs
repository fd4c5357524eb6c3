namespace Kablooey.Engine;

/// <summary>A picture with a pivot. One world unit is <see cref="PixelsPerUnit"/> of its art pixels.</summary>
public abstract class Sprite(string name)
{
    public const float PixelsPerUnit = 100;

    public string Name => name;

    /// <summary>What it covers around its pivot, in art pixels with y up.</summary>
    public abstract Rect PixelBounds { get; }

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds => Rect.Between(PixelBounds.Min / PixelsPerUnit, PixelBounds.Max / PixelsPerUnit);

    /// <summary>In world units.</summary>
    public Vec2 Size => Bounds.Size;

    /// <summary>Whether it fills its bounds with no transparency, so that what lies behind it need not be drawn.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>False while reading its bounds would have to wait for its sheet.</summary>
    public virtual bool IsReady => true;

    /// <summary>The pixels to draw it with at <paramref name="scale"/> device pixels to an art pixel; null while they are being made.</summary>
    internal abstract BakedImage? ImageFor(float scale, Painter painter);

    public override string ToString() => Name;
}
