namespace Kablooey.UI;

/// <summary>Calls back when its object's collider is clicked.</summary>
public sealed class PhysicsButton : Component, IClickHandler
{
    public Action? onClick { get; set; }

    public void OnClick(Touch touch) => onClick?.Invoke();
}
