namespace Kablooey.Engine;

/// <summary>A rectangle centred on the collider's offset.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    /// <summary>Covers an area of its object's own space, such as a sprite's bounds.</summary>
    public BoxCollider(Rect area) : this(area.Width, area.Height) => Offset = area.Centre;

    /// <summary>Before its object's scale.</summary>
    public Vec2 Size { get; set => Reshape(ref field, value); } = new(width, height);

    private protected override void Trace(Outline outline)
    {
        var (x, y) = Size / 2;
        Trace(outline, [new(-x, -y), new(x, -y), new(x, y), new(-x, y)], OutlineKind.Polygon);
    }
}
