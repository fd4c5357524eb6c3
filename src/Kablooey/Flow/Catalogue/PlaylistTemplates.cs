/*
 * Lays out the playlist editor and connects it to its controller. Editor first makes the page, the
 * scrolling list and two dialogs, then hands their parts to a new PlaylistController, and only
 * then wires the buttons, whose handlers are that controller's methods. The controller also
 * receives Place and Card as its makers: Place gives a bare spot in the list, and Card gives the
 * drawn card that a PlaylistToggle borrows while its spot is in view. The page starts switched
 * off.
 */
using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Flow;

/// <summary>Builds the playlist editor, which lives in the base scene with the catalogue.</summary>
public static class PlaylistTemplates
{
    /// <summary>
    /// The heights are tied to the offsets in Card: the thumbnail starts 12 down and is 140 high,
    /// so it ends at 152, where the title begins. Changing one means moving the other.
    /// </summary>
    private static readonly Vec2 CardSize = (288, 236), ThumbnailSize = (248, 140);

    // Four to a row; the view is two rows high, so it shows parts of three at most.
    private const int CardsInView = 12;

    public static PlaylistController Editor(SceneObject stage)
    {
        var page = stage.Canvas(Layers.PlaylistEditor, "Playlist editor").Page("Editor").Off();
        page.Wallpaper(Palette.Purple);
        page.Heading("Playlist", At.TopLeft(132, 34), 60);
        page.Caption("Pick 4 to 8 games to practise", At.TopLeft(390, 54));
        // Four cards take 4 x 288 = 1152 of the 1232 width and two rows take 2 x 236 = 472 of the
        // 484 height. Another view or card size calls for a new CardsInView.
        var list = page.ScrollList(At.Top(120), (1232, 484), CardSize);
        // Made without a handler because the controller does not exist yet; Close is attached
        // further down.
        var back = page.BackButton(null);
        var none = page.Button("Select none", Palette.Orange, At.BottomLeft(24, 22), (280, 80));
        var counter = page.Counter(Icons.Playlist, "", At.Bottom(22));
        var play = page.Button("", Palette.Green, At.BottomRight(24, 18), (300, 88), icon: Icons.Play);

        var (buy, offer) = page.Dialog("", (620, 540), Palette.Yellow);
        var picture = offer.Card(Color.White, At.Top(72), (412, 250)).Picture(null, (0, 3), (Thumbnails.Width, Thumbnails.Height));
        var price = offer.Counter(Icons.Coin, "", At.BottomLeft(64, 52));
        var (error, notice) = page.Dialog("", (640, 380), Palette.Orange);
        notice.Diorama(At.BottomLeft(124, 70), zoom: 0.72f).Add(new Actor(Cast.Fanzo, "sulk"));

        // SpawnRoot is the list's content rather than the list itself, so what is spawned there
        // scrolls with it. The labels made empty above are handed over here for the controller to
        // fill.
        var editor = stage.Child("Playlist").Add(new PlaylistController
        {
            Container = page, List = list, SpawnRoot = list.Content.Object, SpawnPrefab = Card, SpawnPlace = Place,
            ToggleCounter = counter.Label, CounterChip = counter.Object, PlayButton = play, PlayButtonText = play.Label,
            BuyPopup = buy, BuyHeader = offer.Ribbon("", width: 500), BuyBody = offer.Paragraph("", At.Top(332), 34, box: (500, 50)),
            BuyCost = price.Label, BuyThumbnail = picture,
            ErrorPopup = error, ErrorHeader = notice.Ribbon(""),
            ErrorBody = notice.Paragraph("", At.TopRight(40, 84), 32, box: (380, 130), align: TextAlign.Centre),
        });
        back.Clicked += editor.Close;
        none.Clicked += WithSound(editor.SelectNone);
        play.Clicked += editor.Play;
        offer.Button("Buy", Palette.Green, At.BottomRight(64, 48), (240, 88), editor.OnBuyPressed);
        offer.CloseButton(WithSound(editor.CloseBuyPopup));
        notice.Button("Okay", Palette.Green, At.BottomRight(100, 48), onClick: WithSound(editor.HideErrorPopup));
        editor.BuildAhead(CardsInView);
        return editor;
    }

    /// <summary>
    /// Has the size of a card but draws nothing, so a game can hold its position in the list
    /// without having a card.
    /// </summary>
    private static SceneObject Place(SceneObject list) => list.Area("Game", size: CardSize);

    private static PlaylistCard Card(SceneObject place)
    {
        var card = place.Card(Color.White, size: CardSize);
        var thumbnail = card.Picture(null, At.Top(12), ThumbnailSize);
        var padlock = card.Icon(Icons.Lock, At.TopRight(8, 8), 56).Object;
        var price = card.Counter(Icons.Coin, "", At.BottomRight(12, 9), (120, 48));
        var toggle = card.Checkbox(false, At.TopRight(6, 6));
        // The checkbox only shows the state. Letting the pointer through leaves the click to the
        // whole card, and so to the single handler attached at the end.
        toggle.BlocksPointer = false;
        var title = card.Paragraph("", At.TopLeft(18, 152), 26, box: (254, 34));
        // The title's box ends at 152 + 34 = 186, just above the two texts at 188, so a second
        // line would run into them.
        title.Wraps = false;
        var shown = card.Add(new PlaylistCard
        {
            Background = card.Get<UiImage>(), Thumbnail = thumbnail, Padlock = padlock, Toggle = toggle,
            CoinText = price.Label, CoinImage = price.Object, TitleText = title,
            SubtitleText = card.Paragraph("", At.TopLeft(18, 188), 22, Palette.Slate),
            TapText = card.Paragraph("", At.TopRight(16, 188), 22, Palette.Blue),
        });
        card.Clickable(shown.OnClicked);
        return shown;
    }
}
