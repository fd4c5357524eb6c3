/*
 * Adds up the finger's moves from press to release and calls back on the one that brings the sum
 * to the minimum. The collider has another size during the press; release puts back the size read
 * on the first frame.
 */
namespace Kablooey.UI;

/// <summary>Calls back, once a press, when a drag that began on its collider has covered some distance.</summary>
public sealed class SwipeActivator : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    private Vec2 defaultColliderSize = Vec2.One;
    private float currentDragDistance;
    private bool dragSucceeded;

    /// <summary>Pixels along the finger's path.</summary>
    public float minimumDragDelta { get; init; } = 200;

    public required BoxCollider attachedCollider { get; init; }
    public Vec2 whileDraggingColliderSize { get; init; } = new(50, 50);
    public Action? OnDragComplete { get; set; }

    public void OnPress(Touch touch) => (currentDragDistance, attachedCollider.Size) = (0, whileDraggingColliderSize);

    public void OnDrag(Touch touch)
    {
        // Counts path length, not distance from the start: 120 pixels right and 80 back make 200,
        // which is enough by default.
        currentDragDistance += touch.Delta.Length;
        if (dragSucceeded || currentDragDistance < minimumDragDelta) return;
        dragSucceeded = true;
        OnDragComplete?.Invoke();
    }

    public void OnRelease(Touch touch) => (dragSucceeded, attachedCollider.Size) = (false, defaultColliderSize);

    protected override void OnFirstFrame() => defaultColliderSize = attachedCollider.Size;
}
