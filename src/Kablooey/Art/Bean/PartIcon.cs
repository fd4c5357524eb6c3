using SkiaSharp;
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Artwork;

/// <summary>Draws a part's icon, 200 pixels square: a round window on a model, as close up as the part allows, which may overhang it.</summary>
internal static class PartIcon
{
    private const float Radius = 90, RimWidth = 6, Room = 184;
    private static readonly SKRect Box = new(-100, -100, 100, 100);
    private static readonly Color ModelSkin = Color.Rgb(0xffdf8a), ModelHair = Color.Rgb(0xb0673a);

    public static VectorArt Draw(PartType type, string asset)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Box);
        var (backdrop, view) = Framing(type);
        using var disc = new SKPaint { IsAntialias = true, Color = StillBean.Skia(Palette.Ink) };
        canvas.DrawCircle(0, 0, Radius + RimWidth, disc);
        disc.Color = StillBean.Skia(Color.Mix(backdrop, Color.White, 0.5f));
        canvas.DrawCircle(0, 0, Radius, disc);

        if (type == PartType.Death_Animation) canvas.DrawPicture(PartArt.Deaths[asset].Art.Picture);
        else if (type == PartType.Body_Type) DrawBody(canvas, BodyShape.Named(asset), view);
        else DrawModel(canvas, BodyShape.Kidney, FaceFor(type), PartArt.AtlasOf(asset), view);
        return new(recorder.EndRecording(), Box);
    }

    /// <summary>The colour behind a type's icons, and the least that they show of the model.</summary>
    private static (Color Backdrop, SKRect View) Framing(PartType type) => type switch
    {
        PartType.Body_Type => (Palette.Teal, new(-90, -132, 90, 132)),
        PartType.Hair => (Palette.Sky, new(-70, -225, 70, -104)),
        PartType.Facial_Hair => (Palette.Green, new(-50, -144, 54, -52)),
        PartType.Eyes => (Palette.Purple, new(-50, -160, 54, -104)),
        PartType.Mouth => (Palette.Pink, new(-40, -110, 44, -70)),
        PartType.Neck_Accessories => (Palette.Blue, new(-82, -124, 82, -2)),
        PartType.Face_Accessories => (Palette.Pink, new(-78, -200, 82, -62)),
        _ => (Palette.Purple, Box),
    };

    private static string[] FaceFor(PartType type) => type is PartType.Eyes or PartType.Mouth ? [] : ["Bright", "Smile"];

    /// <summary>All bodies are drawn at one scale, each in the middle of its window.</summary>
    private static void DrawBody(SKCanvas canvas, BodyShape shape, SKRect view)
    {
        view.Offset(0, -shape.Height * Sprite.PixelsPerUnit / 2);
        DrawModel(canvas, shape, FaceFor(PartType.Body_Type), part: null, view);
    }

    private static void DrawModel(SKCanvas canvas, BodyShape shape, string[] face, Atlas? part, SKRect view)
    {
        var model = new StillBean(shape, ModelSkin, ModelHair, [.. face.Select(PartArt.AtlasOf).Append(part).OfType<Atlas>()]);
        var ownSlots = model.Slots.Where(slot => part?.Find(slot.Name) != null).ToList();
        view = ownSlots.Select(model.Bounds).Aggregate(view, SKRect.Union);
        using var window = new SKRoundRect(new(-Radius, -Radius, Radius, Radius), Radius);

        // Clipping to the soft-edged window costs about as much as drawing a slot, so each run of slots seen through it shares
        // one clip, and slots with no art take none.
        var isClipped = false;
        foreach (var slot in model.Slots.Where(model.HasArt))
        {
            var isSeenThrough = !ownSlots.Contains(slot);
            if (isSeenThrough != isClipped)
            {
                if (isClipped) canvas.Restore();
                else
                {
                    canvas.Save();
                    canvas.ClipRoundRect(window, antialias: true);
                }
                isClipped = isSeenThrough;
            }

            canvas.Save();
            canvas.Scale(Room / MathF.Max(view.Width, view.Height));
            canvas.Translate(-view.MidX, -view.MidY);
            model.Draw(canvas, slot);
            canvas.Restore();
        }
        if (isClipped) canvas.Restore();
    }
}
