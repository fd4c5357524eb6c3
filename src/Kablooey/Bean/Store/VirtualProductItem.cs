/*
 * Shows a sticker for sale, keeps in Preferences whether it is owned, and plays its frames if it
 * is animated; the button and the owned marker both follow that saved flag.
 */
namespace Kablooey.Beans;

/// <summary>One sticker on the shop's shelves.</summary>
public sealed class VirtualProductItem : Component
{
    /// <summary>Seconds for each frame of an animated sticker.</summary>
    public const float FrameTime = 0.077101f;

    private int _FrameCounter;
    private float _FrameTimer;

    public event Action? OnPurchase;

    public string ProductKey { get; init; } = "";
    public string ProductTitle { get; init; } = "";
    public int ProductCost { get; init; }
    public required Label CostText { get; init; }
    public required UiButton PurchaseButton { get; init; }
    public required SceneObject OwnedContainer { get; init; }
    public required UiImage StickerIcon { get; init; }
    public bool IsAnimated { get; init; }
    public IReadOnlyList<Sprite> Frames { get; init; } = [];

    public bool Owned => Preferences.GetInt(OwnershipKey) > 0;

    private string OwnershipKey => "VirtualItem:" + ProductKey;

    public void ValidatePurchase()
    {
        // Handlers run before the flag is saved, so they still read Owned as it was.
        OnPurchase?.Invoke();
        Preferences.SetInt(OwnershipKey, 1);
        ShowOwnership();
    }

    // Each time the shop opens, because a reset of progress takes the stickers away again.
    protected override void OnEnable()
    {
        CostText.Text = $"{ProductCost}";
        ShowOwnership();
    }

    protected override void OnUpdate()
    {
        if (!IsAnimated) return;
        // An animated item needs at least one frame, as the index would throw on an empty list.
        StickerIcon.Sprite = Frames[_FrameCounter];
        _FrameTimer += Clock.Delta;
        // The timer restarts at 0, so an update moves at most one frame; with 3 frames the counter
        // runs 0, 1, 2, 0.
        if (_FrameTimer >= FrameTime) (_FrameTimer, _FrameCounter) = (0, (_FrameCounter + 1) % Frames.Count);
    }

    private void ShowOwnership() => (PurchaseButton.Object.Active, OwnedContainer.Active) = (!Owned, Owned);
}
