/*
 * Shows one part with its price and waits for an answer through BuyPopup; the icon of the previous
 * offer is cleared first because the popup is used again.
 */
namespace Kablooey.Beans;

/// <summary>Offers one part.</summary>
public sealed class BuySinglePopup : BuyPopup
{
    public required SceneObject IconContainer { get; init; }

    public IEnumerator OpenPopupAndWait(BeanPartData part)
    {
        PriceText.Text = $"{part.PriceAmount}?";
        IconContainer.DestroyChildren();
        part.SpawnIcon(IconContainer);
        yield return OpenAndWait();
    }
}
