namespace Kablooey.Minigames;

/// <summary>A surface that starts as its sprite and is complete when nearly all is rubbed away. Only the brush's opaque pixels rub.</summary>
public sealed class DrawTextureErase : DrawTexture
{
    protected override void PrepareWriteableTexture(Texture texture)
    {
        texture.CopyFrom(drawTexture);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (texture[x, y].A > 0) pixelsLeft++;
            }
        }
        startPixels = pixelsLeft;
    }

    protected override void BrushPostSetup()
    {
        foreach (ref var pixel in brushPixels.AsSpan()) pixel.A = 1 - pixel.A;
    }

    protected override void Apply(ref Color pixel, Color brushPixel)
    {
        if (pixel.A <= 0 || brushPixel.A > 0) return;
        pixel.A = 0;
        pixelsLeft--;
    }
}
