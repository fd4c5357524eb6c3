/*
 * Brings the game to the level road in two ways: Browse opens it from the menu, and FinishRun
 * loses a short run with points pending so that the road plays its level-up. Visit builds on
 * Browse to show one biome, and AfterRun builds on FinishRun to stop at a moment of the walk, the
 * unlocks or the offer. CollectAll clears the unlock popups that stand between the walk and the
 * offer. Scrolling and LevellingUp add the routines that are timed.
 */
namespace Kablooey.Workbench;

/// <summary>The level road: its biomes, a level-up after a run, and the menu's level widgets.</summary>
public sealed class RoadGallery : Gallery
{
    private const int NearlyLevel3 = 3100;

    public override IEnumerable<Exhibit> Exhibits =>
    [
        .. Biome.All.Select(biome => new Exhibit($"road-biome-{biome.Type}", play => Visit(play, biome.Type)) { Setup = new() { Score = 5400 } }),
        new("road-new-player", play => Browse(play)),
        new Scrolling("road-scroll") { Setup = new() { Score = 5400 } },
        new LevellingUp("road-level-up") { Setup = new() { Score = NearlyLevel3 } },
        AfterRun("road-arrival", play => play.Wait(1)),
        AfterRun("road-walk", play =>
        {
            // The walk is awaited first, so that the popup clicked away is one that the walk has
            // led to. The short wait afterwards catches the road just after "Collect".
            play.Until(() => play.WaitFor<ProgressMap>().IsWalking);
            play.WaitFor<NewUnlockPopup>();
            play.Click("Collect");
            play.Wait(0.2);
        }),
        AfterRun("road-unlock", play =>
        {
            play.WaitFor<NewUnlockPopup>();
            play.Wait(0.45);
        }),
        AfterRun("road-offer", play =>
        {
            CollectAll(play);
            play.Wait(1.2);
        }),
        new("road-widgets", play =>
        {
            play.OpenMenu();
            play.Wait(1);
        }) { Setup = new() { Score = 6400 } },
    ];

    /// <summary>Ends a run with that many points pending, and waits for the road.</summary>
    public static ProgressMap FinishRun(Playtest play, int points)
    {
        play.StartPlaylist(0, "Crocodile");
        // Three lost games use up the lives and end the run.
        for (var life = 0; life < 3; life++) MinigamePlay.PlayCurrent(play, win: false);
        play.Until(() => play.CanClick("No thanks"));
        // Replaces whatever the run itself has earned, so the result depends only on the argument.
        // It has to be stored before "No thanks" is clicked, since that click leads on to the
        // road, which counts the points.
        Preferences.SetInt(PlayerData.PendingScoreKey, points);
        play.Click("No thanks");
        var map = ScoreScreenController.Instance.progressMap!;
        play.Until(() => map.IsShowing);
        return map;
    }

    /// <summary>Clicks every unlock popup away until the offer comes up, and returns what they announced.</summary>
    public static List<string> CollectAll(Playtest play)
    {
        var (view, announced) = (play.WaitFor<ProgressMap>().View, new List<string>());
        while (true)
        {
            // Either one more unlock or the offer comes next. The offer ends the loop, so if it
            // comes up first the list is returned empty.
            play.Until(() => view.NewUnlockPopup!.IsRunning || view.ExtraPointsContent.Active);
            if (view.ExtraPointsContent.Active) return announced;

            // The text is read before the click, which sends the popup away.
            announced.Add(view.NewUnlockPopup!.unlockedText.Text);
            play.Click(Screen.Centre);
        }
    }

    /// <summary>Opens the road from the menu.</summary>
    public static ProgressMap Browse(Playtest play)
    {
        play.OpenMenu();
        play.Click("Map");
        var map = play.WaitFor<ProgressMap>();
        play.Until(() => map.IsShowing);
        play.Wait(0.8);
        return map;
    }

    private static Exhibit AfterRun(string name, Action<Playtest> then) => new(name, play =>
    {
        FinishRun(play, 900);
        then(play);
    })
    { Setup = new() { Score = NearlyLevel3 } };

    private static void Visit(Playtest play, BiomeSegment.BiomeType biome)
    {
        var map = Browse(play);
        // Looks 900 back from each element, so the one chosen lies well inside the biome and not
        // at its edge: if a biome begins at 1000, the first match is the first element from 1900
        // on. Where none matches, the last element is taken.
        var middle = map.Elements.FirstOrDefault(element => map.View.Biomes.BiomeAt(element.X - 900) == biome);
        map.Scroller.SelectElement((middle ?? map.Elements[^1]).ElementIndex, instant: true);
        play.Wait(1.2);
    }

    private sealed class LevellingUp(string name) : Exhibit(name, play => FinishRun(play, 4500))
    {
        /// <summary>
        /// Goes on until four seconds pass without a "Collect" to click, so the number of unlocks
        /// need not be known.
        /// </summary>
        public override void Perform(Playtest play)
        {
            while (play.Within(4, () => play.CanClick("Collect"))) play.Click("Collect");
        }
    }

    private sealed class Scrolling(string name) : Exhibit(name, play => play.OpenMenu())
    {
        /// <summary>
        /// The way here ends at the menu, so opening the road is timed too. Twelve drags of 800 to
        /// the left, each with its pause about 0.65 seconds long, then scroll for about 7.8
        /// seconds.
        /// </summary>
        public override void Perform(Playtest play)
        {
            play.Wait(2);
            play.Click("Map");
            play.Wait(1.5);
            for (var flick = 0; flick < 12; flick++)
            {
                play.Drag((1100, 60), (300, 60), seconds: 0.25);
                play.Wait(0.4);
            }
        }
    }
}
