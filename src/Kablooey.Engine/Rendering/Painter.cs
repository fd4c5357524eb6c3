using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>What drawables draw with. Everything is given in local space, y up, and placed by <see cref="Transform"/>.</summary>
public sealed partial class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private const int MostTints = 1024;
    private const float Invisible = 0.002f;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private readonly Stack<Rect> _outerClips = new();
    private Rect _clip = new(0, 0, Screen.Width, Screen.Height);
    private Matrix3x2 _screenToDevice;
    private TextureShelf? _shelf;

    /// <summary>From local space to screen pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Device pixels to a screen pixel.</summary>
    public float Density { get; private set; } = 1;

    /// <summary>Device pixels to a local unit, along the longer axis.</summary>
    public float DeviceScale => Density * MathF.Sqrt(MathF.Max(
        Transform.M11 * Transform.M11 + Transform.M12 * Transform.M12,
        Transform.M21 * Transform.M21 + Transform.M22 * Transform.M22));

    /// <summary>In the live window slow bakes happen in the background; elsewhere the picture waits for them.</summary>
    internal bool IsLive { get; private set; }

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Starts a picture in which the screen takes the given device pixels (origin top left).</summary>
    internal void Begin(SKCanvas canvas, Rect box, bool isLive, TextureShelf? shelf = null)
    {
        _shelf = shelf;
        (Canvas, IsLive, Alpha, Density) = (canvas, isLive, 1, box.Height / Screen.Height);
        _screenToDevice = new(box.Width / Screen.Width, 0, 0, -Density, box.X, box.Y + box.Height);
        canvas.ResetMatrix();
    }

    /// <summary>Draws a drawable where the painter is placed; one that throws is logged and switched off.</summary>
    public void Draw(Drawable drawable)
    {
        try
        {
            drawable.Underlay?.DrawUnder(drawable, this);
            drawable.Draw(this);
        }
        catch (Exception exception)
        {
            drawable.Enabled = false;
            Log.Error(exception);
        }
    }

    /// <summary>Draws a sprite at its size in world units, pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint)
    {
        if (tint.A * Alpha < Invisible || sprite.IsReady && !CanSee(sprite.Bounds)) return;
        if (sprite.ImageFor(DeviceScale / Sprite.PixelsPerUnit, this) is not { } baked) return;
        var place = Rect.Between(baked.Area.Min / Sprite.PixelsPerUnit, baked.Area.Max / Sprite.PixelsPerUnit);
        DrawImage(baked, SKRect.Create(baked.Size), place, tint);
    }

    /// <summary>Stretches a part of a sprite, given in its art pixels, over a local rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect part, Rect place, Color tint, float? unitsPerArtPixel = null)
    {
        if (tint.A * Alpha < Invisible || part.Width <= 0 || part.Height <= 0 || !CanSee(place)) return;
        var stretch = unitsPerArtPixel ?? MathF.Max(place.Width / part.Width, place.Height / part.Height);
        if (sprite.ImageFor(DeviceScale * stretch, this) is not { } baked) return;
        var (topLeft, bottomRight) = (baked.PixelAt(new(part.Left, part.Top)), baked.PixelAt(new(part.Right, part.Bottom)));
        DrawImage(baked, new(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), place, tint);
    }

    public void FillRect(Rect place, Color color)
    {
        color = Recoloured(color);
        if (color.A * Alpha < Invisible) return;
        _paint.ColorFilter = null;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        PlaceCanvas();
        Canvas.DrawRect(Flipped(place), _paint);
    }

    public void FillScreen(Color color)
    {
        Transform = Matrix3x2.Identity;
        FillRect(new(0, 0, Screen.Width, Screen.Height), color);
    }

    /// <summary>Confines drawing to a local rectangle until <see cref="EndClip"/>.</summary>
    public void BeginClip(Rect place)
    {
        _outerClips.Push(_clip);
        _clip = OnScreen(place).Within(_clip);
        Canvas.Save();
        PlaceCanvas();
        Canvas.ClipRect(Flipped(place));
    }

    public void EndClip()
    {
        _clip = _outerClips.Pop();
        Canvas.Restore();
    }

    /// <summary>The upright box, in screen pixels, round a local rectangle.</summary>
    public Rect OnScreen(Rect place)
    {
        var (m, half) = (Transform, place.Size / 2);
        var centre = Vector2.Transform(new(place.Centre.X, place.Centre.Y), m);
        var size = new Vec2(MathF.Abs(m.M11 * half.X) + MathF.Abs(m.M21 * half.Y), MathF.Abs(m.M12 * half.X) + MathF.Abs(m.M22 * half.Y)) * 2;
        return Rect.Around(new(centre.X, centre.Y), size);
    }

    public bool CanSee(Rect place) => OnScreen(place) is { Width: > 0, Height: > 0 } box && box.Overlaps(_clip);

    /// <summary>Whether a local rectangle lies upright over the whole screen.</summary>
    public bool Covers(Rect place) => Alpha >= 1 && Transform is { M12: 0, M21: 0 }
        && OnScreen(place) is { Left: <= 0.01f, Bottom: <= 0.01f, Right: >= Screen.Width - 0.01f, Top: >= Screen.Height - 0.01f };

    public void Dispose()
    {
        _paint.Dispose();
        ForgetTints();
    }

    internal void DrawImage(BakedImage baked, SKRect source, Rect place, Color tint)
    {
        var image = baked.ReadyOn(_shelf).Image;
        PlaceCanvas();
        var paint = Tinted(tint);

        // With no graphics card, blending is a fifth of what a backdrop costs.
        var isSolid = tint.A * Alpha >= 1 && image.AlphaType == SKAlphaType.Opaque;
        if (isSolid) paint.BlendMode = SKBlendMode.Src;
        Canvas.DrawImage(image, source, Flipped(place), Smooth, paint);
        if (isSolid) paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>Sets the canvas to local space with y turned down, as images and Skia's own shapes expect.</summary>
    internal void PlaceCanvas()
    {
        var m = Transform * _screenToDevice;
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    private static SKRect Flipped(Rect place) => new(place.Left, -place.Top, place.Right, -place.Bottom);

    private SKPaint Tinted(Color tint)
    {
        tint = Recoloured(tint);
        var opaque = tint.WithAlpha(1).ToSkia();

        // A silhouette's filter is filed under its colour with no alpha.
        var (key, mode) = _silhouette == null ? (opaque, SKBlendMode.Modulate) : (opaque.WithAlpha(0), SKBlendMode.SrcIn);
        SKColorFilter? filter = null;
        if (key != SKColors.White && !_tints.TryGetValue((uint)key, out filter))
        {
            if (_tints.Count >= MostTints) ForgetTints();
            filter = _tints[(uint)key] = SKColorFilter.CreateBlendMode(opaque, mode);
        }
        _paint.ColorFilter = filter;
        _paint.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        return _paint;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values) filter.Dispose();
        _tints.Clear();
    }
}
