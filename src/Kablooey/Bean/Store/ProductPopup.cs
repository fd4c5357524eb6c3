namespace Kablooey.Beans;

/// <summary>Asks before a sticker is bought.</summary>
public sealed class ProductPopup : Component
{
    private VirtualProductItem? _VirtualItem;
    private Type _Type;

    public enum Type { None = 0, Sticker = 2 }

    public required SceneObject CoinsPriceIcon { get; init; }
    public required UiImage StickerIcon { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>Says where a bought sticker is saved.</summary>
    public Label? FolderText { get; init; }

    /// <summary>What a product pays out, in a holder of its own. A sticker pays nothing.</summary>
    public required Label RewardText { get; init; }

    /// <summary>The pictures of products that are not stickers.</summary>
    public IReadOnlyList<SceneObject> OtherIcons { get; init; } = [];

    public void Show(Type type, VirtualProductItem item)
    {
        (_Type, _VirtualItem) = (type, item);
        foreach (var icon in OtherIcons) icon.Active = false;
        (TitleText.Text, PriceText.Text) = (item.ProductTitle, $"{item.ProductCost}");
        RewardText.Object.Parent!.Active = false;
        CoinsPriceIcon.Active = true;
        if (type == Type.Sticker)
        {
            StickerIcon.Sprite = item.StickerIcon.Sprite;
            StickerIcon.Object.Active = true;
            DescriptionText.Text = "Unlock this sticker?";
            FolderText?.Text = $"It is saved as a picture in {StickerFolder.Shown}";
        }
        Object.Active = true;
    }

    public void Hide() => Object.Active = false;

    public void OnBuyPressed(StoreController store)
    {
        if (_Type != Type.Sticker) return;
        store.InitiateVirtualItemPurchase(_VirtualItem);
        Hide();
    }
}
