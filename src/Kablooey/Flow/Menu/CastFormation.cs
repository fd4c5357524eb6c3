namespace Kablooey.Flow;

/// <summary>Where the cast stands: a few large beans in one row, or a crowd of smaller ones in two or three staggered rows.</summary>
public static class CastFormation
{
    private const float Width = 8.9f, ElbowRoom = 2.5f;

    private static readonly (int Most, float Size, float[] Rows)[] Layouts =
    [
        (3, 0.92f, [-2.05f]),
        (5, 0.82f, [-2.05f]),
        (13, 0.65f, [-1.25f, -2.22f]),
        (int.MaxValue, 0.53f, [-1.02f, -1.66f, -2.3f]),
    ];

    /// <summary>
    /// Places for that many, from the back row to the front and from the ends inwards: Rukko has the sky over him for his
    /// speech bubble, and the newest has the front of the stage.
    /// </summary>
    public static (List<Vec3> Places, float Size) For(int count)
    {
        var (_, size, rows) = Array.Find(Layouts, layout => count <= layout.Most);
        var places = new List<Vec3>();

        // An even back row leaves a gap in front of the train's door, and the rows after it alternate so as to fill the gaps.
        var backRow = rows.Length == 1 ? count : 2 * (int)MathF.Round(count / (2f * rows.Length));
        int[] lengths = rows.Length switch
        {
            1 => [count],
            2 => [backRow, count - backRow],
            _ => [backRow, backRow + 1, count - 2 * backRow - 1],
        };
        var spacing = MathF.Min(ElbowRoom * size, Width / Math.Max(1, lengths.Max() - 1));
        var stagger = 0f;
        for (var row = 0; row < rows.Length; row++)
        {
            if (row > 0 && (lengths[row] - lengths[row - 1]) % 2 == 0) stagger = stagger == 0 ? spacing / 2 : 0;
            for (var i = 0; i < lengths[row]; i++)
            {
                var fromMiddle = (lengths[row] - 1) / 2f - i / 2;
                places.Add(new((i % 2 == 0 ? -fromMiddle : fromMiddle) * spacing + stagger, rows[row], rows[row]));
            }
        }

        var middle = (places.Min(place => place.X) + places.Max(place => place.X)) / 2;
        return (places.ConvertAll(place => place with { X = place.X - middle }), size);
    }
}
