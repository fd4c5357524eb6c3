using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Draws on a Skia canvas: a graphics card's, with the shelf of its textures, or a plain bitmap's.</summary>
public sealed unsafe class CanvasEasel(SKCanvas canvas, TextureShelf? shelf = null) : Easel
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private const string Skia = "libSkiaSharp";
    private const int MostTints = 1024;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<uint, SKColorFilter> _tints = [];

    // A plain bitmap's canvas unpacks the pictures it draws for itself and lets them go with it. Kept by the pictures instead,
    // every one that a film or a snapshot had ever shown would stay unpacked as long as the picture lasted.
    private readonly TextureShelf? _ownShelf = shelf == null ? new(context: null) : null;

    // A burst's spokes and fade are made once; only its place and tint change from frame to frame.
    private readonly Dictionary<Burst, (SKPath Spokes, SKShader Fade)> _bursts = [];

    private TextureShelf Shelf => shelf ?? _ownShelf!;

    /// <summary>Whether it has drawn pixels that are not on its shelf, and so may change or go whatever the shelf keeps.</summary>
    internal bool HasDrawnOffShelf { get; private set; }

    public override void Dispose()
    {
        _paint.Dispose();
        ForgetTints();
        _ownShelf?.Dispose();
        foreach (var (spokes, fade) in _bursts.Values)
        {
            spokes.Dispose();
            fade.Dispose();
        }
    }

    internal override void Clear() => canvas.Clear(SKColors.Black);

    internal override void BeginClip(Rect place, in Matrix3x2 toDevice)
    {
        canvas.Save();
        Place(toDevice);
        canvas.ClipRect(Flipped(place));
    }

    internal override void EndClip() => canvas.Restore();

    internal override void FillRect(Rect place, in Matrix3x2 toDevice, Color color)
    {
        Place(toDevice);
        canvas.DrawRect(Flipped(place), Plain(color));
    }

    // Only a graphics card's shelf outlasts the frame; a plain bitmap's pictures are unpacked as it draws them.
    internal override bool Foresee(BakedImage image) => image.ForeseeOn(shelf);

    internal override void DrawImage(BakedImage image, SKRect source, Rect place, in Matrix3x2 toDevice, Ink ink)
    {
        var ready = image.ReadyOn(Shelf).Image;
        HasDrawnOffShelf |= !image.IsPacked;
        Place(toDevice);
        var paint = Tinted(ink);

        // With no graphics card, blending is a fifth of what a backdrop costs.
        var isSolid = ink.Color.A >= 1 && ready.AlphaType == SKAlphaType.Opaque;
        if (isSolid) paint.BlendMode = SKBlendMode.Src;
        if (isSolid && RepeatsPlaces) DrawPlaced(image, ready, source, Flipped(place), ink, paint);
        else canvas.DrawImage(ready, source, Flipped(place), Smooth, paint);
        if (isSolid) paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>
    /// Set for a canvas that draws much the same picture again and again, as the frames of a film do: an opaque image that
    /// lands where it landed last time is then copied as it was resampled then.
    /// </summary>
    internal bool RepeatsPlaces { get; init; }

    // The first drawing at a place only notes it, so that an image drawn there once costs no more than before.
    private void DrawPlaced(BakedImage image, SKImage ready, SKRect source, SKRect place, Ink ink, SKPaint paint)
    {
        var (matrix, clip) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        if (image.Placed is { } placed && placed.IsAt(matrix, source, place, clip, ink))
        {
            placed.Draw(canvas, ready, paint);
            return;
        }

        image.Placed?.Dispose();
        image.Placed = new(matrix, source, place, clip, ink);
        canvas.DrawImage(ready, source, place, Smooth, paint);
    }

    // SkiaSharp's own call wants exact-length arrays and makes a wrapper each time, so this goes to the library directly.
    internal override void DrawTriangles(
        BakedImage? image, ReadOnlySpan<Vec2> positions, ReadOnlySpan<SKPoint> pixels, ReadOnlySpan<ushort> triangles, in Matrix3x2 toDevice, Ink ink)
    {
        Span<SKPoint> flipped = stackalloc SKPoint[positions.Length];
        for (var i = 0; i < flipped.Length; i++) flipped[i] = new(positions[i].X, -positions[i].Y);

        var paint = image == null ? Plain(ink.Color) : Tinted(ink);
        paint.Shader = image?.ReadyOn(Shelf).Shader;
        HasDrawnOffShelf |= image is { IsPacked: false };
        Place(toDevice);
        fixed (SKPoint* points = flipped, texture = pixels)
        fixed (ushort* indices = triangles)
        {
            var vertices = MakeVertices(SKVertexMode.Triangles, flipped.Length, points, texture, null, triangles.Length, indices);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            ReleaseVertices(vertices);
        }

        paint.Shader = null;
    }

    internal override void DrawBurst(Burst burst, in Matrix3x2 toDevice, Ink ink)
    {
        if (!_bursts.TryGetValue(burst, out var drawn)) _bursts[burst] = drawn = Prepare(burst);
        var paint = Tinted(ink);
        (paint.Shader, paint.IsAntialias) = (drawn.Fade, true);
        Place(toDevice);
        canvas.DrawPath(drawn.Spokes, paint);
        (paint.Shader, paint.IsAntialias) = (null, false);
    }

    private static (SKPath Spokes, SKShader Fade) Prepare(Burst burst)
    {
        using var builder = new SKPathBuilder();
        var (radius, half) = (burst.Radius, burst.HalfWidth * MathF.PI / 180);
        for (var i = 0; i < burst.Spokes; i++)
        {
            var angle = i * 2 * MathF.PI / burst.Spokes;
            builder.MoveTo(0, 0);
            builder.LineTo(radius * MathF.Cos(angle - half), -radius * MathF.Sin(angle - half));
            builder.LineTo(radius * MathF.Cos(angle + half), -radius * MathF.Sin(angle + half));
            builder.Close();
        }

        var fade = SKShader.CreateRadialGradient(
            SKPoint.Empty, radius, [burst.Inner.ToSkia(), burst.Outer.ToSkia()], [burst.FadeFrom, 1], SKShaderTileMode.Clamp);
        return (builder.Detach(), fade);
    }

    internal override void DrawLine(Vec2 from, Vec2 to, float width, in Matrix3x2 toDevice, Color color)
    {
        var paint = Plain(color);
        (paint.IsAntialias, paint.StrokeWidth, paint.StrokeCap) = (true, width, SKStrokeCap.Round);
        Place(toDevice);
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
        paint.IsAntialias = false;
    }

    // Local space with y turned down, as images and Skia's own shapes expect.
    private void Place(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    private static SKRect Flipped(Rect place) => new(place.Left, -place.Top, place.Right, -place.Bottom);

    private SKPaint Plain(Color color)
    {
        (_paint.ColorFilter, _paint.Color) = (null, color.ToSkia());
        return _paint;
    }

    private SKPaint Tinted(Ink ink)
    {
        var opaque = ink.Color.WithAlpha(1).ToSkia();

        // A silhouette's filter is filed under its colour with no alpha.
        var (key, mode) = ink.IsSilhouette ? (opaque.WithAlpha(0), SKBlendMode.SrcIn) : (opaque, SKBlendMode.Modulate);
        SKColorFilter? filter = null;
        if (key != SKColors.White && !_tints.TryGetValue((uint)key, out filter))
        {
            if (_tints.Count >= MostTints) ForgetTints();
            filter = _tints[(uint)key] = SKColorFilter.CreateBlendMode(opaque, mode);
        }

        (_paint.ColorFilter, _paint.Color) = (filter, Color.White.WithAlpha(ink.Color.A).ToSkia());
        return _paint;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values) filter.Dispose();
        _tints.Clear();
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(SKVertexMode mode, int count, SKPoint* points, SKPoint* texture, uint* colours, int indexCount, ushort* indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseVertices(nint vertices);
}
