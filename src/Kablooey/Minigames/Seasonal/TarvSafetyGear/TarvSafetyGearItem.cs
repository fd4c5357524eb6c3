/*
 * Carries one draggable item from pick-up to its final place. While held, its body is kinematic
 * and the item follows the pointer; on release physics takes it back. A destination that the item
 * enters asks the controller to settle it, and the controller calls AssignDestination, which ends
 * dragging for good and reports through onReachedDestination. Until then, each late update casts a
 * ray and moves the shadow to the point it hits.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>A piece of gear: carried while dragged, it falls when let go, and settles on its own place for good.</summary>
public sealed class TarvSafetyGearItem : MinigamePart<TarvSafetyGearController>, IDragHandler
{
    [Flags]
    public enum TransformComponents { Position = 1, Rotation = 2, Scale = 4 }

    public required int itemId { get; init; }
    public int ItemID => itemId;

    /// <summary>What is reset as it settles on its anchor.</summary>
    public TransformComponents resetOnParent { get; init; } = TransformComponents.Position | TransformComponents.Rotation;

    /// <summary>Shown where the item would land.</summary>
    public SceneObject? shadowTransform { get; init; }

    public Vec2 searchDirection { get; init; } = new(0, -1);
    public int shadowPlacementLayers { get; init; } = Physics.AllLayers;
    public float searchOffset { get; init; }
    public float maxSearchDistance { get; init => field = MathF.Max(0, value); } = 25;

    public SoundSource? sfxSource { get; init; }
    public Sound? dragStartSFX { get; init; }
    public Sound? dragEndSFX { get; init; }
    public Sound? placementCompleteSFX { get; init; }

    /// <summary>Raised as it settles.</summary>
    public Action<TarvSafetyGearItem>? onReachedDestination { get; init; }

    public bool isSettled { get; private set; }
    public bool IsHeld { get; private set; }

    private Body2D? Body => Object.Find<Body2D>();

    public void AssignDestination(SceneObject anchor)
    {
        if (isSettled) return;
        // Set before the reparenting and the callback, so a second call on the way does nothing.
        isSettled = true;
        IsHeld = false;
        if (Body is { } body)
        {
            body.Halt();
            body.Simulated = false;
        }
        Object.SetParent(anchor);
        // The resets are local and so must follow SetParent: zero then means the anchor's own
        // position and angle.
        if (resetOnParent.HasFlag(TransformComponents.Position)) Object.LocalPosition = Vec3.Zero;
        if (resetOnParent.HasFlag(TransformComponents.Rotation)) Object.LocalAngle = 0;
        if (resetOnParent.HasFlag(TransformComponents.Scale)) Object.LocalScale = Vec3.One;
        shadowTransform?.Active = false;
        onReachedDestination?.Invoke(this);
        if (placementCompleteSFX != null) sfxSource?.PlayOneShot(placementCompleteSFX);
    }

    public void OnDragStart(Touch touch)
    {
        if (isSettled || !Controller.TakesInput) return;
        IsHeld = true;
        if (Body is { } body)
        {
            body.IsKinematic = true;
            body.Halt();
        }
        if (dragStartSFX != null) sfxSource?.PlayOneShot(dragStartSFX);
    }

    public void OnDrag(Touch touch)
    {
        if (isSettled || !IsHeld) return;
        Object.XY = Controller.miniGameCamera.ScreenToWorld(touch.Position);
    }

    public void OnDragEnd(Touch touch)
    {
        // Settling clears IsHeld in mid-drag, so the release that follows is ignored and the body
        // isn't handed back to physics.
        if (isSettled || !IsHeld) return;
        IsHeld = false;
        if (Body is { } body)
        {
            body.IsKinematic = false;
            body.Halt();
        }
        if (dragEndSFX != null) sfxSource?.PlayOneShot(dragEndSFX);
    }

    protected override void OnLateUpdate()
    {
        if (shadowTransform == null || isSettled) return;
        var from = Object.XY + searchDirection * searchOffset;
        // The ray starts searchOffset along the way, so its length is cut by the same amount. With
        // a unit direction, an offset of 2 and a maximum of 25, it runs 23 and ends 25 from the
        // item.
        var hit = Physics.Ray(from, searchDirection, maxSearchDistance - searchOffset, shadowPlacementLayers);
        shadowTransform.Active = hit != null;
        if (hit is { } found) shadowTransform.XY = found.Point;
    }
}
