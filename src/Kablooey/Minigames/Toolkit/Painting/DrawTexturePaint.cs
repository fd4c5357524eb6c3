namespace Kablooey.Minigames;

/// <summary>A surface the size of its sprite that starts clear and is complete when nearly all of it has been painted.</summary>
public sealed class DrawTexturePaint : DrawTexture
{
    public bool forceClearOnAwake { get; init; } = true;

    protected override void PrepareWriteableTexture(Texture texture)
    {
        if (forceClearOnAwake) texture.Fill(Color.Clear);
        startPixels = pixelsLeft = texture.Width * texture.Height;
    }

    protected override void Apply(ref Color pixel, Color brushPixel)
    {
        if (pixel.A >= brushPixel.A) return;
        if (pixel.A < pixelBias && brushPixel.A >= pixelBias) pixelsLeft--;
        pixel = brushPixel;
    }
}
