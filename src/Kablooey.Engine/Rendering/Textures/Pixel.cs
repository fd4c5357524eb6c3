using System.Runtime.CompilerServices;

namespace Kablooey.Engine;

/// <summary>A colour as a texture stores it: a byte a channel, alpha not multiplied in.</summary>
internal readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public Pixel Premultiplied
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => A == byte.MaxValue ? this : A == 0 ? default : new(Scaled(R), Scaled(G), Scaled(B), A);
    }

    public static Pixel Of(Color color)
    {
        var bytes = color.ToSkia();
        return new(bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha);
    }

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private byte Scaled(byte channel) => (byte)((channel * A + 127) / 255);
}
