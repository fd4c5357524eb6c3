namespace Kablooey.Engine;

/// <summary>The art that a slot shows. It never changes, so any number of skeletons may share it.</summary>
public abstract record Attachment(string Name, Sprite Sprite)
{
    /// <summary>Draws in the space of the slot's bone.</summary>
    protected internal abstract void Draw(Painter painter, Slot slot, Color tint);
}

/// <summary>A sprite with its pivot on the bone.</summary>
public sealed record RegionAttachment(string Name, Sprite Sprite) : Attachment(Name, Sprite)
{
    public RegionAttachment(Sprite sprite) : this(sprite.Name, sprite) { }

    public Vec2 Offset { get; init; }
    public float Angle { get; init; }
    public Vec2 Scale { get; init; } = Vec2.One;

    /// <summary>Width and height in units before scaling; without it the sprite has its natural size.</summary>
    public Vec2? Size { get; init; }

    protected internal override void Draw(Painter painter, Slot slot, Color tint)
    {
        var scale = Size is { } size ? Scale * new Vec2(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y) : Scale;
        painter.Transform = Bone.Compose(Offset, Angle, scale) * painter.Transform;
        painter.DrawSprite(Sprite, tint);
    }
}
