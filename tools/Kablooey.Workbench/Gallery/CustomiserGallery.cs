/*
 * Scripts visits to the VeduzUDezu scene, so that its states can be photographed, opened by hand
 * or timed. Room turns a setup and a list of button names into an exhibit, and Enter does the
 * travelling: it goes to the scene, lets it settle and clicks the names in order. Exhibits that
 * must act before entering, or wait for something other than a fixed time, are written out in full
 * but still go through Enter. ListTour is reached in the same way and then adds its own timed
 * routine.
 */
namespace Kablooey.Workbench;

/// <summary>Every tab and popup of the dressing room, and the page browser.</summary>
public sealed class CustomiserGallery : Gallery
{
    private static readonly PlaySetup MidGame = new() { Score = PlayerData.GetScoreForLevel(6), Coins = 640 };
    /// <summary>
    /// The order matters, because this is a script of clicks: "Hair &amp; hats" and "Whiskers" open
    /// the tabs on which the names after them are found.
    /// </summary>
    private static readonly string[] Outfit = ["Body_Type_0002", "lagoon", "Hair & hats", "Hair_0001", "ginger", "Whiskers", "Facial_Hair_0001"];

    public override IEnumerable<Exhibit> Exhibits =>
    [
        Room("customiser-first-visit", new()),
        Room("customiser-bodies", MidGame, "Body_Type_0003", "grape"),
        Room("customiser-hair", MidGame, "Hair & hats", "Hair_0003", "Buy this", "Buy", "Hair_0005"),
        Room("customiser-eyes", MidGame, "Eyes", "Eyes_0002"),
        Room("customiser-mouths", MidGame, "Mouths", "Mouth_0002"),
        Room("customiser-whiskers", MidGame, Outfit),
        Room("customiser-facewear", MidGame, "Facewear", "Face_Accessories_0001"),
        Room("customiser-neckwear", MidGame, "Neckwear", "Neck_Accessories_0001"),
        Room("customiser-deaths", MidGame, "Grand exits"),
        Room("customiser-death-preview", MidGame, "Grand exits", "Watch"),
        Room("customiser-buy-one", MidGame, "Body_Type_0002", "Buy outfit"),
        Room("customiser-buy-several", MidGame, [.. Outfit, "Buy outfit"]),
        Room("customiser-too-few-coins", new(), "Body_Type_0003", "Buy outfit", "Buy"),
        Room("customiser-unowned-sticker", MidGame, "Body_Type_0002", "Sticker"),
        Room("customiser-recording", MidGame, "Sticker"),
        new("customiser-sticker-saved", play =>
        {
            Enter(play, "Sticker");

            // In the window the sticker is saved in real time, which a script outruns.
            if (play.Game.Host.IsLive) play.Stepped += Dawdle;
            play.Until(() => play.CanClick("Lovely!"));
            // Removing a handler that was not added does nothing, so this line also suits a host
            // that is not live. Left attached, Dawdle would go on holding up each later step by 5
            // ms.
            play.Stepped -= Dawdle;
            play.Wait(0.5);
        }),
        new("customiser-event", play =>
        {
            play.WaitForLoader();
            // Raised after the loader is done instead of through Setup, so that the levels are
            // gained while the events are already running.
            play.Score = PlayerData.GetScoreForLevel(9);
            Enter(play, "Neckwear");
        }),
        new("page-browser", play =>
        {
            Enter(play);
            // The controller is looked up in the open scene, so this has to follow Enter.
            PageBrowserTemplate.Open(Scenes.Find<VeduzUDezuController>()!);
            play.Click("Hair_0016");
            play.Wait(1.5);
        }),
        new ListTour { Setup = new() { Score = PlayerData.GetScoreForLevel(14) } },
    ];

    private static Exhibit Room(string name, PlaySetup setup, params string[] buttons) => new(name, play =>
    {
        Enter(play, buttons);
        play.Wait(0.8);
    })
    {
        Setup = setup,
    };

    private static void Enter(Playtest play, params string[] buttons)
    {
        play.GoTo(SceneNames.VeduzUDezu);
        play.Wait(0.6);
        foreach (var button in buttons) play.Click(button);
    }

    /// <summary>For the benchmark: scrolls the longest list from end to end, then tries things on from every tab.</summary>
    private static void Dawdle() => Thread.Sleep(5);

    private sealed class ListTour() : Exhibit("customiser-list", play => Enter(play, "Hair & hats"))
    {
        private static readonly Vec2 Middle = (950, 290);

        /// <summary>
        /// Wheels five notches one way and five back, which takes about 2.5 seconds, and then
        /// spends about 1.1 seconds on each tab.
        /// </summary>
        public override void Perform(Playtest play)
        {
            foreach (var direction in (int[])[-1, 1])
            {
                for (var notch = 0; notch < 5; notch++)
                {
                    play.Wheel(Middle, direction);
                    play.Wait(0.25);
                }
            }

            // Tabs are clicked by position, so the tour takes in whatever pages the controller
            // holds without knowing their names.
            foreach (var tab in Scenes.Find<TabController>()!.Pages)
            {
                play.Click(tab.Object.XY);
                play.Wait(0.2);
                foreach (var column in (int[])[1, 2, 3])
                {
                    // Columns 1, 2 and 3 give x = 880, 1022 and 1164 on one row. The places are
                    // fixed, so a change to the layout of the grid has to be repeated here.
                    play.Click(new Vec2(738 + 142 * column, 470));
                    play.Wait(0.3);
                }
            }
        }
    }
}
