/*
 * Builds the two popups in which parts are bought, both from the same frame and the same three
 * answers. Single has room for one icon, while Multiple has a row that grows with the number of
 * parts and gives the popup Line as the factory for its cards. Prices and icons start empty and
 * are filled by the popups each time they open.
 */
namespace Kablooey.Beans;

/// <summary>Lays out the popups in which parts are bought.</summary>
public static class BuyPopupTemplates
{
    private const float LineWidth = 134, LineGap = 4;
    private const int LinesInNarrowest = 5;

    public static BuySinglePopup Single(SceneObject canvas)
    {
        var view = Frame(canvas, "Keep it?", (720, 450));
        var panel = view.Object;
        var popup = canvas.Add(new BuySinglePopup
        {
            PopupView = view,
            IconContainer = panel.Area("Icon", (-160, 44), (210, 210)),
            PriceText = panel.Counter(Icons.Coin, "", (130, 12), (260, 92)).Label,
        });
        panel.Paragraph("Buy this for", (130, 98), 36);
        Answers(popup, "Remove", BuyButton(panel));
        return popup;
    }

    public static BuyMultiplePopup Multiple(SceneObject canvas)
    {
        var view = Frame(canvas, "Keep the outfit?", (780, 530));
        var panel = view.Object;
        var total = panel.Row((0, -82), spacing: 14);
        total.Paragraph("All together", size: 34);
        var well = panel.Well((0, 84), (0, 212));
        var row = well.Row(spacing: LineGap);
        // Five cards or fewer get a well of 5 * (134 + 4) + 20 = 710 and a panel of 782; seven get
        // 986 and 1058. Watching the count lets both shrink again as cards are struck off.
        panel.Add(new Watcher<int>(() => row.Children.Count, count =>
        {
            well.Get<UiRect>().Width = Math.Max(count, LinesInNarrowest) * (LineWidth + LineGap) + 20;
            panel.Get<UiRect>().Width = well.Get<UiRect>().Width + 72;
        }));

        // Made before the popup, which needs its label for the count of parts.
        var buy = BuyButton(panel);
        var popup = canvas.Add(new BuyMultiplePopup
        {
            PopupView = view,
            Grid = row,
            RemoveButtonPrefab = Line,
            PriceText = total.CoinCounter(at: Vec2.Zero).Label,
            BuyButtonText = buy.Label,
        });
        Answers(popup, "Remove all", buy);
        return popup;
    }

    private static PopupView Frame(SceneObject canvas, string title, Vec2 size)
    {
        // The stock close button is left out because Answers adds one that reports Back, so the
        // waiting task learns which answer was given.
        var view = canvas.Popup(title, size, Palette.Teal, hasCloseButton: false);

        // Or the second half of a double click would close what the first had opened.
        view.CloseBackdropOnClick = false;
        return view;
    }

    private static ChunkyButton BuyButton(SceneObject panel) => panel.Button("Buy", Palette.Green, At.Bottom(42, x: 155), (280, 88));

    private static void Answers(BuyPopup popup, string removeText, ChunkyButton buy)
    {
        var panel = popup.PopupView.Object;
        buy.Clicked += popup.HandleBuyButtonClick;
        panel.Button(removeText, Palette.Orange, At.Bottom(42, x: -155), (280, 88), popup.HandleRemoveButtonClick);
        panel.CloseButton(popup.HandleBackButtonClick);
    }

    private static BuyMultipleButton Line(SceneObject row)
    {
        var card = row.Card(Color.White, size: (LineWidth, 176));
        var icon = card.Area("Icon", At.Top(10), (122, 122));
        var price = card.Counter(Icons.Coin, "", At.Bottom(8), (116, 48)).Label;
        price.FontSize = 25;
        var line = card.Add(new BuyMultipleButton { IconContainer = icon, PriceText = price });
        card.Disc(Palette.Red, At.TopRight(0, -8), 46).Icon(Icons.Close, size: 26);
        // The whole card takes the click, not just the red disc in its corner.
        card.Clickable(PopupTemplates.WithSound(line.HandleClick));
        return line;
    }
}
