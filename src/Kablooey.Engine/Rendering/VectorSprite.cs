using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Recorded drawing commands (y down, pivot at the origin) and the art pixels they cover.</summary>
public sealed record VectorArt(SKPicture Picture, SKRect Box, bool IsOpaque = false)
{
    /// <summary>The most pixels to an art pixel that are worth baking: 1 for a photograph.</summary>
    public float FinestScale { get; init; } = float.PositiveInfinity;

    /// <summary>Whether its left and right edges meet another strip of the same art, and so are baked hard, without a soft rim.</summary>
    public (bool Left, bool Right) Joins { get; init; }

    /// <summary>This art multiplied by a colour, with <paramref name="trim"/> laid over it as it is.</summary>
    public VectorArt Dyed(Color colour, VectorArt? trim = null)
    {
        using var recorder = new SKPictureRecorder();
        using var filter = SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        var canvas = recorder.BeginRecording(Box);
        canvas.DrawPicture(Picture, paint);
        if (trim != null) canvas.DrawPicture(trim.Picture);
        return this with { Picture = recorder.EndRecording() };
    }

    /// <summary>
    /// One of <paramref name="count"/> upright strips of nearly equal width that together make this art. They meet on whole art
    /// pixels with hard edges, and a pixel is drawn by the one strip whose edges hold its centre, so no seam shows between them.
    /// </summary>
    public VectorArt Strip(int index, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index));
        float Edge(int strip) => strip == 0 ? Box.Left : strip == count ? Box.Right : Box.Left + MathF.Round(Box.Width * strip / count);
        return this with { Box = new(Edge(index), Box.Top, Edge(index + 1), Box.Bottom), Joins = (index > 0, index < count - 1) };
    }
}

/// <summary>
/// A sprite made of paths. It is baked to pixels once for each power of two of size at which it is shown. Sprites that share a
/// <paramref name="gate"/>, such as the strips of one picture, bake one at a time, so that they do not take the memory of several
/// bakes at once.
/// </summary>
public sealed class VectorSprite(string name, Func<VectorArt> read, Func<bool>? isRead = null, Lock? gate = null) : Sprite(name)
{
    private const float StretchAllowed = 1.2f;
    private const int SmallestLevel = -2, LargestLevel = 2;
    private const float MostPixels = 5_000_000;
    private const float QuickBakePixels = 120_000;

    private Lazy<VectorArt> _art = new(read);
    private readonly Lock _gate = gate ?? new();
    private Bake[] _bakes = [];
    private Task<BakedImage>? _baking;

    // A bake for a foresight was made at the size at which the sprite was about to show, which may not be the size it shows at.
    private sealed record Bake(float Density, int Level, BakedImage Image, bool IsForeseen = false);

    public VectorArt Art => Volatile.Read(ref _art).Value;
    public override Rect PixelBounds => new(Art.Box.Left, -Art.Box.Bottom, Art.Box.Width, Art.Box.Height);
    public override bool IsOpaque => Art.IsOpaque;
    public override bool IsReady => Volatile.Read(ref _art).IsValueCreated || (isRead?.Invoke() ?? true);

    /// <summary>Bakes it at its natural size for the live window.</summary>
    public void Preload() => BakeAt(Renderer.LiveDensity, 0, keepOtherDensities: false);

    /// <summary>Lets go of its drawing, which is read again if it is wanted again. Whoever holds the drawing may still use it.</summary>
    internal void Forget() => Volatile.Write(ref _art, new(read));

    /// <summary>Frees its pixels; they are baked again if it is drawn again.</summary>
    public void Release()
    {
        foreach (var bake in Interlocked.Exchange(ref _bakes, [])) bake.Image.Dispose();
    }

