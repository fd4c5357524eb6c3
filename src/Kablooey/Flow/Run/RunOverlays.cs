/*
 * Builds three canvases in code on the scene object it is given, each on a layer of its own, and
 * hands their pieces to the controller that drives them. Instructions and Pause mostly wire
 * objects into their controllers, while TimerBar also adds watchers and a per-frame step that
 * restyle the bar from the timer and the score screen. Button handlers look the pause controller
 * up when pressed, so they can be made before it exists.
 */
namespace Kablooey.Flow;

/// <summary>The templates of what lies over a minigame: its instructions, its timer bar and the pause panel.</summary>
public static class RunOverlays
{
    /// <summary>
    /// The clock icon shakes below HurrySeconds, and beside the score screen the bar fades over its
    /// last BarFadeSeconds.
    /// </summary>
    private const float HurrySeconds = 2, BarFadeSeconds = 0.25f;

    private static readonly SFXClip Openers = new(Sfx.Whoosh, Sfx.Swish, Sfx.Zoom) { preventBackToBackClip = true, volumeRange = (0.7f, 0.7f) };
    private static readonly SFXClip Closers = new(Sfx.Ding) { pitchRange = (0.95f, 1.1f), volumeRange = (0.6f, 0.6f) };

    public static void Instructions(SceneObject stage)
    {
        var canvas = stage.Canvas(Layers.Instructions, "Instructions");
        var content = canvas.Page("Content");
        var dim = content.Wash(Palette.Ink);
        // The wash lies over the whole page, so it must let the pointer through to the game
        // beneath.
        dim.BlocksPointer = false;
        canvas.Add(new MinigameIntroController
        {
            contentRootObj = content,
            darkenatorImg = dim,
            beanImg = content.Icon(null, IntroMoves.IconPlace, size: 190),
            headerTextCom = content.Heading("", IntroMoves.HeaderPlace, size: 112, box: (1160, 150)),
            subtitleTextCom = content.Caption("", IntroMoves.SubtitlePlace, size: 46, box: (1160, 72)),
            introAnimationSets = IntroMoves.All,
            introClips = [Openers],
            outroClips = [Closers],
        });
    }

    public static void TimerBar(SceneObject stage)
    {
        var canvas = stage.Canvas(Layers.TimerBar, "Timer");
        var bar = canvas.Area("Bar", At.Top(), (800, 38)).PopsIn(from: 0.8f).Off();
        var track = bar.Pill(Palette.Cream, size: (800, 38));

        // The fill itself is only a veil, so a colour runs beneath it that says how much time is left.
        var colour = track.Strip(Palette.Green);
        var fill = track.Strip(Color.White);
        var clock = bar.Icon(Icons.Clock, At.Left(-34), size: 62).Object;
        var timer = canvas.Add(new TimerBarController { Bar = bar, TimerFill = fill });

        // Picks the colour from the share of time left: 0.6 is green, exactly 0.5 is already
        // yellow, and exactly 0.25 is red.
        bar.Add(new Watcher<Color>(() => fill.FillAmount switch { > 0.5f => Palette.Green, > 0.25f => Palette.Yellow, _ => Palette.Red }, colour.Dye));

        // A white fill would be lost on the cream.
        bar.Add(new Watcher<Color>(() => fill.Color == Color.White ? Palette.Slate : Palette.Cream, track.Get<UiImage>().Dye));

        // At game over it shares the top edge with the coins, and once drained it would belie the countdown of the extra life.
        var veil = canvas.Add<UiGroup>();
        bar.Add(new Watcher<bool>(() => ScoreScreenController.IsShowing, isBesideCoins => bar.SetScale(isBesideCoins ? 0.7f : 1)));
        bar.EachFrame(() =>
        {
            // The division comes before the null fallback, so a timer with no time left to report
            // gives 0 and hides the bar. With 0.1 seconds left the alpha is 0.4; away from the
            // score screen it is held at 1.
            veil.Alpha = ScoreScreenController.IsShowing ? Maths.Clamp(timer.TimeLeft / BarFadeSeconds ?? 0, 0, 1) : 1;
            // The coloured strip must end where the white fill ends, or it would show beyond it.
            colour.FillAmount = fill.FillAmount;
            // A null TimeLeft compares as false, so the icon rests at 0 when no time is reported.
            clock.LocalAngle = timer.TimeLeft < HurrySeconds ? 14 * MathF.Sin(Clock.Time * 30) : 0;
        });
    }

    public static void Pause(SceneObject stage)
    {
        var canvas = stage.Canvas(Layers.Pause, "Pause");
        // Starts switched off and is handed to the controller below, which has it as PauseButton.
        var button = canvas.SquareButton(Icons.Pause, Palette.Sky, At.TopRight(), size: 76,
            () => PauseController.Instance.OnPausePressed()).Off();
        var (overlay, panel) = canvas.Dialog("Paused", size: (760, 420));

        var nap = panel.Diorama((-190, -140)).Rig("Nap");
        var sleeper = nap.Bean(Cast.Rukko);
        nap.Clip("loading", 1, c => c.Of(sleeper).Play(0, "sleep"));
        Fx.Snore(nap.Object, (0.7, 1.9)).Unscaled();

        canvas.Add(new PauseController
        {
            PauseButton = button.Object,
            PauseContainer = overlay,
            PauseAnim = nap,
            ContinueButton = panel.Button("Continue", Palette.Green, (150, 40), (320, 100), Clicking(pause => pause.Hide()), Icons.Play),
            QuitButton = panel.Button("Quit", Palette.Red, (150, -90), (320, 88), Clicking(pause => pause.OnQuitPressed()), Icons.Home),
        });
    }

    /// <summary>
    /// The buttons are built as arguments of the controller they act on, so Instance is read inside
    /// the lambda, at the click.
    /// </summary>
    private static Action Clicking(Action<PauseController> action) => PopupTemplates.WithSound(() => action(PauseController.Instance));
}
