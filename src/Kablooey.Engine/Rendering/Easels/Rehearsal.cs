using System.Numerics;
using SkiaSharp;

namespace Kablooey.Engine;

/// <summary>
/// A graphics driver compiles a program for each way of drawing when it first meets it, which can take several frames.
/// This draws in every way once, one to each of the first frames, so that none of that happens in the middle of play.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    private static readonly Color[] Tints = [Color.White, new(1, 1, 1, 0.5f), new(1, 0, 0), new(1, 0, 0, 0.5f)];
    private static readonly float[] Turns = [0, 0.5f];
    private static readonly Rect Place = new(0, 0, 0.2f, 0.2f);
    private static readonly Vec2[] Corners = [(0, 0), (0.2, 0), (0, 0.2)];
    private static readonly Vec2[] ArtCorners = [(0, 0), (20, 0), (0, 20)];
    private static readonly ushort[] Triangle = [0, 1, 2];
    private static readonly Burst Spokes = new(6, 10, 10, Color.White, Color.Clear, 0.5f);

    private readonly Painter _painter = new();
    private readonly VectorSprite _clear = Square(isOpaque: false), _solid = Square(isOpaque: true);
    private readonly Queue<(Action<Color> Draw, Color Tint, float Turn)> _left;

    public Rehearsal()
    {
        Action<Color>[] ways =
        [
            tint => _painter.DrawSprite(_clear, tint),
            tint => _painter.DrawSprite(_solid, tint),
            tint => _painter.DrawSprite(_clear, new(5, 5, 10, 10), Place, tint),
            tint => _painter.DrawMesh(_clear, Corners, ArtCorners, Triangle, tint),
            tint => _painter.FillRect(Place, tint),
            tint => _painter.FillTriangles(Corners, Triangle, tint),
            tint => _painter.DrawLine(Corners, 0.1f, tint),
            tint => _painter.DrawBurst(Spokes, Place, tint),
        ];
        _left = new(from turn in Turns from tint in Tints from way in ways select (way, tint, turn));
    }

    public bool IsOver => _left.Count == 0;

    /// <summary>Scribbles in a corner of a frame that the game is about to paint over.</summary>
    public void DrawNext(Easel easel)
    {
        var (draw, tint, turn) = _left.Dequeue();
        _painter.Begin(easel, new(0, 0, Screen.Width, Screen.Height), isLive: false);
        _painter.Transform = Matrix3x2.CreateScale(90) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(50, Screen.Height - 50);
        draw(tint);
    }

    public void Dispose()
    {
        _clear.Release();
        _solid.Release();
    }

    private static VectorSprite Square(bool isOpaque)
    {
        var box = SKRect.Create(0, -20, 20, 20);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(box).DrawColor(SKColors.White);
        var art = new VectorArt(recorder.EndRecording(), box, isOpaque);
        return new("Rehearsal", () => art);
    }
}
