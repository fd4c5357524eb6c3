/*
 * Handles the shop's money: prizes, coins for adverts, and sticker purchases. Each path changes
 * the saved balance first, then refreshes the labels that show it, and raises Happened where the
 * shopkeeper has something to say. An advert pays only through the callback given to
 * RewardedAdvert, not at the click.
 */
namespace Kablooey.Beans;

public sealed partial class StoreController
{
    public const int FreeCoins = 50, FreeCoinsDailyLimit = 10;

    public void OnAwardCoinsSuccess(int coins)
    {
        Audio.PlayOneShot(CashSound);
        // Clamped before the cast, since an unchecked cast of -5 to ulong would give
        // 18446744073709551611 coins; a negative prize thus pays 0.
        GameSaveManager.Instance.AwardMoney((ulong)Math.Max(0, coins), "Prize", "Money");
        RefreshCoinText();
    }

    public void RefreshFreeMoneyState()
    {
        var used = GameSaveManager.Instance.FreeMoneyCount;
        // With 9 uses the button still works and the label reads 9/10; at 10 it is disabled.
        Overlay.FreeMoneyButton.Interactable = used < FreeCoinsDailyLimit;
        Overlay.FreeMoneyCounter.Text = $"{FreeCoins} Free Coins\n<size=-14><#a19f9f>{used}/{FreeCoinsDailyLimit} Daily Uses</color></size>";
    }

    public void HandleFreeCoinsClick()
    {
        if (AdManager.IsAdvertShowing) return;
        if (GrenwickHelpers.IsInternetReachable()) RewardedAdvert.Show(PayFreeCoins);
        else HandleAdFailed("No connection");
    }

    public void HandleAdFailed(string message)
    {
        ShowErrorPopup("Sorry!", "NO ADS AVAILABLE. PLEASE TRY AGAIN LATER!");
        Happened?.Invoke(Happening.NoAdvert);
    }

    public void HandleVideoClose() { }

    public void OnStickerPurchaseClicked(VirtualProductItem item) => Overlay.BuyPopup.Show(ProductPopup.Type.Sticker, item);

    public void InitiateVirtualItemPurchase(VirtualProductItem? item)
    {
        // Checked before any money is taken, so a sticker already owned is not charged for again.
        if (item == null || item.Owned) return;
        // The price is taken here, and a refusal leaves before anything is reported or handed
        // over.
        if (!GameSaveManager.Instance.ConsumeMoney((ulong)item.ProductCost, item.ProductKey, "Item", new() { ["BoughtID"] = item.ProductKey }))
        {
            ShowErrorPopup("金币不足", "你没有足够的金币买这个");
            Happened?.Invoke(Happening.TooFewCoins);
            return;
        }

        // Report writes its own entry into the dictionary, so each purchase passes a fresh one.
        StorePurchases.Report(item.ProductKey, []);
        item.ValidatePurchase();
        RefreshCoinText();
        Audio.PlayOneShot(CashSound);
        Happened?.Invoke(Happening.StickerBought);
    }

    public void ReportUnsavedSticker() => Happened?.Invoke(Happening.StickerNotSaved);

    /// <summary>A click on a sticker that is bought already, which the shopkeeper answers.</summary>
    public void ReportOwnedSticker() => Happened?.Invoke(Happening.StickerOwned);

    private void PayFreeCoins()
    {
        var save = GameSaveManager.Instance;
        save.AwardMoney(FreeCoins, "Award", "Ad");
        // Comes before the analytics event, the counter and the shopkeeper's answer, all of which
        // read FreeMoneyCount afterwards.
        save.Wallet.FreeMoneyVideoWatched();
        StandardEvents.Custom("FreeMoneyVideo_Watched",
            new Dictionary<string, object> { ["value"] = FreeCoins, ["adNumber"] = save.FreeMoneyCount });
        RefreshCoinText();
        RefreshFreeMoneyState();
        Run(RingTill());
    }

    // A frame later, when the advert has given the speakers back.
    private IEnumerator RingTill()
    {
        yield return null;
        Audio.PlayOneShot(CashSound);
        Happened?.Invoke(Happening.FreeCoinsPaid);
    }
}
