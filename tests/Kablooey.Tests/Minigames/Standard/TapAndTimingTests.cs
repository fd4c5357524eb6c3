/*
 * Tests games of single taps and timing, mainly at moments when a tap must not count or when its
 * harm must stand. ResultOf waits for the outcome after a late or unwise click, the dish test lays
 * out its own stock, and the crocodile test calls the release handler directly to count the pushes
 * that take effect.
 */
using Kablooey.Minigames.Standard;
using Kablooey.Workbench;

namespace Kablooey.Tests;

public class TapAndTimingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void ARowOfTwoHasOneFreshDishAndOneRottenHoweverMuchOfTheStockNeverRots(int tins)
    {
        using var play = Playtest.Start();
        MinigamePlay.Open(play, "Button", difficulty: 5);

        // Opened by hand, so that it can be restocked before its first frame lays the row.
        var game = Scenes.Open("Mizzo2", new Mizzo2Scene().Build).Root.Get<Mizzo2SceneController>();
        game.FoodSlots[5] = new([.. game.FoodSlots[5].Slots.Take(2)]);
        // One food that can rot is followed by copies of the last image. With 1000 copies a random
        // pick would almost surely give a tin, yet the row still needs its rotten dish.
        game.FoodImages = [game.FoodImages[0], .. Enumerable.Repeat(game.FoodImages[^1], tins)];
        game.RottenImages = game.RottenImages[..1];

        play.Step(2);

        // Sorting puts false before true, so either of the two dishes may be the rotten one.
        Assert.Equal([false, true], game.Items.Select(item => item.Rotten).Order());
    }

    [Fact]
    public void AButtonPressedAtTheLastMomentIsNotSavedByTheTimeRunningOut()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open(play, "Button", difficulty: 0);
        play.Until(() => game.HasStarted && TimerBarController.Instance.CurrentTime > game.TimeLimit - 0.2f);

        play.Click(Screen.Centre);

        Assert.False(ResultOf(play, game));
    }

    [Fact]
    public void ReachingTheGoalIsNoWinOnceTheSleeperIsWaking()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<Jubbo2SceneController>(play, "Jubbo2", difficulty: 0);
        game.Goal.X = game.Bean.Object.X + 1;
        play.Until(() => game.HasStarted);

        play.Click(Screen.Centre);
        play.Click(Screen.Centre);
        // Waits until he has really passed the goal, so that the loss cannot come from falling
        // short of it.
        play.Until(() => game.Bean.Object.X >= game.Goal.X);

        Assert.False(ResultOf(play, game));
    }

    [Fact]
    public void TheCrocodileIsPushedBackOnlyWhileThePlayRuns()
    {
        using var play = Playtest.Start();
        var game = MinigamePlay.Open<CrocodileSceneController>(play, "Crocodile", difficulty: 0);
        var pushes = 0;
        void Push()
        {
            // A push that takes effect raises the time scale of the animation, so comparing it
            // before and after shows whether the release counted.
            var stride = game.BeanAnim.TimeScale;
            game.OnRelease(new Touch());
            if (game.BeanAnim.TimeScale > stride) pushes++;
        }

        Push();
        play.Until(() => game.HasStarted);
        play.Tap(Key.Escape);
        play.Wait(0.3);
        Assert.True(game.Paused);
        Push();
        // Neither the release during the instructions nor the one during the pause has counted.
        Assert.Equal(0, pushes);

        play.Click("Continue");
        play.Until(() => game.IsPlaying);
        Push();
        Assert.Equal(1, pushes);
    }

    private static bool ResultOf(Playtest play, MiniGame game)
    {
        bool? didWin = null;
        game.HandedBack += result => didWin = result;
        play.Until(() => didWin != null);
        return didWin == true;
    }
}
