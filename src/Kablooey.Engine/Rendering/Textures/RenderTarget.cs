namespace Kablooey.Engine;

/// <summary>
/// Pixels that a camera draws into in place of the screen. The camera's view fills its height, and its width
/// shows as much as its shape allows, up to the screen's.
/// </summary>
public sealed record RenderTarget(int Width, int Height)
{
    /// <summary>Draws what the camera sees now, running or not, and reads it back into a new texture.</summary>
    public Texture Capture(Camera camera) => Texture.Render(Width, Height, canvas =>
    {
        using var easel = new CanvasEasel(canvas);
        var painter = new Painter();
        var viewWidth = Height * Screen.Aspect;
        painter.Begin(easel, new((Width - viewWidth) / 2, 0, viewWidth, Height), isLive: false);
        camera.DrawWorld(painter);
    });
}
