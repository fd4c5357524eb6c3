/*
 * Builds the shop's object tree and wires its clicks to StoreController. HeadsUp and Overlay are
 * the entry points, each called by the controller when it first needs the result; the private
 * methods build one piece each. Traffic also runs the other way: the shopkeeper and every sticker
 * tile subscribe to the store's Happened event while being built. Texts left empty here are filled
 * in later by the controller, the product popup or the shopkeeper.
 */
using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Beans;

/// <summary>Lays out the heads-up coin counter and the sticker shop.</summary>
public static class StoreTemplates
{
    private const int StickersOnShelf = 4;
    private const float PauseButtonRoom = 92;

    private static readonly Sheet Art = Sheets.Get("Shop");
    private static readonly CastMember Keeper = new("Shopkeeper", BodyShape.Pear, Palette.Purple, "Bright", "Smile", "StrawHat", "Curly",
        "BowTie")
    {
        Hair = Color.White,
    };

    /// <summary>Any thread may call it.</summary>
    public static void Preload()
    {
        Art.Preload();
        // Visits 50 frames, 2 from still stickers and 48 from the six moving ones. Frames with the
        // same pose share one sprite, so a moving sticker has 5 different pictures and only 32 are
        // distinct.
        foreach (var frame in Sticker.All.SelectMany(sticker => sticker.Frames)) frame.Preload();
    }

    public static Chip HeadsUp(SceneObject parent, string balance)
    {
        var canvas = parent.Canvas(Layers.MenuCoins, "Coin counter").Get<UiCanvas>();
        // Starts switched off; StoreController.ShowCoinCounter turns it on.
        var counter = canvas.Object.Counter(Icons.Coin, balance, At.TopRight()).Off();
        // The resting place is kept once and each shift is reckoned from it, so repeated runs do
        // not push the counter further left. In a run it sits 92 to the left of the corner; with
        // only a playlist open it stays in the corner and just changes layer.
        var corner = counter.Rect.AnchoredPosition;

        // It lies under the menu's dialogs, but over the screens on which coins are earned or spent.
        counter.Object.Add(new Watcher<(bool InRun, bool InPlaylist)>(
            () => (ScoreScreenController.IsShowing, PlaylistController.Current is { IsOpen: true }),
            state =>
            {
                canvas.Order = state.InRun || state.InPlaylist ? Layers.CoinCounter : Layers.MenuCoins;
                counter.Rect.AnchoredPosition = corner + Vec2.Left * (state.InRun ? PauseButtonRoom : 0);
            }));
        return counter;
    }

    public static StoreOverlay Overlay(StoreController store)
    {
        var shop = store.Object.Canvas(Layers.Store, "Shop").Off();
        shop.Page("Room").Add(new UiImage(Art["backdrop"]));
        shop.Diorama((0, 372)).Sprite(Art["sign"]).Sway(1.2, 3.2);
        // Subscribed before the tiles, and handlers run in that order. On entry the greeting
        // therefore comes first, and a tile that then fails to save its sticker can replace it
        // with the bad news.
        store.Happened += Counter(shop).Answer;
        // Fills rows of four from the left. The sticker at index 5 falls in column 1 of row 1, at
        // x = -72 + 194 = 122 and y = 92 - 250 = -158.
        foreach (var (index, sticker) in Sticker.All.Index())
            Tile(shop, store, sticker, (-72 + 194 * (index % StickersOnShelf), 92 - 250 * (index / StickersOnShelf)));

        // The caption is empty because this same label serves as FreeMoneyCounter, which
        // RefreshFreeMoneyState writes at each opening.
        var free = shop.Button("", Palette.Slate, (-418, -272), (372, 116), WithSound(store.HandleFreeCoinsClick), Icons.Advert);
        (free.Object.Name, free.Label.FontSize, free.Label.Color) = ("Free coins", 38, Palette.Yellow);
        shop.BackButton(WithSound(store.Hide)).Object.Name = "Leave shop";
        return new()
        {
            StoreContainer = shop,
            CoinCounterStore = shop.CoinCounter().Label,
            FreeMoneyButton = free,
            FreeMoneyCounter = free.Label,
            FirstLaunchPopup = Welcome(shop, store),
            BuyPopup = Confirmation(shop, store),
            ErrorPopup = Apology(shop, store),
            LoaderSpinner = Spinner(shop),
        };
    }

    private static Shopkeeper Counter(SceneObject shop)
    {
        var corner = shop.Diorama((-418, -180));
        var bean = corner.Bean(Keeper, (-0.5, -0.42), scale: 1.22);
        corner.Sprite(Art["counter"]);
        var keeper = shop.Add(new Shopkeeper
        {
            Bean = bean,
            Till = corner.Sprite(Art["till"], (1.42, 0.04)),
            Words = shop.Speech("", (-404, 178), (400, 112), BubbleTail.BottomLeft),
        });
        // An invisible-looking area over the bean takes the clicks, as the bean itself stands in a
        // diorama and not among the buttons.
        shop.Area("Shopkeeper", (-468, -50), (190, 240)).Add<UiButton>().Clicked += keeper.Tickle;
        return keeper;
    }

