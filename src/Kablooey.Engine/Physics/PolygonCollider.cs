namespace Kablooey.Engine;

/// <summary>A filled outline, which may be concave and may run either way round but must not cross itself.</summary>
public sealed class PolygonCollider(params Vec2[] points) : Collider
{
    private const int OvalCorners = 16;

    /// <summary>Assign a new array to change the shape.</summary>
    public Vec2[] Points { get; set => Reshape(ref field, value); } = points;

    /// <summary>The oval that fits an area of its object's own space, such as a sprite's bounds.</summary>
    public static PolygonCollider Oval(Rect area) =>
        new([.. Enumerable.Range(0, OvalCorners).Select(i => area.Centre + Vec2.FromAngle(360f * i / OvalCorners) * area.Size / 2)]);

    /// <summary>Hugs what a sprite shows, as seen from its middle.</summary>
    public static PolygonCollider Around(Sprite sprite) => new([.. SpriteContour.Of(sprite)]);

    private protected override void Trace(Outline outline) => Trace(outline, Points, OutlineKind.Polygon);
}
