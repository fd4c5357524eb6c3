namespace Kablooey.Engine;

/// <summary>Confines its object's children, for the eye and for the pointer, to its rectangle. The clip stays upright.</summary>
public sealed class UiMask : UiElement
{
    internal Rect Within(Rect? outer) => outer is { } box ? Rect.WorldRect.Within(box) : Rect.WorldRect;
}
