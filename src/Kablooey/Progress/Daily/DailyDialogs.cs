/*
 * Builds each popup on the shared frame made by Dialog, fills its panel and returns what the
 * controller needs to show it. Closing goes back through the controller, looked up at the time of
 * the click. The two popups with a row of stations share Line for the stops and Marker for the
 * signs on them.
 */
namespace Kablooey.Progress;

/// <summary>The templates of the daily challenge's four popups.</summary>
public static class DailyDialogs
{
    /// <summary>
    /// The difference, 20, is the gap between neighbouring markers.
    /// </summary>
    private const float MarkerSize = 76, MarkerPitch = 96;

    private static readonly Vec2 Size = (860, 440), ButtonPlace = (130, -130), ButtonSize = (300, 88);

    /// <summary>
    /// A property and not a field, since the popups are built before the controller exists.
    /// </summary>
    private static DailyChallengeController Challenge => DailyChallengeController.Instance;

    public static SceneObject Intro(SceneObject canvas)
    {
        var (root, panel) = Dialog(canvas, "All aboard!", "wave", "Let's go!", () => Challenge.CloseIntroPopup());
        panel.Paragraph("Win all five stations in a row. One slip and it's back to the first!", (130, 80), size: 32, box: (500, 120));
        panel.Counter(Icons.Coins, $"{DailyChallengeWinPopup.REWARD_DEFAULT}", (130, -30));
        return root;
    }

    public static (DailyChallengeSuccessPopup Popup, Label Text) Progress(SceneObject canvas, int stations)
    {
        var (root, panel) = Dialog(canvas, "Station cleared!", "clap", "Onward!", () => Challenge.CloseProgressPopup());
        root.AddPlayingSound(Sfx.TrainToot);
        // Off until Show lights the first few. The query is lazy and is run once, by the spread
        // below; running it twice would build two sets of markers.
        var markers = Line(panel, stations).Select(stop => Marker(stop, Palette.Green, Icons.Tick).Off());
        return (root.Add(new DailyChallengeSuccessPopup { Nodes = [.. markers] }), panel.Paragraph("", (130, 100), size: 44, box: (500, 70)));
    }

    public static DailyChallengeFailPopup Failure(SceneObject canvas, int stations)
    {
        var (root, panel) = Dialog(canvas, "Derailed!", "dazed", "Try again", () => Challenge.CloseFailPopup());
        root.AddPlayingSound(Sfx.SadTrombone);
        panel.Paragraph("Back to the first station!", (130, 100), size: 40, box: (500, 70));
        var segments = Line(panel, stations).Select(stop =>
        {
            // Both result marks are children of this page and the lock is not. Switching the page
            // off therefore hides the cross that a station beyond the loss is also given.
            var reached = stop.Page("Reached");
            return stop.Add(new DailyChallengeStation
            {
                unlockedObj = reached, lockedObj = Marker(stop, Palette.Grey, Icons.Lock),
                successObj = Marker(reached, Palette.Green, Icons.Tick), failureObj = Marker(reached, Palette.Cream, Icons.Cross),
            });
        });
        return root.Add(new DailyChallengeFailPopup { stationSegments = [.. segments] });
    }

    public static DailyChallengeWinPopup Win(SceneObject canvas)
    {
        // Goes through the controller because the popup component is not made until the last line.
        var (root, panel) = Dialog(canvas, "End of the line!", "disco", "Collect", () => Challenge.WinPopup.Close());
        root.AddPlayingSound(Sfx.Fanfare);
        Fx.Glitter(panel.Diorama((10, -50)).Sprite(DailyChallengesScene.Art["chest"]).Sway(3, period: 0.8), (0, 1));
        Fx.ConfettiRain(root.Diorama());
        panel.Paragraph("All five!", (255, 100), size: 44, box: (250, 60));
        return root.Add(new DailyChallengeWinPopup { RewardText = panel.Heading("", (255, 20), size: 72, box: (250, 90)) });
    }

    private static (SceneObject Root, SceneObject Panel) Dialog(SceneObject canvas, string title, string clip, string button, Action close)
    {
        var (root, panel) = canvas.Dialog(title, Size, Palette.Orange, close);
        panel.Diorama((-270, -165)).Add(new Actor(Cast.Thrupp, clip));
        // The frame and the button get the same action, so both ways of closing behave alike.
        panel.Button(button, Palette.Green, ButtonPlace, ButtonSize, close);
        return (root, panel);
    }

    /// <summary>A little line diagram; returns its empty stops.</summary>
    private static List<SceneObject> Line(SceneObject panel, int stations)
    {
        var line = panel.Pill(Palette.Slate, (130, 0), ((stations - 1) * MarkerPitch, 20));
        // Centres the stops on the line: 5 stations lie at -192, -96, 0, 96 and 192, along a pill
        // 384 wide. Dividing by 2f keeps an even number centred too, as 4 stations lie at -144,
        // -48, 48 and 144.
        return [.. Enumerable.Range(0, stations).Select(i => line.Disc(Skin.Sand, ((i - (stations - 1) / 2f) * MarkerPitch, 0), MarkerSize))];
    }

    /// <summary>
    /// Returns the icon's parent, so that switching a marker off takes its disc along with the
    /// icon.
    /// </summary>
    private static SceneObject Marker(SceneObject stop, Color colour, Sprite icon) =>
        stop.Disc(colour, size: MarkerSize).Icon(icon, size: 56).Object.Parent!;
}
