namespace Kablooey.Artwork;

/// <summary>A small plate with an icon and a short text: a counter or a price.</summary>
public sealed class Chip : UiElement
{
    public required Label Label { get; init; }
    public required UiImage Icon { get; init; }
}
