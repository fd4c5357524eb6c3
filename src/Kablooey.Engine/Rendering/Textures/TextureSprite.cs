/*
 * Hands the painter the texture's packed pixels while it has them, and afterwards an image that is
 * rebuilt whenever the texture has a new one.
 */
namespace Kablooey.Engine;

/// <summary>A sprite that shows a whole texture as it was last uploaded.</summary>
public sealed class TextureSprite(Texture texture, Vec2 pivot) : Sprite("Texture")
{
    private BakedImage? _baked, _packed;

    public Texture Texture => texture;

    public override Rect PixelBounds => new(-pivot.X * texture.Width, -pivot.Y * texture.Height, texture.Width, texture.Height);

    internal override BakedImage ImageFor(float scale, Painter painter)
    {
        if (texture.Packed is { } packed)
        {
            texture.WasShownPacked = true;
            return _packed ??= new(packed, PixelBounds);
        }

        // Uploading changes replaces the texture's image, so a different reference means the bake
        // is stale.
        if (_baked?.ReadyOn(null).Image == texture.Image) return _baked;
        _baked?.Dispose();
        return _baked = new BakedImage(texture.Image, PixelBounds);
    }
}
