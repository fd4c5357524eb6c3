namespace Kablooey.Engine;

/// <summary>A disc centred on the collider's offset. Scaled unevenly it stays round and takes the larger scale.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    /// <summary>Before its object's scale.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = radius;

    private protected override void Trace(Outline outline)
    {
        var scale = Object.Scale;
        Trace(outline, [Vec2.Zero], OutlineKind.Disc, Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }
}
