using System.Numerics;

namespace Kablooey.Engine;

/// <summary>Draws the screen's layers.</summary>
public sealed class Renderer
{
    private readonly Painter _painter = new();
    private readonly List<ScreenLayer> _sorted = [];

    // A branch foreseen for longer than this (ten seconds) is given up: the screen it belongs to is evidently not coming.
    private const long MostForeseenPictures = 600;

    private readonly ForesightEasel _foresight = new();
    private readonly List<(SceneObject Branch, long Until, bool IsReady)> _foreseen = [];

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
        if (_painter.IsLive && _foreseen.Count > 0) Foresee();
    }

    /// <summary>
    /// Until the branch of a canvas is switched on, has each frame ready a few more of the images that it will show from its first
    /// frame, where that frame would otherwise unpack them all. It is given up when the branch goes, or after ten seconds.
    /// </summary>
    internal void Foresee(SceneObject branch)
    {
        // Only the live window readies pictures ahead. Elsewhere no frame would ever give the branch up, and with it its screen.
        if (!Game.Current.Host.IsLive) return;

        // Nor may a window that paints no frames for a while, its game playing on, keep each screen that it was asked to foresee.
        StopForeseeing(branch);
        _foreseen.RemoveAll(static foreseen => foreseen.Branch.IsDestroyed);
        _foreseen.Add((branch, _painter.PictureNumber + MostForeseenPictures, false));
    }

    /// <summary>
    /// Whether the last frame found every picture of a foreseen branch ready, or nothing is readying it: not asked to, given up, or
    /// not the live window.
    /// </summary>
    internal bool IsForeseen(SceneObject branch)
    {
        foreach (var foreseen in _foreseen)
        {
            if (foreseen.Branch == branch) return foreseen.IsReady;
        }

        return true;
    }

    /// <summary>How many branches are being foreseen.</summary>
    internal int ForeseenCount => _foreseen.Count;

    internal void StopForeseeing(SceneObject branch)
    {
        for (var i = 0; i < _foreseen.Count; i++)
        {
            if (_foreseen[i].Branch == branch) _foreseen.RemoveAt(i--);
        }
    }

    private void Foresee()
    {
        for (var i = 0; i < _foreseen.Count; i++)
        {
            var (branch, until, _) = _foreseen[i];
            if (branch.IsDestroyed || branch.IsActiveInScene || until < _painter.PictureNumber) _foreseen.RemoveAt(i--);
        }

        if (_foreseen.Count == 0) return;
        _painter.BeginForesight(_foresight);
        for (var i = 0; i < _foreseen.Count; i++)
        {
            var branch = _foreseen[i].Branch;
            _foresight.IsAllReady = true;
            branch.FindAbove<UiCanvas>()?.Foresee(_painter, branch);
            _foreseen[i] = _foreseen[i] with { IsReady = _foresight.IsAllReady };
        }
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
