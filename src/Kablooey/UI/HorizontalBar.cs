namespace Kablooey.UI;

/// <summary>A bar that shows a fraction by filling its image.</summary>
public sealed class HorizontalBar : Component
{
    public required UiImage Fill { get; init; }

    /// <summary>0 is empty and 1 is full.</summary>
    public void SetFill(float fraction) => Fill.FillAmount = fraction;
}
