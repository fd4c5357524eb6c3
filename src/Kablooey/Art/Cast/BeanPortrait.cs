using SkiaSharp;

namespace Kablooey.Artwork;

/// <summary>Draws a cast member's head and shoulders in a round badge, with the hat sticking out over the rim.</summary>
internal static class BeanPortrait
{
    // In pixels with y down.
    private const float Zoom = 0.82f, EyeLine = 26, BadgeCentre = 19, BadgeRadius = 77, RimWidth = 6;
    private static readonly SKRect Box = new(-100, -100, 100, 100);

    public static VectorArt Draw(CastMember member)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Box);
        using var backdrop = new SKPaint { IsAntialias = true, Color = Skia(Color.Mix(member.Skin, Palette.Cream, 0.72f)) };
        using var rim = new SKPaint { IsAntialias = true, Color = Skia(Palette.Ink), IsStroke = true, StrokeWidth = RimWidth };
        canvas.DrawCircle(0, BadgeCentre, BadgeRadius, backdrop);
        canvas.DrawCircle(0, BadgeCentre, BadgeRadius, rim);

        canvas.Save();
        using var window = new SKRoundRect();
        var below = new SKPoint(BadgeRadius, BadgeRadius);
        window.SetRectRadii(new(-BadgeRadius, Box.Top, BadgeRadius, BadgeCentre + BadgeRadius), [default, default, below, below]);
        canvas.ClipRoundRect(window, antialias: true);
        canvas.Translate(0, EyeLine);
        canvas.Scale(Zoom);
        canvas.Translate(0, member.Shape.EyeLevel * Sprite.PixelsPerUnit);
        foreach (var slot in BeanRig.Of(member.Shape).Slots) DrawSlot(canvas, member, slot);
        canvas.Restore();

        canvas.ClipRect(Box with { Top = BadgeCentre });
        canvas.DrawCircle(0, BadgeCentre, BadgeRadius, rim);
        return new(recorder.EndRecording(), Box);
    }

    private static void DrawSlot(SKCanvas canvas, CastMember member, SlotData slot)
    {
        var sprite = slot.Name is BeanSlots.BodySkin or BeanSlots.BodyInk or BeanSlots.Blush
            ? slot.Attachment!.Sprite
            : member.Outfit.Select(atlas => atlas.Find(slot.Name)).LastOrDefault(found => found != null);
        if (sprite is not VectorSprite drawn) return;

        var tint = BeanSlots.TakesSkinColor(slot.Name) ? member.Skin : BeanSlots.TakesHairColor(slot.Name) ? member.Hair : Color.White;
        var (place, size) = (OnBody(member.Shape, slot.Bone) * Sprite.PixelsPerUnit, member.Shape.SizeOn(slot.Bone));
        using var filter = SKColorFilter.CreateBlendMode(Skia(tint), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(drawn.Art.Picture, SKMatrix.CreateScaleTranslation(size.X, size.Y, place.X, -place.Y), paint);
    }

    private static Vec2 OnBody(BodyShape shape, string boneName)
    {
        if (boneName == BeanBones.Body) return Vec2.Zero;
        var bone = BeanRig.Of(shape).Bones.First(bone => bone.Name == boneName);
        return bone.Position + OnBody(shape, bone.Parent!);
    }

    private static SKColor Skia(Color color) => SKColor.Parse(color.ToHex());
}
