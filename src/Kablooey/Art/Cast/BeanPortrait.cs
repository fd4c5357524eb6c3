/*
 * Records the badge in three layers: a pale disc with its rim, the bean clipped to a window, then
 * the lower half of the rim again. The hat therefore covers the rim above, while the rim covers
 * the body below.
 */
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
        using var backdrop = new SKPaint { IsAntialias = true, Color = StillBean.Skia(Color.Mix(member.Skin, Palette.Cream, 0.72f)) };
        using var rim = new SKPaint { IsAntialias = true, Color = StillBean.Skia(Palette.Ink), IsStroke = true, StrokeWidth = RimWidth };
        canvas.DrawCircle(0, BadgeCentre, BadgeRadius, backdrop);
        canvas.DrawCircle(0, BadgeCentre, BadgeRadius, rim);

        canvas.Save();
        using var window = new SKRoundRect();
        var below = new SKPoint(BadgeRadius, BadgeRadius);
        // The round bottom corners follow the circle down to 19 + 77 = 96; the straight sides
        // above leave room for a hat.
        window.SetRectRadii(new(-BadgeRadius, Box.Top, BadgeRadius, BadgeCentre + BadgeRadius), [default, default, below, below]);
        canvas.ClipRoundRect(window, antialias: true);
        canvas.Translate(0, EyeLine);
        canvas.Scale(Zoom);
        // Brings the eyes to the origin before the scaling, so they land on EyeLine whatever the
        // body.
        canvas.Translate(0, member.Shape.EyeLevel * Sprite.PixelsPerUnit);
        var model = new StillBean(member.Shape, member.Skin, member.Hair, member.Outfit);
        foreach (var slot in model.Slots) model.Draw(canvas, slot);
        canvas.Restore();

        canvas.ClipRect(Box with { Top = BadgeCentre });
        canvas.DrawCircle(0, BadgeCentre, BadgeRadius, rim);
        return new(recorder.EndRecording(), Box);
    }
}
