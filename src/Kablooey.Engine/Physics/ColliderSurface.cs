namespace Kablooey.Engine;

/// <summary>
/// Gives the pointer to the topmost collider that the main camera sees under it. A collider with no pointer handler on or above its
/// object is passed over, so that sensors and walls never swallow a touch. A play area above does not count: it gets what is left anyway.
/// </summary>
internal sealed class ColliderSurface(List<HitShape> shapes) : IPointerSurface
{
    public int Order => Camera.Main?.Order ?? 0;

    public bool IsInterface => false;

    public SceneObject? Pick(Vec2 screenPoint)
    {
        if (shapes.Count == 0 || Camera.Main is not { } camera) return null;
        var (origin, direction) = camera.RayThrough(screenPoint);
        SceneObject? top = null;
        StackPlace topPlace = default;
        foreach (var shape in shapes)
        {
            if (shape.IgnoresPointer || !shape.IsIn(camera.LayerMask) || shape.SeenAlong(origin, direction) is not { } distance) continue;
            if (!shape.IsInPlay || !WantsPointer(shape.Object)) continue;
            var place = StackPlace.Of(shape, distance);
            if (top == null || place.IsAbove(topPlace)) (top, topPlace) = (shape.Object, place);
        }
        return top;
    }

    private static bool WantsPointer(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPressHandler or IReleaseHandler or IClickHandler or IEnterHandler or IExitHandler
                or IDragHandler or IDropHandler or IWheelHandler) return true;
        }
        return target.Parent is { } parent && parent.Find<PlayArea>() == null && WantsPointer(parent);
    }
}
