/*
 * Turns drags into sideways movement of the cup: OnDrag only records where the pointer is, and
 * OnUpdate closes half the remaining gap each frame, so a gap of 2 shrinks to 1, then 0.5.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>The cup, which glides sideways after the pointer that drags it.</summary>
public sealed class Scoggin2Cup : MinigamePart<Scoggin2SceneController>, IDragHandler
{
    private const float ShareOfGapEachFrame = 0.5f;

    private bool _IsDragging;
    private Vec3 _Target;

    public required Camera GameCamera { get; init; }

    public void OnDragStart(Touch touch) => _IsDragging = true;

    public void OnDragEnd(Touch touch) => _IsDragging = false;

    public void OnDrag(Touch touch)
    {
        // Height and depth are set to 0, so the cup's group must stand at 0 and hold its tankard
        // lower down.
        if (_IsDragging) _Target = new(GameCamera.ScreenToWorld(touch.Position).X, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (!Controller.TakesInput || !_IsDragging) return;
        Object.Position = Vec3.Lerp(Object.Position, _Target, ShareOfGapEachFrame);
        if (Input.PointerReleased) _IsDragging = false;
    }
}
