namespace Kablooey.UI;

/// <summary>Shows an object that is hidden and hides one that shows; wire <see cref="OnPressed"/> to a button.</summary>
public sealed class ToggleObjectWhenPressed : Component
{
    public required SceneObject? target { get; init; }

    public void OnPressed()
    {
        if (target.IsAlive()) target.Active = !target.IsActiveInScene;
    }
}
