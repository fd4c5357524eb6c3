namespace Kablooey.Artwork;

/// <summary>A coloured button that sinks when held and turns grey while it is not interactable.</summary>
public sealed class ChunkyButton : UiButton
{
    public required Color Colour { get; set; }

    /// <summary>The top of the button. What is put on it sinks and squashes with it.</summary>
    public required SceneObject Face { get; init; }

    /// <summary>Empty on a button that shows only an icon.</summary>
    public required Label Label { get; init; }

    public UiImage? Icon { get; set; }
}
