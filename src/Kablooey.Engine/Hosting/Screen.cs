namespace Kablooey.Engine;

/// <summary>The virtual screen, origin bottom left, which is letterboxed into any window.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Aspect = (float)Width / Height;

    public static Vec2 Size => new(Width, Height);
    public static Vec2 Centre => Size / 2;

    /// <summary>The whole pixels that the screen takes in a window of this size.</summary>
    public static Rect Letterbox(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Width, (float)windowHeight / Height);
        var width = MathF.Max(1, MathF.Round(Width * scale));
        var height = MathF.Max(1, MathF.Round(Height * scale));
        return new(MathF.Floor((windowWidth - width) / 2), MathF.Floor((windowHeight - height) / 2), width, height);
    }

    /// <summary>Turns a window pixel (origin top left) into a screen point.</summary>
    public static Vec2 FromWindow(Vec2 pixel, int windowWidth, int windowHeight)
    {
        var box = Letterbox(windowWidth, windowHeight);
        return new((pixel.X - box.X) / box.Width * Width, (1 - (pixel.Y - box.Y) / box.Height) * Height);
    }
}
