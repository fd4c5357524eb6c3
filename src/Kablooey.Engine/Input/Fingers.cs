namespace Kablooey.Engine;

/// <summary>Turns one mouse into a list of fingers.</summary>
internal sealed class Fingers
{
    private const int MostFingers = 5;
    private const float FingerRadius = 36;

    private Touch? _underMouse;

    public List<Touch> Touches { get; } = [];
    public bool MultiTouch { get; set; } = true;
    public bool Rest { get; set; }

    public void Advance(Vec2 mouse, bool pressed, bool released)
    {
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        var fingersRest = Rest && MultiTouch;
        if (pressed) TakeUpRestingFinger(mouse);

        foreach (var touch in Touches)
        {
            touch.Delta = touch == _underMouse ? mouse - touch.Position : Vec2.Zero;
            touch.Position += touch.Delta;
            touch.Phase = touch.Delta == Vec2.Zero ? TouchPhase.Still : TouchPhase.Moved;

            // A panel that opens over a resting finger does not take it from what it holds.
            if (!touch.IsResting || !PointerEvents.IsOnInterface(touch.Position)) PointerEvents.Move(touch);
            if (touch.IsResting && !fingersRest) Lift(touch);
        }

        if (pressed && _underMouse == null) PutDown(mouse);
        if (released && _underMouse is { } leaving)
        {
            _underMouse = null;
            leaving.IsResting = fingersRest && !leaving.BeganOnInterface;
            if (!leaving.IsResting) Lift(leaving);
        }
    }

    private void TakeUpRestingFinger(Vec2 mouse)
    {
        foreach (var touch in Touches)
        {
            // A second click anywhere on a thing that is already held must not use up another finger.
            if (!touch.IsResting || touch.Over != PointerEvents.Pick(mouse)) continue;
            if (HoldsNothing(touch) && Vec2.Distance(touch.Position, mouse) > FingerRadius) continue;
            touch.IsResting = false;
            _underMouse = touch;
            return;
        }
    }

    private void PutDown(Vec2 mouse)
    {
        // A hand that has run out of fingers gives up one that is holding nothing, or else its oldest.
        var resting = Touches.FindAll(touch => touch.IsResting);
        if (resting.Count >= MostFingers) Lift(resting.Find(HoldsNothing) ?? resting[0]);

        var id = Enumerable.Range(0, Touches.Count + 1).First(free => Touches.TrueForAll(touch => touch.Id != free));
        _underMouse = new Touch { Id = id, Position = mouse, PressPosition = mouse };
        Touches.Add(_underMouse);
        PointerEvents.Press(_underMouse);
    }

    private static bool HoldsNothing(Touch touch) => touch.Over == null || touch.Over.Find<PlayArea>() != null;

    private static void Lift(Touch touch)
    {
        touch.IsResting = false;
        touch.Phase = TouchPhase.Ended;
        PointerEvents.Release(touch);
    }
}
