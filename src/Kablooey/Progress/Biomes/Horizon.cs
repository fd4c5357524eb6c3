using static Kablooey.Progress.BiomeSegment;

namespace Kablooey.Progress;

/// <summary>The sky and far country of the biome in the middle of the screen. It pans slowly and dissolves into the next biome's.</summary>
public sealed class Horizon : Drawable
{
    private const float DissolveSeconds = 0.45f;
    private const float PictureWidth = 1600, PictureHeight = 480;

    private static readonly Rect Ground = new(-Screen.Width / 2f, -Screen.Height / 2f, Screen.Width, Screen.Height - PictureHeight);
    private static readonly Rect Sky = new(Ground.Left, Ground.Top, Screen.Width, PictureHeight);

    private BiomeArt? _art;
    private View? _wanted, _shown, _fading;
    private float _dissolved = 1;

    /// <param name="Pan">0 at the biome's left edge, 1 at its right.</param>
    private readonly record struct View(BiomeType Type, float Pan);

    public void Face(BiomeType type, float pan, BiomeArt art)
    {
        (_wanted, _art) = (new(type, Maths.Clamp01(pan)), art);
        if (_shown == null || _shown.Value.Type == type) _shown = _wanted;
    }

    /// <summary>The next biome will be there at once.</summary>
    public void Forget() => (_wanted, _shown, _fading, _dissolved) = (null, null, null, 1);

    protected override void OnUpdate()
    {
        _dissolved = Maths.MoveTowards(_dissolved, 1, Clock.RealDelta / DissolveSeconds);
        if (_dissolved >= 1 && _wanted is { } wanted && wanted.Type != _shown?.Type && _art!.IsReady(wanted.Type))
            (_fading, _shown, _dissolved) = (_shown, wanted, 0);
    }

    protected override bool CoversScreen(Painter painter) => painter.Alpha >= 1 && _shown != null;

    protected override void Draw(Painter painter)
    {
        if (_shown is not { } shown) return;

        // Plain colours stand in for whatever a fast scroll has outrun.
        if (!_art!.IsAllReady) painter.FillRect(Ground, Biome.Of(shown.Type).Ground);
        var under = _dissolved < 1 ? _fading!.Value : shown;
        if (!DrawFar(painter, under, 1)) painter.FillRect(Sky, Biome.Of(under.Type).Sky);
        if (_dissolved < 1) DrawFar(painter, shown, _dissolved);
    }

    private bool DrawFar(Painter painter, View view, float alpha)
    {
        if (!_art!.IsReady(view.Type)) return false;

        var part = new Rect((PictureWidth - Screen.Width) * view.Pan, -PictureHeight, Screen.Width, PictureHeight);
        painter.DrawSprite(Biome.Of(view.Type).Art["far"], part, Sky, Color.White.WithAlpha(alpha));
        return true;
    }
}
