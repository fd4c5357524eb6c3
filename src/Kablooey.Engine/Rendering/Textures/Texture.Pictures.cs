/*
 * Brings pictures into textures from sprites, image files and drawing commands, and writes them
 * out as PNG. Decoded files and copies fill the plain pixel array, while drawn textures start
 * packed. Unpack turns a packed texture into the plain array when its pixels are first wanted, and
 * it does not go back.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kablooey.Engine;

public sealed unsafe partial class Texture
{
    // A few bytes of a damaged file can claim any size.
    private const long MostDecodedPixels = 8192 * 4096;

    /// <summary>A new texture holding a sprite's picture, one pixel for each art pixel.</summary>
    public static Texture From(Sprite sprite)
    {
        var bounds = sprite.PixelBounds;
        var (width, height) = (Math.Max(1, (int)MathF.Round(bounds.Width)), Math.Max(1, (int)MathF.Round(bounds.Height)));
        if (sprite is TextureSprite { Texture: var source })
        {
            // The sizes match, since a texture sprite's bounds have its texture's size. Copying
            // unpacks the source if it is packed, and includes writes not yet uploaded.
            var copy = new Texture(width, height);
            copy.CopyFrom(source);
            return copy;
        }

        var art = ((VectorSprite)sprite).Art;
        return Render(width, height, canvas =>
        {
            // The last transform applies first: the art's corner moves to the origin, then the art
            // is stretched to whole pixels, as from 10.4 wide to 10.
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-art.Box.Left, -art.Box.Top);
            canvas.DrawPicture(art.Picture);
        });
    }

    /// <summary>Reads a PNG or JPEG file; null if the bytes are no whole picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var codec = OpenCodec(file);
        return codec == null ? null : DecodeFrame(codec, 0);
    }

    public byte[] EncodePng()
    {
        // Goes round Pixels while packed, so that saving does not unpack the texture.
        using var image = Packed?.Unpack() ?? SKImage.FromPixelCopy(Info(SKAlphaType.Unpremul), MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    internal static SKCodec? OpenCodec(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty) return null;
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data);
    }

    internal static Texture? DecodeFrame(SKCodec codec, int frame)
    {
        // Multiplied as long, since 50,000 by 50,000 would overflow an int, and checked before the
        // memory is taken.
        if ((long)codec.Info.Width * codec.Info.Height is <= 0 or > MostDecodedPixels) return null;
        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        fixed (Pixel* pixels = texture.Pixels)
        {
            var result = codec.GetPixels(texture.Info(SKAlphaType.Unpremul), (nint)pixels, new SKCodecOptions(frame));
            return result == SKCodecResult.Success ? texture : null;
        }
    }

    internal static Texture Render(int width, int height, Action<SKCanvas> draw)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return new(PackedPixels.Paint(new(width, height), isOpaque: false, draw));
    }

    private Pixel[] Unpack()
    {
        var pixels = new Pixel[Width * Height];
        using var image = Packed!.Unpack();
        fixed (Pixel* first = pixels) image.ReadPixels(Info(SKAlphaType.Unpremul), (nint)first);
        (_pixels, Packed) = (pixels, null);
        // Must follow the swap above, as Image reads Pixels and would otherwise unpack again
        // without end. It sets aside the shown copy before the caller can write.
        if (WasShownPacked) _ = Image;
        return pixels;
    }
}
