using System.Numerics;

namespace Kablooey.Engine;

/// <summary>Draws the screen's layers.</summary>
public sealed class Renderer
{
    private readonly Painter _painter = new();
    private readonly List<ScreenLayer> _sorted = [];

    /// <summary>The live window's pixels to a screen pixel, at which sheets are baked ahead of time. The window sets it before the game boots.</summary>
    public static float LiveDensity { get; set; } = 1;

    internal List<ScreenLayer> Layers { get; } = [];

    internal void Draw(Easel easel, int width, int height)
    {
        var box = Screen.Letterbox(width, height);
        _painter.Begin(easel, box, Game.Current.Host.IsLive);
        if (_painter.IsLive) LiveDensity = _painter.Density;
        SortLayers();

        var first = _sorted.Count - 1;
        while (first >= 0 && !_sorted[first].CoversScreen(_painter)) first--;
        if (first < 0 || box.Size != new Vec2(width, height)) easel.Clear();

        easel.BeginClip(box, Matrix3x2.Identity);
        for (var i = Math.Max(0, first); i < _sorted.Count; i++)
        {
            _painter.Alpha = 1;
            _sorted[i].Draw(_painter);
        }
        easel.EndClip();
    }

    private void SortLayers()
    {
        _sorted.Clear();
        foreach (var layer in Layers)
        {
            var place = _sorted.Count;
            while (place > 0 && _sorted[place - 1].Order > layer.Order) place--;
            _sorted.Insert(place, layer);
        }
    }
}
