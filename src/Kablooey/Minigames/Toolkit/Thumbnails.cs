using System.Collections.Concurrent;
using SkiaSharp;

namespace Kablooey.Minigames;

/// <summary>The catalogue's pictures: photographs of each minigame in play, which the workbench takes and leaves beside its scene.</summary>
public static class Thumbnails
{
    public const int Width = 384, Height = 216;
    private const float CornerRadius = 20;

    private static readonly ConcurrentDictionary<string, VectorSprite> Known = new();

    /// <summary>For the assets of a scene that shows many: photographs hardly pack, so those it has shown are freed with it.</summary>
    public static IPreloadable Shown { get; } = new ShownThumbnails();

    public static bool Exists(string sceneName) => typeof(Thumbnails).Assembly.GetManifestResourceInfo(PathOf(sceneName)) != null;

    /// <summary>The picture with rounded corners. A window decodes it in the background when it is first shown.</summary>
    public static VectorSprite Of(string sceneName) =>
        Known.GetOrAdd(sceneName, static name => new(name, () => Read(name), isRead: () => false));

    private static string PathOf(string sceneName) => "Thumbnails/" + sceneName;

    private static VectorArt Read(string sceneName)
    {
        var box = SKRect.Create(-Width / 2, -Height / 2, Width, Height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(box);
        using var corners = new SKRoundRect(box, CornerRadius);
        canvas.ClipRoundRect(corners, antialias: true);
        using var file = typeof(Thumbnails).Assembly.GetManifestResourceStream(PathOf(sceneName));
        using var photograph = file == null ? null : SKImage.FromEncodedData(file);
        if (photograph != null) canvas.DrawImage(photograph, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new(recorder.EndRecording(), box) { FinestScale = 1 };
    }

    private sealed class ShownThumbnails : IPreloadable
    {
        public void Preload() { }

        public void Release()
        {
            foreach (var thumbnail in Known.Values) thumbnail.Release();
        }
    }
}
