namespace Kablooey.Engine;

/// <summary>A component that works on its object's rectangle, and adds one if there is none.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect { get; private set; } = null!;

    protected internal override void OnAttach() => Rect = UiRect.Of(Object);
}
