namespace Kablooey.Minigames.Seasonal;

/// <summary>One of the family: it walks in to its place at set-up, and can then be dragged away by the point that was grabbed.</summary>
public sealed class GrannyCrowdObscurityScript : MinigamePart<GrannyCrowdController>
{
    private GrabDrag? _drag;

    public required Bean Animator { get; init; }
    public required BoxCollider BoxCollider { get; init; }

    /// <summary>Where it starts its walk, in the world.</summary>
    public required Vec3 StartTweenPosition { get; init; }

    public string WalkingAnimationName { get; init; } = "walk";
    public string DragAnimationName { get; init; } = "panic";

    /// <summary>What it does once it has arrived.</summary>
    public string CrowdAnimationName { get; init; } = "talk";

    /// <summary>Raised as it is put down, with whether it is still too close.</summary>
    public Action<GrannyCrowdObscurityScript, bool>? Dropped { get; init; }

    public Tween? _StartTween { get; private set; }
    public bool _PointerDown => _drag?.IsHeld ?? false;
    public Vec3 _GrabOffset => _drag?.GrabOffset ?? Vec3.Zero;
    public Vec3 CenterBodyPoint => Object.Position + new Vec3(BoxCollider.Offset.X, BoxCollider.Offset.Y, 0);

    public void SetData(GrannyCrowdController controller)
    {
        controller.OnGameStart += HandleGameStart;
        controller.OnGameEnd += HandleGameEnd;
        Animator.Play(WalkingAnimationName);
        BoxCollider.IsTrigger = true;
        _drag = Object.Add(new GrabDrag
        {
            Camera = controller.SceneCamera,
            CanGrab = () => controller.TakesInput,
            Pressed = () => controller.OneShotAudio.PlayOneShot(controller.PickUpSound(Object.Name)),
            Grabbed = () =>
            {
                Object.BranchOrder = 50;
                Animator.Play(DragAnimationName);
                Animator.Mood = Mood.Surprised;
            },
            Dropped = Drop,
        });
    }

    public void HandleGameStart()
    {
        Controller.OnGameStart -= HandleGameStart;
        var place = Object.Position;
        _StartTween = FlyIn.Enter(Object, StartTweenPosition, place, Controller.BeanSpawnTweenDelay, Controller.BeanStartDragTween, () =>
        {
            Animator.Play(CrowdAnimationName);
            Controller.GameStart();
        });
    }

    public void HandleGameEnd()
    {
        Controller.OnGameEnd -= HandleGameEnd;
        Object.Destroy();
    }

    private void Drop()
    {
        Object.BranchOrder = 0;
        Animator.Play(WalkingAnimationName);
        var tooClose = Controller.IsTouchingAnObscurity(this);
        Controller.OneShotAudio.PlayOneShot(tooClose ? Controller.DragEndBadPositionSFX : Controller.DragEndGoodPositionSFX);
        Dropped?.Invoke(this, tooClose);
        Controller.CheckForWinCondition();
    }
}
