/*
 * Keeps a target x while the bucket is held and closes in on it every frame. A press starts the
 * drag only while input is tracked, and a drag event merely moves the target; OnUpdate does the
 * moving.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>The bucket, dragged sideways only: it goes half the way to the finger's x each frame.</summary>
public sealed class JubboHalloweenPumpkin : MinigamePart<JubboHalloweenController>, IPressHandler, IDragHandler, IReleaseHandler
{
    private const float Follow = 0.5f;

    public required Camera GameCamera { get; init; }

    public bool _IsDragging { get; private set; }
    public Vec3 _Target { get; private set; }

    public void OnPress(Touch touch)
    {
        if (!Controller.TrackInput) return;
        _IsDragging = true;
        Aim(touch);
    }

    public void OnDrag(Touch touch) => Aim(touch);

    public void OnRelease(Touch touch) => _IsDragging = false;

    protected override void OnUpdate()
    {
        if (!_IsDragging || !Controller.TrackInput) return;
        // A gap of 4 shrinks to 2, 1, then 0.5, counted in frames, not seconds.
        Object.Position = Vec3.Lerp(Object.Position, _Target, Follow);
        if (Input.PointerReleased) _IsDragging = false;
    }

    private void Aim(Touch touch)
    {
        // Height and depth come from the bucket itself.
        var position = Object.Position;
        _Target = position with { X = GameCamera.ScreenToWorld(touch.Position).X };
    }
}
