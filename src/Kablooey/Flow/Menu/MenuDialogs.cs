using static Kablooey.UI.PopupTemplates;

namespace Kablooey.Flow;

/// <summary>Builds the menu's own popups and speech bubbles.</summary>
public static class MenuDialogs
{
    public static PlayPracticePopup PlayOrPractise(SceneObject canvas)
    {
        var popup = new PlayPracticePopup();
        var (root, panel) = canvas.Dialog("Ready?", (820, 540), Palette.Sky, popup.Close);
        Choice(-184, Cast.Rukko, "run", "Three lives, every game\nand ever faster!")
            .Button("Let's go!", Palette.Green, At.Bottom(18), (304, 92), popup.StartSequence, Icons.Play).Object.Pulses(0.025f);
        Choice(184, Cast.Vemmet, "boogie", "Pick your favourites\nfor a playlist.")
            .Button("Practice", Palette.Purple, At.Bottom(18), (304, 92), popup.OpenPlaylistEditor, Icons.Playlist);
        return root.Add(popup);

        SceneObject Choice(float x, CastMember member, string clip, string text)
        {
            var well = panel.Well(At.Bottom(42, x), (348, 426));
            well.Diorama(At.Bottom(200), zoom: 0.68f).Add(new Actor(member, clip));
            well.Paragraph(text, At.Bottom(114), 26, box: (320, 70));
            return well;
        }
    }

    public static SceneObject QuitConfirmation(SceneObject canvas, Action quit) =>
        Question(canvas, "Leaving already?", "Your progress is saved.\nRukko will be fine. Probably.", Cast.Rukko, "cry",
            ("Stay", Palette.Green), ("Quit", Palette.Red), quit);

    public static SceneObject Promotion(SceneObject canvas, Action accept) =>
        Question(canvas, "Psst!", "The beans moonlight in another game. Care to take a look?", Cast.Teeble, "talk",
            ("Not now", Palette.Orange), ("Show me", Palette.Green), accept);

    public static TitleSpeechBubble Bubble(SceneObject canvas, string name, Vec2 size, float textSize, float closeTimeout)
    {
        var bubble = canvas.Bubble(default, size).Hidden().PopsIn(from: 0.6f);
        bubble.Name = name;
        var text = bubble.Paragraph("", (0, 4), textSize, box: size - new Vec2(52, 32));
        return bubble.Add(new TitleSpeechBubble { TextObject = text, CloseTimeout = closeTimeout });
    }

    private static SceneObject Question(
        SceneObject canvas, string title, string text, CastMember member, string clip, (string Text, Color Colour) no,
        (string Text, Color Colour) yes, Action onYes)
    {
        SceneObject? root = null;
        var close = WithSound(() => root!.Active = false);
        (root, var panel) = canvas.Dialog(title, (800, 430), Palette.Orange, close);
        panel.Diorama(At.BottomLeft(150, 70), zoom: 0.88f).Add(new Actor(member, clip));
        panel.Paragraph(text, At.TopRight(48, 84), 32, box: (470, 170), align: TextAlign.Centre);
        panel.Button(no.Text, no.Colour, At.BottomRight(290, 52), (226, 88), close);
        panel.Button(yes.Text, yes.Colour, At.BottomRight(48, 52), (226, 88), WithSound(onYes));
        return root;
    }
}
