namespace Kablooey.Engine;

/// <summary>Fills its rectangle with a sprite or, without one, with its colour. A clear one still catches the pointer.</summary>
public sealed partial class UiImage(Sprite? sprite = null) : Drawable, IUiTarget, IShowsSprite
{
    public UiRect Rect { get; private set; } = null!;
    public Sprite? Sprite { get; set; } = sprite;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The sprite's edges, in art pixels, that keep their thickness while its middle stretches.</summary>
    public Margins Border { get; set; }

    /// <summary>How large the border is drawn. It shrinks further if the rectangle has no room for it.</summary>
    public float BorderScale { get; set; } = 1;

    protected internal override void OnAttach() => Rect = UiRect.Of(Object);

    protected internal override bool CoversScreen(Painter painter) =>
        Color.A >= 1 && IsFull && Sprite is null or { IsReady: true, IsOpaque: true } && painter.Covers(Place());

    protected internal override void Draw(Painter painter)
    {
        if (Color.A <= 0) return;
        if (!painter.CanSee(Rect.Rect))
        {
            // About to scroll into sight, as the level road's signs are: its sprite is baked now, and nothing of it is drawn.
            if (!painter.IsLive || Sprite == null || !painter.IsNear(Rect.Rect) || !IsRead(painter)) return;
            var near = Place();
            DrawPart(painter, near, near);
            return;
        }

        if (painter.IsLive && !IsRead(painter)) return;
        var place = Place();
        if (IsFull) DrawPart(painter, place, place);
        else if (FillAmount <= 0) return;
        else if (Fill is UiFill.Clockwise or UiFill.Anticlockwise) DrawSector(painter, place);
        else DrawPart(painter, place, FilledPart(place));
    }

    // Measuring it would read it on this thread; asking for its pixels has that done in the background.
    private bool IsRead(Painter painter) => Sprite is not { IsReady: false } || Sprite.ImageFor(painter.Density, painter) != null;

    private Rect Place()
    {
        var box = Rect.Rect;
        if (!PreserveAspect || Sprite == null) return box;
        var art = Sprite.PixelBounds.Size;
        return Engine.Rect.Around(box.Centre, art * MathF.Min(box.Width / art.X, box.Height / art.Y));
    }

    private void DrawPart(Painter painter, Rect place, Rect shown)
    {
        if (Sprite == null) painter.FillRect(shown, Color);
        else if (Border == default) DrawPatch(painter, Sprite.PixelBounds, place, shown, null);
        else DrawSliced(painter, Sprite.PixelBounds, place, shown);
    }

    private void DrawSliced(Painter painter, Rect art, Rect place, Rect shown)
    {
        var scale = MathF.Min(BorderScale, MathF.Min(place.Width / Border.Total.X, place.Height / Border.Total.Y));
        var (artMiddle, middle) = (Border.Inside(art), (Border * scale).Inside(place));
        ReadOnlySpan<Vec2> from = [art.Min, artMiddle.Min, artMiddle.Max, art.Max];
        ReadOnlySpan<Vec2> to = [place.Min, middle.Min, middle.Max, place.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++) DrawPatch(painter, Cell(from, column, row), Cell(to, column, row), shown, scale);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vec2> cuts, int column, int row) =>
        Engine.Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>Lays <paramref name="art"/> over <paramref name="place"/> and draws what of it falls inside <paramref name="shown"/>.</summary>
    private void DrawPatch(Painter painter, Rect art, Rect place, Rect shown, float? scale)
    {
        var part = place.Within(shown);
        if (part.Width <= 0 || part.Height <= 0) return;
        painter.DrawSprite(Sprite!, Engine.Rect.Between(OnArt(part.Min, place, art), OnArt(part.Max, place, art)), part, Color, scale);
    }

    private static Vec2 OnArt(Vec2 point, Rect place, Rect art) =>
        art.Min + (point - place.Min) * new Vec2(art.Width / place.Width, art.Height / place.Height);
}
