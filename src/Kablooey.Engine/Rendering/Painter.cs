using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>What drawables draw with. Everything is given in local space, y up, and placed by <see cref="Transform"/>.</summary>
public sealed partial class Painter
{
    private const float Invisible = 0.002f;

    // What a frame may wait, in all, for bakes of what it shows. Most words and icons take a millisecond or two on their own, and
    // come on time. A page of new tiles or a screen of new words takes many times that on the bakers' few threads: a frame that
    // waited five milliseconds for them still went without some, and took three times as long as its neighbours.
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(2);

    // Drawn fainter than this, as in the first frames of a fade, what is late is hardly missed, so no frame waits for it.
    private const float FaintestWaitedFor = 0.25f;

    private readonly Stack<Rect> _outerClips = new();
    private Rect _clip = new(0, 0, Screen.Width, Screen.Height);
    private Matrix3x2 _screenToDevice;
    private Easel _easel = null!;
    private TimeSpan _patienceLeft;

    // Bakes that a frame waited for to the end of its patience without seeing them done. A bake that slow is not a quick one, and
    // every frame until it is done would otherwise wait as long again: in a run between minigames, bakes of 15 to 45 ms
    // kept several frames in a row waiting for all of their five milliseconds.
    private readonly List<Task> _slowBakes = [];
    private static readonly Predicate<Task> IsDone = bake => bake.IsCompleted;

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

    /// <summary>While it draws what is not up yet: nothing is painted, and bakes are begun but never waited for.</summary>
    internal bool IsForeseeing { get; private set; }

    /// <summary>Goes up by one with each picture begun.</summary>
    internal long PictureNumber { get; private set; }

    private Matrix3x2 ToDevice => Transform * _screenToDevice;

    /// <summary>Starts a picture in which the screen takes the given device pixels (origin top left).</summary>
    internal void Begin(Easel easel, Rect box, bool isLive)
    {
        (_easel, IsLive, Alpha, Density, IsForeseeing) = (easel, isLive, 1, box.Height / Screen.Height, false);
        (PictureNumber, _patienceLeft) = (PictureNumber + 1, Patience);
        if (_slowBakes.Count > 0) _slowBakes.RemoveAll(IsDone);
        _screenToDevice = new(box.Width / Screen.Width, 0, 0, -Density, box.X, box.Y + box.Height);
    }

    /// <summary>
    /// Goes on, within the picture just drawn, to draw what a later picture will show, so that it has the images that this names
    /// readied ahead by <paramref name="foresight"/>. It is the same picture as far as anything counting pictures can tell.
    /// </summary>
    internal void BeginForesight(ForesightEasel foresight)
    {
        foresight.Ahead = _easel;
        (_easel, IsForeseeing, Alpha, _patienceLeft, Transform) = (foresight, true, 1, TimeSpan.Zero, Matrix3x2.Identity);
    }

    /// <summary>Draws a drawable ahead of its being shown, in a foresight.</summary>
    internal void Foresee(Drawable drawable)
    {
        try
        {
            drawable.Underlay?.DrawUnder(drawable, this);
            drawable.Draw(this);
        }
        catch (Exception)
        {
            // Nothing is shown of it yet; once it is, its own frame logs what fails and switches it off.
        }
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
        if (tint.A * Alpha < Invisible) return;
        if (sprite.IsReady && !CanSee(sprite.Bounds))
        {
            if (IsLive && IsNear(sprite.Bounds)) BakeUnseen(sprite, DeviceScale / Sprite.PixelsPerUnit);
            return;
        }

        if (sprite.ImageFor(DeviceScale / Sprite.PixelsPerUnit, this) is not { } baked) return;
        var place = Rect.Between(baked.Area.Min / Sprite.PixelsPerUnit, baked.Area.Max / Sprite.PixelsPerUnit);
        DrawImage(baked, SKRect.Create(baked.Size), place, tint);
    }

    /// <summary>Stretches a part of a sprite, given in its art pixels, over a local rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect part, Rect place, Color tint, float? unitsPerArtPixel = null)
    {
        if (tint.A * Alpha < Invisible || part.Width <= 0 || part.Height <= 0) return;
        var stretch = unitsPerArtPixel ?? MathF.Max(place.Width / part.Width, place.Height / part.Height);
        if (!CanSee(place))
        {
            if (IsLive && IsNear(place)) BakeUnseen(sprite, DeviceScale * stretch);
            return;
        }

        if (sprite.ImageFor(DeviceScale * stretch, this) is not { } baked) return;
        var (topLeft, bottomRight) = (baked.PixelAt(new(part.Left, part.Top)), baked.PixelAt(new(part.Right, part.Bottom)));
        DrawImage(baked, new(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), place, tint);
    }

    public void FillRect(Rect place, Color color)
    {
        color = Recoloured(color);
        if (color.A * Alpha >= Invisible) _easel.FillRect(place, ToDevice, Faded(color));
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
        _easel.BeginClip(place, ToDevice);
    }

    public void EndClip()
    {
        _clip = _outerClips.Pop();
        _easel.EndClip();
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

    /// <summary>Whether a local rectangle lies within half a screen of what can be seen, near enough to be baked ahead.</summary>
    internal bool IsNear(Rect place) => OnScreen(place) is { Width: > 0, Height: > 0 } box && box.Grown(Screen.Width / 2f).Overlaps(_clip);

    /// <summary>Whether a local rectangle lies upright over the whole screen.</summary>
    public bool Covers(Rect place) => Alpha >= 1 && Transform is { M12: 0, M21: 0 }
        && OnScreen(place) is { Left: <= 0.01f, Bottom: <= 0.01f, Right: >= Screen.Width - 0.01f, Top: >= Screen.Height - 0.01f };

    internal void DrawImage(BakedImage baked, SKRect source, Rect place, Color tint) => _easel.DrawImage(baked, source, place, ToDevice, InkFor(tint));

    /// <summary>
    /// Waits for a bake, but no longer in all than a frame can spare, in one frame only, and not for what is drawn faintly. What
    /// is late shows in a later frame.
    /// </summary>
    internal void WaitBriefly(Task bake)
    {
        if (_patienceLeft <= TimeSpan.Zero || Alpha < FaintestWaitedFor || _slowBakes.Contains(bake)) return;
        var began = Stopwatch.GetTimestamp();
        if (!bake.Wait(_patienceLeft)) _slowBakes.Add(bake);
        _patienceLeft -= Stopwatch.GetElapsedTime(began);
    }

    /// <summary>In a foresight, notes that something foreseen is not ready to show yet; elsewhere it does nothing.</summary>
    internal void NoteUnready()
    {
        if (_easel is ForesightEasel foresight) foresight.IsAllReady = false;
    }

    /// <summary>What is left of this frame's patience for bakes.</summary>
    internal TimeSpan PatienceLeft => _patienceLeft;

    // A sprite about to come into sight, as the road's signs do while it scrolls, is begun without waiting for it.
    private void BakeUnseen(Sprite sprite, float scale)
    {
        var patience = _patienceLeft;
        _patienceLeft = TimeSpan.Zero;
        sprite.ImageFor(scale, this);
        _patienceLeft = patience;
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    private Ink InkFor(Color tint) => new(Faded(Recoloured(tint)), IsSilhouette: _silhouette != null);
}
