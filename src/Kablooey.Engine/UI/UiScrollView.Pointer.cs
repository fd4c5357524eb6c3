namespace Kablooey.Engine;

public sealed partial class UiScrollView : IDragHandler, IWheelHandler
{
    /// <summary>How much of a pull beyond the end the content follows at first.</summary>
    private const float Give = 0.55f;

    private Vec2 _grabOffset;

    public bool IsDragging { get; private set; }

    /// <summary>Pixels for each notch of the wheel.</summary>
    public float WheelStep { get; set; } = 120;

    public void OnDragStart(Touch touch)
    {
        if (!IsRunning) return;
        StopMovement();
        IsDragging = true;
        _grabOffset = Position - InViewport(touch.Position - touch.Delta);
    }

    public void OnDrag(Touch touch)
    {
        if (!IsDragging) return;
        var wanted = InViewport(touch.Position) + _grabOffset;
        var allowed = Range.Clamp(wanted);
        var beyond = IsElastic ? wanted - allowed : Vec2.Zero;
        Position = allowed + new Vec2(Stretched(beyond.X, Viewport.Width), Stretched(beyond.Y, Viewport.Height));
    }

    public void OnDragEnd(Touch touch) => IsDragging = false;

    void IWheelHandler.OnWheel(Vec2 notches)
    {
        if (IsDragging || WheelStep == 0) return;

        // Most mice have one wheel, so it also turns a list that only runs sideways.
        var turn = Vertical ? -notches : new Vec2(notches.Y - notches.X, 0);
        Velocity = Vec2.Zero;
        _wheelToGo = (Range.Clamp(Position + _wheelToGo + turn * WheelStep) - Position) * Axes;
    }

    // Not a press handler, which would take the presses of rows that only handle clicks.
    private bool WasJustPressed => Input.PointerPressed && PointerEvents.Pick(Input.PointerPosition)?.IsUnder(Object) == true;

    private Vec2 InViewport(Vec2 screenPoint) => Viewport.Object.ToLocal(screenPoint).XY;

    private static float Stretched(float pull, float viewSize) => pull * Give * viewSize / (MathF.Abs(pull) * Give + MathF.Max(1, viewSize));
}
