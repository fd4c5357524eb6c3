namespace Kablooey.Minigames;

/// <summary>
/// Drags its object, which needs a collider, with the point that was grabbed kept under the finger. A press sounds whenever the game
/// lets it grab; the drag itself begins with the finger's first move.
/// </summary>
public sealed class GrabDrag : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public required Camera Camera { get; init; }

    /// <summary>Whether a finger may pick it up now.</summary>
    public required Func<bool> CanGrab { get; init; }

    public Action? Pressed { get; init; }
    public Action? Grabbed { get; init; }
    public Action? Dropped { get; init; }

    public bool IsHeld { get; private set; }

    /// <summary>The grabbed point less the object's position, flat.</summary>
    public Vec3 GrabOffset { get; private set; }

    public void OnPress(Touch touch)
    {
        if (CanGrab()) Pressed?.Invoke();
    }

    public void OnDragStart(Touch touch)
    {
        if (!CanGrab()) return;
        IsHeld = true;

        // Where the finger came down, not where it had got to by the time it counted as a drag.
        var at = Camera.ScreenToWorld(touch.PressPosition);
        GrabOffset = new(at.X - Object.X, at.Y - Object.Y, 0);
        Grabbed?.Invoke();
        OnDrag(touch);
    }

    public void OnDrag(Touch touch)
    {
        if (!IsHeld) return;
        var at = Camera.ScreenToWorld(touch.Position);
        Object.Position = new Vec3(at.X, at.Y, Object.Position.Z) - GrabOffset;
    }

    public void OnDragEnd(Touch touch) => Drop();

    public void OnRelease(Touch touch) => Drop();

    private void Drop()
    {
        if (!IsHeld) return;
        IsHeld = false;
        Dropped?.Invoke();
    }
}
