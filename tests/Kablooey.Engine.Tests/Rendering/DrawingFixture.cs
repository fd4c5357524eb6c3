using System.Xml.Linq;
using SkiaSharp;

namespace Kablooey.Engine.Tests;

/// <summary>A game with a black screen on which one world unit is 100 pixels.</summary>
public abstract class DrawingFixture : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly SKBitmap _screen = new(Screen.Width, Screen.Height);
    private readonly SKCanvas _canvas;
    private readonly CanvasEasel _easel;
    private readonly List<string> _errors = [];

    protected DrawingFixture(bool isLive = false)
    {
        _canvas = new(_screen);
        _easel = new(_canvas);
        Game = new(new Host { DataFolder = Path.GetTempPath(), IsLive = isLive, OnLog = entry => _errors.Add(entry.Message) });
        Stage = Scenes.Open("Drawing", _ => { }).Root;
        Camera = Stage.Child("Camera", (0, 0, -10)).Add(new Camera { HalfHeight = 3.6f });
    }

    protected Game Game { get; }
    protected SceneObject Stage { get; }
    protected Camera Camera { get; }

    /// <summary>One unit square round its pivot: red on the left, green on the right.</summary>
    protected static Sprite Flag => SheetOf("""
        <g id="flag" data-box="-50 -50 100 100"><path d="M-50-50h50v100h-50z" fill="#f00"/><path d="M0-50h50v100H0z" fill="#0f0"/></g>
        """)["flag"];

    public void Dispose()
    {
        Game.Dispose();
        _easel.Dispose();
        _canvas.Dispose();
        _screen.Dispose();
        Assert.Empty(_errors);
    }

    protected static XElement Svg(string content) => XElement.Parse($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{content}</svg>""");

    protected static Sheet SheetOf(string content) => new("Test", () => Svg(content));

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++) Game.Step();
    }

    protected void Draw() => Game.Draw(_easel, Screen.Width, Screen.Height);

    /// <summary>Draws, and gives the colour at a world point.</summary>
    protected Color Seen(Vec2 point)
    {
        Draw();
        var pixel = Camera.WorldToScreen(point);
        return Color.Rgb((uint)_screen.GetPixel((int)pixel.X, Screen.Height - 1 - (int)pixel.Y));
    }

    /// <summary>Draws, and gives every pixel of the screen.</summary>
    protected SKColor[] Shot()
    {
        Draw();
        return _screen.Pixels;
    }

    /// <summary>Draws a frame of that size as the window's own painters do.</summary>
    protected uint[] Composite(int width, int height)
    {
        using var compositor = new Compositor();
        var frame = new uint[width * height];
        compositor.Begin(new(width, height));
        Game.Draw(compositor, width, height);
        compositor.Finish(frame);
        return frame;
    }

    /// <summary>Draws, and counts the pixels of exactly that colour.</summary>
    protected int Count(Color color)
    {
        Draw();
        return _screen.Pixels.AsSpan().Count(color.ToSkia());
    }
}
