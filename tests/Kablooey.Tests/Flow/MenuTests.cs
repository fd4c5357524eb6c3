/*
 * Plays the menu as a player would, with clicks, keys and waiting, then checks what is shown,
 * stored or written to disk. AtMenu starts a game, opens the menu and waits out the fade; Enter
 * makes a further visit within the same game. Several tests hinge on that second visit, because
 * pending points, changed settings and the news popup take effect as the menu is entered.
 */
using Kablooey.Workbench;

namespace Kablooey.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Looked up afresh at each use, so it still serves after another visit or a restart.
    /// </summary>
    private static MainController Menu => Scenes.Find<MainController>()!;

    /// <summary>A game that has come to the menu and faded in.</summary>
    internal static Playtest AtMenu(PlaySetup? setup = null)
    {
        var play = Playtest.Start(setup ?? new());
        Enter(play);
        return play;
    }

    private static void Enter(Playtest play)
    {
        play.OpenMenu();
        // The back key does nothing during a fade, so a test that pressed it sooner would see no
        // effect.
        play.Until(() => !FadeController.Instance.IsFading);
    }

    /// <summary>The first day, the last day of the calendar by the local clock, and a usual day.</summary>
    [Theory]
    [InlineData("2026-06-10T12:00:00", 0)]
    [InlineData("9999-12-31T09:00:00", 14)]
    [InlineData("0001-01-01T12:00:00", -12)]
    public void AStrangerClicksFromTheSplashIntoARun(string date, int zoneHours)
    {
        // The offsets push local time to the edge of what DateTime can hold without crossing it:
        // 09:00 plus 14 hours is 23:00 on the last day, and 12:00 minus 12 hours is midnight on
        // the first.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(zoneHours), "Far", "Far");
        using var play = Playtest.Start(new() { Date = DateTime.Parse(date, null, System.Globalization.DateTimeStyles.AdjustToUniversal), Zone = zone });
        play.WaitForLoader();
        play.Click((100, 100));
        Assert.True(play.Within(1.5, () => Scenes.Find<TitleController>() != null));

        var title = Scenes.Find<TitleController>()!;
        var bangAt = -1f;
        // Other sounds leave the value as it was, so it stays at -1 until the pop starts and then
        // holds the animation's time at that moment.
        Speakers.Started += (sound, _) => bangAt = sound == title.TitlePop ? title.Anim.Time : bangAt;
        play.Until(() => bangAt >= 0);
        Assert.Equal(1.875, bangAt, tolerance: 0.05);

        play.Click("START");
        play.CloseEventPanels();
        play.Click("PLAY");
        play.Click("Let's go!");
        play.WaitFor<MiniGame>();
        Assert.Equal(GameSequenceController.GameType.Normal, GameSequenceController.Instance.CurrentGameType);
        Assert.False(EventPopupManager.AllowPopupDisplay);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void PendingPointsReachTheTotalOnceAndInOneWrite()
    {
        var disk = new WatchedDisk();
        using var play = AtMenu(new()
        {
            Score = 100, Prepare = () => Preferences.SetInt(PlayerData.PendingScoreKey, 350), Host = host => host with { Disk = disk },
        });
        // The first visit has already added the 350 points to the 100. If they were still pending,
        // this visit would add them again and give 800.
        Enter(play);

        Assert.Equal(450, play.Score);
        // Looks at each text written with the pending points at 0. The new total must be in that
        // same text, or a game stopped between two writes would lose the points.
        var cleared = disk.Written.Select(write => write.Text).Where(text => text.Contains($"\"{PlayerData.PendingScoreKey}\": 0")).ToList();
        Assert.NotEmpty(cleared);
        Assert.All(cleared, text => Assert.Contains("\"TotalScore\": 450", text));
    }

    [Fact]
    public void TheTrainBringsTheNewestOfTheCastUntilTheStationIsFull()
    {
        // Three dancers are out at this score. The newest, at index 2, starts on the train and
        // moves to the platform by the time the outro plays, while the others need no ride.
        using var play = AtMenu(new() { Score = PlayerData.GetScoreForLevel(3) });
        var newest = Menu.Dancers[2]!;
        Assert.Equal(3, Menu.Dancers.Count(dancer => dancer!.Active));
        Assert.Same(Menu.TrainAnchors[2], newest.Parent);

        play.Until(() => play.Shows("Teeble"));
        play.Until(() => Menu.TrainAnim.ClipName == MainController.TrainOutro);
        Assert.Same(Menu.DancerAnchor, newest.Parent);
        Assert.Equal(CastFormation.For(3).Places[2], newest.Position);
        Assert.True(play.Within(1, () => play.Shows("1800 要去的地方!")));
        Assert.True(play.Within(3.2, () => Menu.flythroughAnimator!.Skeleton.ClipName == "Fly by"));
        Assert.True(play.Within(3, () => !Menu.RukkoSpeech.Object.Active));

        // With the whole cast present there is nobody left to bring, so no train clip may play.
        play.Score = PlayerData.GetScoreForLevel(23);
        Enter(play);
        Assert.All(Menu.Dancers, dancer => Assert.True(dancer!.Active && dancer.Parent == Menu.DancerAnchor));
        Assert.Null(Menu.TrainAnim.Current);
    }

    [Fact]
    public void EveryCrowdFitsThePlatformWithNobodyHiddenBehindAnother()
    {
        // Goes one past the cast, because the player's own bean can stand among them.
        for (var count = 1; count <= Cast.All.Count + 1; count++)
        {
            var places = CastFormation.For(count).Places;
            // The distance check below passes over equal places, since it skips a place by value,
            // so two dancers on one spot are caught only here.
            Assert.Equal(count, places.Distinct().Count());
            Assert.All(places, place => Assert.InRange(place.X, -4.6, 4.6));
            Assert.DoesNotContain(places, one => places.Exists(other => one != other && Vec2.Distance(one.XY, other.XY) < 0.75));
        }
    }

    /// <summary>Rukko alone, beside the player's own bean, at the end of a row, and at the back of a full station.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(30, true)]
    public void ThreeLinesOfSpeechLeaveEveryStationsNameInSight(int level, bool ownBean)
    {
        using var play = Playtest.Start(new() { Score = PlayerData.GetScoreForLevel(level) });
        play.WaitForLoader();
        GameSaveManager.Instance.UseBeanInGame = ownBean;
        Enter(play);
        var camera = Scenes.Find<Camera>()!;
        var rukko = Menu.Dancers[0]!;
        // The formation sets the dancers' size by head count, so the player's bean has to be
        // counted in.
        var (_, size) = CastFormation.For(Menu.Dancers.Count(dancer => dancer!.Active) + (ownBean ? 1 : 0));
        var bubble = Menu.RukkoSpeech.Object.Get<UiRect>();
        play.Until(() => Menu.RukkoSpeech.Object.Active);
        Menu.RukkoSpeech.Text = "Play the game to fill your train station with more characters like me!";
        Menu.RukkoSpeech.Show();
        play.Wait(0.5);

        // The rest of the test measures with the NameBoard constant, so that must first agree with
        // the board in the artwork: both corners together may be off by less than 0.05.
        var kit = Sheets.Get("StationKit")["board"].Bounds;
        Assert.True(Vec2.Distance(kit.Min, StationDesign.NameBoard.Min) + Vec2.Distance(kit.Max, StationDesign.NameBoard.Max) < 0.05);
        foreach (var design in StationDesigns.All)
        {
            ThemedPlatformManager.Instance.TrySwitchToEventPlatform(design.Event, ThemedPlatformManager.StationTransitionType.ImmediateChange);
            play.Step(2);
            var station = Scenes.Find<ThemedPlatformHandler>()!.Object.Position;
            // The bubble is measured on the screen and the board in the world, so the board's
            // corners go through the camera before the two are compared.
            var board = Rect.Between(
                camera.WorldToScreen(station + StationDesign.NameBoard.Min).XY, camera.WorldToScreen(station + StationDesign.NameBoard.Max).XY);
            Assert.True(bubble.WorldRect.Height > 120, "The words must take three lines.");
            Assert.False(bubble.WorldRect.Overlaps(board.Grown(4)), $"{design.Event}: the bubble reaches {bubble.WorldRect.Top:0}, the name comes down to {board.Bottom:0}.");
            // Fitting the bubble into the screen must change nothing, which holds only if it lies
            // wholly inside already.
            Assert.Equal(bubble.WorldRect, bubble.WorldRect.Within(new(0, 0, Screen.Width, Screen.Height)));

            // The tail's tip, right of the corner and below it, stays beside the top half of Rukko.
            var tip = bubble.WorldRect.Min + new Vec2(28, -36);
            var feet = camera.WorldToScreen(rukko.Position).XY;
            // Projects a point 2.2 units up, scaled by the crowd's size, to get a bean's height in
            // pixels. The limits below are fractions of it, so they hold for small and large
            // crowds alike.
            var beanHeight = camera.WorldToScreen(rukko.Position + new Vec3(0, 2.2f * size, 0)).Y - feet.Y;
            Assert.InRange(tip.X - feet.X, 0, beanHeight / 2);
            Assert.InRange(tip.Y - feet.Y, beanHeight / 2, beanHeight * 1.05);
        }
    }

    [Fact]
    public void TheBackKeyClosesOneThingAtATimeAndThenAsksToQuit()
    {
        using var play = AtMenu();
        play.Click("PLAY");
        play.Click("Practice");
        Menu.Settings.Show();
        play.Click("Credits");
        Menu.ShowWhatsNew();
        SpeechBubblePopup.Instance.OpenPopup("Hello", "there");
        // Listed in the order the key must close them, which is not the order they were opened in:
        // the speech bubble goes first and the practice popup last.
        List<Func<bool>> open =
        [
            () => PopupManager.Instance.OpenPopups.Count > 0, () => Menu.WhatsNew!.Object.Active, () => Menu.Settings.Credits.IsShowing,
            () => Menu.Settings.IsShowing, () => PlaylistController.Instance.IsOpen, () => Menu.PlayPracticePopup.Object.Active,
        ];
        // Runs once more than there are things open. After two presses the first two are closed
        // and the other four still open; the seventh pass finds everything closed, and its press
        // brings up the question.
        for (var closed = 0; closed <= open.Count; closed++)
        {
            Assert.Equal(open.Select((_, i) => i >= closed), open.Select(isOpen => isOpen()));
            Assert.False(Menu.quitConfirmationPanel!.Active);
            play.Tap(Key.Escape);
        }

        Assert.True(Menu.quitConfirmationPanel!.Active);
        play.Click("Quit");
        Assert.True(Game.Current.WantsToQuit);
    }

    [Fact]
    public void TheBackKeyBelongsToAnAdvertAndWaitsForAFade()
    {
        using var play = AtMenu();
        play.Until(() => RewardedAdvert.IsAvailable);
        // Neither press below may reach the menu: the first comes while the advert is up, the
        // second just as a fade begins.
        RewardedAdvert.Show(() => { });
        play.Wait(1);
        play.Tap(Key.Escape);
        play.Until(() => !AdManager.IsAdvertShowing);
        FadeController.Instance.FadeFromBlack();
        play.Tap(Key.Escape);
        Assert.False(Menu.quitConfirmationPanel!.Active);
    }

    [Fact]
    public void APauseInTheLastFadeOfARunDoesNotFreezeTheMenu()
    {
        using var play = Playtest.Start();
        play.StartRun();
        play.WaitFor<MiniGame>();
        play.WaitForLoader();
        // The fade towards the menu has begun but the run can still be paused, so the clock stands
        // at 0 while the menu comes up. Entering the menu has to set it going again.
        ScoreScreenController.Instance.OnMainMenu(overrideFade: true);
        play.Tap(Key.Escape);
        Assert.Equal(0, Clock.Scale);

        play.CloseEventPanels();
        play.Click("PLAY");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void ButtonsShowOnlyWithTheirLinkOrTheirMonth()
    {
        using var play = AtMenu();
        Assert.DoesNotContain((string[])["Video", "More", "Advent"], play.CanClick);

        GameSettings.Current = GameSettings.Current with
        {
            MusicVideoLink = "https://example.org/video",
            PromotionLink = "https://example.org/game",
        };
        // The links were changed after the menu had opened, so it is entered again to take them
        // up.
        Enter(play);
        play.Click("Video");
        play.Click("More");
        play.Click("Show me");
        Assert.Equal(["https://example.org/video", "https://example.org/game"], play.OpenedAddresses);
        // Following a link also puts away what drew attention to it.
        Assert.False(Menu.VideoNew.Active || Menu.PromoPopup.Active);
    }

    [Fact]
    public void WhatsNewGreetsAReturningPlayerUntilItIsDeclined()
    {
        using var play = AtMenu(new() { Prepare = () => Preferences.SetInt(PlayerData.PendingScoreKey, 120) });
        // The popup keeps out of the way on the first visit, though pending points mark a player
        // who has been here before.
        Assert.False(play.Within(2, () => Menu.WhatsNew!.Object.Active));

        Enter(play);
        // This click flips the box and leaves it unticked, as the popup must come back on the next
        // visit. Taking its offer there is what stores that it need not show again.
        play.Click(Menu.WhatsNew!.DontShow);
        play.Tap(Key.Escape);
        Enter(play);
        play.Click("Take me there");
        Assert.True(PlaylistController.Instance.IsOpen);
        Assert.False(GameSaveManager.Instance.ShowWhatsNew);
    }

    /// <summary>"Don't show this again" holds after the game is started again, and an unticked box brings the popup back.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WhatsNewDeclinedStaysAwayAfterARestart(bool dontShow, bool showsAgain)
    {
        using var play = AtMenu(new() { Prepare = () => Preferences.SetInt(PlayerData.PendingScoreKey, 120) });
        Enter(play);
        Assert.True(play.Within(3, () => Menu.WhatsNew!.Object.Active));
        // A click flips the box, so it is made only when the box is not yet as wanted.
        if (Menu.WhatsNew!.DontShow.IsOn != dontShow) play.Click(Menu.WhatsNew.DontShow);
        play.Tap(Key.Escape);
        Assert.False(Menu.WhatsNew.Object.Active);

        // The choice has to come back from storage, since the restart drops whatever the running
        // game held.
        play.Restart();
        Enter(play);
        Assert.Equal(showsAgain, play.Within(3, () => Menu.WhatsNew!.Object.Active));
    }
}
