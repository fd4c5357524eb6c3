/*
 * Works an ink out once as shares out of 255, by which each eight premultiplied pixels are then
 * multiplied.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static Kablooey.Engine.EightPixels;

namespace Kablooey.Engine;

/// <summary>An <see cref="Ink"/> made ready to colour eight pixels at once.</summary>
internal readonly struct Dye
{
    private readonly Vector256<ushort> _even, _odd;
    /// <summary>
    /// True only if all four shares are 255; a silhouette must still replace the picture's colours.
    /// </summary>
    private readonly bool _isSilhouette, _changesNothing;

    [MethodImpl(Inline)]
    public Dye(Ink ink)
    {
        var (colour, alpha) = (ink.Color, Maths.Clamp01(ink.Color.A));
        // Alpha goes into each colour's share, as pixels are premultiplied: red 1 at alpha 0.5
        // gives 128.
        var (even, odd) = (Share(colour.R, alpha) | Share(colour.B, alpha) << 16, Share(colour.G, alpha) | Share(1, alpha) << 16);
        (_even, _odd) = (Vector256.Create(even).AsUInt16(), Vector256.Create(odd).AsUInt16());
        (_isSilhouette, _changesNothing) = (ink.IsSilhouette, !ink.IsSilhouette && (even & odd) == 0x00ff00ff);
    }

    /// <summary>
    /// A silhouette spreads each pixel's alpha over its four bytes, so only the ink's colour shows.
    /// </summary>
    [MethodImpl(Inline)]
    public Vector256<uint> On(Vector256<uint> pixels) => _changesNothing ? pixels : Scale(_isSilhouette ? Grey(pixels >>> 24) : pixels, _even, _odd);

    private static uint Share(float channel, float alpha) => (uint)(Maths.Clamp01(channel) * alpha * byte.MaxValue + 0.5f);
}
