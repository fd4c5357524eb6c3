namespace Kablooey.Engine;

/// <summary>A thin wall through some points, with no inside. Repeat the first point to close it.</summary>
public sealed class EdgeCollider(params Vec2[] points) : Collider
{
    /// <summary>Assign a new array to change the shape.</summary>
    public Vec2[] Points { get; set => Reshape(ref field, value); } = points;

    private protected override void Trace(Outline outline) => Trace(outline, Points, OutlineKind.Line);
}
