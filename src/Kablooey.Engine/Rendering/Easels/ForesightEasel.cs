using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// Takes the drawing of a screen that is not up yet and paints none of it: it only has another easel ready the images that the
/// drawing names, a few each frame, so that the screen's first frame need not unpack them all at once.
/// </summary>
internal sealed class ForesightEasel : Easel
{
    public Easel Ahead { get; set; } = null!;

    /// <summary>Whether every image named since it was last set was ready by the end of its naming.</summary>
    public bool IsAllReady { get; set; }

    public override void Dispose()
    {
    }

    internal override void Clear()
    {
    }

    internal override void BeginClip(Rect place, in Matrix3x2 toDevice)
    {
    }

    internal override void EndClip()
    {
    }

    internal override void FillRect(Rect place, in Matrix3x2 toDevice, Color color)
    {
    }

    internal override void DrawImage(BakedImage image, SKRect source, Rect place, in Matrix3x2 toDevice, Ink ink) => IsAllReady &= Ahead.Foresee(image);

    internal override void DrawTriangles(
        BakedImage? image, ReadOnlySpan<Vec2> positions, ReadOnlySpan<SKPoint> pixels, ReadOnlySpan<ushort> triangles, in Matrix3x2 toDevice, Ink ink)
    {
        if (image != null) IsAllReady &= Ahead.Foresee(image);
    }

    internal override void DrawBurst(Burst burst, in Matrix3x2 toDevice, Ink ink)
    {
    }

    internal override void DrawLine(Vec2 from, Vec2 to, float width, in Matrix3x2 toDevice, Color color)
    {
    }
}
