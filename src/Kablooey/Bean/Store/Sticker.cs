using SkiaSharp;

namespace Kablooey.Beans;

/// <summary>A sticker for sale: layers of the sheet, cut out with a white edge. Its layer "key-moving", if any, swings and swells.</summary>
public sealed class Sticker
{
    private const int FramesInLoop = 8;
    private const float EdgeBlur = 5, EdgeSharpness = 26;

    private static readonly Sheet Art = Sheets.Get("Stickers");
    private static readonly SKRect Box = new(-120, -120, 120, 120);

    private Sticker(string key, string title, int cost, Movement? movement = null)
    {
        (Key, Title, Cost) = (key, title, cost);
        // A swing there and back passes each pose but the ends twice: those frames share their picture.
        var poses = new Dictionary<int, VectorSprite>();
        Frames = [.. Enumerable.Range(0, movement == null ? 1 : FramesInLoop).Select(frame =>
        {
            var pose = Pose(frame);
            return poses.TryGetValue(pose, out var shared) ? shared : poses[pose] = new VectorSprite(key, () => Draw(movement, pose));
        })];
    }

    /// <summary>About a pivot in the sticker's own pixels (y down), by degrees and by a share of its size.</summary>
    private sealed record Movement(Vec2 Pivot, float Swing = 0, float Swell = 0);

    public static IReadOnlyList<Sticker> All { get; } =
    [
        new("cool", "Cool Beans", 50),
        new("toast", "I'm Toast", 75),
        new("laugh", "Ha Ha Ha", 100, new((0, 50), Swing: 6)),
        new("love", "Love It", 150, new((58, -56), Swell: 0.16f)),
        new("boo", "Boo", 200, new((0, 60), Swing: 7)),
        new("train", "Choo Choo", 250, new((46, -52), Swing: 8, Swell: 0.12f)),
        new("snap", "Snap", 350, new((-48, 6), Swing: 11)),
        new("bomb", "Kablooey", 500, new((66, -76), Swing: 25, Swell: 0.2f)),
    ];

    public string Key { get; }
    public string Title { get; }
    public int Cost { get; }
    public IReadOnlyList<VectorSprite> Frames { get; }

    public bool IsDelivered => File.Exists(DataFolder.Current.PathOf(FileName));

    private string FileName => $"{StickerFolder.Name}/{Key}.png";

    /// <summary>Puts the picture into the player's sticker folder, to be used outside the game.</summary>
    public void Deliver(Action onFailure) => PictureFiles.Write(FileName, Texture.From(Frames[0]), onFailure);

    // Of two frames with the same wave, the earlier: the sine of a turn's share is that of a half turn less it.
    private static int Pose(int frame) => Math.Min(frame, (FramesInLoop * 3 / 2 - frame) % FramesInLoop);

    private VectorArt Draw(Movement? movement, int frame)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Box);
        using var layers = Layers(movement, MathF.Sin(MathF.Tau * frame / FramesInLoop));
        DrawEdge(canvas, layers, new(2, 5), new(0.17f, 0.13f, 0.25f, 0.22f));
        DrawEdge(canvas, layers, default, SKColors.White);
        canvas.DrawPicture(layers);
        return new(recorder.EndRecording(), Box);
    }

    private SKPicture Layers(Movement? movement, float wave)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Box);
        canvas.DrawPicture(Art[Key].Art.Picture);
        if (movement is var (pivot, swing, swell))
        {
            canvas.Save();
            canvas.RotateDegrees(swing * wave, pivot.X, pivot.Y);
            canvas.Scale(1 + swell * wave, 1 + swell * wave, pivot.X, pivot.Y);
            canvas.DrawPicture(Art[Key + "-moving"].Art.Picture);
            canvas.Restore();
        }
        canvas.DrawPicture(Art[Key + "-words"].Art.Picture);
        return recorder.EndRecording();
    }

    /// <summary>A blur made hard again is the picture's shape, grown and rounded.</summary>
    private static void DrawEdge(SKCanvas canvas, SKPicture picture, SKPoint shift, SKColorF colour)
    {
        using var harden = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, colour.Red, 0, 0, 0, 0, colour.Green, 0, 0, 0, 0, colour.Blue, 0, 0, 0, EdgeSharpness, -1]);
        using var blur = SKImageFilter.CreateBlur(EdgeBlur, EdgeBlur);
        using var grow = SKImageFilter.CreateColorFilter(harden, blur);
        using var fade = SKColorFilter.CreateBlendMode((SKColor)colour, SKBlendMode.SrcIn);
        using var filter = SKImageFilter.CreateColorFilter(fade, grow);
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(paint);
        canvas.DrawPicture(picture, shift);
        canvas.Restore();
    }
}
