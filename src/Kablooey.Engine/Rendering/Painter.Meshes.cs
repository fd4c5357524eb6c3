using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Engine;

public sealed unsafe partial class Painter
{
    private const string Skia = "libSkiaSharp";

    /// <summary>
    /// Draws triangles cut from a sprite. <paramref name="artPoints"/> says where each vertex lies on the sprite, in art pixels
    /// with y up; <paramref name="unitsPerArtPixel"/> is roughly how large it is shown, and decides how finely it is baked.
    /// </summary>
    public void DrawMesh(
        Sprite sprite, ReadOnlySpan<Vec2> positions, ReadOnlySpan<Vec2> artPoints, ReadOnlySpan<ushort> triangles, Color tint,
        float unitsPerArtPixel = 1 / Sprite.PixelsPerUnit)
    {
        if (tint.A * Alpha < Invisible || sprite.ImageFor(DeviceScale * unitsPerArtPixel, this) is not { } baked) return;
        Span<SKPoint> pixels = stackalloc SKPoint[positions.Length];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = baked.PixelAt(artPoints[i]);

        Tinted(tint).Shader = baked.ReadyOn(_shelf).Shader;
        DrawTriangles(positions, pixels, triangles);
        _paint.Shader = null;
    }

    /// <summary>Fills triangles with one colour. Their edges are not smoothed.</summary>
    public void FillTriangles(ReadOnlySpan<Vec2> positions, ReadOnlySpan<ushort> triangles, Color color)
    {
        _paint.ColorFilter = null;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        DrawTriangles(positions, [], triangles);
    }

    // SkiaSharp's own call wants exact-length arrays and makes a wrapper each time, so this goes to the library directly.
    private void DrawTriangles(ReadOnlySpan<Vec2> positions, ReadOnlySpan<SKPoint> pixels, ReadOnlySpan<ushort> triangles)
    {
        Span<SKPoint> flipped = stackalloc SKPoint[positions.Length];
        for (var i = 0; i < flipped.Length; i++) flipped[i] = new(positions[i].X, -positions[i].Y);

        PlaceCanvas();
        fixed (SKPoint* points = flipped, texture = pixels)
        fixed (ushort* indices = triangles)
        {
            var vertices = MakeVertices(SKVertexMode.Triangles, flipped.Length, points, texture, null, triangles.Length, indices);
            DrawVertices(Canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
            ReleaseVertices(vertices);
        }
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static extern nint MakeVertices(SKVertexMode mode, int count, SKPoint* points, SKPoint* texture, uint* colours, int indexCount, ushort* indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static extern void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static extern void ReleaseVertices(nint vertices);
}
