/*
 * Builds the offers, the pledge prompt and the share scene that appear over the score screen. Each
 * method lays out its objects, mostly switched off, and either returns them for the screen to hold
 * or hands them to a controller. Buttons pass their presses on to the score screen's helpers or to
 * ExtraLifeController. The clip names given here must match those the other classes play.
 */
namespace Kablooey.Flow;

/// <summary>The templates of what comes up over the score screen.</summary>
public static class ScorePanels
{
    private const int FilmSetLayer = 9;
    private const int FilmSetOrder = 150;

    /// <summary>
    /// Looked up on each use, so the button handlers find the score screen at the press and not
    /// while it is being built.
    /// </summary>
    private static ScoreScreenController Controller => ScoreScreenController.Instance;

    /// <summary>The offer of a fourth life, with a bar that runs down as the chance passes.</summary>
    public static Skeleton ExtraLifeOffer(SceneObject canvas, float seconds)
    {
        var offer = canvas.Page("Extra life").Off().Add(new Skeleton());
        // Big enough to hide the lost lives standing behind it, whose halos and feet would otherwise poke out round its edges.
        var panel = offer.Object.StillPanel(size: (800, 320), at: (0, -185));
        panel.Icon(Icons.Heart, (-200, 62), size: 72).Object.Pulses(0.1f, period: 0.7);
        panel.Heading("One more life?", (36, 62), size: 54);
        panel.Button("Watch advert", Palette.Green, (-120, -24), (380, 84), () => Controller.GameOver.PressExtraLifeButton(), Icons.Advert);
        panel.Button("No thanks", Palette.Orange, (200, -24), (220, 84), () => Controller.GameOver.PressNoExtraLifeButton());
        var timeLeft = panel.Bar(Palette.Red, (0, -88), (620, 24), amount: 1);
        // Follows the clip's own time, so the bar drains evenly: 2 seconds into an offer of 5 it
        // stands at 0.6. Moving the clip on also moves the bar.
        panel.EachFrame(() => timeLeft.FillAmount = 1 - offer.Time / seconds);

        // Makes the offer fill nine tenths of the clip and leaves the rest for shrinking. An offer
        // of 4.5 seconds gives a clip of 5, with the panel gone at 4.75. Below 2.25 seconds the
        // last tenth would be shorter than the 0.25 second shrink.
        var length = seconds / 0.9;
        return offer.Clip(ScoreScreenController.ExtraLifeClip, length, c =>
            c.Of(panel).Scale(0, 0).Scale(0.3, 1, Ease.OutBack).Wait(seconds).Scale(seconds + 0.25, 0, Ease.InBack).Hide(seconds + 0.25));
    }

    public static void ExtraLifeBubble(SceneObject canvas)
    {
        // The holder stays on and carries the controller; only the page inside it is switched on
        // and off, so the controller is not disabled along with its bubble.
        var holder = canvas.Page("Extra life bubble");
        var animation = holder.Page("Offer").Off().Add(new Skeleton());
        var bubble = animation.Object.Bubble((60, 60), (620, 240));
        bubble.Paragraph("Psst! Watch an advert and keep that life?", (0, 56), size: 32, box: (540, 90));
        animation.Clip("SpeechBubbleIntro", 0.4, c => c.Of(bubble).Scale(0, 0).Scale(0.4, 1, Ease.OutBack));
        // Must stay shorter than the delay after which ExtraLifeController switches the bubble
        // off.
        animation.Clip("SpeechBubbleOutro", 0.4, c => c.Of(bubble).Scale(0.4, 0, Ease.InBack));
        holder.Add(new ExtraLifeController
        {
            Bubble = animation,
            WatchButton = bubble.Button("Watch", Palette.Green, (-140, -48), (250, 80), () => ExtraLifeController.Instance.OnWatchAd(),
                Icons.Advert),
            NoThanksButton = bubble.Button("No thanks", Palette.Orange, (140, -48), (250, 80), () => ExtraLifeController.Instance.Hide()),
        });
    }

    public static PledgePanel Pledge(SceneObject canvas)
    {
        var (root, panel) = canvas.Dialog("The Bean Pledge", size: (860, 440));
        var oath = panel.Diorama((-250, -160)).Rig("Oath");
        var bean = oath.Bean(Cast.Rukko);
        // A cycle, since the prompt loops it until the player answers; the two reactions below are
        // plain clips, because the prompt waits for them to complete.
        oath.Cycle("blink", 1, c => c.Of(bean).Play(0, "idle"));
        // The length also sets how long the prompt lingers after an answer, as it fades only when
        // the reaction is over.
        oath.Clip("positive", 1.4, c => c.Of(bean).Play(0, "cheer"));
        oath.Clip("negative", 1.4, c => c.Of(bean).Play(0, "cry"));
        panel.Paragraph("I promise to mind the gap, look both ways, and never tickle a crocodile.", (130, 50), size: 36, box: (480, 170));

        var thanks = canvas.Page("Pledge thanks").Off();
        thanks.Speech("Thank you for taking the pledge!", At.BottomRight(40, 330), (340, 130), BubbleTail.BottomLeft);
        // The thanks group lets the pointer through, so the bubble does not block what lies under
        // it.
        return new(
            root.Add(new UiGroup()), thanks.Add(new UiGroup { BlocksPointer = false }), oath,
            panel.Button("I promise", Palette.Green, (10, -120), (220, 88), () => Controller.Pledging.PromisePledge()),
            panel.Button("Not now", Palette.Orange, (250, -120), (220, 88), () => Controller.Pledging.CancelPledge()));
    }

    /// <summary>A film set in the world, which one camera shows to the player while another records it.</summary>
    public static SharePanel Share(SceneObject stage, SceneObject canvas)
    {
        // A mask has one bit per layer, so layer 9 becomes 1 << 9, or 512, and both cameras draw
        // the set and nothing else.
        const int SetOnly = 1 << FilmSetLayer;
        // Stands far above the origin and starts switched off, out of the way until there is
        // something to share.
        var set = stage.Group("Film set", at: (0, 1000)).Off();
        set.Layer = FilmSetLayer;
        var viewer = set.Camera();
        (viewer.LayerMask, viewer.Order) = (SetOnly, FilmSetOrder);
        set.Sprite(Sheets.Get("ScoreScreen")["backdrop"]);
        set.Group("Boast", (0, 2.3)).Add(new Label("I went KABLOOEY at", 54).Outlined());
        // Left blank here and returned in the panel, so that the text can be filled in later.
        var score = set.Group("Score", (0, 1.4)).Add(new Label("", 110) { Color = Palette.Yellow }.Outlined());
        var bean = set.Group("Star", (0, -3), scale: 1.25).PlayerBean();
        // Sees the same layer as the viewer but renders off screen, so frames can be captured
        // without changing what the player sees.
        var recorder = set.Child("Recorder", (0, 0, -10)).Off().With(new Camera { IsOffScreen = true, LayerMask = SetOnly });

        var popup = canvas.Page("Share").Off();
        popup.Wash(Color.Clear);
        var spinner = popup.Area("Posting", (0, -110)).Off();
        spinner.Ring(Palette.Sky, size: 130, amount: 0.3f).Object.Spin(-360);
        spinner.Caption("Posting...", (0, -110), size: 40);
        return new(
            popup, popup.Counter(Icons.Camera, "", At.TopLeft()).Label, spinner,
            set, score, bean, recorder.Add(new FrameCapturer()), stage.Child("GIF maker").Add(new YYImageWrapper()));
    }
}
