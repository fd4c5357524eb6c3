namespace Kablooey.Engine;

/// <summary>A distance from each edge of a rectangle. One number converts to it, for all four edges alike.</summary>
public readonly record struct Margins(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    /// <summary>What the margins take from a width and a height.</summary>
    public Vec2 Total => new(Left + Right, Bottom + Top);

    public Rect Inside(Rect box) => new(box.X + Left, box.Y + Bottom, box.Width - Left - Right, box.Height - Bottom - Top);

    public static implicit operator Margins(float all) => new(all, all, all, all);
    public static Margins operator *(Margins m, float k) => new(m.Left * k, m.Bottom * k, m.Right * k, m.Top * k);
}
