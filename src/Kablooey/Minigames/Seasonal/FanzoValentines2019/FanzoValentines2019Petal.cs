namespace Kablooey.Minigames.Seasonal;

/// <summary>
/// One petal of the flower. It slides out along its own direction as the pointer pulls it, never sideways or inwards, and comes
/// off once the pointer is <see cref="pullLimit"/> from where it pressed; let go sooner, it springs back.
/// </summary>
public sealed class FanzoValentines2019Petal : ObjectDragger
{
    public const string PULLED_ANIMATION_KEY = "Pulled";

    public delegate void FanzoPetalDelegate(FanzoValentines2019Petal petal);

    public event FanzoPetalDelegate? OnPetalPlucked, OnPetalPluckAnimationComplete;

    private bool isPlucked;
    private float sqrPullLimit;

    public required ClipMachine petalAnimation { get; init; }

    /// <summary>Degrees from the petal's own direction within which it follows the pull.</summary>
    public float angleLimit { get; init; } = 90;

    /// <summary>World units of pull that pluck it.</summary>
    public float pullLimit { get; init; } = 0.5f;

    public Vec2 localOffsetPosition { get; private set; }
    public Vec2 originalPosition { get; private set; }
    public bool IsPlucked => isPlucked;

    /// <summary>How far out it has been pulled, as a share of what plucks it.</summary>
    public float Stretch => isPlucked ? 1 : MathF.Min(1, Vec2.Distance(Object.XY, originalPosition) / pullLimit);

    public void Initialize(Camera positionCamera)
    {
        SetPositionCamera(positionCamera);
        originalPosition = Object.Position.XY;
    }

    public void SetPlucked()
    {
        if (isPlucked) return;
        canMove = false;
        isPlucked = true;
        petalAnimation.Trigger(PULLED_ANIMATION_KEY);
        OnPetalPlucked?.Invoke(this);
    }

    /// <summary>Called as the "Pulled" clip ends.</summary>
    public void HandlePulledAnimationComplete() => OnPetalPluckAnimationComplete?.Invoke(this);

    protected override void OnCreate() => sqrPullLimit = pullLimit * pullLimit;

    protected override void StartDrag(Touch touch)
    {
        base.StartDrag(touch);
        localOffsetPosition = positionCheckCamera.ScreenToWorld(touch.Position);
    }

    protected override void MoveObject()
    {
        var target = originalPosition + (dragPointerPosition - localOffsetPosition);
        var pull = target - originalPosition;
        var up = Object.Up.XY;
        var angle = pull.LengthSquared == 0 ? 0 : MathF.Acos(Math.Clamp(Vec2.Dot(up.Normalised, pull.Normalised), -1, 1)) * 180 / MathF.PI;
        if (pull.LengthSquared >= sqrPullLimit) SetPlucked();
        else if (angle <= angleLimit) Object.Position = new(target.X, target.Y, 0);
    }

    // A petal that has come off flies on from where it was; only one still on the flower springs back.
    protected override void LetGoOfObject()
    {
        base.LetGoOfObject();
        if (!isPlucked) Object.Position = new(originalPosition.X, originalPosition.Y, 0);
    }
}
