/*
 * Tracks a gesture through ScrollState: a drag, its end, free movement until the list is slow
 * enough, then a slide that ends in Idle. SetTargetItem, which the wheel and the next and previous
 * calls use, goes straight to the slide with an item of its own choosing. Both routes use Offset,
 * an item's signed distance from the snap point, to aim the content. RefreshItemList must run
 * first, because it finds the scroll view and collects the items; until then OnUpdate does
 * nothing.
 */
namespace Kablooey.UI;

/// <summary>Sits on a sideways scroll view and, once the player lets go, slides the nearest item to the snap point.</summary>
public sealed class HorizontalScrollSnap : Component, IDragHandler, IWheelHandler
{
    private const float CloseEnough = 1;

    private readonly List<UiRect> _scrollItems = [];
    private UiScrollView _scrollView = null!;
    /// <summary>
    /// True while a target chosen through SetTargetItem stands, which keeps StartSnapping from
    /// aiming at the nearest item instead. A new drag or a finished slide clears it.
    /// </summary>
    private bool _targetIndexOverriden;
    private bool _initialized;
    private Vec2 _contentPos, _targetContentPos;
    private float _defaultDeceleration;

    public delegate void ItemPosChangeEvent(UiRect item, float distance);

    public enum ScrollStates { Idle, DragStart, Dragging, DragEnd, FreeMoving, Snapping }

    /// <summary>Raised for every item in each frame in which the list moves.</summary>
    public event ItemPosChangeEvent? OnItemPosChanged;

    /// <summary>Whose children the items are, if not the scroll view's content.</summary>
    public SceneObject? OverrideContent { get; init; }

    // Pixels a second.
    public float StartSnapThresholdSpeed { get; init; } = 500;
    public float SnappingSpeed { get; init; } = 750;
    public float TargetedSnappingSpeed { get; init; } = 3000;

    public ScrollStates ScrollState { get; private set; }

    /// <summary>The snapped or targeted item.</summary>
    public int SnapIndex { get; private set; }

    private UiRect Content => _scrollView.Content;

    /// <summary>Call it after building the items and before setting a target.</summary>
    public void RefreshItemList()
    {
        if (!_initialized) Initialize();
        var holder = OverrideContent ?? Content.Object;
        // Offset reads the items' positions, so they must be laid out before anything is aimed at.
        holder.Find<UiLayout>()?.Arrange();
        _scrollItems.Clear();
        _scrollItems.AddRange(holder.Children.Select(child => child.Find<UiRect>()).OfType<UiRect>());
        (SnapIndex, ScrollState) = (0, ScrollStates.Idle);
    }

    public void SetTargetItem(int index, bool immediate)
    {
        _targetIndexOverriden = true;
        Aim(index);
        // A jump leaves ScrollState alone, so from Idle it raises no OnItemPosChanged unless the
        // caller runs TriggerPosChangedCallbacks.
        if (immediate) Content.AnchoredPosition = _contentPos = _targetContentPos;
        else StartSnapping();
    }

    public void NextItem()
    {
        if (SnapIndex < _scrollItems.Count - 1) SetTargetItem(SnapIndex + 1, immediate: false);
    }

    public void PreviousItem()
    {
        if (SnapIndex > 0) SetTargetItem(SnapIndex - 1, immediate: false);
    }

    /// <summary>
    /// Needs at least one item; on an empty list even index 0 is out of range.
    /// </summary>
    public UiRect GetSnappedItem() => _scrollItems[SnapIndex];

    public void TriggerPosChangedCallbacks()
    {
        foreach (var item in _scrollItems) OnItemPosChanged?.Invoke(item, MathF.Abs(Offset(item)));
    }

    public void OnDragStart(Touch touch)
    {
        // A finished slide leaves the rate at 0, so the drag has to restore it for the list to
        // coast again.
        if (_initialized) _scrollView.DecelerationRate = _defaultDeceleration;
        (_targetIndexOverriden, ScrollState) = (false, ScrollStates.DragStart);
    }

    public void OnDrag(Touch touch) => ScrollState = ScrollStates.Dragging;

    public void OnDragEnd(Touch touch) => ScrollState = ScrollStates.DragEnd;

    public void OnWheel(Vec2 notches)
    {
        if (ScrollState == ScrollStates.Dragging) return;
        // Notches of (1, 0) or (0, -1) go forward and (0, 1) goes back. SnapIndex is already the
        // target during a slide, so further notches count on from there.
        if (notches.X > notches.Y) NextItem();
        else PreviousItem();
    }

    protected override void OnUpdate()
    {
        if (!_initialized) return;
        // DragEnd lasts until the next update, so the speed is first tested in the update after
        // that.
        if (ScrollState == ScrollStates.Snapping) StepSnap();
        else if (ScrollState == ScrollStates.FreeMoving && MathF.Abs(_scrollView.Velocity.X) < StartSnapThresholdSpeed) StartSnapping();
        else if (ScrollState == ScrollStates.DragEnd) ScrollState = ScrollStates.FreeMoving;

        if (ScrollState != ScrollStates.Idle) TriggerPosChangedCallbacks();
    }

    private void Initialize()
    {
        _scrollView = Object.Get<UiScrollView>();
        _scrollView.WheelStep = 0;
        Content.Anchor = Anchor.Centre;
        Content.Pivot = Content.Pivot with { X = 0 };
        // Saved before any slide can set the rate to 0.
        _defaultDeceleration = _scrollView.DecelerationRate;
        _initialized = true;
    }

    /// <summary>
    /// Negative left of the snap point: an item at 300 in content at -100, with a viewport 600 wide
    /// and a pivot of 0.5, gives 300 - 100 - 300 = -100. Aim then moves the content 100 to the
    /// right.
    /// </summary>
    private float Offset(UiRect item) =>
        item.AnchoredPosition.X + Content.AnchoredPosition.X - _scrollView.Viewport.Width * _scrollView.Viewport.Pivot.X;

    // Measured from where the content is now, since a drag may have moved it since the last snap.
    private void Aim(int index)
    {
        (SnapIndex, _contentPos) = (index, Content.AnchoredPosition);
        _targetContentPos = _contentPos - new Vec2(Offset(_scrollItems[index]), 0);
    }

    private void StartSnapping()
    {
        _scrollView.StopMovement();
        // An empty list goes to Idle, which also keeps NearestItem from running MinBy on no items,
        // where it would throw.
        ScrollState = _scrollItems.Count > 0 ? ScrollStates.Snapping : ScrollStates.Idle;
        if (ScrollState == ScrollStates.Snapping && !_targetIndexOverriden) Aim(NearestItem());
    }

    private int NearestItem() => Enumerable.Range(0, _scrollItems.Count).MinBy(index => MathF.Abs(Offset(_scrollItems[index])));

    private void StepSnap()
    {
        var speed = _targetIndexOverriden ? TargetedSnappingSpeed : SnappingSpeed;
        // At 750 pixels a second, a frame of 0.02 seconds moves the content 15 pixels; MoveTowards
        // stops at the target instead of passing it.
        Content.AnchoredPosition = _contentPos = Vec2.MoveTowards(_contentPos, _targetContentPos, speed * Clock.Delta);
        var offset = Offset(GetSnappedItem());
        if (MathF.Abs(offset) >= CloseEnough) return;

        // Takes out the remainder of less than a pixel, so the item rests exactly on the snap
        // point.
        Content.AnchoredPosition -= new Vec2(offset, 0);
        (ScrollState, _targetIndexOverriden) = (ScrollStates.Idle, false);
        _scrollView.DecelerationRate = 0;
    }
}
