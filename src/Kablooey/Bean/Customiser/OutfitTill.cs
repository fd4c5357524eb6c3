/*
 * Runs the purchase of worn parts that the player lacks, from the click to the refreshed screen.
 * StartBuying locks the controls and runs one ConfirmBuy at a time; that opens a popup, puts
 * removed parts back to what the bean wore before, and takes payment for the rest. Pay always
 * comes before Grant, and a failed payment grants nothing. Prices, selection and tiles are
 * refreshed whatever the answer was.
 */
using PartType = Kablooey.Beans.BeanPartData.Type;

namespace Kablooey.Beans;

/// <summary>Sells the worn parts that the player does not own, one by one or all at once, with the controls off meanwhile.</summary>
public sealed class OutfitTill(VeduzUDezuController screen)
{
    private const string SpendingKind = "VeduzUDezu";
    private const float DoubleClickSeconds = 0.3f;

    public event Action? OnPartsBought;

    public bool IsBuying { get; private set; }

    private BeanEditorController BeanEditor => screen.BeanEditor;

    private BuySinglePopup BuySingle => screen.BuySingle;

    private BuyMultiplePopup BuyMultiple => screen.BuyMultiple;

    private static GameSaveManager Save => GameSaveManager.Instance;

    public void HandleBuyButtonClick()
    {
        screen.PlayButtonSound();
        StartBuying(ConfirmBuy());
    }

    public void HandleBuyAttireClick(BeanPartDataElement tile)
    {
        screen.PlayButtonSound();
        StartBuying(ConfirmBuy(tile.Data));
    }

    /// <summary>Offers every worn part that is not owned.</summary>
    public IEnumerator ConfirmBuy()
    {
        var parts = BeanEditor.PartsToBuy();
        // A single part gets the simpler popup; with nothing to buy, only the refresh below takes
        // place.
        if (parts.Count == 1) yield return ConfirmBuy(parts[0]);
        else if (parts.Count > 1) yield return ConfirmBuySeveral(parts);
        RefreshAfterTrade();
    }

    public IEnumerator ConfirmBuy(BeanPartData part)
    {
        yield return BuySingle.OpenPopupAndWait(part);
        // Back, or closing without an answer, matches neither branch, so the bean goes on wearing
        // the unpaid part.
        if (BuySingle.SelectedButton == BuyPopup.Button.Remove)
        {
            RevertItem(part.PartType);
            // Taking off a death changes which one is worn, so the pose on show has to be set
            // again.
            if (screen.Preview.ViewingAnimations) screen.Preview.SetToFirstFrameOfDeath();
        }
        else if (BuySingle.SelectedButton == BuyPopup.Button.Buy && part.IsUnlocked && !Save.Inventory.ContainsItem(part.ID))
        {
            if (Pay(part.PriceAmount, part.ID)) Grant([part]);
            else yield return TooFewCoins();
        }
        RefreshAfterTrade();
    }

    /// <summary>False, with nothing changed, when the coins do not suffice.</summary>
    public bool BuySelectedItems()
    {
        // The price is worked out afresh because parts may have been taken off since it was last
        // known.
        BeanEditor.CalculatePrice();
        if (!Pay(BeanEditor.Price, "Batch")) return false;
        Analytics.Instance.Custom("VeduzUDezu_BulkPurchase", new Dictionary<string, object> { ["Value"] = BeanEditor.Price });
        Grant(BeanEditor.PartsToBuy());
        return true;
    }

    public void RevertItem(PartType type) =>
        BeanEditor.UpdateSetup(type, DataManager.Instance.FindPart(type, screen.BeanBefore.PartIn(type)), revertRequiredItems: false);

    /// <summary>
    /// A null error means success; with an error only the message is shown and nothing is
    /// refreshed.
    /// </summary>
    public void BuyFinished(string? error)
    {
        if (error != null)
        {
            BasicAnswerPopup.Instance.OpenPopup("Purchase Error", error, "好");
            return;
        }
        screen.Wardrobe.RefreshElementSpawner();
        RefreshAfterTrade();
    }

    /// <summary>
    /// A negative price counts as 0, since casting it straight to ulong could wrap round to an
    /// enormous sum.
    /// </summary>
    private static bool Pay(int price, string purpose) => Save.ConsumeMoney((ulong)Math.Max(0, price), purpose, SpendingKind);

    private static IEnumerator TooFewCoins() => BasicAnswerPopup.Instance.OpenPopupAndWait("金币不足", "你的金币不够", "好");

    public void StartBuying(IEnumerator steps)
    {
        // A click during a purchase is dropped. Its steps were created but never started, as an
        // iterator does nothing until it is run.
        if (!IsBuying) screen.Run(WithControlsOff(steps));
    }

    private IEnumerator WithControlsOff(IEnumerator steps)
    {
        (IsBuying, screen.Controls.Interactable) = (true, false);
        yield return steps;

        // The second half of a double click on the popup must not land on the tile beneath it.
        yield return Wait.Seconds(DoubleClickSeconds);
        (IsBuying, screen.Controls.Interactable) = (false, true);
    }

    private IEnumerator ConfirmBuySeveral(List<BeanPartData> parts)
    {
        yield return BuyMultiple.OpenPopupAndWait(parts);
        // Struck parts are taken off whichever button ended the popup, and before any payment.
        // Strike one of three and press Buy, and the price covers only the two still worn.
        if (BuyMultiple.RemovedItems.Count > 0)
        {
            // All slots are changed on a copy and handed over together, so the editor takes one
            // new state rather than one for each part.
            var bean = BeanEditor.EditorCharacterState.Clone()!;
            foreach (var type in BuyMultiple.RemovedItems) bean.AttireIDs[type] = screen.BeanBefore.PartIn(type);
            BeanEditor.SetBeanState(bean);
            if (screen.Preview.ViewingAnimations) screen.Preview.SetToFirstFrameOfDeath();
        }
        if (BuyMultiple.SelectedButton == BuyPopup.Button.Buy && !BuySelectedItems()) yield return TooFewCoins();
    }

    private void Grant(List<BeanPartData> parts)
    {
        foreach (var part in parts)
        {
            Save.Inventory.AddItem(part.ID);
            StorePurchases.Report(part.ID, new() { ["VeduzUDezu"] = true, ["Type"] = part.PartType.ToString() });
        }
        // Saved once after all the parts are added, and before listeners hear of the purchase.
        Save.Save();
        OnPartsBought?.Invoke();
    }

    private void RefreshAfterTrade()
    {
        BeanEditor.CalculatePrice();
        screen.FinishedReloading();
        screen.Wardrobe.RefreshSelection();
        screen.ElementSpawner.RefreshAllElements();
    }
}
