/*
 * Builds the scenery and the stations on one canvas and the popups on another of higher order,
 * then hands the parts to a new DailyChallengeController. Stations and popups are made first
 * because the controller requires them; their buttons look it up only when clicked. Two watchers
 * then follow the controller's state, one to place the engine and one to hide the introduction.
 */
namespace Kablooey.Progress;

/// <summary>A mountain railway with five stations on the way up to a chest of coins.</summary>
public sealed class DailyChallengesScene : SceneDefinition, IResourcePack
{
    public static readonly Sheet Art = Sheets.Get("DailyChallenges");

    /// <summary>The middle of each station's platform, in pixels from the centre of the screen.</summary>
    private static readonly Vec2[] Stops = [(-490, -252), (-262, -204), (-34, -156), (194, -108), (422, -60)];

    /// <summary>
    /// Matched to Stops by index, so another stop needs another colour here or Station reads past
    /// the end.
    /// </summary>
    private static readonly Color[] Roofs = [Palette.Green, Palette.Sky, Palette.Yellow, Palette.Orange, Palette.Red];

    public override string Name => SceneNames.DailyChallenges;

    /// <summary>
    /// Lets a station load a face by folder and name. A name that Cast does not find gives null.
    /// </summary>
    public void AddResources() => Resources.AddFolder(DailyChallengeNode.SpriteFolder, name => Cast.Find(name)?.Icon);

    public override void Build(SceneObject stage)
    {
        stage.Camera();
        stage.Sprite(Art["backdrop"], scale: 1 / HouseStyle.CameraScale);
        stage.Sprite(Art["cloud"], (-4, 1.7)).Drift(0.2);
        stage.Sprite(Art["cloud"], (0.6, 2.2), scale: 0.7).Drift(0.12);
        stage.Sprite(Art["balloon"], (-4.6, 0.9)).Bob((0.1, 0.18), period: 5);
        Fx.Glitter(stage.Sprite(Art["chest"], (5.55, 1.4), scale: 0.58).Sway(3), (0, 0.8));

        var canvas = stage.Canvas();
        // ToList matters: the nodes are used by the controller and by the watcher below, and a
        // lazy query would build the stations anew each time.
        var nodes = Stops.Select((stop, i) => Station(canvas, i, stop)).ToList();
        var engine = canvas.Diorama();
        engine.Sprite(Art["engine"], scale: 0.9, angle: 12).Bob((0, 0.015), period: 0.3);
        canvas.Ribbon("Daily Challenge", at: At.Top(), width: 520);
        canvas.BackButton(() => DailyChallengeController.Instance.BackToMain());
        canvas.Caption($"{DailyChallengeWinPopup.REWARD_DEFAULT}", (556, 118), size: 32, Palette.Yellow);
        canvas.Caption("New challenge in", At.BottomRight(44, 96), size: 26, box: (250, 36));

        var popups = stage.Canvas(UiCanvas.UsualOrder + 1, "Popups");
        var (progress, progressText) = DailyDialogs.Progress(popups, Stops.Length);
        var challenge = stage.Add(new DailyChallengeController
        {
            ChallengeManifest = Resources.LoadText(DailyChallengeManifest.Path)!,
            PlatformBeanPrefab = grid => grid.Icon(null, size: 60),
            Nodes = nodes,
            RefreshText = canvas.Pill(Palette.Slate, At.BottomRight(44, 28), (250, 62)).Caption("", size: 32, box: (220, 50)),
            ProgressPopup = progress, ProgressText = progressText,
            IntroPopup = DailyDialogs.Intro(popups),
            FailedPopup = DailyDialogs.Failure(popups, Stops.Length),
            WinPopup = DailyDialogs.Win(popups),
        });

        stage.Add(new Watcher<int>(() => challenge.StationsWon, won =>
        {
            // With 2 won the engine stands at (-34, -156) + (30, -76) = (-4, -232). With all 5
            // won, Min holds the index at 4, the last stop.
            engine.LocalPosition = Stops[Math.Min(won, Stops.Length - 1)] + (30, -76);
            // The count won is also the index of the station to play next; after the last win
            // there is none.
            if (won < nodes.Count) nodes[won].Object.Pulses();
        }));

        // After a loss the introduction waits under the failure popup, where there is no need to draw it.
        stage.Add(new Watcher<bool>(() => challenge.FailedPopup.IsActive, covered => challenge.IntroPopup.BranchHidden = covered));
        SFXController.Instance.PlayMusic(Tunes.DailyChallenges);
    }

    private static DailyChallengeNode Station(SceneObject canvas, int index, Vec2 stop)
    {
        var station = canvas.Area($"Station {index + 1}", stop + (0, 96), (200, 210));
        station.Picture(Art["station"], (0, -26));
        station.Picture(Art["roof"], (0, 68)).Color = Roofs[index];
        station.Caption($"{index + 1}", (0, 68), size: 44);
        var faces = station.Row((0, -8), spacing: -18);

        var open = station.Page("Open");
        open.Pill(Palette.Green, (0, -74), (132, 52)).Caption("PLAY", size: 30);
        // A won station has both Open and Done switched on, with their pills at the same place and
        // size, so what is seen depends on which is drawn over the other.
        var done = station.Page("Done").Off();
        done.Pill(Palette.Yellow, (0, -74), (132, 52)).Icon(Icons.Tick, size: 60);
        var locked = station.Page("Locked");
        var padlock = locked.Pill(Palette.Grey, (0, -74), (132, 52)).Icon(Icons.Lock, size: 58).Object;

        // Declared ahead of its value because the click handler is made while the node is still
        // being constructed. The handler reads the variable when clicked, and by then it is set.
        DailyChallengeNode node = null!;
        return node = station.Add(new DailyChallengeNode
        {
            Index = index, Button = station.Clickable(() => node.StartChallenge()), PlatformGrid = faces,
            UnlockedGroup = open, Completed = done, LockedGroup = locked, Failed = station.Icon(Icons.Cross, (74, 92), size: 56).Object.Off(),
            Refused = () => Rattle(padlock),
        });
    }

    /// <summary>A station that is not open yet shakes its padlock, so that the click is seen to have landed.</summary>
    private static void Rattle(SceneObject padlock)
    {
        // Finishes a shake still under way, so that quick clicks start from the resting angle and
        // do not add up to a lasting tilt.
        padlock.KillTweens(complete: true);
        padlock.PunchAngle(28, 0.45, swings: 5);
        SFXController.Instance.PlayOneShot(Sfx.Denied);
    }
}
