namespace Kablooey.Minigames.Seasonal;

/// <summary>A plant in the row, a clover or a spoon: a release above the press plucks it.</summary>
public sealed class CloverPluckObjectBehaviour : MinigamePart<CloverPluckSceneController>, IPressHandler, IReleaseHandler
{
    public delegate void Callback();

    private float _LastMousePosY;
    private bool _TouchDown, _GoalHit, _started;

    public required Skeleton Animator { get; init; }
    public string introCloverAnimName { get; init; } = "";
    public string pluckedCloverAnimName { get; init; } = "";
    public string introSpoonAnimName { get; init; } = "";
    public string pluckedSpoonAnimName { get; init; } = "";

    /// <summary>Shows the plant as a clover or a spoon.</summary>
    public Action<bool>? Dressed { get; init; }

    /// <summary>Raised as a press takes hold of the plant, and as it lets go without plucking it.</summary>
    public Action<bool>? Held { get; init; }

    public bool IsClover
    {
        get;
        set
        {
            field = value;
            Dressed?.Invoke(value);
        }
    }

    public bool IsGoal => _GoalHit;

    public bool IsHeld => _TouchDown;

    /// <summary>World units that a pointer at this screen point is above the press.</summary>
    public float PullOf(Vec2 screen) => Controller.MainCamera.ScreenToWorld(screen).Y - _LastMousePosY;

    private Collider Collider => Object.Get<Collider>();

    public void ShowIntroAnim(Callback? onFinished) => Show(IsClover ? introCloverAnimName : introSpoonAnimName, onFinished);

    public void ShowPluckedAnim(Callback? onFinished) => Show(IsClover ? pluckedCloverAnimName : pluckedSpoonAnimName, onFinished);

    public void OnPress(Touch touch)
    {
        if (Ignores) return;
        _TouchDown = true;
        _LastMousePosY = Controller.MainCamera.ScreenToWorld(touch.Position).Y;
        Held?.Invoke(true);
    }

    public void OnRelease(Touch touch)
    {
        if (Ignores || !_TouchDown) return;
        _TouchDown = false;
        if (_GoalHit) return;
        if (Controller.MainCamera.ScreenToWorld(touch.Position).Y <= _LastMousePosY)
        {
            Held?.Invoke(false);
            return;
        }
        _GoalHit = true;
        Controller.ItemPlucked(this);
        Collider.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (_started) return;
        _started = true;
        Collider.Enabled = true;
    }

    private bool Ignores => Controller.Paused || ScoreScreenController.IsShowing || !Controller.TrackInput || Controller.ResultPending;

    private void Show(string clip, Callback? onFinished)
    {
        if (clip == "" || Animator.FindClip(clip) == null)
        {
            onFinished?.Invoke();
            return;
        }
        Animator.Play(clip, loop: false);
        if (onFinished != null) Animator.WhenCompleted(() => onFinished());
    }
}
