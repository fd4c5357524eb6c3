using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>Draws the screen's layers.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Painter _painter = new();
    private readonly List<ScreenLayer> _sorted = [];

    /// <summary>The live window's pixels to a screen pixel, at which sheets are baked ahead of time. The window sets it before the game boots.</summary>
    public static float LiveDensity { get; set; } = 1;

    internal List<ScreenLayer> Layers { get; } = [];

    public void Dispose() => _painter.Dispose();

    internal void Draw(SKCanvas canvas, int width, int height, TextureShelf? shelf)
    {
        var box = Screen.Letterbox(width, height);
        _painter.Begin(canvas, box, Game.Current.Host.IsLive, shelf);
        if (_painter.IsLive) LiveDensity = _painter.Density;
        SortLayers();

        var first = _sorted.Count - 1;
        while (first >= 0 && !_sorted[first].CoversScreen(_painter)) first--;
        if (first < 0 || box.Size != new Vec2(width, height)) canvas.Clear(SKColors.Black);

        canvas.Save();
        canvas.ClipRect(SKRect.Create(box.X, box.Y, box.Width, box.Height));
        for (var i = Math.Max(0, first); i < _sorted.Count; i++)
        {
            _painter.Alpha = 1;
            _sorted[i].Draw(_painter);
        }
        canvas.Restore();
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
