/*
 * Checks the road of rewards that the bean walks along as the score grows, both after a run and
 * when browsed from the menu. Tests set a score, then RoadGallery either finishes a run worth some
 * points or opens the road, and the signs are compared with the score, the screen and the saved
 * preferences. After a run, CollectAll has to clear the reward popups before the game can go home.
 * Several tests restart or browse again, because the road must be rebuilt correctly from saved
 * data alone.
 */
using System.Text.RegularExpressions;
using Kablooey.Testing;
using Kablooey.Workbench;
using static Kablooey.Progress.ProgressMapElement;

namespace Kablooey.Tests;

public sealed class LevelRoadTests
{
    // Within a level; exactly onto one; over a dozen in one walk; over the end of the road; beyond it already.
    [Theory, InlineData(1900, 300), InlineData(1700, 100), InlineData(0, 40_000), InlineData(140_000, 30_000), InlineData(200_000, 500)]
    public void ARunWalksTheBeanPastEachNewRewardOnceAndSurvivesARestart(int score, int points)
    {
        using var play = Playtest.Start(new() { Score = 0 });
        play.WaitForLoader();
        play.Score = score;
        var map = RoadGallery.FinishRun(play, points);
        var from = map.View.BeanCameraObject.LocalPosition.X;
        // A reward belongs to this run if its score lies above the old total and no higher than
        // the new one. For 1700 + 100 a sign at exactly 1800 counts, while one at 1700 would have
        // been won before.
        var brought = map.Elements.Where(element => element.LevelScore > score && element.LevelScore <= score + points).ToList();
        Assert.All(brought, element => Assert.Equal(ElementState.Current, element.DisplayState));

        // Compares the sequence, so the popups must come in road order with none repeated or
        // missing.
        Assert.Equal(brought.Select(element => $"{element.DisplayName} UNLOCKED!".ToUpperInvariant()), RoadGallery.CollectAll(play));
        // The bean moves only if some road was left ahead of it; from 200,000, already past the
        // last sign, it has to stay where it is.
        Assert.Equal(score < map.Elements[^1].LevelScore, map.View.BeanCameraObject.LocalPosition.X > from);
        Assert.Equal($"{score + points}", map.View.BeanScoreText.Text);
        play.Until(() => Playtest.IsAtMenu, seconds: 8);

        // From here on the state comes from what was saved. The pending points must be zero, or
        // they would be added again to a total that already holds them.
        play.Restart();
        map = RoadGallery.Browse(play);
        Assert.Equal((score + points, 0), (play.Score, Preferences.GetInt(PlayerData.PendingScoreKey)));
        Assert.All(map.Elements, element => Assert.Equal(element.LevelScore <= score + points, element.DisplayState == ElementState.Completed));
        // A run worth nothing offers no reward, so rewards already collected do not come back.
        RoadGallery.FinishRun(play, 0);
        Assert.Empty(RoadGallery.CollectAll(play));
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void ThePointsAreNeverOnDiskTwiceOrNotAtAll()
    {
        // Keeps each version written to disk, so states between the start and the end of the
        // payment can be checked, not only the last one.
        var disk = new WatchedDisk();
        using var play = Playtest.Start(new() { Score = 1111, Host = host => host with { Disk = disk } });
        RoadGallery.FinishRun(play, 555);
        RoadGallery.CollectAll(play);

        // Each saved version is reduced to two facts: whether the 555 is pending, and whether the
        // total has reached 1111 + 555 = 1666. Versions from before the run's points were first
        // saved are skipped.
        var versions = disk.Written.Select(write => write.Text).Where(text => text.Contains(PlayerData.PendingScoreKey))
            .Select(text => (IsPending: Holds(text, PlayerData.PendingScoreKey, 555), IsInTotal: Holds(text, PlayerData.TotalScoreKey, 1666)))
            .SkipWhile(version => version == (false, false)).ToList();
        // The points must move from pending to total in a single write. Two writes would leave a
        // version with both or neither, and quitting at that moment would pay them twice or lose
        // them.
        Assert.Equal([(true, false), (false, true)], versions.Distinct());

        // Allows no digit between the key and the value, so the number found is the key's own, and
        // the word boundary keeps 555 from matching 5550.
        static bool Holds(string text, string key, int value) => Regex.IsMatch(text, $@"""{key}""\D*{value}\b");
    }

    [Fact]
    public void AnAdvertHoldsTheCountdownAndItsExtraPointsCanBringALevel()
    {
        using var play = Playtest.Start(new() { Score = 2900 });
        var map = RoadGallery.FinishRun(play, 200);
        // 2900 + 200 = 3100 falls short of level 3, which starts at 3200, so the run alone brings
        // nothing.
        Assert.Empty(RoadGallery.CollectAll(play));
        play.Wait(3);
        play.Click("Watch");
        play.WaitFor<NewUnlockPopup>();
        // The advert adds 1000 / 5 = 200 points. That makes 3300, which passes 3200 and brings up
        // the unlock popup.
        Assert.Equal(3100 + (1800 - 800) / 5, play.Score);

        while (play.Within(3, () => play.CanClick("Collect"))) play.Click("Collect");
        play.Until(() => Playtest.IsAtMenu, seconds: 5);
        // LevelIndex counts from 0, so index 2 is the level shown as 3.
        Assert.All(map.Elements.Where(element => element.LevelIndex == 2), element => Assert.Equal(ElementState.Completed, element.DisplayState));
    }

    [Fact]
    public void AChangeOfCatalogueDisturbsNeitherARunNorItsRoadAndTheCountdownCanBeSkipped()
    {
        using var play = Playtest.Start();
        play.StartPlaylist(0, "Crocodile");
        MinigamePlay.PlayCurrent(play, win: true);
        var score = GameSequenceController.Instance.Score;
        // Refreshes the catalogue in the middle of a run, which must not reset the score.
        ThemedEventManager.RefreshGameData();
        play.Wait(0.2);
        Assert.Equal(score, GameSequenceController.Instance.Score);

        // Three losses use up the lives and end the run.
        for (var life = 0; life < 3; life++) MinigamePlay.PlayCurrent(play, win: false);
        play.Click("No thanks");
        play.Until(() => ScoreScreenController.Instance.progressMap!.IsShowing);
        // This second refresh comes while the road is on screen, when its signs are already built
        // from the catalogue.
        ThemedEventManager.RefreshGameData();
        RoadGallery.CollectAll(play);
        play.Click("No thanks");
        play.Click("home");
        // Two seconds is less than the other tests allow for going home, so arriving in time
        // depends on the click and not on the countdown.
        play.Until(() => Playtest.IsAtMenu, seconds: 2);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void EventRewardsAreRecordedByTheWalkAndNoneIsLeftOffTheRoadWhenEventsBeginLate()
    {
        // Starts from a saved score already at level 20 and runs on to level 25, so some event
        // rewards may be due at levels passed before the walk begins.
        var late = PlayerData.GetScoreForLevel(20);
        using var play = Playtest.Start(new() { Prepare = () => Preferences.SetInt(PlayerData.TotalScoreKey, late) });
        var map = RoadGallery.FinishRun(play, PlayerData.GetScoreForLevel(25) - late);
        var rewards = ThemedEventSystem.CurrentEvents.SelectMany(running => ThemedEventManager.GetAllUnlockablesForEvent(running.EventType)!).ToList();
        var signs = map.Elements.Where(element => element.Theme != null).ToList();
        // Event signs may lie beyond the trophy level, so the road must not stop there while
        // rewards remain to be placed.
        Assert.True(signs[^1].LevelIndex > BeanParts.TrophyLevel);
        Assert.Equal(rewards.Count, signs.Count);

        var recorded = rewards.Count(reward => Preferences.Has(ThemedEventManager.GetItemUnlockPlayerPrefsKey(reward!)));
        // Without this, a walk that recorded nothing could still pass if no sign had been reached.
        Assert.NotEqual(0, recorded);
        // Rewards are recorded exactly as far as the score reaches: signs further along must have
        // no saved key yet.
        Assert.Equal(signs.Count(sign => sign.LevelScore <= play.Score), recorded);
    }

    [Fact]
    public void AnEmptyRoadStillTakesThePointsAndLeadsHome()
    {
        using var play = Playtest.Start();
        play.WaitForLoader();
        // With this limit the road has no signs at all, so code that looks for a first, last or
        // nearest sign has nothing to find.
        DataManager.Instance.AllUnlockablesData.MaxUnlockLevelId = 1;
        Assert.Empty(RoadGallery.FinishRun(play, 5000).Elements);
        play.Until(() => Playtest.IsAtMenu, seconds: 10);
        RoadGallery.Browse(play);
        // Dragging an empty road must raise no error.
        play.Drag((900, 60), (300, 60));
        Assert.Equal(5000, play.Score);
        Assert.Empty(play.Errors);
    }

    [Fact]
    public void BrowsingOpensOnTheBeanAndFollowsTheWheelADragAndAClick()
    {
        using var play = Playtest.Start(new() { Score = 4100 });
        var map = RoadGallery.Browse(play);
        Assert.Equal(Screen.Centre.X, map.View.BeanCameraObject.X, tolerance: 1);

        play.Wheel(Screen.Centre, -3);
        var afterWheel = Settled();
        // The distance shown is measured from the player's score, 4100, to the sign that the wheel
        // settled on.
        Assert.True(play.Shows($"{afterWheel.LevelScore - 4100} 要去的地方!"));

        play.Drag((1100, 60), (200, 60));
        var afterDrag = Settled();
        // A drag of 900 pixels has to pass more than one sign, not merely snap to the next.
        Assert.True(afterDrag.ElementIndex > afterWheel.ElementIndex + 1);
        // Only signs near the view are active, however long the road is.
        Assert.InRange(map.Elements.Count(element => element.Object.Active), 5, 8);

        // The sign before the centred one is still in view, so it can be clicked and should then
        // move to the centre.
        var neighbour = map.Elements[afterDrag.ElementIndex - 1];
        play.Click(neighbour.Object.FindBelow<UiButton>()!.Rect.WorldRect.Centre);
        Assert.Same(neighbour, Settled());

        play.Tap(Key.Escape);
        play.Click("Map");
        play.Click("back");
        play.Until(() => play.CanClick("PLAY"), seconds: 1);

        // The ring that counts the points to the next reward leads to the road too.
        play.Click("Next unlock");
        play.Click("back");
        play.Until(() => play.CanClick("PLAY"), seconds: 1);
        // Leaving the road must bring back the menu's own music.
        Assert.True(SFXController.Instance.IsPlayingBGM(SFXController.Instance.BackgroundMusic));
        Assert.Empty(play.Errors);

        ProgressMapElement Settled()
        {
            play.Wait(4);
            // Waits for the scroll to come to rest, then finds the one sign within a pixel of the
            // centre. It fails if the road stops between signs, so each call also checks the
            // snapping.
            return Assert.Single(map.Elements, element => MathF.Abs(element.Object.X - Screen.Centre.X) < 1);
        }
    }

    [Fact]
    public void TheBiomesCoverTheScreenWhereverTheViewJumps()
    {
        using var play = Playtest.Start();
        var map = RoadGallery.Browse(play);
        // The order mixes long jumps forwards and back with both ends of the road, so the
        // backgrounds cannot rely on having scrolled through the places between.
        foreach (var index in (int[])[5, 60, 6, map.Elements.Count - 1, 0])
        {
            map.Scroller.SelectElement(index, instant: true);
            play.Step(2);
            // Sorted by position, since the two holders can swap sides as the view moves.
            var shown = map.View.Biomes.biomeHolders.OrderBy(holder => holder.Object.X).Select(holder => holder.Object.FindBelow<UiRect>()!).ToList();
            // Together the two must reach from the left edge of the screen to the right, and the
            // next check allows no gap or overlap where they meet.
            Assert.True(shown[0].WorldRect.Left <= 0 && shown[1].WorldRect.Right >= Screen.Width);
            Assert.Equal(shown[0].WorldRect.Right, shown[1].WorldRect.Left, tolerance: 0.1);
            // The selected sign stands at the centre of the screen, so the background under the
            // centre must be the biome for that sign's place.
            Assert.Equal($"{map.View.Biomes.BiomeAt(map.Elements[index].X)}", shown.First(biome => biome.WorldRect.Right > Screen.Centre.X).Object.Name);
        }
    }

    [Fact]
    public void EverySignInViewShowsItsOwnRewardAfterTheRoadHasRunFarAndBack()
    {
        using var play = Playtest.Start(new() { Score = 4100 });
        var map = RoadGallery.Browse(play);
        // Signs share their faces, so jumping far and coming back would show any text or icon left
        // over from a sign that used the face before.
        foreach (var index in (int[])[40, 41, 120, 3, map.Elements.Count - 1, 60, 2])
        {
            map.Scroller.SelectElement(index, instant: true);
            play.Step(2);
            foreach (var element in map.Elements.Where(element => element.Object.Active))
            {
                // Skips hidden labels, as a face can keep parts that the present sign does not
                // use.
                var texts = element.Object.FindAllBelow<Label>().Where(label => label.Object.IsActiveInScene).Select(label => label.Text).ToList();
                Assert.Contains(element.DisplayName, texts);
                Assert.Contains($"{element.LevelScore}", texts);
                Assert.Contains($"{element.LevelIndex + 1}", texts);
                // Asks for the theme's name only on signs that have a theme; for the others both
                // sides are false.
                Assert.Equal(element.Theme != null, element.Theme != null && texts.Contains(element.Theme.Name));
                Assert.Contains(element.Object.FindAllBelow<UiImage>(), image => image.Sprite == RoadSigns.KindOf(element).Icon);
            }
        }

        // The signs that come into view borrow the faces of those that have gone.
        Assert.InRange(map.Elements.Count(element => element.Object.Children.Any(child => child.Name == "Face")), 5, 12);
        Assert.Empty(play.Errors);
    }

    /// <summary>
    /// For 6400 the row before gives the level's start, 3200 + 1800 = 5000, and 800 to go puts its
    /// end at 7200. 1400 of 2200 is 63.6 percent, shown as 63. At 3200 the player stands exactly on
    /// a level, which counts as the new one at 0 percent.
    /// </summary>
    [Theory, InlineData(900, 1, "50%", 900), InlineData(3200, 3, "0%", 1800), InlineData(6400, 4, "63%", 800)]
    [InlineData(24_200, 10, "0%", 4600), InlineData(80_000, 19, "0%", 8200)]
    public void TheRingTheStripAndTheRoadAgreeOnHowFullALevelIs(int score, int level, string percent, int toGo)
    {
        using var play = Playtest.Start(new() { Score = score });
        play.OpenMenu();
        var ring = play.WaitFor<UnlockProgress>();
        // Exactly one cell of the strip may be marked as current.
        var cell = Assert.Single(Scenes.FindAll<LevelProgressElement>(), cell => cell.currentLevelObject.Active);
        Assert.Equal((level, percent, $"{toGo} points to go"), (cell.LevelNumber, ring.percentText.Text, ring.remainingText.Text));
        Assert.Equal(ring.fillCircle.FillAmount, cell.progressImage.FillAmount);

        var first = ring.unlockIcon.Sprite;
        // The ring changes the reward it shows over time, so the icon must differ after 3.1
        // seconds.
        play.Wait(3.1);
        Assert.NotSame(first, ring.unlockIcon.Sprite);
        var map = RoadGallery.Browse(play);
        // Dividing the bar's width by the spacing counts the spacings filled; the part after the
        // whole number is the share of the current level and must match the ring.
        Assert.Equal(ring.fillCircle.FillAmount, map.View.CompletedProgressBar.Width / map.elementSpacing % 1, tolerance: 0.001);
    }
}
