namespace Kablooey.Engine;

/// <summary>A sprite laid over triangles, which curl with their bone and follow a clip's deform keys.</summary>
public sealed record MeshAttachment(string Name, Sprite Sprite) : Attachment(Name, Sprite)
{
    /// <summary>In the bone's space.</summary>
    public Vec2[] Vertices { get; init; } = [];

    /// <summary>Where each vertex lies on the sprite, in art pixels round its pivot.</summary>
    public Vec2[] ArtPoints { get; init; } = [];

    public ushort[] Triangles { get; init; } = [];

    /// <summary>How many of the vertices lie on the outline.</summary>
    public int Hull { get; init; }

    /// <summary>Whether deform keys made for a mesh of this name move it.</summary>
    public bool FollowsDeform { get; init; } = true;

    /// <summary>Cuts a box of the sprite (in art pixels) into cells. Vertices run left to right, bottom row first.</summary>
    public static MeshAttachment Grid(string name, Sprite sprite, Rect box, int columns, int rows)
    {
        var points = new List<Vec2>();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                points.Add(box.Min + box.Size * new Vec2((float)column / columns, (float)row / rows));
            }
        }
        return new(name, sprite)
        {
            ArtPoints = [.. points],
            Vertices = [.. points.Select(point => point / Sprite.PixelsPerUnit)],
            Triangles = GridTriangles(columns, rows),
            Hull = 2 * (columns + rows),
        };
    }

    public static ushort[] GridTriangles(int columns, int rows) =>
    [
        .. from row in Enumerable.Range(0, rows)
           from column in Enumerable.Range(0, columns)
           from corner in new[] { 0, 1, columns + 1, 1, columns + 2, columns + 1 }
           select (ushort)(row * (columns + 1) + column + corner),
    ];

    /// <summary>Where a vertex is now, in the bone's space.</summary>
    public Vec2 Posed(Slot slot, int vertex) => slot.Bone.Bent(Vertices[vertex] + slot.Deformation[vertex]);

    protected internal override void Draw(Painter painter, Slot slot, Color tint)
    {
        Span<Vec2> posed = stackalloc Vec2[Vertices.Length];
        for (var i = 0; i < posed.Length; i++) posed[i] = Posed(slot, i);
        painter.DrawMesh(Sprite, posed, ArtPoints, Triangles, tint);
    }
}
