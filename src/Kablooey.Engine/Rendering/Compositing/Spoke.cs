using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static Kablooey.Engine.EightPixels;

namespace Kablooey.Engine;

/// <summary>
/// What the pixels of the spokes of a <see cref="Burst"/> need. A mark of a spoke traces the spoke's own space, in local units:
/// x along it from the point, y across it. Kept from frame to frame and set anew for each burst drawn.
/// </summary>
internal sealed class Spoke
{
    public float Sin { get; private set; }
    public float Cos { get; private set; }
    public float DevicePerUnit { get; private set; }
    public float FadeStart { get; private set; }
    public float FadePerUnit { get; private set; }

    /// <summary>Red, green, blue and alpha, from 0 to 1, alpha not multiplied in.</summary>
    public (float R, float G, float B, float A) Inner { get; private set; }

    public (float R, float G, float B, float A) Outer { get; private set; }

    public Spoke Set(Burst burst, float devicePerUnit)
    {
        var half = burst.HalfWidth * MathF.PI / 180;
        (Sin, Cos, DevicePerUnit) = (MathF.Sin(half), MathF.Cos(half), devicePerUnit);
        (FadeStart, FadePerUnit) = (burst.FadeFrom * burst.Radius, 1 / MathF.Max((1 - burst.FadeFrom) * burst.Radius, 1e-6f));
        (Inner, Outer) = (Channels(burst.Inner), Channels(burst.Outer));
        return this;
    }

    private static (float, float, float, float) Channels(Color colour) =>
        (Maths.Clamp01(colour.R), Maths.Clamp01(colour.G), Maths.Clamp01(colour.B), Maths.Clamp01(colour.A));
}

internal static unsafe partial class Brushes
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Spoke(uint* row, int count, Spoke spoke, Trace trace, in Dye dye)
    {
        var (start, step) = trace;
        var (nothing, one, most) = (Vector256<float>.Zero, Vector256<float>.One, Vector256.Create((float)byte.MaxValue));
        var (sin, cos, toDevice) = (Vector256.Create(spoke.Sin), Vector256.Create(spoke.Cos), Vector256.Create(spoke.DevicePerUnit));
        var (fadeStart, fadePer) = (Vector256.Create(spoke.FadeStart), Vector256.Create(spoke.FadePerUnit));
        var (inner, outer) = (spoke.Inner, spoke.Outer);
        var (r0, g0, b0, a0) = (Vector256.Create(inner.R), Vector256.Create(inner.G), Vector256.Create(inner.B), Vector256.Create(inner.A));
        var (dr, dg, db, da) = (Vector256.Create(outer.R - inner.R), Vector256.Create(outer.G - inner.G),
            Vector256.Create(outer.B - inner.B), Vector256.Create(outer.A - inner.A));
        var half = Vector256.Create(0.5f);
        for (var done = 0; done < count; done += Count)
        {
            var ahead = Vector256<float>.Indices + Vector256.Create((float)done);
            var along = Vector256.Create(start.X) + ahead * step.X;
            var across = Vector256.Create(start.Y) + ahead * step.Y;

            // How far inside the nearer edge, in device pixels, gives the share of the pixel that the spoke covers.
            var inside = (along * sin - Vector256.Abs(across) * cos) * toDevice;
            var cover = Vector256.ClampNative(inside + half, nothing, one);
            if (cover == nothing) continue;

            var fade = Vector256.ClampNative((Vector256.Sqrt(along * along + across * across) - fadeStart) * fadePer, nothing, one);
            var alpha = (a0 + da * fade) * cover;
            var share = alpha * most;
            var red = Vector256.ConvertToInt32Native((r0 + dr * fade) * share + half).AsUInt32();
            var green = Vector256.ConvertToInt32Native((g0 + dg * fade) * share + half).AsUInt32();
            var blue = Vector256.ConvertToInt32Native((b0 + db * fade) * share + half).AsUInt32();
            var opacity = Vector256.ConvertToInt32Native(share + half).AsUInt32();
            var colours = red | green << 8 | blue << 16 | opacity << 24;
            if (colours != Vector256<uint>.Zero) Lay(row + done, count - done, dye.On(colours));
        }
    }
}
