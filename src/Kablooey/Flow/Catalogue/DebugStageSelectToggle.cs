/*
 * Ties a row's label and checkbox to a scene name; the checkbox itself holds the choice, so clicks
 * and SetOn cannot disagree with IsSelected.
 */
namespace Kablooey.Flow;

/// <summary>One minigame in the developers' list.</summary>
public sealed class DebugStageSelectToggle : Component
{
    public required Label Text { get; init; }
    public required UiToggle ToggleButton { get; init; }

    public string Title { get; private set; } = "";
    public string SceneName { get; private set; } = "";

    public void Setup(string title, string sceneName, bool on)
    {
        Text.Text = Title = title;
        SceneName = sceneName;
        SetOn(on);
    }

    public void SetOn(bool on) => ToggleButton.IsOn = on;

    public bool IsSelected() => ToggleButton.IsOn;
}
