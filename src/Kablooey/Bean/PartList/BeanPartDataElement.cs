namespace Kablooey.Beans;

/// <summary>A part's tile: its icon, and whether it is locked, for sale, owned, new or worn. Any of its banners may be left out.</summary>
public class BeanPartDataElement : Component
{
    private const int SpareIconsBeforeSweep = 256;

    private UiButton? _CachedButton;
    private SceneObject? _SpawnedIcon;
    private BeanPartData? _IconPart;
    private bool _IsSelected;

    /// <summary>Not raised while the part is locked.</summary>
    public event Action<BeanPartDataElement>? OnButtonClick;

    public event Action<BeanPartDataElement>? OnBuyPressed;

    public UiImage? SelectedBanner { get; init; }
    public SceneObject? IconContainer { get; init; }
    public Label? PriceText { get; init; }
    public Label? BuyPriceText { get; init; }
    public UiImage? PriceBackground { get; init; }
    public SceneObject? PriceBanner { get; init; }
    public SceneObject? BuyBanner { get; init; }
    public UiButton? BuyButton { get; init; }
    public SceneObject? OwnedBanner { get; init; }
    public SceneObject? NewBanner { get; init; }
    public required SceneObject lockedContent { get; init; }
    public required Label lockedText { get; init; }

    /// <summary>Gives it the look of another event's parts, or the usual look for null. A tile without it keeps the look it was made in.</summary>
    public Action<ThemedEventTypes?>? Retheme { get; init; }

    public BeanPartData Data { get; private set; } = null!;

    public bool IsOwned => Data.Owned;
    public bool IsLocked => !Data.IsUnlocked;

    /// <summary>Earned by playing, and never yet tried on.</summary>
    public static bool IsNew(BeanPartData part) =>
        (part.UnlockLevel > 0 || part.IsEventItem) && !GameSaveManager.Instance.Seen.ContainsItem(part.ID) && part.IsUnlocked;

    public virtual void SetData(BeanPartData part)
    {
        Data = part;
        Load();
    }

    public virtual void RefreshData()
    {
        if (!IsOwned && !Data.IsEventItem) SetPrice(Data.PriceAmount);
        RefreshBanners();
    }

    /// <summary>Puts its icon away, hidden, for whichever tile shows that part next.</summary>
    public virtual void Unload()
    {
        if (_SpawnedIcon is { IsDestroyed: false } icon && _IconPart != null)
        {
            icon.Active = false;
            var spares = Game.State<SpareIcons>();
            if (spares.Count >= SpareIconsBeforeSweep) spares.Sweep();
            if (spares.Remove(_IconPart, out var older) && older != icon) older.Destroy();
            spares[_IconPart] = icon;
        }
        (_SpawnedIcon, _IconPart) = (null, null);
    }

    public virtual void Load()
    {
        Unload();
        RefreshData();
        lockedText.Text = !(Data.IsEventItem ? IsOwned : !IsLocked) && LevelsToGo() is { } levels ? $"{levels} 解锁剩余" : "";
        lockedContent.Active = IsLocked;
        _SpawnedIcon = SpareIcon() ?? Data.SpawnIcon(IconContainer);
        _IconPart = Data;
    }

    /// <summary>
    /// Puts its prices back as they were when it was made, blank and shown, so that lent to another part it shows that one as a
    /// new tile would: a price that appears makes its coin jump.
    /// </summary>
    public void Forget()
    {
        PriceBanner?.Active = true;
        BuyBanner?.Active = true;
        PriceText?.Text = "";
        BuyPriceText?.Text = "";
        lockedText.Text = "";
    }

    public virtual void HandleClick()
    {
        if (!IsLocked) OnButtonClick?.Invoke(this);
    }

    public void HandleBuyClicked() => OnBuyPressed?.Invoke(this);

    public void SetSelected(bool selected)
    {
        _IsSelected = selected;
        RefreshBanners();
    }

    public void ShowBuyButton(bool shown) => BuyButton?.Object.Active = shown;

    protected override void OnCreate()
    {
        _CachedButton = Object.Find<UiButton>();
        _CachedButton?.Clicked += HandleClick;
    }

    protected override void OnDestroy()
    {
        _CachedButton?.Clicked -= HandleClick;
        if (IconContainer != null) Game.State<SpareIcons>().Forget(IconContainer);
    }

    // Events count in player levels and the catalogue in unlock indexes, which are one less.
    private int? LevelsToGo() => Data.IsEventItem
        ? ThemedEventManager.GetUnlockLevelForEventItem(ThemedEventManager.UnlockType.BeanCosmetic, Data.ID)?.UserLevelUnlockedAt
            - ThemedEventManager.CurrentUserLevel
        : Data.UnlockLevel - PlayerData.Instance.GetUnlockLevel();

    private void SetPrice(int amount)
    {
        if (PriceBackground != null && PriceText != null && BuyPriceText != null) PriceText.Text = BuyPriceText.Text = $"{amount}";
    }

    // A list scrolled to and fro, or switched between tabs, shows the same parts again; their icons are built once.
    private SceneObject? SpareIcon()
    {
        if (IconContainer == null || !Game.State<SpareIcons>().Remove(Data, out var icon) || icon.IsDestroyed) return null;
        if (icon.Parent != IconContainer) icon.SetParent(IconContainer, keepWorldPlacement: false);
        icon.Active = true;
        return icon;
    }

    private void RefreshBanners()
    {
        var isBuyable = !IsOwned && !IsLocked && !Data.IsEventItem;
        SelectedBanner?.Object.Active = _IsSelected;
        PriceBanner?.Active = isBuyable && !_IsSelected;
        BuyBanner?.Active = isBuyable && _IsSelected;
        OwnedBanner?.Active = IsOwned;
        NewBanner?.Active = !_IsSelected && IsNew(Data);
    }

    /// <summary>The hidden icons of parts that have left the screen, each under the tile that last showed it.</summary>
    private sealed class SpareIcons : Dictionary<BeanPartData, SceneObject>
    {
        /// <summary>
        /// Lets go of the icons put away under a tile that is going. They go with it, and held here, each would keep the whole
        /// screen that it was on.
        /// </summary>
        public void Forget(SceneObject container)
        {
            foreach (var (part, icon) in this)
            {
                if (icon.Parent == container) Remove(part);
            }
        }

        // Tiles are destroyed with their screen, and their spare icons with them.
        public void Sweep()
        {
            foreach (var (part, icon) in this)
            {
                if (icon.IsDestroyed) Remove(part);
            }
        }
    }
}
