namespace Kablooey.Progress;

/// <summary>Sits on a scroll view: shrinks its items away from the centre, reports the nearest and eases it to the middle.</summary>
public sealed class ScrollShrink : Component
{
    /// <summary>An ease never quite arrives; this many pixels short counts as there.</summary>
    private const float Arrived = 0.25f;

    private ScrollShrinkItem[] _scrollItems = [];
    private Action<int>? _onFocusedChanged;
    private int _focusedIndex;
    private bool _isOverridingSnap;
    private bool _isInstant;
    private float _easedTo;

    public enum Directions { Horizontal, Vertical }

    public Directions direction { get; init; }

    /// <summary>The distance from the centre at which <see cref="scaleCurve"/> reaches its end.</summary>
    public float edgeShrinkProximity { get; init; } = 100;

    public float minScale { get; init; }
    public float maxScale { get; init; } = 1;

    /// <summary>The share of the way that is covered in a second.</summary>
    public float snapSpeed { get; init; } = 1;

    public Curve scaleCurve { get; init; } = Curve.Straight((0, 1), (1, 0));

    /// <summary>Further things to snap to. They win a tie with an item.</summary>
    public SceneObject[] focusAdditionalObjects { get; init; } = [];

    public ClipMachine? leftArrowAnim { get; init; }
    public ClipMachine? rightArrowAnim { get; init; }

    public bool IsEnabled { get; private set; }

    public UiScrollView? ScrollRect => field ??= Object.Find<UiScrollView>();

    public UiRect Content => ScrollRect!.Content;

    public UiRect ViewportRect => ScrollRect!.Viewport;

    /// <summary>The point of the content that is in the middle of the view.</summary>
    public Vec2 Centre => -Content.Object.LocalPosition.XY;

    public void Initialize(IEnumerable<Component>? elements)
    {
        var isHorizontal = direction == Directions.Horizontal;
        Content.Pivot = isHorizontal ? Content.Pivot with { X = 0 } : Content.Pivot with { Y = 1 };
        ViewportRect.Pivot = isHorizontal ? ViewportRect.Pivot with { X = 0.5f } : ViewportRect.Pivot with { Y = 0.5f };
        if (elements != null) _scrollItems = [.. elements.Select(element => element.Object.Get<ScrollShrinkItem>())];
    }

    public void SetScrollEnabled(bool enabled)
    {
        if (ScrollRect != null) IsEnabled = ScrollRect.Enabled = enabled;
    }

    public void SubscribeToOnFocusedChanged(Action<int> callback) => _onFocusedChanged += callback;

    public void UnsubscribeToOnFocusedChanged(Action<int> callback) => _onFocusedChanged -= callback;

    /// <summary>The anchored position of the content that puts one of its points in the middle.</summary>
    public Vec2 GetOffsetToCenterPosition(Vec2 point) => Content.AnchoredPosition + Centre - point * Content.Object.LocalScale.XY;

    public void SelectElement(int index, bool instant)
    {
        (_focusedIndex, _isInstant, _isOverridingSnap, _easedTo) = (index, instant, true, Centre.X);
        if (instant) EaseToFocusedItem();
    }

    public void UpdateScroller()
    {
        if (!IsEnabled) return;

        // The wheel moves the content without a press.
        if (Input.PointerPressed || MathF.Abs(Centre.X - _easedTo) > Arrived) _isOverridingSnap = false;
        var (nearest, distance) = ScaleItems();
        if (nearest >= 0 && !_isOverridingSnap && nearest != _focusedIndex) _onFocusedChanged?.Invoke(_focusedIndex = nearest);

        Vec2? other = null;
        foreach (var target in focusAdditionalObjects)
        {
            var point = Content.Object.ToLocal(target.Position).XY;
            if (target.IsActiveInScene && DistanceTo(point) <= distance) (other, distance) = (point, DistanceTo(point));
        }

        // Snapping would tug against the finger.
        if (!ScrollRect!.IsDragging)
        {
            if (other is { } point && !_isOverridingSnap) ScrollingElements(point);
            else EaseToFocusedItem();
        }
        leftArrowAnim?.Trigger("Off");
        rightArrowAnim?.Trigger("Off");
    }

    /// <summary>Sizes the active items by their distance from the centre.</summary>
    /// <returns>The nearest of them, or -1.</returns>
    public (int Index, float Distance) ScaleItems()
    {
        var nearest = (Index: -1, Distance: float.MaxValue);
        for (var i = 0; i < _scrollItems.Length; i++)
        {
            var item = _scrollItems[i].Object;
            if (!item.Active) continue;

            var distance = DistanceTo(item.LocalPosition.XY);
            item.SetScale(Maths.Mix(minScale, maxScale, scaleCurve.At(Maths.Clamp01(distance / edgeShrinkProximity))));
            if (distance < nearest.Distance) nearest = (i, distance);
        }
        return nearest;
    }

    private float DistanceTo(Vec2 point) => MathF.Abs(direction == Directions.Horizontal ? Centre.X - point.X : Centre.Y - point.Y);

    private void EaseToFocusedItem()
    {
        if (_focusedIndex >= 0 && _focusedIndex < _scrollItems.Length) ScrollingElements(_scrollItems[_focusedIndex].Object.LocalPosition.XY);
    }

    private void ScrollingElements(Vec2 point)
    {
        var target = GetOffsetToCenterPosition(point).X;
        var x = Maths.Lerp(Content.AnchoredPosition.X, target, Clock.Delta * snapSpeed);
        if (_isOverridingSnap && _isInstant || MathF.Abs(x - target) < Arrived) (x, _isOverridingSnap, _isInstant) = (target, false, false);
        Content.AnchoredPosition = Content.AnchoredPosition with { X = x };
        _easedTo = Centre.X;
    }
}
