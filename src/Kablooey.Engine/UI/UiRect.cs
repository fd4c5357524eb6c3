namespace Kablooey.Engine;

/// <summary>
/// A rectangle round its object's position, pinned to its parent's rectangle. The object's position stays the truth: code may
/// move it freely, and the rectangle only shifts it when the anchors move.
/// </summary>
public sealed class UiRect(Vec2 size = default) : Component, IPixelBox
{
    private Vec2 _anchorMin = Engine.Anchor.Centre, _anchorMax = Engine.Anchor.Centre, _pivot = Engine.Anchor.Centre;
    private Vec2 _extraSize = size;
    private Vec2? _positionBeforeAttach;
    private Vec2 _anchorPoint, _anchorSpan;
    private Rect _shownToChildren;
    private SceneObject? _parent;
    private UiRect? _parentRect;

    /// <summary>The lower left anchor, as fractions of the parent's rectangle. Anchors that lie apart stretch the rectangle.</summary>
    public Vec2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vec2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>Both anchors at one point.</summary>
    public Vec2 Anchor
    {
        get => _anchorMin;
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>Where the object's position lies in the rectangle, as fractions from the lower left.</summary>
    public Vec2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vec2 ExtraSize
    {
        get => _extraSize;
        set => Change(ref _extraSize, value);
    }

    /// <summary>From the anchor point to the pivot.</summary>
    public Vec2 AnchoredPosition
    {
        get
        {
            if (Object == null) return _positionBeforeAttach ?? default;
            NoticeNewParent();
            return Object.LocalPosition.XY - _anchorPoint;
        }
        set
        {
            if (Object == null)
            {
                _positionBeforeAttach = value;
                return;
            }
            NoticeNewParent();
            Object.LocalPosition = new(_anchorPoint.X + value.X, _anchorPoint.Y + value.Y, Object.LocalPosition.Z);
        }
    }

    public Vec2 Size
    {
        get => _anchorSpan + _extraSize;
        set => ExtraSize = value - _anchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => new(-_pivot.X * Width, -_pivot.Y * Height, Width, Height);

    Rect IPixelBox.Box => Rect;

    /// <summary>The upright box round it in the world, which on a canvas is in screen pixels.</summary>
    public Rect WorldRect => Rect.Between(Corner(Rect.Left, Rect.Bottom), Corner(Rect.Right, Rect.Top))
        .Including(Corner(Rect.Left, Rect.Top))
        .Including(Corner(Rect.Right, Rect.Bottom));

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Of(SceneObject owner) => owner.Find<UiRect>() ?? owner.Add(new UiRect());

    /// <summary>Fills the parent but for the margins, whatever size that takes.</summary>
    public UiRect Stretch(Margins margins = default)
    {
        (AnchorMin, AnchorMax, ExtraSize) = (Vec2.Zero, Vec2.One, -margins.Total);
        AnchoredPosition = new Vec2(margins.Left, margins.Bottom) - margins.Total * _pivot;
        return this;
    }

    public bool Contains(Vec2 worldPoint) =>
        Object.Scale is { X: not 0, Y: not 0 } && Rect.Contains(Object.ToLocal(new(worldPoint.X, worldPoint.Y, Object.Position.Z)).XY);

    protected internal override void OnAttach()
    {
        (_parent, _parentRect) = (Object.Parent, Object.Parent?.Find<UiRect>());
        if (_positionBeforeAttach is { } position) AnchoredPosition = position;
        FollowAnchors();
    }

    /// <summary>Moved from one rectangle to another it stays where it was put; entering its first, it goes to its anchors.</summary>
    internal void NoticeNewParent()
    {
        if (Object.Parent == _parent) return;
        var staysPut = _parentRect != null;
        (_parent, _parentRect) = (Object.Parent, Object.Parent?.Find<UiRect>());
        FollowAnchors(moveObject: !staysPut);
    }

    private void FollowAnchors(bool moveObject = true)
    {
        var frame = _parentRect?.Rect ?? default;
        _anchorSpan = frame.Size * (_anchorMax - _anchorMin);
        var point = frame.Min + frame.Size * _anchorMin + _anchorSpan * _pivot;
        if (moveObject) Object.LocalPosition += (Vec3)(point - _anchorPoint);
        _anchorPoint = point;

        if (_shownToChildren == Rect) return;
        _shownToChildren = Rect;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].Find<UiRect>() is not { } child) continue;
            child.NoticeNewParent();
            child._parentRect = this;
            child.FollowAnchors();
        }
    }

    private void Change(ref Vec2 field, Vec2 value)
    {
        if (field == value) return;
        if (Object != null) NoticeNewParent();
        field = value;
        if (Object != null) FollowAnchors();
    }

    private Vec2 Corner(float x, float y) => Object.ToWorld(new Vec2(x, y)).XY;
}
