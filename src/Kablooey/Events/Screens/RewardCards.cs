/*
 * Builds the reward cards for the summary and the end screen from one shared layout. Four factory
 * methods, two per screen, are handed to the displays as templates and differ in whether the
 * reward is won and which component is attached. The marker is sized to fit these cards, and
 * Celebrate plays its effects at the marker's place. MarkForSale rewrites the locked summary cards
 * after they have been built.
 */
namespace Kablooey.Events;

/// <summary>The cards of an event's rewards, and the marker that points at the newest.</summary>
internal static class RewardCards
{
    private const string ForSale = "For sale";

    /// <summary>
    /// Marker works out its star's offset from this size, so the star follows if the cards are
    /// resized.
    /// </summary>
    private static readonly Vec2 Size = (231, 134);
    private static readonly Color Gold = Color.Rgb(0xffe9a3), Dull = Color.Rgb(0xe4dfee);

    public static SceneObject Unlocked(SceneObject parent) => InSummary(parent, isWon: true);

    public static SceneObject Locked(SceneObject parent) => InSummary(parent, isWon: false);

    public static SceneObject Won(SceneObject parent) => OnEndScreen(parent, isWon: true);

    public static SceneObject Missed(SceneObject parent) => OnEndScreen(parent, isWon: false);

    /// <summary>Its origin goes on the middle of a card.</summary>
    public static SceneObject Marker(SceneObject parent)
    {
        var marker = parent.Area("Marker");
        // Half the card less a margin gives (-95.5, 45) from the middle, so the star sits inside
        // the top left corner.
        marker.Area("Corner", (-Size.X / 2 + 20, Size.Y / 2 - 22)).Icon(Icons.Star, size: 52).Object.Pulses(0.1f).Sway(10, 1.6);
        return marker;
    }

    public static void Celebrate(SceneObject marker, SceneObject panel)
    {
        // The effects are children of the panel, so the marker's position is first turned into the
        // panel's space.
        var at = panel.ToLocal(marker.Position).XY;
        Fx.Confetti(panel, at);
        Fx.Sparkles(panel, at);
        // The punch goes to whatever the marker hangs from at that moment; it must have a parent.
        marker.Parent!.PunchScale((0.12, 0.12), 0.5);
        SFXController.Instance.PlayOneShot(Sfx.Unlock);
    }

    /// <summary>Once an event is over, no level brings the cards that are still locked.</summary>
    public static void MarkForSale(SceneObject strip)
    {
        // Won cards have no LevelDisplay and are skipped, so they keep "Won!".
        foreach (var card in strip.FindAllBelow<SummaryUnlockVisualiser>()) card.LevelDisplay?.Text = ForSale;
    }

    private static SceneObject InSummary(SceneObject parent, bool isWon)
    {
        // A locked card starts with an empty tag, which is handed over as LevelDisplay to be
        // filled. A won card passes null, so its tag stays as built.
        var (card, icon, name, status) = Card(parent, isWon, "");
        return card.Add(new SummaryUnlockVisualiser { nameDisplay = name, iconDisplay = icon, LevelDisplay = isWon ? null : status }).Object;
    }

    private static SceneObject OnEndScreen(SceneObject parent, bool isWon)
    {
        // The tag's text is final here, so its label is dropped.
        var (card, icon, name, _) = Card(parent, isWon, ForSale);
        return card.Add(new EventEndUnlockDisplay { nameDisplay = name, iconDisplay = icon }).Object;
    }

    private static (SceneObject Card, UiImage Icon, Label Name, Label Status) Card(SceneObject parent, bool isWon, string whileLocked)
    {
        var card = parent.Card(isWon ? Gold : Dull, size: Size);
        var icon = card.Icon(null, At.Left(10), 96);
        card.Icon(isWon ? Icons.Accept : Icons.Lock, At.BottomLeft(6, 8), 40);
        var name = card.Paragraph("", At.TopRight(10, 14), 23, box: (114, 64), align: TextAlign.Centre);
        var tag = card.Pill(isWon ? Palette.Teal : Palette.Slate, At.BottomRight(12, 16), (110, 38));
        return (card, icon, name, tag.Paragraph(isWon ? "Won!" : whileLocked, (0, 1), 22, Color.White));
    }
}
