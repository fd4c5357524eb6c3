/*
 * Builds the menu's dialogs and bubbles for MainScene, which supplies the canvases and the
 * actions. The quit and promotion dialogs share Question, and differ in words, speaker and what
 * yes does. Texts that can change are read through watchers, so an open dialog or bubble follows
 * them.
 */
using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Flow;

/// <summary>Builds the menu's own popups and speech bubbles.</summary>
public static class MenuDialogs
{
    public static PlayPracticePopup PlayOrPractise(SceneObject canvas)
    {
        // Made before the dialog, because the close action and the buttons need its methods, and
        // attached to the dialog's root at the end.
        var popup = new PlayPracticePopup();
        var (root, panel) = canvas.Dialog("Ready?", (820, 540), Palette.Sky, popup.Close);
        Choice(-184, Cast.Rukko, "run", "Three lives, every game\nand ever faster!")
            .Button("Let's go!", Palette.Green, At.Bottom(18), (304, 92), popup.StartSequence, Icons.Play).Object.Pulses(0.025f);
        Choice(184, Cast.Vemmet, "boogie", "Pick your favourites\nfor a playlist.")
            .Button("Practice", Palette.Purple, At.Bottom(18), (304, 92), popup.OpenPlaylistEditor, Icons.Playlist);
        return root.Add(popup);

        // Returns the well so that the caller can add its own button. At 184 either side of the
        // middle and 348 wide, the two wells leave 20 between them.
        SceneObject Choice(float x, CastMember member, string clip, string text)
        {
            var well = panel.Well(At.Bottom(42, x), (348, 426));
            well.Diorama(At.Bottom(206), zoom: 0.64f).Add(new Actor(member, clip));
            well.Paragraph(text, At.Bottom(120), 26, box: (320, 70));
            return well;
        }
    }

    public static SceneObject QuitConfirmation(SceneObject canvas, Action quit) =>
        Question(canvas, "Leaving already?", Farewell, Cast.Rukko, "cry", ("Stay", Palette.Green), ("Quit", Palette.Red), quit);

    public static SceneObject Promotion(SceneObject canvas, Action accept) =>
        Question(canvas, "Psst!", () => "The beans moonlight in another game. Care to take a look?", Cast.Teeble, "talk",
            ("Not now", Palette.Orange), ("Show me", Palette.Green), accept);

    /// <summary>It grows from its tail, to fit its words, up to <paramref name="widest"/>.</summary>
    public static TitleSpeechBubble Bubble(SceneObject canvas, string name, float widest, float textSize, float closeTimeout)
    {
        Vec2 least = (130, 54);
        Margins padding = new(28, 26, 28, 20);
        var bubble = canvas.Bubble(At.BottomLeft(), (widest, 100)).Off().PopsIn(from: 0.6f);
        // The pivot at the bottom left makes the bubble grow up and to the right while its tail
        // stays put. MainScene's PointAt counts on that corner.
        var rect = bubble.Get<UiRect>();
        (bubble.Name, rect.Pivot) = (name, Anchor.BottomLeft);
        // Shrinking is off because the bubble is sized from the words, not the words from the
        // bubble.
        var text = bubble.Page("Text", padding).Add(new Label("", textSize) { Color = Palette.Ink, ShrinksToFit = false });
        bubble.Add(new Watcher<string>(() => text.Text, _ =>
        {
            // Half a letter size is added as slack before the limits apply. At text size 48, words
            // 200 wide get 224, while words 60 wide would get 84 and are raised to 130. The height
            // is then measured at that width, so long text wraps.
            var width = Maths.Clamp(text.PreferredSize.X + textSize / 2, least.X, widest - padding.Total.X);
            rect.Size = new Vec2(width, MathF.Max(least.Y, text.PreferredHeight(width))) + padding.Total;
        }));
        return bubble.Add(new TitleSpeechBubble { TextObject = text, CloseTimeout = closeTimeout });
    }

    /// <summary>
    /// Passed as a function and not as a string, so the answer changes if writes start to fail
    /// later.
    /// </summary>
    private static string Farewell() => Game.State<StorageAlerts>().AreWritesFailing
        ? "Your latest progress could not be saved, and may be lost."
        : "Your progress is saved.\nRukko will be fine. Probably.";

    private static SceneObject Question(
        SceneObject canvas, string title, Func<string> text, CastMember member, string clip, (string Text, Color Colour) no,
        (string Text, Color Colour) yes, Action onYes)
    {
        SceneObject? root = null;
        // Reads root when clicked, since Dialog needs the action before it can return the root.
        var close = WithSound(() => root!.Active = false);
        (root, var panel) = canvas.Dialog(title, (800, 430), Palette.Orange, close);
        panel.Diorama(At.BottomLeft(150, 70), zoom: 0.88f).Add(new Actor(member, clip));
        var words = panel.Paragraph("", At.TopRight(48, 84), 32, box: (470, 170), align: TextAlign.Centre);
        panel.Add(new Watcher<string>(text, now => words.Text = now));
        panel.Button(no.Text, no.Colour, At.BottomRight(290, 52), (226, 88), close);
        // Runs the given action and does not close the dialog, so an action that should close it
        // has to do so itself, as OpenPromoAppStore does.
        panel.Button(yes.Text, yes.Colour, At.BottomRight(48, 52), (226, 88), WithSound(onYes));
        return root;
    }
}
