using Kablooey.Workbench;
using static Kablooey.Flow.GameSequenceController;

namespace Kablooey.Tests.Flow;

public sealed class RunTests : IDisposable
{
    private const string AnyGame = "Crocodile";

    private readonly Playtest _play = Playtest.Start();

    private static GameSequenceController Run => GameSequenceController.Instance;
    private static bool IsAtMenu => Scenes.Named(SceneNames.Main) != null && Scenes.Named(SceneNames.ScoreScreen) == null;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void The_pace_rises_every_third_game_with_a_cue_for_all_but_the_last_step()
    {
        var (difficulties, cuedBefore) = (new List<int>(), new SortedSet<int>());
        _play.StartPlaylist(0, AnyGame);
        _play.Stepped += () =>
        {
            if (Run.FasterShowing) cuedBefore.Add(Run.RoundCount);
        };
        for (var game = 1; game <= 19; game++)
        {
            difficulties.Add(Run.Difficulty);
            Assert.Equal(Outcome.Won, MinigamePlay.PlayCurrent(_play));
        }

        Assert.Equal([0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 5], difficulties);
        Assert.Equal([4, 7, 10, 13], cuedBefore);
        _play.Until(() => _play.Shows($"{Run.Score}"));
        Assert.Equal(Run.Score, Preferences.GetInt(PlayerData.PendingScoreKey));
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void The_third_loss_pays_coins_and_an_advert_buys_one_more_life_once()
    {
        _play.StartPlaylist(0, AnyGame);
        var coins = _play.Coins;
        Play(true, true, false, false, false);
        _play.Click("Watch advert");
        Assert.Equal(coins + (int)(Run.Score * 0.075f), _play.Coins);

        _play.Until(() => !ScoreScreenController.IsShowing);
        Assert.Equal((1, 5), (Run.LivesLeft, Run.RoundCount));
        Play(false);
        Assert.False(_play.Within(6, () => _play.CanClick("No thanks") && _play.Shows("One more life?")));
        _play.Until(() => IsAtMenu, seconds: 60);
        Assert.Empty(_play.Errors);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Declining_or_ignoring_the_extra_life_ends_the_run(bool decline)
    {
        _play.StartPlaylist(0, AnyGame);
        Play(false, false, false);
        if (decline) _play.Click("No thanks");
        _play.Until(() => IsAtMenu, seconds: 60);
        Assert.Empty(_play.Errors);
    }

    [Fact]
    public void Pausing_holds_the_timer_and_takes_no_clicks_and_quitting_returns_to_the_menu()
    {
        var game = MinigamePlay.Open(_play, AnyGame, 0);
        _play.Until(() => game.HasStarted);
        _play.Wait(0.5);
        _play.Press(Screen.Centre);
        _play.SwitchAway();
        var (time, speed) = (TimerBarController.Instance.CurrentTime, ((Kablooey.Minigames.Standard.CrocodileSceneController)game).BeanAnim.TimeScale);
        _play.Wait(10);
        Assert.Equal((time, 1), (TimerBarController.Instance.CurrentTime, speed));

        _play.Click("Continue");
        _play.Step(2);
        Assert.True(TimerBarController.Instance.CurrentTime > time);
        _play.Tap(Key.Escape);
        _play.Click("Quit");
        _play.Tap(Key.Escape);
        _play.Until(() => IsAtMenu, seconds: 2);
        Assert.Equal((1, false), (Clock.Scale, Speakers.Paused));
    }

    [Fact]
    public void Only_the_first_result_of_a_minigame_counts()
    {
        _play.StartPlaylist(0, AnyGame);
        var game = _play.WaitFor<MiniGame>();
        Play(true);
        game.GoToNextGame(false);
        Assert.Equal((3, 2), (Run.LivesLeft, Run.RoundCount));
    }

    [Fact]
    public void A_daily_set_drops_an_unknown_name_and_an_empty_run_is_turned_away()
    {
        _play.WaitForLoader();
        Run.Initialize(GameType.DailyChallenge, ["Nonesuch", AnyGame], 3);
        Assert.Equal((AnyGame, 3), (_play.WaitFor<MiniGame>().GameNameText, Run.Difficulty));
        Assert.Contains("'Nonesuch'", Assert.Single(_play.Errors));

        _play.StartPlaylist(0);
        _play.Until(() => IsAtMenu && _play.Shows("Nothing to play!"), seconds: 2);
    }

    [Theory, InlineData(13, 1, 0), InlineData(14, 1, 1), InlineData(100, 2, 14), InlineData(70, 1.5, 8), InlineData(100, 1.5, 10), InlineData(-50, 1, 0)]
    public void A_score_is_worth_its_share_in_coins(int score, float multiplier, int coins) =>
        Assert.Equal(coins, ScoreScreenController.CoinsFor(score, multiplier));

    [Theory, InlineData(0, 14), InlineData(34, 14), InlineData(35, -35)]
    public void A_penalty_that_the_score_cannot_pay_is_passed_over(int score, int points) =>
        Assert.Equal(points, new BonusTable(BonusTable.BonusScorePositive) { Index = 7 }.Next(score).Points);

    private void Play(params bool[] wins)
    {
        foreach (var win in wins) Assert.Equal(win ? Outcome.Won : Outcome.Lost, MinigamePlay.PlayCurrent(_play, win));
    }
}
