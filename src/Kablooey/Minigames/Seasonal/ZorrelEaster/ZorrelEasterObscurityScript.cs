/*
 * Carries one covering thing from set-up to removal. SetData has to come first: it gives the thing
 * its picture, collider and drag, and subscribes it to the controller's start and end events. The
 * start event sends it flying, and each landing is reported back through GameStart, which opens
 * play once the expected number has arrived. The end event destroys it.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>One thing of the heap: it flies in at set-up, and can then be dragged anywhere by the point that was grabbed.</summary>
public sealed class ZorrelEasterObscurityScript : MinigamePart<ZorrelEasterController>
{
    private Vec3 _from, _to;
    private GrabDrag? _drag;

    /// <summary>Raised as it is picked up and as it is put down.</summary>
    public Action<ZorrelEasterObscurityScript>? Grabbed { get; init; }
    public Action<ZorrelEasterObscurityScript>? Dropped { get; init; }

    public SpriteView? _Renderer { get; private set; }
    public PolygonCollider? _Collider { get; private set; }
    public Tween? _StartTween { get; private set; }
    public bool _PointerDown => _drag?.IsHeld ?? false;
    public Vec3 _GrabOffset => _drag?.GrabOffset ?? Vec3.Zero;

    public void SetData(ZorrelEasterController controller, Sprite sprite, Vec3 from, Vec3 to)
    {
        (_from, _to) = (from, to);
        controller.OnGameStart += HandleGameStart;
        controller.OnGameEnd += HandleGameEnd;
        _Renderer = Object.Sprite(sprite).Get<SpriteView>();
        // Shaped after the dealt picture, this is what the controller's CountTouching tests
        // against the bunny's body.
        _Collider = Object.Add(PolygonCollider.Around(sprite));
        _Collider.IsTrigger = true;
        _drag = Object.Add(new GrabDrag
        {
            Camera = controller.SceneCamera,
            CanGrab = () => controller.TakesInput,
            Pressed = () => controller.OneShotAudio.PlayOneShot(controller.PickUpSound(sprite.Name)),
            Grabbed = () =>
            {
                // The controller's counter only rises, so the thing picked up last lies over the
                // others.
                Object.BranchOrder = controller.NextTopOrder();
                Grabbed?.Invoke(this);
            },
            Dropped = () => Dropped?.Invoke(this),
        });
        Object.Position = from;
    }

    public void HandleGameStart()
    {
        Controller.OnGameStart -= HandleGameStart;
        var spin = Object.LocalAngle;
        // One full turn is added and then unwound, so it ends at its laid-out angle: 30 degrees
        // coming from the left starts at 390 and turns back to 30.
        Object.LocalAngle = spin + (_from.X < _to.X ? 360 : -360);
        Object.TurnTo(spin, Controller.ObscuritySpawnTweenDelay).Eased(Ease.OutQuad);
        _StartTween = FlyIn.Enter(Object, _from, _to, Controller.ObscuritySpawnTweenDelay, Controller.ObscurityStartDragTween, Landed);
    }

    public void HandleGameEnd()
    {
        Controller.OnGameEnd -= HandleGameEnd;
        Object.Destroy();
    }

    private void Landed()
    {
        Object.PunchScale(new(0.12f, -0.12f, 0), 0.3f, swings: 2);
        Controller.GameStart();
    }
}
