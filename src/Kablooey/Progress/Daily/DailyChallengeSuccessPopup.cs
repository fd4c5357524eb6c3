namespace Kablooey.Progress;

/// <summary>Shown after each station but the last, with a marker for each one won.</summary>
public sealed class DailyChallengeSuccessPopup : Component
{
    public required IReadOnlyList<SceneObject> Nodes { get; init; }

    public void Show(int index)
    {
        Object.Active = true;
        foreach (var marker in Nodes.Take(index + 1)) marker.Active = true;
    }

    public void Hide()
    {
        foreach (var marker in Nodes) marker.Active = false;
        SFXController.Instance.PlayButtonSound();
        Object.Active = false;
    }
}
