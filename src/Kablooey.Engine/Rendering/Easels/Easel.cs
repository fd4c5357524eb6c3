using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>What a <see cref="Painter"/> draws on. Shapes come in local space, with the matrix that takes them to device pixels (origin top left).</summary>
public abstract class Easel : IDisposable
{
    public abstract void Dispose();

    /// <summary>Blackens the whole picture. Only ever the first thing drawn.</summary>
    internal abstract void Clear();

    internal abstract void BeginClip(Rect place, in Matrix3x2 toDevice);

    internal abstract void EndClip();

    internal abstract void FillRect(Rect place, in Matrix3x2 toDevice, Color color);

    internal abstract void DrawImage(BakedImage image, SKRect source, Rect place, in Matrix3x2 toDevice, Ink ink);

    /// <summary><paramref name="pixels"/> says where each vertex lies in the image. Without an image the triangles are plain.</summary>
    internal abstract void DrawTriangles(
        BakedImage? image, ReadOnlySpan<Vec2> positions, ReadOnlySpan<SKPoint> pixels, ReadOnlySpan<ushort> triangles, in Matrix3x2 toDevice, Ink ink);

    /// <summary>A burst whose point is the local origin, measured in local units.</summary>
    internal abstract void DrawBurst(Burst burst, in Matrix3x2 toDevice, Ink ink);

    /// <summary>Readies an image that a later frame will draw, if this one has time for it, and says whether it is ready; it draws nothing.</summary>
    internal virtual bool Foresee(BakedImage image) => true;

    /// <summary>A smooth line with round ends.</summary>
    internal abstract void DrawLine(Vec2 from, Vec2 to, float width, in Matrix3x2 toDevice, Color color);
}
