/*
 * Turns the pointer's press, drag and release into the up-and-down movement of one bean. A press
 * stores the pointer's height and each drag adds the change since then. A bean dragged below its
 * hole's height is locked there and reported to the controller, which counts it towards the win.
 * The callbacks let the scene add faces and sounds without this class knowing of them.
 */
namespace Kablooey.Minigames.Seasonal;

/// <summary>A bean above its hole: held, it follows the pointer down, never up past where it stood; let go short, it pops back up.</summary>
public sealed class WembleWinter2020BeanBehaviour : MinigamePart<WembleWinter2020SceneController>, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float Depth = -1;

    private float _YPosition, _LastMousePosY;
    private bool _TouchDown, _GoalHit;

    /// <summary>Its hole.</summary>
    public required SceneObject Goal { get; init; }

    public Action? Grabbed { get; init; }
    public Action? PoppedUp { get; init; }
    public Action? Home { get; init; }

    public bool IsGoal => _GoalHit;
    public bool IsHeld => _TouchDown;

    private bool IsListening => !Controller.Paused && !ScoreScreenController.IsShowing && Controller.TrackInput;
    private float PointerY(Touch touch) => Controller.MainCamera.ScreenToWorld(touch.Position).Y;

    public void OnPress(Touch touch)
    {
        if (!IsListening || Controller.GameOver || _GoalHit) return;
        _TouchDown = true;
        _LastMousePosY = PointerY(touch);
        Grabbed?.Invoke();
    }

    public void OnDrag(Touch touch)
    {
        if (!IsListening || Controller.GameOver || !_TouchDown || _GoalHit) return;
        var y = PointerY(touch);
        Object.Position += new Vec3(0, y - _LastMousePosY, 0);
        if (Object.Y > _YPosition) StandAt(_YPosition);
        if (Object.Y < Goal.Y)
        {
            StandAt(Goal.Y);
            (_TouchDown, _GoalHit) = (false, true);
            // Both flags are set before this call, as it may win the game at once; _GoalHit then
            // blocks further presses and drags, so a bean counts only once.
            Controller.GoalHit();
            Goal.Active = false;
            Home?.Invoke();
            return;
        }
        // Stored even after a clamp at the top, so the bean starts down as soon as the pointer
        // turns back, however far above it went.
        _LastMousePosY = y;
    }

    public void OnRelease(Touch touch)
    {
        if (!IsListening) return;
        var wasHeld = _TouchDown;
        _TouchDown = false;
        if (_GoalHit) return;
        StandAt(_YPosition);
        if (wasHeld) PoppedUp?.Invoke();
    }

    protected override void OnCreate() => _YPosition = Object.Y;

    private void StandAt(float y) => Object.Position = new(Object.X, y, Depth);
}
