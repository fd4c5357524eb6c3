namespace Kablooey.Artwork;

/// <summary>Where a widget goes in its parent. A pair of numbers is an offset from centre to centre; <see cref="At"/> has the edges.</summary>
/// <param name="Side">-1, 0 or 1 on each axis: which edges of the widget and of its parent are lined up.</param>
public readonly record struct Spot(Vec2 Side, Vec2 Offset)
{
    public static implicit operator Spot(Vec2 offset) => new(Vec2.Zero, offset);
    public static implicit operator Spot((double X, double Y) offset) => new(Vec2.Zero, offset);

    /// <summary>The pivot stays in the middle, so that the widget swells and turns about its centre.</summary>
    public UiRect RectOf(Vec2 size) => new(size) { Anchor = (Side + Vec2.One) / 2, AnchoredPosition = Offset - Side * size / 2 };
}

/// <summary>Spots against the parent's edges. An inset is the gap between the widget's edge and the parent's.</summary>
public static class At
{
    public const float Margin = 24;

    public static Spot Top(float inset = Margin, float x = 0) => new((0, 1), (x, -inset));
    public static Spot Bottom(float inset = Margin, float x = 0) => new((0, -1), (x, inset));
    public static Spot Left(float inset = Margin, float y = 0) => new((-1, 0), (inset, y));
    public static Spot Right(float inset = Margin, float y = 0) => new((1, 0), (-inset, y));
    public static Spot TopLeft(float x = Margin, float y = Margin) => new((-1, 1), (x, -y));
    public static Spot TopRight(float x = Margin, float y = Margin) => new((1, 1), (-x, -y));
    public static Spot BottomLeft(float x = Margin, float y = Margin) => new((-1, -1), (x, y));
    public static Spot BottomRight(float x = Margin, float y = Margin) => new((1, -1), (-x, y));
}
