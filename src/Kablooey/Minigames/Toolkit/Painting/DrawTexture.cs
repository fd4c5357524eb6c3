namespace Kablooey.Minigames;

/// <summary>
/// Swaps a sprite for a writable copy, centred on its object, and stamps a brush on it at screen positions. The surface's place on the
/// screen is measured once, in its second frame, so it must lie upright and stay still from then on.
/// </summary>
public abstract class DrawTexture : Component
{
    private Rect textureScreenBounds;
    private Vec2 minDrawBounds, maxDrawBounds;
    private float lossyScaleMult;
    private Color[] _block = [];

    public required SpriteView sprite { get; init; }
    public required Texture brush { get; init; }

    /// <summary>By default the main camera.</summary>
    public Camera touchCamera { get => field ?? Camera.Main!; init; }

    public bool resizeToScreen { get; init; }

    /// <summary>Drawing lands only within its bounds.</summary>
    public BoxCollider3D? maskCollider { get; init; }

    /// <summary>Keeps the whole brush inside the drawable area.</summary>
    public bool enableClampingBrush { get; init; }

    public int initInFrames { get; set; } = 2;

    /// <summary>The share of the pixels that may be left over.</summary>
    public float pixelBias { get; init; } = 0.01f;

    public float startPixels { get; protected set; }
    public float pixelsLeft { get; protected set; }
    public Texture drawTexture { get; private set; } = null!;
    public virtual bool IsComplete => startPixels > 0 ? pixelsLeft / startPixels <= pixelBias : drawTexture != null;

    /// <summary>Row by row from the bottom.</summary>
    protected Color[] brushPixels { get; private set; } = [];

    /// <summary>Stamps the brush, if the position lies on the sprite.</summary>
    public void TryDrawHere(Vec2 screenPosition)
    {
        if (!ScreenPosToTexturePos(screenPosition, out var textureX, out var textureY)) return;
        RecalculateDrawBounds();
        var (x, width) = BlockSpan(textureX, brush.Width, (int)minDrawBounds.X, (int)maxDrawBounds.X);
        var (y, height) = BlockSpan(textureY, brush.Height, (int)minDrawBounds.Y, (int)maxDrawBounds.Y);
        if (width <= 0 || height <= 0) return;

        drawTexture.Read(x, y, width, height, _block);
        PerformDrawLoop(_block, 0, width, 0, height, brush.Width, width);
        drawTexture.Write(x, y, width, height, _block);
        drawTexture.Upload();
    }

    /// <summary>Whether the position lies on the sprite.</summary>
    public bool ScreenPosToTexturePos(Vec2 screenPosition, out int x, out int y)
    {
        var inside = screenPosition - textureScreenBounds.Min;
        (x, y) = (0, 0);
        if (textureScreenBounds == default) return false;
        x = (int)(inside.X / textureScreenBounds.Width * drawTexture.Width);
        y = (int)(inside.Y / textureScreenBounds.Height * drawTexture.Height);
        return textureScreenBounds.Contains(screenPosition);
    }

    public Rect SpriteToScreenRect()
    {
        var own = sprite.Sprite!.Bounds;
        return Rect.Between(OnScreen(Object.Position + own.Min * lossyScaleMult), OnScreen(Object.Position + own.Max * lossyScaleMult));
    }

    public void RecalculateDrawBounds()
    {
        (minDrawBounds, maxDrawBounds) = (Vec2.Zero, new(drawTexture.Width, drawTexture.Height));
        if (maskCollider == null) return;
        ScreenPosToTexturePos(OnScreen(maskCollider.Bounds.Min), out var left, out var bottom);
        ScreenPosToTexturePos(OnScreen(maskCollider.Bounds.Max), out var right, out var top);
        minDrawBounds = new(Math.Max(0, left), Math.Max(0, bottom));
        maxDrawBounds = new(Math.Min(drawTexture.Width, right), Math.Min(drawTexture.Height, top));
    }

    /// <summary>Scales the object so that the sprite is large enough to cover the screen.</summary>
    public void ResizeToScreen()
    {
        var size = OnScreen(touchCamera.ScreenToWorld(Vec2.Zero) + sprite.WorldBounds.Size);
        Object.LocalScale *= MathF.Max(Screen.Width / size.X, Screen.Height / size.Y);
    }

    /// <summary>Fills the new texture and counts the pixels to do, while <see cref="drawTexture"/> still holds the sprite's picture.</summary>
    protected abstract void PrepareWriteableTexture(Texture texture);

    protected virtual void BrushPostSetup() { }

    /// <summary>Applies the brush, from its own first row and column, to a block of pixels.</summary>
    protected virtual void PerformDrawLoop(
        Span<Color> pixels, int drawStartX, int drawEndX, int drawStartY, int drawEndY, int brushWidth, int drawWidth)
    {
        for (var row = drawStartY; row < drawEndY; row++)
        {
            for (var column = drawStartX; column < drawEndX; column++)
            {
                Apply(ref pixels[row * drawWidth + column], brushPixels[row * brushWidth + column]);
            }
        }
    }

    protected abstract void Apply(ref Color pixel, Color brushPixel);

    protected override void OnCreate()
    {
        brushPixels = brush.ReadAll();
        _block = new Color[brushPixels.Length];
        BrushPostSetup();

        drawTexture = Texture.From(sprite.Sprite!);
        var writable = new Texture(drawTexture.Width, drawTexture.Height);
        PrepareWriteableTexture(writable);
        writable.Upload();
        (drawTexture, sprite.Sprite) = (writable, writable.ToSprite());
    }

    protected override void OnFirstFrame()
    {
        if (resizeToScreen) ResizeToScreen();
    }

    protected override void OnLateUpdate()
    {
        if (initInFrames <= 0 || --initInFrames > 0) return;
        lossyScaleMult = sprite.Object.Scale.X;
        textureScreenBounds = SpriteToScreenRect();
    }

    private Vec2 OnScreen(Vec3 point) => touchCamera.WorldToScreen(point).XY;

    private (int Start, int Length) BlockSpan(int centre, int brushSize, int min, int max)
    {
        var origin = centre - brushSize / 2;
        if (enableClampingBrush) origin = Math.Min(Math.Max(origin, min + brushSize), max - brushSize);
        var start = Math.Max(origin, min);
        return (start, Math.Min(origin + brushSize, max) - start);
    }
}