    private static void Tile(SceneObject shop, StoreController store, Sticker sticker, Vec2 at)
    {
        var tile = shop.Area(sticker.Title, at, (188, 240));
        var picture = tile.Icon(sticker.Frames[0], (0, 18), 196);
        var buy = tile.Button("", Palette.Green, (0, -102), (152, 64), icon: Icons.Coin);
        buy.Object.Name = "Buy " + sticker.Title;
        // Takes the same spot as the buy button; both are handed to the item below, as
        // OwnedContainer and PurchaseButton.
        var owned = tile.Pill(Palette.Teal, (0, -100), (152, 52)).PopsIn(from: 0.5f);
        owned.Icon(Icons.Tick, At.Left(10), 38);
        owned.Caption("Yours!", (18, 2), 28);
        owned.Clickable(() =>
        {
            Fx.Sparkles(tile);
            store.ReportOwnedSticker();
        });

        // Connects the sticker's data with the tile's widgets. IsAnimated follows from the frame
        // count: 1 for a sticker without movement, 8 for one with it.
        var item = tile.Add(new VirtualProductItem
        {
            ProductKey = sticker.Key, ProductTitle = sticker.Title, ProductCost = sticker.Cost,
            CostText = buy.Label, PurchaseButton = buy, OwnedContainer = owned,
            StickerIcon = picture, IsAnimated = sticker.Frames.Count > 1, Frames = sticker.Frames,
        });
        buy.Clicked += WithSound(() => store.OnStickerPurchaseClicked(item));
        // A click on the picture of an unowned sticker is passed to the buy button, so both ways
        // lead through the same handler to the same dialog.
        picture.Object.Clickable(() =>
        {
            if (item.Owned)
            {
                Fx.Sparkles(tile);
                store.ReportOwnedSticker();
            }
            else buy.Click();
        });
        // Saving hangs on the item's purchase event, and a failed write comes back through the
        // store as StickerNotSaved.
        item.OnPurchase += () => sticker.Deliver(store.ReportUnsavedSticker);
        item.OnPurchase += () => Fx.Confetti(tile);
        // Each visit tries again for an owned sticker whose file is absent, whether the earlier
        // write failed or the player has since removed the picture.
        store.Happened += happening =>
        {
            if (happening == StoreController.Happening.Entered && item.Owned && !sticker.IsDelivered)
            {
                sticker.Deliver(store.ReportUnsavedSticker);
            }
        };
    }

    private static SceneObject Welcome(SceneObject shop, StoreController store)
    {
        // Stays off until StoreController.Show finds a first session.
        var panel = shop.Panel("Welcome!", (640, 420), (220, -50), Palette.Teal).Off();
        panel.Icon(Icons.Coins, At.TopLeft(52, 92), 140);
        panel.Paragraph(
            "Win coins in runs, or watch an advert for free ones. Spend them on stickers, outfits and minigames!",
            At.TopRight(48, 76), 30, box: (385, 190), align: TextAlign.Left);
        panel.Button("Let's shop!", at: At.Bottom(48), size: (300, 88), onClick: WithSound(store.HideFirstLaunchPopup));
        return panel;
    }

    private static ProductPopup Confirmation(SceneObject shop, StoreController store)
    {
        // Closing goes through BackPressed, which hides just this dialog while it is open and
        // leaves the shop standing.
        var (root, panel) = shop.Dialog(size: (740, 480), colour: Palette.Teal, onClose: WithSound(store.BackPressed));
        var well = panel.Well((-176, 18), (280, 280), Palette.Sky);
        var price = panel.CoinCounter((150, 26));
        // ProductPopup.Show fills the empty texts and the icon. It also switches off the parent of
        // RewardText, which is why that label gets its own "Reward" area: placed straight in the
        // well, it would take the sticker's picture away with it.
        var popup = root.Add(new ProductPopup
        {
            TitleText = panel.Ribbon(""),
            StickerIcon = well.Icon(null, size: 264),
            DescriptionText = panel.Paragraph("", (150, 114), 34, box: (330, 60)),
            FolderText = panel.Paragraph("", (0, -176), 24, Palette.Slate, box: (660, 56)),
            PriceText = price.Label,
            CoinsPriceIcon = price.Icon.Object,
            RewardText = well.Area("Reward", At.Bottom(12)).Caption(""),
        });
        panel.Button("Buy", at: (150, -80), onClick: WithSound(() => popup.OnBuyPressed(store)));
        return popup;
    }

    private static SceneObject Apology(SceneObject shop, StoreController store)
    {
        // The root is returned, not the panel, so that HideErrorPopup switches off the whole
        // dialog.
        var (root, panel) = shop.Dialog("Sorry!", (560, 260), Palette.Orange, WithSound(store.HideErrorPopup));
        panel.Paragraph("Something went wrong.", size: 34);
        return root;
    }

    private static UiGroup Spinner(SceneObject shop)
    {
        var veil = shop.Page("Spinner");
        veil.Dim();
        veil.Ring(Palette.Yellow, amount: 0.3f).Object.Spin(-360);
        // The veil is hidden by transparency, not switched off. It must therefore also let the
        // pointer through, or it would swallow clicks meant for the shop; SetSpinner changes all
        // three values together.
        return veil.Add(new UiGroup { Alpha = 0, BlocksPointer = false, Interactable = false });
    }
}
