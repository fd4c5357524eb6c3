/*
 * Resets an object's local placement, switches colliders through SetEnabled, and scrolls content
 * in two moves: the element to the viewport's origin, then, on request, a correction by Overshoot.
 */
namespace Kablooey.Foundation;

public static partial class QuibbUtils
{
    public static void Reset(SceneObject target) =>
        (target.LocalPosition, target.LocalAngles, target.LocalScale) = (Vec3.Zero, Vec3.Zero, Vec3.One);

    public static void SetPhysicsState(Component target, bool enabled, bool searchChildren = false, bool searchDisabled = false) =>
        SetEnabled<BoxCollider3D>(target.Object, enabled, searchChildren, searchDisabled);

    public static void SetPhysics2DState(Component target, bool enabled, bool searchChildren = false, bool searchDisabled = false) =>
        SetEnabled<Collider>(target.Object, enabled, searchChildren, searchDisabled);

    /// <summary>
    /// Scrolls an element to the viewport's origin. Respecting the viewport centres small content and leaves no gap beside large.
    /// </summary>
    public static void CenterScrollElement(UiScrollView scrollView, SceneObject element, bool respectViewportArea)
    {
        var (viewport, content) = (scrollView.Viewport, scrollView.Content);
        var axes = new Vec3(scrollView.Horizontal ? 1 : 0, scrollView.Vertical ? 1 : 0, 1);
        content.Object.LocalPosition -= viewport.Object.ToLocal(element.Position) * axes;
        if (!respectViewportArea) return;

        var view = viewport.Rect;
        // Measured after the first move and in the viewport's local space, so it shows the gaps
        // which that move left.
        var shown = Rect.Between(viewport.Object.ToLocal(content.WorldRect.Min).XY, viewport.Object.ToLocal(content.WorldRect.Max).XY);
        var overshoot =
            new Vec2(Overshoot(shown.Left, shown.Right, view.Left, view.Right), Overshoot(shown.Bottom, shown.Top, view.Bottom, view.Top));
        content.Object.LocalPosition -= (Vec3)overshoot * axes;
    }

    private static float Overshoot(float low, float high, float viewLow, float viewHigh)
    {
        // Smaller content gives the distance between the centres: 0 to 40 in a view of 0 to 100
        // gives -30, which the caller subtracts, so it ends at 30 to 70.
        if (high - low < viewHigh - viewLow) return (low + high - viewLow - viewHigh) / 2;
        // Larger content that ends at 80 in a view ending at 100 gives -20; content that covers
        // the view gives 0.
        return high < viewHigh ? high - viewHigh : MathF.Max(low - viewLow, 0);
    }

    private static void SetEnabled<T>(SceneObject target, bool enabled, bool searchChildren, bool searchDisabled) where T : Component
    {
        // Without searchChildren, searchDisabled has no effect.
        foreach (var found in searchChildren ? target.FindAllBelow<T>(searchDisabled) : target.Components.OfType<T>())
            found.Enabled = enabled;
    }
}
