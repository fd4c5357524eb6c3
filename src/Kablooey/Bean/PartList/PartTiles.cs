/*
 * Builds the scrolling list and hands the spawner two templates: Cell makes a part's fixed place
 * in the grid, and Tile makes the heavier card that moves between cells. Because a tile is lent
 * from part to part, nothing in it may stay tied to the part or event it was made for: Retheme
 * swaps the event's look, and a watcher recolours the card from the state of its banners. DealOut
 * must subscribe before the spawner fills any cell, so List calls it before returning.
 */
namespace Kablooey.Beans;

/// <summary>Lays out the part list, its cells and its tiles.</summary>
public static class PartTiles
{
    private const float Gap = 8, IconSize = 110;

    /// <summary>The most tiles that the list shows at once, scrolling: four across, and parts of six rows.</summary>
    public const int MostInView = 24;

    /// <summary>How far under the top of the screen the list begins, in pixels; no cell above that needs a tile.</summary>
    private const float HiddenAbove = 140;

    private static readonly Vec2 TileSize = (134, 154);
    private static readonly Color Mint = Color.Rgb(0xd6f5c4);

    /// <summary>A scrolling grid with nothing behind it.</summary>
    public static (UiScrollView View, BeanPartDataElementSpawner Spawner) List(SceneObject parent, Spot at, Vec2 size)
    {
        var view = parent.ScrollList(at, size, TileSize, Gap);
        view.Object.Get<UiImage>().Enabled = false;
        view.Content.Object.Get<UiLayout>().Alignment = Anchor.TopLeft;
        // One notch moves 154 + 8 = 162, exactly a row, so rows keep their alignment.
        view.WheelStep = TileSize.Y + Gap;
        var spawner =
            view.Object.Add(new BeanPartDataElementSpawner { ContainerTemplate = Cell, Template = Tile, ContentParent = view.Content });
        DealOut(spawner);
        return (view, spawner);
    }

    /// <summary>The tiles of parts shown for the first time appear one to a frame, because drawing a part for the first time is slow.</summary>
    private static void DealOut(BeanPartDataElementSpawner spawner)
    {
        // Parts are remembered apart from tiles: a part fades in only once, whichever tile shows
        // it, while a tile keeps one group through all its loans. A tile lent on while it waits
        // can be queued twice, and its second turn only sets the alpha to 1 again.
        Queue<UiGroup> waiting = [];
        HashSet<BeanPartData> dealt = [];
        Dictionary<BeanPartDataElement, UiGroup> groups = [];
        spawner.OnElementRefreshed += tile =>
        {
            if (!dealt.Add(tile.Data)) return;
            if (!groups.TryGetValue(tile, out var group)) groups[tile] = group = tile.Object.Add<UiGroup>();
            group.Alpha = 0;
            waiting.Enqueue(group);
        };
        // Twenty-four new parts thus take 24 frames to appear.
        spawner.Object.EachFrame(() =>
        {
            if (waiting.TryDequeue(out var tile)) tile.Alpha = 1;
        });
    }

    private static BeanPartDataContainer Cell(SceneObject grid) =>
        grid.Area("Cell", size: TileSize).With(new UIVisibilityTest { VisibleOffset = (0, -HiddenAbove) }).Add<BeanPartDataContainer>();

    private static BeanPartDataElement Tile(SceneObject cell, ThemedEventTypes? themedEvent)
    {
        EventTheme? theme = null;
        var card = cell.Card(Color.White, size: TileSize);
        var worn = card.Card(Palette.Yellow, size: TileSize + new Vec2(6, 6)).PopsIn(from: 0.85f).Get<UiImage>();
        // It overlaps the whole card, so presses must pass through it.
        worn.BlocksPointer = false;
        var icon = card.Area("Icon", At.Top(6), (IconSize, IconSize));

        var price = card.Counter(Icons.Coin, "", At.Bottom(7), (112, 44));
        price.Label.FontSize = 25;
        var buy = card.Button("", Palette.Green, At.Bottom(-3), (130, 58), icon: Icons.Coin);
        buy.Object.PopsIn(from: 0.6f).Name = "Buy this";
        var owned = card.Pill(Palette.Teal, At.Bottom(11), (112, 36));
        var ownedText = owned.Caption("", (0, 2), 23);
        var tick = card.Disc(Color.White, At.TopRight(-4, -4), 46).PopsIn();
        tick.Icon(Icons.Tick, size: 32);

        var locked = card.Page("Locked");
        var padlock = locked.Icon(Icons.Lock, At.TopRight(2, 4), 52).Object;
        var badge = card.Icon(null, At.TopLeft(-4, -4), 56);

        // A tile lent to a part of another event takes on that event's look.
        void Retheme(ThemedEventTypes? type)
        {
            // The watcher below reads this captured variable, so setting it is enough to recolour
            // the card.
            theme = type is { } shown ? EventThemes.Of(shown) : null;
            (badge.Sprite, badge.Object.Active) = (theme?.Icon, theme != null);
            badge.Object.Name = theme?.Icon.Name ?? "Icon";
        }

        Retheme(themedEvent);
        var tile = card.Add(new BeanPartDataElement
        {
            Retheme = Retheme,
            SelectedBanner = worn, IconContainer = icon, OwnedBanner = owned,
            PriceBanner = price.Object, PriceBackground = price.Object.FindBelow<UiImage>(includeInactive: true), PriceText = price.Label,
            BuyBanner = buy.Object, BuyButton = buy, BuyPriceText = buy.Label,
            NewBanner = card.Badge(at: At.TopRight(-8, -8), size: 60),
            lockedContent = locked, lockedText = locked.Caption("", At.Bottom(12), 22, box: (124, 32)),
        });
        buy.Clicked += tile.HandleBuyClicked;
        // The tile's own HandleClick ignores a locked part, so this gives the press its only
        // answer.
        card.Clickable(() =>
        {
            if (tile.IsLocked) Rattle(padlock);
        });

        var fade = icon.Add<UiGroup>();
        // Reads what Load and RefreshBanners switched on or off, so those methods need not know
        // about colours.
        card.Add(new Watcher<(bool IsLocked, bool IsOwned, bool IsWorn, EventTheme? Theme)>(
            () => (locked.Active, owned.Active, worn.Object.Active, theme), state =>
        {
            // An event's colour wins over mint for owned, and mint over white. Locked without an
            // event mixes grey with grey, which stays plain grey.
            var open = state.Theme?.Colour ?? (state.IsOwned ? Mint : Color.White);
            card.Get<UiImage>().Dye(state.IsLocked ? Color.Mix(state.Theme?.Colour ?? Palette.Grey, Palette.Grey, 0.6f) : open);
            (fade.Alpha, tick.Active, ownedText.Text) = (state.IsLocked ? 0.45f : 1, state.IsWorn, state.IsWorn ? "Wearing" : "Owned");
        }));
        return tile;
    }

    private static void Rattle(SceneObject padlock)
    {
        // Finishes a swing still running, so that quick presses don't start from a tilted padlock.
        padlock.KillTweens(complete: true);
        padlock.PunchAngle(28, 0.45, swings: 5);
        SFXController.Instance.PlayOneShot(Sfx.Denied);
    }
}
