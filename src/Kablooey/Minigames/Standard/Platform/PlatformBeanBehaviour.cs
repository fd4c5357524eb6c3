/*
 * Lets one passenger be dragged from the edge to the goal line, or fall. OnPress starts a drag,
 * OnUpdate follows the pointer, and OnRelease sends the passenger back unless the goal was reached
 * first. Reaching it is final: _GoalHit then blocks both new presses and Fall. PlatformScene reads
 * IsGoal, and whether the object was destroyed after a fall, to cast its finale.
 */
namespace Kablooey.Minigames.Standard;

/// <summary>A passenger who can be dragged down the screen to a goal line, and who springs back to the edge if let go short of it.</summary>
public sealed class PlatformBeanBehaviour : MinigamePart<PlatformSceneController>, IPressHandler, IReleaseHandler
{
    /// <summary>When, in its fall, it passes behind the platform.</summary>
    public const float OverTheEdgeSeconds = 1.25f;

    public const float StandingDepth = -1;
    private const float DropInDepth = 5;

    private float _YPosition, _LastMousePosY;
    private bool _TouchDown, _GoalHit, _Fail;

    public required Skeleton Animator { get; init; }
    public required SceneObject Goal { get; init; }

    public Action? Grabbed { get; init; }
    public Action? SprangBack { get; init; }
    public Action? Arrived { get; init; }

    public bool IsGoal => _GoalHit;

    private float PointerY => Controller.MainCamera.PointerInWorld().Y;

    public void OnPress(Touch touch)
    {
        if (!Controller.TakesInput || _GoalHit) return;
        _TouchDown = true;
        _LastMousePosY = PointerY;
        Grabbed?.Invoke();
    }

    public void OnRelease(Touch touch)
    {
        if (!_TouchDown) return;
        _TouchDown = false;
        StandAt(_YPosition);
        SprangBack?.Invoke();
    }

    public void Fall()
    {
        if (_GoalHit) return;
        // One caught in mid-drag goes back to the edge first, so the fall starts from there.
        // Clearing _TouchDown keeps a later release from springing it back.
        StandAt(_YPosition);
        (_Fail, _TouchDown) = (true, false);
        Animator.Play(MinigameScene.FailClip, loop: false);
        Object.Get<Collider>().Enabled = false;
        Animator.WhenCompleted(() =>
        {
            Controller.Audio.PlayOneShot(Controller.HitSFX);
            Object.Destroy();
        });
    }

    /// <summary>
    /// The height it was placed at is both the upper limit of a drag and the place it springs back
    /// to.
    /// </summary>
    protected override void OnFirstFrame() => _YPosition = Object.Y;

    protected override void OnUpdate()
    {
        if (_TouchDown && Controller.TakesInput) FollowPointer();
        // _Fail is cleared after the push back in depth, from -1 to 4, so that it happens once per
        // fall.
        if (!_Fail || Animator.Time <= OverTheEdgeSeconds) return;
        Object.Position += Vec3.Forward * DropInDepth;
        _Fail = false;
    }

    private void FollowPointer()
    {
        // Moves by the pointer's change since the last frame, so the passenger doesn't jump to the
        // finger when grabbed.
        Object.Position += Object.Up * (PointerY - _LastMousePosY);
        _LastMousePosY = PointerY;
        if (Object.Y > _YPosition) StandAt(_YPosition);
        if (Object.Y >= Goal.Y) return;

        // Snaps to the line, as a fast drag can overshoot it within one frame.
        StandAt(Goal.Y);
        (_TouchDown, _GoalHit, Goal.Active) = (false, true, false);
        Arrived?.Invoke();
        Controller.GoalHit();
    }

    private void StandAt(float y) => Object.Position = new(Object.X, y, StandingDepth);
}
