/*
 * Draws a bean's body and outfit slot by slot onto a Skia canvas, without building a scene. Slots
 * gives the rig's slots for the shape; for each, ArtIn finds the picture and Placing turns its
 * bone's position into pixels. Draw, HasArt and Bounds all rest on ArtIn, so they agree on which
 * slots are empty.
 */
using SkiaSharp;

namespace Kablooey.Artwork;

/// <summary>A dressed body without limbs, for drawing into icons: in pixels with y down, from the middle of its underside.</summary>
internal sealed record StillBean(BodyShape Shape, Color Skin, Color Hair, IReadOnlyList<Atlas> Outfit)
{
    public IEnumerable<SlotData> Slots => BeanRig.Of(Shape).Slots;

    public void Draw(SKCanvas canvas, SlotData slot)
    {
        if (ArtIn(slot) is not { } art) return;
        // Modulate multiplies the art by the tint, so white leaves its colours as they are.
        var tint = BeanSlots.TakesSkinColor(slot.Name) ? Skin : BeanSlots.TakesHairColor(slot.Name) ? Hair : Color.White;
        using var filter = SKColorFilter.CreateBlendMode(Skia(tint), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(art.Picture, Placing(slot), paint);
    }

    public bool HasArt(SlotData slot) => ArtIn(slot) != null;

    /// <summary>What the slot's art covers; empty if it has none.</summary>
    public SKRect Bounds(SlotData slot) => ArtIn(slot) is { } art ? Placing(slot).MapRect(art.Box) : SKRect.Empty;

    public static SKColor Skia(Color color) => SKColor.Parse(color.ToHex());

    private VectorArt? ArtIn(SlotData slot)
    {
        // The rig itself supplies these three; for other slots the last atlas in Outfit that has
        // the name wins.
        var sprite = slot.Name is BeanSlots.BodySkin or BeanSlots.BodyInk or BeanSlots.Blush
            ? slot.Attachment!.Sprite
            : Outfit.Select(atlas => atlas.Find(slot.Name)).LastOrDefault(found => found != null);
        return (sprite as VectorSprite)?.Art;
    }

    private SKMatrix Placing(SlotData slot)
    {
        var (place, size) = (OnBody(slot.Bone) * Sprite.PixelsPerUnit, Shape.SizeOn(slot.Bone));
        // Scales first, then moves: with size 2 and place (30, 40), the point (10, 20) lands on
        // (50, 0).
        return SKMatrix.CreateScaleTranslation(size.X, size.Y, place.X, -place.Y);
    }

    /// <summary>
    /// Sums positions up the parents until Body, so the bone must hang under it.
    /// </summary>
    private Vec2 OnBody(string boneName)
    {
        if (boneName == BeanBones.Body) return Vec2.Zero;
        var bone = BeanRig.Of(Shape).Bones.First(bone => bone.Name == boneName);
        return bone.Position + OnBody(bone.Parent!);
    }
}
