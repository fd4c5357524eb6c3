namespace Kablooey.UI;

/// <summary>Scrolls a tiled picture sideways.</summary>
public sealed class TiledScroller : Component
{
    private Vec2 scroll;

    public required TiledView mesh { get; init; }

    /// <summary>Tiles a second.</summary>
    public float speed { get; set; }

    protected override void OnUpdate()
    {
        scroll.X += Clock.Delta * speed;
        mesh.Offset = scroll;
    }
}
