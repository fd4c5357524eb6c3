namespace Kablooey.Minigames;

/// <summary>Reports the beginning, the steps and the end of a drag on its object, which needs a collider or a <see cref="PlayArea"/>.</summary>
public sealed class SwipeEventListener : Component, IDragHandler
{
    private SwipeEvent? currentSwipeEvent;
    private float sqrSwipeThreshold;

    public delegate void SwipeEventDelegate(SwipeEvent swipe);

    public event SwipeEventDelegate? OnSwipeStart, OnSwipe, OnSwipeEnd;

    /// <summary>A step must be longer than this, in pixels, to be reported.</summary>
    public float swipeThresholdMagnitude { get; init; } = 0.3f;

    public bool SwipeInProgress => currentSwipeEvent != null;

    public void OnDragStart(Touch touch)
    {
        currentSwipeEvent = new(touch.Position);
        OnSwipeStart?.Invoke(currentSwipeEvent);
    }

    public void OnDrag(Touch? touch)
    {
        if (touch == null)
        {
            Log.Error("OnDrag invoked, but eventData is null");
            return;
        }
        if (!SwipeInProgress) Log.Error("OnDrag invoked, but currentSwipeEvent is null. This shouldn't be the case by this point.");
        var swipe = currentSwipeEvent ??= new(touch.Position);
        (swipe.lastTouchPosition, swipe.currentTouchPosition) = (swipe.currentTouchPosition, touch.Position);
        if (swipe.Offset.LengthSquared > sqrSwipeThreshold) OnSwipe?.Invoke(swipe);
    }

    public void OnDragEnd(Touch touch)
    {
        if (currentSwipeEvent != null) OnSwipeEnd?.Invoke(currentSwipeEvent);
        currentSwipeEvent = null;
    }

    protected override void OnFirstFrame() => sqrSwipeThreshold = swipeThresholdMagnitude * swipeThresholdMagnitude;

    /// <summary>One gesture, in screen pixels, shared by all who listen to it.</summary>
    public sealed class SwipeEvent(Vec2 start)
    {
        public Vec2 initialTouchPosition { get; } = start;
        public Vec2 lastTouchPosition { get; internal set; } = start;
        public Vec2 currentTouchPosition { get; internal set; } = start;
        public Vec2 Offset => currentTouchPosition - lastTouchPosition;
    }
}
