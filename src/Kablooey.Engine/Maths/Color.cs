/*
 * Holds a colour as four floats that are not clamped when built, blended or multiplied, so they
 * may leave 0 to 1 until converted to bytes for hex text or Skia.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>A colour with channels from 0 to 1; alpha is not multiplied in.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color a, Color b, float t) => Mix(a, b, Maths.Clamp01(t));

    /// <summary>
    /// Extrapolates when t is outside 0 to 1: from 0 to 1 at t 1.5, a channel becomes 1.5.
    /// </summary>
    public static Color Mix(Color a, Color b, float t) =>
        new(Maths.Mix(a.R, b.R, t), Maths.Mix(a.G, b.G, t), Maths.Mix(a.B, b.B, t), Maths.Mix(a.A, b.A, t));

    /// <summary>
    /// Tints channel by channel, alpha included; White changes nothing.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>"#rrggbb", without the alpha.</summary>
    public readonly string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    internal readonly SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 128, and 1 gives 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
