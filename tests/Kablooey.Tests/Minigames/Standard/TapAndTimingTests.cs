using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests.Minigames.Standard;

public class TapAndTimingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void A_row_of_two_has_one_fresh_dish_and_one_rotten_however_much_of_the_stock_never_rots(int tins)
    {
        using var play = Playtest.Start();
        MinigamePlay.Open(play, "Button", difficulty: 5);

        // Opened by hand, so that it can be restocked before its first frame lays the row.
        var game = Scenes.Open("Mizzo2", new Mizzo2Scene().Build).Root.Get<Mizzo2SceneController>();
        game.FoodSlots[5] = new([.. game.FoodSlots[5].Slots.Take(2)]);
        game.FoodImages = [game.FoodImages[0], .. Enumerable.Repeat(game.FoodImages[^1], tins)];
        game.RottenImages = game.RottenImages[..1];

        play.Step(2);

        Assert.Equal([false, true], game.Items.Select(item => item.Rotten).Order());
    }

    [Fact]
    public void A_button_pressed_at_the_last_moment_is_not_saved_by_the_time_running_out()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open(play, "Button", difficulty: 0);
        play.Until(() => game.HasStarted && TimerBarController.Instance.CurrentTime > game.TimeLimit - 0.2f);

        play.Click(Screen.Centre);

        Assert.False(ResultOf(play, game));
    }

    [Fact]
    public void Reaching_the_goal_is_no_win_once_the_sleeper_is_waking()
    {
        using var play = Playtest.Start();
        var game = (Jubbo2SceneController)MinigamePlay.Open(play, "Jubbo2", difficulty: 0);
        game.Goal.X = game.Bean.Object.X + 1;
        play.Until(() => game.HasStarted);

        play.Click(Screen.Centre);
        play.Click(Screen.Centre);
        play.Until(() => game.Bean.Object.X >= game.Goal.X);

        Assert.False(ResultOf(play, game));
    }

    private static bool ResultOf(Playtest play, MiniGame game)
    {
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Until(() => didWin != null);
        return didWin == true;
    }
}
