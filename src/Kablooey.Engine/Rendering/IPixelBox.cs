namespace Kablooey.Engine;

/// <summary>Gives its object a rectangle and says that the object is measured in pixels, as everything on a canvas is.</summary>
public interface IPixelBox
{
    /// <summary>In the object's own space.</summary>
    Rect Box { get; }
}