    internal override BakedImage? ImageFor(float scale, Painter painter)
    {
        var density = painter.Density;
        if (!IsReady && painter.IsLive)
        {
            BakeLater(density, 0, isUrgent: false);
            painter.NoteUnready();
            return null;
        }

        var pixels = Art.Box.Width * Art.Box.Height * density * density;
        var level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / density / StretchAllowed)), SmallestLevel, LargestLevel);
        while (level > 0 && pixels * (1 << 2 * level) > MostPixels) level--;

        Bake? nearest = null;
        foreach (var bake in _bakes)
        {
            if (bake.Level == level && bake.Density == density) return bake.Image;
            // Shown stretched in its place, a foreseen bake at another size would blur or sharpen a moment later.
            if (bake.IsForeseen && !painter.IsForeseeing) continue;
            if (nearest == null || Math.Abs(bake.Level - level) <= Math.Abs(nearest.Level - level)) nearest = bake;
        }

        if (!painter.IsLive) return BakeAt(density, level, keepOtherDensities: true);

        var isUrgent = nearest == null && pixels * MathF.Pow(4, level) < QuickBakePixels;
        var baking = BakeLater(density, level, isUrgent, painter.IsForeseeing);
        if (isUrgent) painter.WaitBriefly(baking);
        if (baking.IsCompletedSuccessfully) return baking.Result;
        painter.NoteUnready();
        return nearest?.Image;
    }

    // One bake at a time. One that throws stays the latest, so that it is not tried again every frame.
    private Task<BakedImage> BakeLater(float density, int level, bool isUrgent, bool isForeseen = false) =>
        _baking is { IsCompletedSuccessfully: false } unfinished ? unfinished : _baking = StartBake(density, level, isUrgent, isForeseen);

    private Task<BakedImage> StartBake(float density, int level, bool isUrgent, bool isForeseen)
    {
        BakedImage Work() => BakeAt(density, level, keepOtherDensities: false, isForeseen);
        return isUrgent ? UrgentBakes.Start(Work) : Task.Run(Work);
    }

    private BakedImage BakeAt(float density, int level, bool keepOtherDensities, bool isForeseen = false)
    {
        lock (_gate)
        {
            if (Array.Find(_bakes, bake => bake.Level == level && bake.Density == density) is { } known) return known.Image;
            var image = Rasterise(MathF.Min(density * MathF.Pow(2, level), Art.FinestScale));
            var made = new Bake(density, level, image, isForeseen);
            Bake[] before;
            do before = _bakes;
            while (Interlocked.CompareExchange(ref _bakes, [.. before.Where(bake => keepOtherDensities || bake.Density == density), made], before) != before);
            return image;
        }
    }

    private BakedImage Rasterise(float scale)
    {
        // A clear rim lets the edges of a turned sprite blend instead of stair-stepping. Where a strip meets the next, its art
        // goes on, so that edge has none.
        var (box, rim) = (Art.Box, Art.IsOpaque ? 0 : 1);
        var (leftRim, rightRim) = (Art.Joins.Left ? 0 : rim, Art.Joins.Right ? 0 : rim);
        var width = Math.Max(1, (int)MathF.Ceiling(box.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(box.Height * scale));
        var (scaleX, scaleY) = (width / MathF.Max(box.Width, 0.01f), height / MathF.Max(box.Height, 0.01f));

        var pixels = PackedPixels.Paint(new(width + leftRim + rightRim, height + 2 * rim), Art.IsOpaque, canvas =>
        {
            canvas.ClipRect(SKRect.Create(leftRim, rim, width, height));
            canvas.Translate(leftRim, rim);
            canvas.Scale(scaleX, scaleY);
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPicture(Art.Picture);
        });

        // Skia would keep the outcome of every blur, in case the same picture were drawn again.
        SKGraphics.PurgeAllCaches();

        var (below, above) = (new Vec2(leftRim / scaleX, rim / scaleY), new Vec2(rightRim / scaleX, rim / scaleY));
        return new(pixels, Rect.Between(PixelBounds.Min - below, PixelBounds.Max + above));
    }
}
