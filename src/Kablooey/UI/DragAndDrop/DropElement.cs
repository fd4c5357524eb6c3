/*
 * Receives the drags of DragElement sources. An accepted entry arms the target, and only an armed
 * target takes a drop. Drop and release both run OnDrop, where the first to arrive disarms it, so
 * the second does nothing.
 */
namespace Kablooey.UI;

/// <summary>A target for a <see cref="DragElement"/>. It takes drops only while something listens to <see cref="OnElementEnter"/>.</summary>
public sealed class DropElement : UiElement, IUiTarget, IDropHandler, IEnterHandler, IExitHandler, IReleaseHandler
{
    private bool _canDrop;

    public delegate void DropElementDelegate(DragElement.Metadata meta);

    public event DropElementDelegate? OnElementDrop, OnElementEnter, OnElementExit;

    public bool BlocksPointer => true;

    public void OnFingerEnter(Touch touch)
    {
        if (OnElementEnter == null || ValidSource(touch) is not { } source) return;
        _canDrop = true;
        OnElementEnter(source.Meta);
    }

    public void OnFingerExit(Touch touch)
    {
        if (OnElementExit == null || ValidSource(touch) is not { } source) return;
        _canDrop = false;
        OnElementExit(source.Meta);
    }

    public void OnDrop(Touch touch)
    {
        if (!_canDrop) return;
        _canDrop = false;
        // ValidSource can pass on distance alone, so this also demands a copy held by this finger.
        // The source's OnDragEnd removes that copy, so a drop has to come before it.
        if (OnElementDrop == null || ValidSource(touch) is not { } source || !source.ContainsObject(touch)) return;
        source.Meta.WasDropped = true;
        OnElementDrop(source.Meta);
    }

    public void OnRelease(Touch touch) => OnDrop(touch);

    private static DragElement? ValidSource(Touch touch) =>
        touch.Dragged?.Find<DragElement>() is { } source && source.TestValidClick(touch) ? source : null;
}
