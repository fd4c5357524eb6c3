namespace Kablooey.UI;

/// <summary>A drag source: a copy of something follows the finger, unless the gesture proves to be a scroll of the list round it.</summary>
public sealed class DragElement : UiElement, IUiTarget, IDragHandler
{
    /// <summary>By finger.</summary>
    private readonly Dictionary<int, SceneObject> _draggingObjects = [];

    private Vec2 _dragBeganPosition;
    private bool _passedMaxRange;
    private UiScrollView? _parentScrollView;
    private UiGroup? _addedGroup;

    public delegate void DragElementData(Metadata meta);

    public event DragElementData? OnDragBegin, OnDragMove, OnDragEnd;

    /// <summary>The parent of the copies.</summary>
    public required SceneObject SpawnLocation { get; init; }

    /// <summary>Builds a copy under the parent it is given.</summary>
    public required Func<SceneObject, SceneObject> SpawnObject { get; init; }

    /// <summary>How far from the element's centre a finger must be for a drag, in pixels; 0 on an axis sets no condition.</summary>
    public Vec2 MinRange { get; init; }

    /// <summary>A finger that gets this far before a drag has begun starts none.</summary>
    public Vec2 MaxRange { get; init; }

    public Vec2 SpawnScale { get; init; } = Vec2.One;

    /// <summary>Whether gestures that are no drag go to the enclosing scroll view.</summary>
    public bool AllowScrollRect { get; init; }

    public bool BlocksPointer => true;
    public bool CanDrag { get; set; } = true;
    public Metadata Meta { get; } = new();
    public SceneObject? DraggingObject => _draggingObjects.Values.FirstOrDefault();

    public bool IsObjectSpawned(Touch touch) => _draggingObjects.ContainsKey(touch.Id);

    public bool ContainsObject(Touch touch) => IsObjectSpawned(touch);

    public bool TestValidClick(Touch touch)
    {
        if (IsObjectSpawned(touch)) return true;
        var moved = touch.Position - _dragBeganPosition;
        var (x, y) = (MathF.Abs(moved.X), MathF.Abs(moved.Y));
        _passedMaxRange |= MaxRange.X > 0 && x > MaxRange.X || MaxRange.Y > 0 && y > MaxRange.Y;
        return !_passedMaxRange && x >= MinRange.X && y >= MinRange.Y;
    }

    public SceneObject CreateObject(Touch touch)
    {
        if (_draggingObjects.TryGetValue(touch.Id, out var known)) return known;
        var copy = SceneObject.Build(() => SpawnObject(SpawnLocation));
        (copy.Name, copy.Active, copy.LocalScale) = ("Drag Object", true, SpawnScale);
        copy.Add(new UiGroup { BlocksPointer = false });
        return _draggingObjects[touch.Id] = copy;
    }

    public void SetDraggedPosition(Touch touch)
    {
        if (!_draggingObjects.TryGetValue(touch.Id, out var copy)) return;
        copy.XY = SpawnLocation.Find<UiRect>() != null ? touch.Position : Camera.Main?.ScreenToWorld(touch.Position) ?? copy.XY;
    }

    public void SetDraggedPosition(Vec3 worldPosition)
    {
        foreach (var copy in _draggingObjects.Values) copy.Position = worldPosition;
    }

    void IDragHandler.OnDragStart(Touch touch)
    {
        (_passedMaxRange, _dragBeganPosition) = (false, Rect.WorldRect.Centre);
        if (CanDrag && TestValidClick(touch)) BeginDrag(touch);
        else if (AllowScrollRect)
        {
            _parentScrollView?.OnDragStart(touch);
            _addedGroup ??= Object.Add(new UiGroup { BlocksPointer = false });
        }
    }

    void IDragHandler.OnDrag(Touch touch)
    {
        if (!CanDrag || !TestValidClick(touch))
        {
            _parentScrollView?.OnDrag(touch);
            return;
        }
        if (!IsObjectSpawned(touch)) BeginDrag(touch);
        SetDraggedPosition(touch);
        OnDragMove?.Invoke(Meta);
    }

    void IDragHandler.OnDragEnd(Touch touch)
    {
        if (_draggingObjects.Remove(touch.Id, out var copy))
        {
            copy.Destroy();
            OnDragEnd?.Invoke(Meta);
        }
        _parentScrollView?.OnDragEnd(touch);
        _addedGroup?.Remove();
        _addedGroup = null;
    }

    protected override void OnFirstFrame() => _parentScrollView = AllowScrollRect ? Object.FindAbove<UiScrollView>() : null;

    private void BeginDrag(Touch touch)
    {
        (Meta.WasDropped, Meta.SpawnedObject) = (false, CreateObject(touch));
        SetDraggedPosition(touch);
        OnDragBegin?.Invoke(Meta);
    }

    /// <summary>The element's current drag, shared by all its fingers.</summary>
    public sealed class Metadata
    {
        public SceneObject? SpawnedObject { get; set; }
        public bool WasDropped { get; set; }
    }
}
