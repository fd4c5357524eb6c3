/*
 * Plays whole runs and checks their rules: pace, lives, payment, pausing, and how a minigame hands
 * its result over to the score screen. Play and PlayCurrent finish the current game with a wanted
 * outcome, and the tests then read the lives and the round count from the run. A run starts with
 * three lives, and a loss that takes the last one leaves the round count where it was.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;
using static Kablooey.Flow.GameSequenceController;

namespace Kablooey.Tests;

public sealed class RunTests : IDisposable
{
    private const string AnyGame = "Crocodile";

    private readonly Playtest _play = Playtest.Start();

    private static GameSequenceController Run => GameSequenceController.Instance;
    public void Dispose() => _play.Dispose();

    [Fact]
    public void ThePaceRisesEveryThirdGameWithACueForAllButTheLastStep()
    {
        var (difficulties, cuedBefore) = (new List<int>(), new SortedSet<int>());
        _play.StartPlaylist(0, AnyGame);
        _play.Stepped += () =>
        {
            // Watched on each step, because the cue is gone again before the next game can be
            // examined.
            if (Run.FasterShowing) cuedBefore.Add(Run.RoundCount);
        };
        for (var game = 1; game <= 19; game++)
        {
            difficulties.Add(Run.Difficulty);
            Assert.Equal(Outcome.Won, MinigamePlay.PlayCurrent(_play));
        }

        // The pace goes up at games 4, 7, 10, 13 and 16 and then stays at 5, as game 19 shows. The
        // step at game 16 gets no cue.
        Assert.Equal([0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 5], difficulties);
        Assert.Equal([4, 7, 10, 13], cuedBefore);
        _play.Until(() => _play.Shows($"{Run.Score}"));
        // The score is left as pending points, which the menu adds to the total.
        Assert.Equal(Run.Score, Preferences.GetInt(PlayerData.PendingScoreKey));
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void TheThirdLossPaysCoinsAndAnAdvertBuysOneMoreLifeOnce()
    {
        _play.StartPlaylist(0, AnyGame);
        var coins = _play.Coins;
        Play(true, true, false, false, false);
        _play.Click("Watch advert");
        // The share is cut to whole coins, and it is paid before the advert is watched.
        Assert.Equal(coins + (int)(Run.Score * 0.075f), _play.Coins);

        _play.Until(() => !ScoreScreenController.IsShowing);
        // Five games have been played, but the last loss did not advance the count, so the extra
        // life goes on in round 5.
        Assert.Equal((1, 5), (Run.LivesLeft, Run.RoundCount));
        Play(false);
        // The second time the lives run out no offer may appear, so the whole wait has to pass
        // without one.
        Assert.False(_play.Within(6, () => _play.CanClick("No thanks") && _play.Shows("One more life?")));
        _play.Until(() => Playtest.IsAtMenu, seconds: 60);
        Assert.Empty(_play.Errors);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void DecliningOrIgnoringTheExtraLifeEndsTheRun(bool decline)
    {
        _play.StartPlaylist(0, AnyGame);
        Play(false, false, false);
        // The back key must not open the pause screen over the offer.
        _play.Tap(Key.Escape);
        Assert.False(PauseController.Instance.Visible);
        if (decline) _play.Click("No thanks");
        _play.Until(() => Playtest.IsAtMenu, seconds: 60);
        Assert.Empty(_play.Errors);
    }

    // The offer shrinks away for a moment after its chance has passed, while the road is already on its way.
    [Fact]
    public void DecliningAsTheExtraLifeOfferShrinksAwaySendsTheRoadOnce()
    {
        _play.StartPlaylist(0, AnyGame);
        Play(false, false, false);
        _play.Until(() => _play.CanClick("No thanks") && ScoreScreenController.Instance.IsShowingGameOver, seconds: 20);
        // Kept while the offer is open, because the click below goes by the button's position at a
        // time when the offer no longer counts as showing.
        var offered = _play.Button("No thanks")!;
        _play.Until(() => !ScoreScreenController.Instance.IsShowingGameOver, seconds: 10);
        Assert.True(offered.Object.IsActiveInScene);
        _play.Click(offered.Rect.WorldRect.Centre);
        _play.Until(() => Playtest.IsAtMenu, seconds: 60);
        // A second departure could upset the run's figures, so they must be as the third loss left
        // them.
        Assert.Equal((0, 3), (Run.LivesLeft, Run.RoundCount));
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void PausingHoldsTheTimerAndTakesNoClicksAndQuittingReturnsToTheMenu()
    {
        var game = MinigamePlay.Open(_play, AnyGame, 0);
        _play.Until(() => game.HasStarted);
        _play.Wait(0.5);
        _play.Press(Screen.Centre);
        _play.SwitchAway();
        var (time, speed) = (TimerBarController.Instance.CurrentTime, ((CrocodileSceneController)game).BeanAnim.TimeScale);
        _play.Wait(10);
        // The times are compared exactly: ten seconds of pause may not add even one step to the
        // timer.
        Assert.Equal((time, 1), (TimerBarController.Instance.CurrentTime, speed));

        _play.Click("Continue");
        _play.Step(2);
        Assert.True(TimerBarController.Instance.CurrentTime > time);
        _play.Tap(Key.Escape);
        _play.Click("Quit");
        // Pressed after quitting, when a pause would follow the player to the menu with the clock
        // stopped and the sound off.
        _play.Tap(Key.Escape);
        _play.Until(() => Playtest.IsAtMenu, seconds: 2);
        Assert.Equal((1, false), (Clock.Scale, Speakers.Paused));
    }

    [Fact]
    public void OnlyTheFirstResultOfAMinigameCounts()
    {
        _play.StartPlaylist(0, AnyGame);
        var game = _play.WaitFor<MiniGame>();
        Play(true);
        // The game has already handed back a win, so this loss must cost no life and start no
        // further round.
        game.GoToNextGame(false);
        Assert.Equal((3, 2), (Run.LivesLeft, Run.RoundCount));
    }

    // Each of these ends in a way of its own: a lap of honour, a crash, a cut-scene in place of the usual ending, and the usual one.
    [Theory]
    [InlineData("Airplane", true), InlineData("Airplane", false), InlineData("TollopHoliday2018", true), InlineData(AnyGame, false)]
    public void TheScoreScreenIsReadiedOnceAsTheEndingBegins_HoweverTheGameEnds(string minigame, bool win)
    {
        // The two values of -1 mean that the moment has not come yet, which tells it apart from
        // coming with nothing readied.
        var (readied, readiedAtHandBack, readiedWhenShown) = (0, -1, -1);
        _play.StartPlaylist(0, minigame);
        _play.WaitFor<MiniGame>().HandedBack += _ => readiedAtHandBack = readied;
        ScoreScreenController.Instance.Readying += () => readied++;
        ScoreScreenController.Instance.Shown += _ => readiedWhenShown = readied;

        Assert.Equal(win ? Outcome.Won : Outcome.Lost, MinigamePlay.PlayCurrent(_play, win));
        _play.Until(() => readiedWhenShown >= 0);
        // A 1 at the hand-back shows that the screen was readied during the ending, and a 1 when
        // shown that it was not readied again.
        Assert.Equal((1, 1), (readiedAtHandBack, readiedWhenShown));
    }

    [Fact]
    public void AFailureAfterAWinDoesNotOvertakeItsSlowerEnding()
    {
        _play.StartPlaylist(0, AnyGame);
        var game = _play.WaitFor<MiniGame>();
        _play.Until(() => game.IsPlaying);
        (game.useObjectGrace, game.victoryObjectGracePeriod) = (MiniGame.EndingMode.Victory | MiniGame.EndingMode.Failure, 1);
        var results = new List<bool>();
        game.HandedBack += results.Add;

        game.Win();
        // The win is still waiting out its grace period of 1, so a failure that was let through
        // could be handed back first.
        game.Fail();
        _play.Until(() => results.Count > 0, seconds: 2);
        // Waits longer than the grace period, so that a second result would have arrived and be in
        // the list.
        _play.Wait(1.5);
        Assert.Equal([true], results);
        Assert.Equal((3, 2), (Run.LivesLeft, Run.RoundCount));
    }

    [Fact]
    public void ADailySetDropsAnUnknownNameAndAnEmptyRunIsTurnedAway()
    {
        _play.WaitForLoader();
        Run.Initialize(GameType.DailyChallenge, ["Nonesuch", AnyGame], 3);
        Assert.Equal((AnyGame, 3), (_play.WaitFor<MiniGame>().GameNameText, Run.Difficulty));
        // The unknown name costs one error and no more; the rest of the set is still played.
        Assert.Contains("'Nonesuch'", Assert.Single(_play.Errors));

        _play.StartPlaylist(0);
        _play.Until(() => Playtest.IsAtMenu && _play.Shows("Nothing to play!"), seconds: 2);
    }

    /// <summary>
    /// The share of 0.075 is cut to whole coins before the multiplier is applied: 100 gives 7, and
    /// doubled 14, not 15. The product is then rounded with halves going to the even number, so 7.5
    /// becomes 8 and 10.5 becomes 10. A negative score pays nothing.
    /// </summary>
    [Theory, InlineData(13, 1, 0), InlineData(14, 1, 1), InlineData(100, 2, 14)]
    [InlineData(70, 1.5, 8), InlineData(100, 1.5, 10), InlineData(-50, 1, 0)]
    public void AScoreIsWorthItsShareInCoins(int score, float multiplier, int coins) =>
        Assert.Equal(coins, GameOverSequence.CoinsFor(score, multiplier));

    /// <summary>
    /// The entry at index 7 takes 35 points. A score of exactly 35 can pay it, but 34 cannot, so
    /// the table moves on to the next entry, worth 14.
    /// </summary>
    [Theory, InlineData(0, 14), InlineData(34, 14), InlineData(35, -35)]
    public void APenaltyThatTheScoreCannotPayIsPassedOver(int score, int points) =>
        Assert.Equal(points, new BonusTable(BonusTable.BonusScorePositive) { Index = 7 }.Next(score).Points);

    private void Play(params bool[] wins)
    {
        // Each outcome is checked as it happens, so a game that ended otherwise fails here and not
        // in a later count.
        foreach (var win in wins) Assert.Equal(win ? Outcome.Won : Outcome.Lost, MinigamePlay.PlayCurrent(_play, win));
    }
}
