namespace Kablooey.Minigames;

/// <summary>A target, on an object with a collider, that counts as covered while a finger rests on it.</summary>
public sealed class CoverObjectBehaviour : Component, IPressHandler, IReleaseHandler, IEnterHandler, IExitHandler
{
    private const float CoveredScale = 0.85f;
    private const float LeanAtBounds = 32;

    public delegate void BoolEvt(bool value);

    /// <summary>Raised whenever <see cref="Covered"/> is set, changed or not.</summary>
    public event BoolEvt? OnCovered, OnCoveredInverted;

    /// <summary>The camera of <see cref="ProcessTouchCoverings"/>; by default the main one.</summary>
    public static Camera MainCamera
    {
        get => Game.State<Shared>().Camera is { IsDestroyed: false } camera ? camera : Camera.Main!;
        set => Game.State<Shared>().Camera = value;
    }

    /// <summary>Set by the rules before the target is shown.</summary>
    public MiniGame Controller { get; set; } = null!;

    /// <summary>Shown while covered.</summary>
    public required SceneObject Checkmark { get; init; }

    /// <summary>Shrinks while covered.</summary>
    public required SceneObject Sprite { get; init; }

    /// <summary>Leans the more, the further the target is from the middle.</summary>
    public SceneObject? RotateObject { get; init; }

    /// <summary>Its x is the distance from the middle at which the lean is full.</summary>
    public Vec2 Bounds { get; set; }

    public bool Covered
    {
        get;
        set
        {
            field = value;
            Sprite.SetScale(value ? CoveredScale : 1);
            Checkmark.Active = value;
            OnCovered?.Invoke(value);
            OnCoveredInverted?.Invoke(!value);
        }
    }

    /// <summary>Call it every frame: a finger that lands then covers every target under it, not just the topmost.</summary>
    public static void ProcessTouchCoverings()
    {
        for (var i = Input.Touches.Count - 1; i >= 0; i--)
        {
            if (Input.Touches[i] is not { Phase: TouchPhase.Began } touch) continue;
            foreach (var collider in Physics.AllAt(MainCamera.ScreenToWorld(touch.Position), []))
            {
                collider.Object.Find<CoverObjectBehaviour>()?.ProcessCovered();
            }
        }
    }

    public static int CountCovered(List<CoverObjectBehaviour> targets)
    {
        var count = 0;
        foreach (var target in targets) count += target.Covered ? 1 : 0;
        return count;
    }

    public void ProcessCovered()
    {
        if (!Covered && Controller.TrackInput) Covered = true;
    }

    public void OnPress(Touch touch) => ProcessCovered();

    public void OnFingerEnter(Touch touch) => ProcessCovered();

    public void OnRelease(Touch touch) => Covered &= IsUnderAnother(touch);

    public void OnFingerExit(Touch touch) => Covered &= IsUnderAnother(touch);

    protected override void OnFirstFrame() => Covered = false;

    protected override void OnUpdate()
    {
        if (Bounds.X != 0) RotateObject?.Angle = Object.X / Bounds.X * LeanAtBounds;
    }

    private bool IsUnderAnother(Touch leaving) =>
        Input.Touches.Any(touch => touch != leaving && touch.Phase != TouchPhase.Ended && touch.Over?.IsUnder(Object) == true);

    private sealed class Shared
    {
        public Camera? Camera;
    }
}
