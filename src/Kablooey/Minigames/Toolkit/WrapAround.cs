namespace Kablooey.Minigames;

/// <summary>Endless leftward travel, for what a flier passes.</summary>
public static class WrapAround
{
    /// <summary>Moves a collider's object for this frame. True when it has left the view and been put back just beyond the right edge.</summary>
    public static bool Scroll(Collider shape, float speed, Camera camera)
    {
        var halfWidth = shape.Bounds.Width / 2;
        shape.Object.X -= speed * Clock.Delta;
        if (shape.Object.X + halfWidth >= -camera.HalfWidth) return false;
        shape.Object.X = camera.HalfWidth + halfWidth;
        return true;
    }
}
