using System.Runtime.InteropServices;

namespace Kablooey.Engine;

/// <summary>A string, wire or thread through some points. It is sorted, like any drawable, by its object's depth.</summary>
public sealed class LineView(params Vec2[] points) : Drawable
{
    /// <summary>Two at the origin unless given.</summary>
    public List<Vec2> Points { get; } = points.Length > 0 ? [.. points] : [Vec2.Zero, Vec2.Zero];

    /// <summary>Whether points and widths are in the world's space, as they are by default, or in its object's.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.08f;

    /// <summary>How far the outline reaches out on each side.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Rgb(0x2b2140);

    public Vec2 Start
    {
        get => Points[0];
        set => Points[0] = value;
    }

    public Vec2 End
    {
        get => Points[^1];
        set => Points[^1] = value;
    }

    protected internal override void Draw(Painter painter)
    {
        var before = painter.Transform;
        if (InWorldSpace && !painter.TryUseWorldSpace(Object)) return;
        var path = CollectionsMarshal.AsSpan(Points);
        if (Outline > 0) painter.DrawLine(path, Width + 2 * Outline, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        painter.DrawLine(path, Width, Color);
        painter.Transform = before;
    }
}
