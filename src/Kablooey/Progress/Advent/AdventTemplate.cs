/*
 * Assembles the calendar's panel in code and resolves picture names under "Advent/". Build lays
 * out the dialog, the strip with its arrows and the buttons, then hands them to a
 * UI_AdventCalendar along with Card, the factory it calls when it needs another card. Card makes
 * both faces with empty labels and pictures, which AdventCard.Init fills in later.
 */
using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Progress;

/// <summary>Builds the advent calendar's panel, and serves the pictures that its table names.</summary>
public sealed class AdventTemplate : IResourcePack
{
    private const int Order = 60;

    private static readonly Sheet Art = Sheets.Get("Advent");
    private static readonly Vec2 CardSize = (280, 370);

    public static UI_AdventCalendar Build(SceneObject stage)
    {
        // The handlers capture this variable before the calendar exists. They read it only when
        // clicked, after the return statement has set it.
        UI_AdventCalendar calendar = null!;
        var (root, panel) = stage.Canvas(Order, "Advent calendar")
            .Dialog("Advent Calendar", (800, 600), Palette.Teal, WithSound(() => calendar.ClosePanel()));
        var strip = panel.SnapStrip((0, 36), (750, 404), CardSize.X, spacing: -16);
        panel.RoundButton(Icons.Left, Palette.Yellow, At.Left(-20, 36), 76, WithSound(strip.PreviousItem));
        panel.RoundButton(Icons.Right, Palette.Yellow, At.Right(-20, 36), 76, WithSound(strip.NextItem));
        // Claim and Play lie on the same spot, which works because ShowButtonsFor never turns both
        // on.
        return calendar = root.Add(new UI_AdventCalendar
        {
            adventCardPrefab = Card, adventCardParent = strip.Object.Get<UiScrollView>().Content.Object, scrollSnap = strip,
            daysRemainingText = panel.Paragraph("", (-255, -216), size: 32, box: (210, 50)),
            claimButton = panel.Button("Claim", Palette.Green, (0, -216), (280, 92), WithSound(Claim), Icons.Gift).Object,
            playButton = panel.Button("Play", Palette.Blue, (0, -216), (280, 92), WithSound(() => calendar.OpenGameLink()), Icons.Play).Object,
        });

        void Claim()
        {
            calendar.ClaimPrize();
            Fx.Confetti(panel, (0, -100)).Sized(1.6);
        }
    }

    /// <summary>
    /// The first match wins: coins, then a costume part's icon, then the sheet's own picture. A
    /// part whose id equals a picture's name would therefore hide that picture.
    /// </summary>
    public void AddResources() =>
        Resources.AddFolder("Advent/", name => name == "coins" ? Icons.Coins : DataManager.Instance.FindPart(name)?.Icon ?? Art[name]);

    /// <summary>
    /// The icons must keep the order of the games in AdventData, as a card picks one by game number
    /// less one.
    /// </summary>
    private static AdventCard Card(SceneObject strip)
    {
        var card = strip.Area("Card", size: CardSize);
        return card.Add(new AdventCard
        {
            redCard = Face(card, Palette.Red),
            greenCard = Face(card, Palette.Teal),
            gameIcons = [Cast.Rukko.Icon, Cast.Jubbo.Icon, Cast.Haskin.Icon, Cast.Mizzo.Icon],
        });
    }

    private static AdventCard.Face Face(SceneObject card, Color colour)
    {
        var face = card.Card(colour, size: CardSize);
        face.Picture(Art["snowcap"], (0, 170));
        var picture = face.Disc(Palette.Cream, (0, 20), size: 176).Icon(null, size: 130);
        // The subtitle and prize hang on this page and vanish once the card is done, while the
        // title, main picture and game icon stay on the face.
        var open = face.Page("Open");
        var prize = open.Row((0, -104), spacing: 8);
        var done = face.Page("Done");
        done.Icon(Icons.Accept, (0, -122), size: 84);
        return new()
        {
            Card = face, Active = open, Completed = done, MainImage = picture,
            DayTitle = face.Caption("", (0, 132), size: 40, box: (170, 50)),
            Subtitle = open.Caption("", (0, -156), size: 22, box: (256, 30)),
            RewardIcon = prize.Icon(null, size: 70),
            RewardAmount = prize.Caption("", size: 40, colour: Palette.Yellow, box: (96, 50)),
            GameIcon = face.Icon(null, (-100, 84), size: 52),
        };
    }
}
