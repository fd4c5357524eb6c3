namespace Kablooey.Engine;

/// <summary>Something that can say which object lies under a screen point: a canvas, the colliders, a play area.</summary>
public interface IPointerSurface
{
    /// <summary>
    /// Surfaces are asked from the highest order down, on the scale of <see cref="ScreenLayer.Order"/>; of equals, the newest first.
    /// </summary>
    int Order { get; }

    /// <summary>True for widgets, false for the world.</summary>
    bool IsInterface { get; }

    SceneObject? Pick(Vec2 screenPoint);
}
