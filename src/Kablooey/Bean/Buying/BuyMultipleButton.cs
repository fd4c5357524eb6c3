/*
 * Shows one part's icon and price on its card and hands itself to OnButtonClicked when clicked, so
 * that the BuyMultiplePopup which filled it through SetData can read Data and drop that part.
 */
namespace Kablooey.Beans;

/// <summary>One part in a <see cref="BuyMultiplePopup"/>; a click strikes it off.</summary>
public sealed class BuyMultipleButton : Component
{
    public event Action<BuyMultipleButton>? OnButtonClicked;

    public required SceneObject IconContainer { get; init; }
    public required Label PriceText { get; init; }
    public BeanPartData Data { get; private set; } = null!;

    public void SetData(BeanPartData part)
    {
        (Data, PriceText.Text, Object.Name) = (part, $"{part.PriceAmount}", "Remove " + part.ID);
        part.SpawnIcon(IconContainer);
    }

    public void HandleClick() => OnButtonClicked?.Invoke(this);
}
