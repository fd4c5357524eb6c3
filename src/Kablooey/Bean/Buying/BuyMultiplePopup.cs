/*
 * Lists several parts as rows, keeps their total and count up to date, and waits for an answer
 * through BuyPopup. The rows and the popup share the caller's own list: a struck row leaves it and
 * its slot goes into RemovedItems. The caller reads RemovedItems and SelectedButton once the wait
 * is over.
 */
namespace Kablooey.Beans;

/// <summary>Offers several parts at once, any of which the player may strike off.</summary>
public sealed class BuyMultiplePopup : BuyPopup
{
    private List<BeanPartData> _DataList = [];

    public required Label BuyButtonText { get; init; }
    public required SceneObject Grid { get; init; }
    public required Func<SceneObject, BuyMultipleButton> RemoveButtonPrefab { get; init; }

    public int TotalPrice { get; private set; }

    /// <summary>The slots whose parts were struck off.</summary>
    public List<BeanPartData.Type> RemovedItems { get; private set; } = [];

    /// <summary>Parts that are struck off one by one leave the caller's list.</summary>
    public IEnumerator OpenPopupAndWait(List<BeanPartData> parts)
    {
        (_DataList, RemovedItems) = (parts, []);
        CalculateTotalPrice();
        Grid.DestroyChildren();
        foreach (var part in parts)
        {
            var row = SceneObject.Build(() => RemoveButtonPrefab(Grid));
            row.SetData(part);
            row.OnButtonClicked += RemoveItemClicked;
        }
        yield return OpenAndWait();
    }

    public override void HandleRemoveButtonClick()
    {
        // Slots struck off earlier are already in RemovedItems, so adding the rest makes it cover
        // the whole offer.
        RemovedItems.AddRange(_DataList.Select(part => part.PartType));
        base.HandleRemoveButtonClick();
    }

    private void RemoveItemClicked(BuyMultipleButton row)
    {
        RemovedItems.Add(row.Data.PartType);
        _DataList.Remove(row.Data);
        row.Object.Destroy();
        // With nothing left to buy, this ends the wait in OpenAndWait as if Remove had been
        // pressed.
        if (_DataList.Count == 0) SelectedButton = Button.Remove;
        CalculateTotalPrice();
    }

    private void CalculateTotalPrice()
    {
        TotalPrice = _DataList.Sum(part => part.PriceAmount);
        (PriceText.Text, BuyButtonText.Text) = ($"{TotalPrice}", $"买 ({_DataList.Count})");
    }
}
