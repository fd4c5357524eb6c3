/*
 * Leads from a fresh start to the screens before a game: splash, title, menu, and the settings and
 * playlist editor behind it. The splash exhibits merely wait. Title counts its time from the start
 * of the title's animation, and Menu opens the menu and then runs a further step. Clicks and
 * Credits are built on Menu, so their button names are looked up from the open menu. Browsing
 * stops one click short of the editor, so that opening it falls into the timed part.
 */
namespace Kablooey.Workbench;

/// <summary>The first screens: splash, title, menu, settings and playlist editor.</summary>
public sealed class MenuGallery : Gallery
{
    private static readonly PlaySetup MidGame = new() { Score = PlayerData.GetScoreForLevel(9) + 900, Coins = 640 };
    private static readonly PlaySetup FullStation = new() { Score = PlayerData.GetScoreForLevel(30), Coins = 12500 };
    private static readonly PlaySetup Development = new() { Host = host => host with { IsDevelopment = true } };
    /// <summary>
    /// Prepare replaces the current settings by a copy that differs only in the two links, so the
    /// other settings keep their values.
    /// </summary>
    private static readonly PlaySetup WithLinks = new()
    {
        Prepare = () => GameSettings.Current = GameSettings.Current with
        {
            PromotionLink = "https://example.org/game",
            MusicVideoLink = "https://example.org/video",
        },
    };

    public override IEnumerable<Exhibit> Exhibits =>
    [
        new("splash-tin", play => play.Wait(0.6)),
        new("splash-name", play => play.Wait(2.4)),
        Title("title-fuse", 1),
        Title("title-bang", 2.25),
        Title("title-landed", 3.9),
        Title("title-idle", 7),
        Menu("menu-train", new(), play => play.Wait(4.2)),
        Menu("menu-new-player", new(), play => play.Wait(11)),
        Menu("menu-arrival", MidGame, play => play.Wait(4.6)),
        Menu("menu-mid-game", MidGame, play => play.Wait(15)),
        new("menu-full-station", play =>
        {
            // Written out without Menu because the bean has to be switched on between the end of
            // loading and the opening of the menu.
            play.WaitForLoader();
            GameSaveManager.Instance.UseBeanInGame = true;
            play.OpenMenu();
            play.Wait(2);
        }) { Setup = FullStation },
        Clicks("menu-play-or-practice", new(), "PLAY"),
        Clicks("menu-quit", new(), "Leave"),
        Clicks("menu-promotion", WithLinks, "More"),
        Menu("menu-whats-new", new(), play =>
        {
            Scenes.Find<MainController>()!.ShowWhatsNew();
            play.Wait(4);
        }),
        Clicks("settings-options", MidGame, "Settings", "Spelling"),
        Clicks("settings-reset", new(), "Settings", "Reset"),
        Clicks("settings-debug", Development, "Settings", "Debug"),
        Clicks("settings-stage-select", Development, "Settings", "Debug", "Stage select"),
        Credits("settings-credits", 2),
        Credits("settings-credits-end", 19.7),
        Clicks("playlist-editor", MidGame, "PLAY", "Practice"),
        new Browsing(),
        Menu("playlist-buy", MidGame, OfferLastGame),
        Menu("playlist-error", new(), play =>
        {
            // Leaves the buy popup open, so the error comes up while an offer is still waiting for
            // its answer.
            OfferLastGame(play);
            PlaylistController.Instance.ShowErrorPopup("金币不足", "你没有足够的金币买这个");
            play.Wait(0.5);
        }),
    ];

    private static Exhibit Title(string name, double seconds) => new(name, play =>
    {
        var title = play.WaitFor<TitleController>();
        // Waits until the animation runs, so that the seconds are counted from its first movement
        // and not from the loading, whose length may vary.
        play.Until(() => title.Anim.TimeScale > 0);
        play.Wait(seconds);
    });

    private static Exhibit Menu(string name, PlaySetup setup, Action<Playtest> reach) => new(name, play =>
    {
        play.OpenMenu();
        play.Wait(0.6);
        reach(play);
    })
    { Setup = setup };

    private static Exhibit Clicks(string name, PlaySetup setup, params string[] buttons) => Menu(name, setup, play =>
    {
        // Nothing but the click itself stands between two buttons, and the wait comes once after
        // the last. An empty list would give the plain menu.
        foreach (var button in buttons) play.Click(button);
        play.Wait(0.6);
    });

    private static Exhibit Credits(string name, double seconds) => Menu(name, new(), play =>
    {
        play.Click("Settings");
        play.Click("Credits");
        play.Wait(seconds);
    });

    private static void OfferLastGame(Playtest play)
    {
        var editor = PlaylistController.Instance;
        editor.Open();
        // The toggles are read after Open, and the last one supplies both the record and the
        // toggle, so the two arguments belong to the same game.
        editor.ShowBuyPopup(editor.Toggles[^1].Record, editor.Toggles[^1]);
        play.Wait(0.5);
    }

    /// <summary>For the benchmark: the editor opened and wheeled through to its end.</summary>
    private sealed class Browsing() : Exhibit("playlist-browsing", play =>
    {
        play.OpenMenu();
        play.Click("PLAY");
        play.Wait(1);
    })
    {
        // Clicking "Practice" here and not on the way puts the building of the editor into the
        // measurement. Thirty turns of 0.15 seconds then scroll for about 4.5 seconds.
        public override void Perform(Playtest play)
        {
            play.Click("Practice");
            for (var turn = 0; turn < 30; turn++)
            {
                play.Wait(0.15);
                // The wheel acts at the pointer, so it is turned at the centre of the screen, over
                // the list.
                play.Wheel(Screen.Size / 2, -1);
            }
        }
    }
}
