namespace Kablooey.Engine;

/// <summary>The way a partly filled image grows. The round ones start at twelve o'clock.</summary>
public enum UiFill { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

public sealed partial class UiImage
{
    private const int MostSectorPoints = 7;

    public UiFill Fill { get; set; }

    /// <summary>How much of the image shows, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    private bool IsFull => FillAmount >= 1;

    private static ReadOnlySpan<ushort> Fan => [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6];

    private Rect FilledPart(Rect place) => Fill switch
    {
        UiFill.FromLeft => place with { Width = place.Width * FillAmount },
        UiFill.FromRight => place with { X = place.Right - place.Width * FillAmount, Width = place.Width * FillAmount },
        UiFill.FromBottom => place with { Height = place.Height * FillAmount },
        _ => place with { Y = place.Top - place.Height * FillAmount, Height = place.Height * FillAmount },
    };

    // A fan from the centre to the top edge, on through each corner that the sweep has passed, and to where it ends.
    private void DrawSector(Painter painter, Rect place)
    {
        Span<Vec2> points = stackalloc Vec2[MostSectorPoints];
        var (count, sweep) = (0, FillAmount * 360);
        points[count++] = place.Centre;
        points[count++] = OnEdge(place, 0);
        for (var corner = 45; corner < sweep; corner += 90) points[count++] = OnEdge(place, corner);
        points[count++] = OnEdge(place, sweep);

        var triangles = Fan[..(3 * (count - 2))];
        if (Sprite == null)
        {
            painter.FillTriangles(points[..count], triangles, Color);
            return;
        }

        var art = Sprite.PixelBounds;
        Span<Vec2> artPoints = stackalloc Vec2[count];
        for (var i = 0; i < count; i++) artPoints[i] = OnArt(points[i], place, art);
        painter.DrawMesh(Sprite, points[..count], artPoints, triangles, Color, place.Width / art.Width);
    }

    private Vec2 OnEdge(Rect place, float degrees)
    {
        var direction = Vec2.FromAngle(Fill == UiFill.Clockwise ? 90 - degrees : 90 + degrees);
        return place.Centre + direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * place.Size / 2;
    }
}
