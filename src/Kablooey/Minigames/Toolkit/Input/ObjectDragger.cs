/*
 * Splits dragging in two: the touch handlers only record the finger's world point and whether a
 * drag is on, and a loop that runs while the component is enabled moves the object there.
 * Subclasses can override either half, for instance to move by force instead of by position.
 */
namespace Kablooey.Minigames;

/// <summary>Makes its object, which needs a collider, follow the finger that pressed it.</summary>
public class ObjectDragger : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    private TimedTask? _movement;

    public delegate void DragEventDelegate();

    public event DragEventDelegate? OnDragStart;

    public bool canBePickedUp { get; set; } = true;

    /// <summary>By default the main camera.</summary>
    public Camera positionCheckCamera { get => field ?? Camera.Main!; set; }

    public bool IsBeingDragged { get; protected set; }

    /// <summary>Clearing it ends the movement loop.</summary>
    protected bool canMove { get; set; } = true;

    /// <summary>In the world.</summary>
    protected Vec2 dragPointerPosition { get; set; }

    /// <summary>Also ends a drag in progress.</summary>
    public void SetCanBePickedUp(bool value) => (canBePickedUp, IsBeingDragged) = (value, false);

    public void SetPositionCamera(Camera camera) => positionCheckCamera = camera;

    public void OnPress(Touch touch)
    {
        if (!canBePickedUp) return;
        StartDrag(touch);
        DragObject(touch);
    }

    /// <summary>
    /// A drag step also marks the object as dragged, so a finger still down takes it up again once
    /// pick-up is allowed anew.
    /// </summary>
    public void OnDrag(Touch touch)
    {
        if (canBePickedUp) DragObject(touch);
    }

    /// <summary>
    /// Not gated by canBePickedUp, so a release ends the drag even when pick-up is barred.
    /// </summary>
    public void OnRelease(Touch touch) => LetGoOfObject();

    public virtual void EnableMovement()
    {
        canMove = true;
        // A loop still running is kept, so repeated calls never leave two moving the object.
        if (_movement is not { IsDone: false }) _movement = Run(MovementUpdate());
    }

    public virtual void DisableMovement()
    {
        canMove = false;
        _movement?.Stop();
        _movement = null;
    }

    protected virtual void StartDrag(Touch touch) => OnDragStart?.Invoke();

    protected virtual void DragObject(Touch touch) =>
        (dragPointerPosition, IsBeingDragged) = (positionCheckCamera.ScreenToWorld(touch.Position), true);

    /// <summary>
    /// The zero point is not a destination: with the flag cleared, the loop skips MoveObject and
    /// the object stays where it was let go.
    /// </summary>
    protected virtual void LetGoOfObject() => (dragPointerPosition, IsBeingDragged) = (Vec2.Zero, false);

    protected virtual IEnumerator MovementUpdate()
    {
        while (canMove)
        {
            if (IsBeingDragged) MoveObject();
            // Yields on idle frames too, since otherwise the loop would spin without end inside
            // one frame.
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// Puts the object's own position under the finger, wherever on the collider it was pressed.
    /// </summary>
    protected virtual void MoveObject() => Object.Position = dragPointerPosition;

    protected override void OnEnable() => EnableMovement();

    protected override void OnDisable() => DisableMovement();
}
